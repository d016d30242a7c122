namespace Corvane.Server;

/// <summary>Securing an account and signing in to it. Hashing leaves the loop, so whatever was read before it is checked again.</summary>
sealed class Passwords(House house)
{
    public const int LengthMin = 6;
    const int LengthMax = 64;
    const int DistinctCharactersMin = 3;

    // A password that is any stretch of one of these is too easy to guess.
    static readonly string[] WellKnown =
    [
        "01234567890", "09876543210", "123123", "abc123", "abcdefghijklmnopqrstuvwxyz", "qwertyuiop", "qwerty123", "asdfghjkl", "zxcvbnm",
        "password123", "iloveyou", "letmein", "corvane", "billiards", "snooker",
    ];

    public async Task<string?> Set(Player player, SetPassword request)
    {
        var connection = player.Connection!;
        string password = request.password ?? "";
        if (!connection.Attempts.Make(Attempt.Password))
            return Refusal.TooMany;
        if (Weakness(password, player.Account.Name) is { } weakness)
            return weakness;

        var old = house.Accounts.Load(player.Id)!.Credentials;
        if (old.Secured)
        {
            if (!BeginGuess(connection, player.Id, out Place? standing))
                return null;
            if (!await Check(connection, old, password: request.old, recovery: request.old))
                return Refusal.PassOld;
            house.Guard.Misses.Forgive(player.Id, connection.Address, house.Loop.Now, standing);
        }

        string recovery = Secrets.NewCode();
        var secured = await Hash(connection, () => new Credentials
        {
            PasswordHash = Secrets.SlowHash(password),
            RecoveryHash = Secrets.SlowHash(Secrets.Normalise(recovery)),
        });

        // A connection that was replaced meanwhile could not be told the new token.
        if (connection.Player != player)
            return null;
        using var change = house.Ledger.Begin();
        var account = change.Edit(player);
        if (!account.Credentials.SameSecrets(old))
            return Refusal.PassOld;
        account.Credentials = secured;
        house.Tokens.RevokeAll(player.Id);
        string token = house.Tokens.Issue(player.Id);
        change.Commit();

        // The other devices sign in again, each still known by its install, so that the owner's phone is not held by strangers.
        house.Guard.Standing.Opened(player.Id, connection.Address, connection.Install, house.Loop.Now);
        player.Send(new PasswordSet { recovery = recovery, token = token });
        house.Profiles.Send(player);
        return null;
    }

    public async Task<string?> SignIn(Player player, Login request)
    {
        var connection = player.Connection!;
        if (player.Room != null || player.Cup != null)
            return Refusal.InMatch;
        if (!connection.Attempts.Make(Attempt.Login))
            return Refusal.TooMany;
        if (house.Accounts.IdOf(request.name ?? "") is not { } id || house.Accounts.Load(id)?.Credentials is not { Secured: true } known)
            return Refusal.LoginBad;
        if (!BeginGuess(connection, id, out Place? standing))
            return null;

        bool recovering = string.IsNullOrEmpty(request.password);
        if (!await Check(connection, known, request.password, recovering ? request.recovery : null))
            return Refusal.LoginBad;
        house.Guard.Misses.Forgive(id, connection.Address, house.Loop.Now, standing);
        if (connection.Player != player)
            return null;

        using var change = house.Ledger.Begin();
        if (change.Edit(id) is not { } account || !account.Credentials.SameSecrets(known))
            return Refusal.LoginBad;

        // Whoever needed the code may no longer trust the password or the other devices. The code itself is spent by the hello with
        // the new token: were it spent here, a reply lost on the way would leave no key to the account at all.
        account.Credentials = new() { PasswordHash = recovering ? null : known.PasswordHash, RecoveryHash = known.RecoveryHash };
        if (recovering)
            house.Tokens.RevokeAll(id);
        string token = house.Tokens.Issue(id);
        change.Commit();

        if (recovering)
            house.Guard.Standing.OpenedOnly(id, connection.Address, connection.Install, house.Loop.Now);
        else
            house.Guard.Standing.Opened(id, connection.Address, connection.Install, house.Loop.Now);
        player.Send(new LoginOk { token = token, name = account.Name, recovered = recovering });
        return null;
    }

    static string? Weakness(string password, string name)
    {
        if (password.Length < LengthMin)
            return Refusal.PassShort;
        if (password.Length > LengthMax)
            return Refusal.PassLong;
        bool guessable = password.Distinct().Count() < DistinctCharactersMin
            || WellKnown.Append(name).Any(known => known.Contains(password, StringComparison.OrdinalIgnoreCase))
            || CommonPasswords.Contains(password);
        return guessable ? Refusal.PassWeak : null;
    }

    /// <param name="standing">What the guess is counted on: what the account knows its guesser by, or null for a stranger.</param>
    /// <returns>False, having told the connection for how long, when its address or network may not guess now.</returns>
    bool BeginGuess(Connection connection, long id, out Place? standing)
    {
        var address = connection.Address;
        standing = house.Guard.Standing.For(id, address, connection.Install, house.Loop.Now);
        double wait = house.Guard.Misses.Begin(id, address, standing, house.Loop.Now, out string? locked);
        if (locked != null)
            house.Warnings.Warn($"sign-in locked for {locked}", address, $"account {id}");
        if (wait > 0)
            connection.Refuse(Refusal.LoginLocked, Refusal.Minutes(wait));
        return wait == 0;
    }

    Task<bool> Check(Connection connection, Credentials known, string? password, string? recovery) => Hash(connection, () =>
        Secrets.Matches(known.PasswordHash, password) || Secrets.Matches(known.RecoveryHash, Secrets.Normalise(recovery ?? "")));

    /// <summary>Hashes off the loop, in the turn of the connection's network.</summary>
    async Task<T> Hash<T>(Connection connection, Func<T> work)
    {
        var result = await house.Guard.SignIns.Run(connection.Address, work, house.Loop.Stopping);
        house.Loop.Stopping.ThrowIfCancellationRequested();
        return result;
    }
}
