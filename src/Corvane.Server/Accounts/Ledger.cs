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

/// <summary>
/// An open transaction. It edits fresh copies, so one that is disposed uncommitted leaves no trace, even in memory; and it writes
/// only the accounts that it changed, so that a request which changes nothing costs the disk nothing.
/// </summary>
sealed class Change(Database database, AccountStore accounts, DateTimeOffset now) : IDisposable
{
    readonly Dictionary<long, Account> _edited = [];

    /// <summary>The documents of the accounts as they were loaded.</summary>
    readonly Dictionary<long, string> _stored = [];
    readonly HashSet<Player> _players = [];
    bool _committed;

    public DateTimeOffset Now => now;

    public Account Create(uint key) => Track(new Account { Id = accounts.Reserve(), Key = key, Season = Season.NumberAt(now.UtcDateTime) });

    /// <summary>An account brought up to today, or null when it has been deleted.</summary>
    public Account? Edit(long id)
    {
        if (_edited.GetValueOrDefault(id) is { } edited)
            return edited;
        if (accounts.Read(id) is not var (account, document))
            return null;
        _stored[id] = document;
        return Track(account);
    }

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
            accounts.Save(account, _stored.GetValueOrDefault(account.Id));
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
