namespace Corvane.Server;

/// <summary>The only way to change accounts: load, edit and save within one transaction.</summary>
sealed class Ledger(Database database, AccountStore accounts, TimeProvider time)
{
    public Change Begin()
    {
        database.Begin();
        return new Change(database, accounts, time.GetUtcNow());
    }
}

/// <summary>An open transaction. It edits fresh copies, so one that is disposed uncommitted leaves no trace, even in memory.</summary>
sealed class Change(Database database, AccountStore accounts, DateTimeOffset now) : IDisposable
{
    readonly Dictionary<long, Account> _edited = [];
    readonly HashSet<Player> _players = [];
    bool _committed;

    public DateTimeOffset Now => now;

    public Account Create(uint key) => Track(new Account { Id = accounts.Reserve(), Key = key, Season = Season.NumberAt(now.UtcDateTime) });

    /// <summary>An account brought up to today, or null when it has been deleted.</summary>
    public Account? Edit(long id) => _edited.GetValueOrDefault(id) ?? (accounts.Load(id) is { } account ? Track(account) : null);

    /// <summary>The player's account; on commit it becomes <see cref="Player.Account"/>.</summary>
    public Account Edit(Player player)
    {
        _players.Add(player);
        return Edit(player.Id) ?? throw new InvalidOperationException($"Account {player.Id} is gone.");
    }

    /// <summary>Saves every edited account, then tells the players of the missions that the change completed.</summary>
    public void Commit()
    {
        foreach (var account in _edited.Values)
            accounts.Save(account);
        database.Commit();
        _committed = true;
        foreach (var player in _players)
        {
            player.Account = _edited[player.Id];
            player.Account.Pass.JustCompleted.ForEach(player.Send);
        }
    }

    public void Dispose()
    {
        if (!_committed)
            database.RollBack();
    }

    Account Track(Account account)
    {
        Renewal.Apply(account, now);
        return _edited[account.Id] = account;
    }
}
