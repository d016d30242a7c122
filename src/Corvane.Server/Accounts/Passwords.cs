namespace Corvane.Server;

/// <summary>Securing an account and signing in to it. Hashing leaves the loop, so whatever was read before it is checked again.</summary>
sealed class Passwords(House house)
{
    const int LengthMin = 6;
    const int LengthMax = 64;
    const int DistinctCharactersMin = 3;

    // A password that is any stretch of one of these is too easy to guess.
    static readonly string[] WellKnown =
    [
        "01234567890", "09876543210", "123123", "abc123", "abcdefghijklmnopqrstuvwxyz", "qwertyuiop", "qwerty123", "asdfghjkl", "zxcvbnm",
        "password123", "iloveyou", "letmein", "corvane", "billiards", "snooker",
    ];

    readonly Guesses _guesses = new();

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
            if (!BeginGuess(connection, player.Id))
                return null;
            if (!await Check(old, password: request.old, recovery: request.old))
                return Refusal.PassOld;
            _guesses.Forgive(player.Id, connection.Address);
        }

        string recovery = Secrets.NewCode();
        var secured = await Hash(() => new Credentials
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
        if (!BeginGuess(connection, id))
            return null;

        bool recovering = string.IsNullOrEmpty(request.password);
        if (!await Check(known, request.password, recovering ? request.recovery : null))
            return Refusal.LoginBad;
        _guesses.Forgive(id, connection.Address);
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
            || WellKnown.Append(name).Any(known => known.Contains(password, StringComparison.OrdinalIgnoreCase));
        return guessable ? Refusal.PassWeak : null;
    }

    /// <returns>False, having told the connection for how long, when the account is locked for its address or for everyone.</returns>
    bool BeginGuess(Connection connection, long id)
    {
        var address = connection.Address;
        int lockedMinutes = _guesses.MinutesLocked(id, address, house.UtcNow);
        if (lockedMinutes == 0)
        {
            using var change = house.Ledger.Begin();
            var credentials = change.Edit(id)!.Credentials;
            var lockedBefore = credentials.LockedUntil;
            lockedMinutes = credentials.BeginGuess(change.Now);
            change.Commit();
            if (lockedMinutes == 0 && _guesses.Miss(id, address, change.Now) is { } lockedOut)
                house.Warnings.Warn($"sign-in locked for {lockedOut}", address, $"account {id}");
            if (credentials.LockedUntil != lockedBefore)
                house.Warnings.Warn("sign-in locked for every address", address, $"account {id}");
        }
        if (lockedMinutes > 0)
            connection.Refuse(Refusal.LoginLocked, lockedMinutes.ToString());
        return lockedMinutes == 0;
    }

    Task<bool> Check(Credentials known, string? password, string? recovery) =>
        Hash(() => Secrets.Matches(known.PasswordHash, password) || Secrets.Matches(known.RecoveryHash, Secrets.Normalise(recovery ?? "")));

    async Task<T> Hash<T>(Func<T> work)
    {
        var result = await house.Hashing.Run(work, house.Loop.Stopping);
        house.Loop.Stopping.ThrowIfCancellationRequested();
        return result;
    }
}
