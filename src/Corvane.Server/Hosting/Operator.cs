namespace Corvane.Server;

/// <summary>What the owner of a data folder can hand out. Safe beside a running server, which keeps no account only in memory.</summary>
public sealed class Operator(string dataDir, TimeProvider? time = null)
{
    /// <returns>The code. Only its hash is kept, so it cannot be shown again.</returns>
    /// <exception cref="ArgumentException">The gift is empty or names no known item.</exception>
    public string MakeCode(Gift gift)
    {
        if (gift.Problem is { } problem)
            throw new ArgumentException(problem);
        using var database = new Database(dataDir);
        string code = Secrets.NewCode();
        new GiftStore(database).Add(code, gift);
        return code;
    }

    /// <summary>Opens the premium track of the current season's pass.</summary>
    /// <exception cref="ArgumentException">Nobody has that name.</exception>
    public void GrantPremium(string name)
    {
        using var database = new Database(dataDir);
        var accounts = new AccountStore(database);
        using var change = new Ledger(database, accounts, time ?? TimeProvider.System).Begin();
        var account = accounts.IdOf(name) is { } id ? change.Edit(id) : null;
        (account ?? throw new ArgumentException($"No player is called \"{name}\".")).Pass.Premium = true;
        change.Commit();
    }
}
