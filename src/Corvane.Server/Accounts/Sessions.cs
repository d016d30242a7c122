namespace Corvane.Server;

/// <summary>Who is present: ties connections to accounts, and puts a returning player back where they were.</summary>
sealed class Sessions(House house)
{
    /// <summary>Clients ping every five seconds; a whole period without a word means that the peer is gone.</summary>
    public const double SilenceSeconds = 12;

    readonly Dictionary<long, Player> _present = [];

    public Player? Present(long id) => _present.GetValueOrDefault(id);

    public static void Detach(Connection connection)
    {
        if (connection.Player is not { } player)
            return;
        connection.Player = null;
        player.Connection = null;
        player.RematchWindow?.Decline(player);
        player.Room?.Dropped(player);
        if (player.Wait is { OutlastsConnection: false } wait)
            wait.Cancel();
    }

    /// <summary>Cuts a connection that stays silent or never says hello.</summary>
    public void Watch(Connection connection)
    {
        // On loopback a lost peer closes its socket, and a game that merely stalls must not lose its own server.
        if (house.Options.Embedded)
            return;
        connection.Heard = false;
        connection.Watchdog.In(SilenceSeconds, () =>
        {
            if (connection is { Heard: true, Player: not null })
                Watch(connection);
            else
                connection.Abort();
        });
    }

    public string? Greet(Connection connection, Hello hello)
    {
        if (hello.version != ProtocolInfo.Version)
        {
            connection.Refuse(Refusal.Update, WebPages.Version);
            connection.Close();
            return null;
        }

        connection.Install = Standing.InstallOf(hello.deviceId);
        long? known = hello.token == null ? null : house.Tokens.AccountOf(hello.token);
        if (known == null && house.Guard.NewAccounts.Refuses(connection.Address, house.Loop.Now) is > 0 and double wait)
        {
            house.Warnings.Warn("new account refused", connection.Address, $"the next in {Refusal.Minutes(wait)} min");
            WelcomeGuest(connection, hello, house.Loop.Now + wait);
            return null;
        }
        if (_present.GetValueOrDefault(known ?? 0)?.Connection is { } older)
        {
            older.Refuse(Refusal.Replaced);
            older.Close();
            Detach(older);
        }

        var player = _present.GetValueOrDefault(known ?? 0);
        using var change = house.Ledger.Begin();
        var account = known is { } id ? change.Edit(id)! : change.Create(house.NewSeed());
        string token = known != null ? hello.token! : house.Tokens.Issue(account.Id);
        if (!account.NameSet)
            Identity.AdoptFromDevice(account, hello);
        if (account.Credentials.Recovering)
            account.Credentials = new();

        // With no match to settle it, an entry still held is one that a stopped server could not finish.
        if (player?.Room == null)
            account.ReturnEscrow();
        string? missedCup = null;
        if (player?.Cup == null)
            (missedCup, account.UnfinishedCup) = (account.UnfinishedCup, null);
        int bonus = PayLoginBonus(account);
        change.Commit();

        player = _present[account.Id] = player ?? new Player(account, Forget);
        (player.Account, player.Device, player.Connection) = (account, hello.hw, connection);
        player.Household = house.Guard.HouseholdOf(connection.Address);
        connection.Player = player;
        if (account.Credentials.Secured)
            house.Guard.Standing.Opened(account.Id, connection.Address, connection.Install, house.Loop.Now);

        // Ahead of the welcome, from which the game would otherwise conclude that it lost.
        if (house.UnheardEnds.Take(account.Id) is { } end && player.Room == null)
            player.Send(end);

        var profile = house.Profiles.Of(account);
        profile.daily = bonus;
        player.Send(new Welcome { token = token, profile = profile, inMatch = player.Room != null });
        CatchUp(player, missedCup);
        return null;
    }

    /// <summary>
    /// Answers a guest: pings as ever, and anything else but a sign-in with when its address may open an account. The game tells the
    /// player when to come back, since a restart would meet the same count.
    /// </summary>
    public string? AnswerGuest(Player guest, Msg? message, double until)
    {
        if (message is Ping ping)
            guest.Send(new Pong { time = ping.time, server = house.UtcNow.ToUnixTimeMilliseconds() });
        else
            guest.Connection!.Refuse(Refusal.TooMany, Refusal.Minutes(until - house.Loop.Now));
        return null;
    }

    public string? Answer(Player player, Ping ping)
    {
        house.Renew(player);
        player.Send(new Pong { time = ping.time, server = house.UtcNow.ToUnixTimeMilliseconds() });
        return null;
    }

    public string? Delete(Player player)
    {
        // The game's delete button knows no "inCup".
        if (player.Busy is { } busy)
            return busy == Refusal.InCup ? Refusal.InMatch : busy;

        house.Accounts.Delete(player.Id);
        house.Guard.Standing.Forget(player.Id);
        var connection = player.Connection!;
        connection.Send(new AccountDeleted());
        connection.Close();
        Detach(connection);
        return null;
    }

    /// <summary>
    /// Welcomes a newcomer whose address may open no account now with one that is never stored, so that whoever has an account with
    /// a password still reaches sign-in from a new install, whatever others have opened; nothing else of the game is open to it.
    /// </summary>
    void WelcomeGuest(Connection connection, Hello hello, double until)
    {
        var account = new Account { Key = house.NewSeed(), Season = Season.NumberAt(house.UtcNow.UtcDateTime) };
        Identity.AdoptFromDevice(account, hello);
        var guest = new Player(account, _ => { }) { Device = hello.hw, GuestUntil = until };
        connection.Player = guest;
        guest.Connection = connection;
        guest.Send(new Welcome { token = "", profile = house.Profiles.Of(account) });
        connection.Refuse(Refusal.TooMany, Refusal.Minutes(until - house.Loop.Now));
    }

    static void CatchUp(Player player, string? missedCup)
    {
        if (missedCup != null)
            player.Send(CupRun.Gone(missedCup));
        player.Room?.Returned(player);
        player.Wait?.Announce();
        player.Cup?.Show(player);
    }

    static int PayLoginBonus(Account account)
    {
        int today = account.Today.Day;
        if (account.LoginDay >= today)
            return 0;
        account.LoginStreak = account.LoginDay == today - 1 ? account.LoginStreak + 1 : 1;
        account.LoginDay = today;
        int bonus = Economy.DailyBonus(account.LoginStreak, account.Level);
        account.Earn(bonus);
        return bonus;
    }

    void Forget(Player player) => _present.Remove(player.Id);
}
