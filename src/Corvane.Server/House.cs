namespace Corvane.Server;

/// <summary>What every part of one server shares. All of it belongs to the <see cref="Loop"/>.</summary>
sealed class House
{
    public House(ServerOptions options, Database database)
    {
        Options = options;
        Loop = new GameLoop(options.Time, options.Log);
        Warnings = new Warnings(options.Log, () => Loop.Now);
        Budgets = new AddressBudgets(() => Loop.Now);
        Accounts = new AccountStore(database);
        Tokens = new TokenStore(database);
        Gifts = new GiftStore(database);
        Leaderboard = new Leaderboard(database);
        Ledger = new Ledger(database, Accounts, options.Time);
        Profiles = new Profiles(Leaderboard, options);
        UnheardEnds = new UnheardEnds(Loop);
        Guard = new Guard(options, Hashing, HashingWorkers);
        Dice = options.Seed is { } seed ? new Random(seed) : new Random();
    }

    public ServerOptions Options { get; }
    public GameLoop Loop { get; }
    public Warnings Warnings { get; }

    /// <summary>The limits on strangers, which every handler asks.</summary>
    public Guard Guard { get; }

    /// <summary>Shared by the sockets, beside the loop.</summary>
    public AddressBudgets Budgets { get; }
    public AccountStore Accounts { get; }
    public TokenStore Tokens { get; }
    public GiftStore Gifts { get; }
    public Leaderboard Leaderboard { get; }
    public Ledger Ledger { get; }
    public Profiles Profiles { get; }
    public UnheardEnds UnheardEnds { get; }

    /// <summary>For every draw of the server's own: a match's generator must stay in step with the clients'.</summary>
    public Random Dice { get; }

    public WorkerPool Searches { get; } = new(Environment.ProcessorCount / 2);
    public WorkerPool Hashing { get; } = new(HashingWorkers);

    static int HashingWorkers => Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Plays the strokes of every table, so that a long break in one room holds up no other.</summary>
    public WorkerPool Strokes { get; } = new(Environment.ProcessorCount);

    public DateTimeOffset UtcNow => Options.Time.GetUtcNow();

    public uint NewSeed() => (uint)Dice.NextInt64(1L << 32);

    public Rng NewRng() => new(NewSeed());

    /// <summary>Brings a player who has stayed past midnight or a season's end the new missions, limits and rewards.</summary>
    public void Renew(Player player)
    {
        if (Renewal.Due(player.Account, UtcNow))
            Update(player, _ => null);
    }

    /// <summary>Changes one account in a transaction of its own and, unless the change refuses, sends the new profile.</summary>
    /// <returns>The change's refusal, if any.</returns>
    public string? Update(Player player, Func<Account, string?> edit)
    {
        using var change = Ledger.Begin();
        if (edit(change.Edit(player)) is { } refusal)
            return refusal;
        change.Commit();
        Profiles.Send(player);
        return null;
    }
}
