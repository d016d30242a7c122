namespace Corvane.Server;

/// <summary>Keeps a match's end until its player speaks again: a game that missed it would show even a win as lost by disconnect.</summary>
sealed class UnheardEnds(GameLoop loop)
{
    /// <summary>Only a game that is still waiting at the table has a use for it.</summary>
    const double KeepSeconds = 600;

    readonly Dictionary<long, (MatchEnd End, Alarm Expiry)> _ends = [];

    /// <summary>Also for a player who seems connected: a dead line takes a while to be noticed.</summary>
    public void Keep(long account, MatchEnd end)
    {
        Take(account);
        var expiry = new Alarm(loop);
        expiry.In(KeepSeconds, () => Take(account));
        _ends[account] = (end, expiry);
    }

    public MatchEnd? Take(long account)
    {
        if (!_ends.Remove(account, out var kept))
            return null;
        kept.Expiry.Cancel();
        return kept.End;
    }
}
