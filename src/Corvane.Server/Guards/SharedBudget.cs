using System.Net;

namespace Corvane.Server;

/// <summary>
/// What strangers may spend of something that everybody shares, within a window: wrong passwords for an account, wrong room codes,
/// new accounts. A household has a budget of its own and a network one for all its households; beyond the budget of everyone
/// together, each network that spends waits its turn, one at a pace, from its first spending on. Nobody is held by what others
/// spent: a household that has spent nothing is not held by its network's budget, and a network that has spent nothing is not held
/// by everyone's, so a stranger's spending shuts out only the stranger. Once it has spent, it is held like the rest, unless it
/// spends on a standing of its own: an install, which only its own budget holds, or a household that the subject knows, which its
/// own budget holds and a network's budget for all the subject's known households together, since others may share its address.
/// </summary>
/// <param name="window">Seconds that a spending is remembered, counted from the first; a budget that runs out starts it again.</param>
/// <param name="pace">Seconds between two spendings of a network that has spent, while everyone's budget is spent.</param>
sealed class SharedBudget(double window, int perAddress, int perNetwork, int forAll, double pace)
{
    readonly Tallies<(long Subject, object? Place, Reach Reach)> _spent = new(window);
    readonly Tallies<(long Subject, IPAddress Network)> _turns = new(pace);

    enum Reach
    {
        Own,
        Network,
        Everyone,

        /// <summary>All the households that the subject knows, together.</summary>
        Known,
    }

    /// <param name="subject">What is spent for, such as an account; 0 where there is only one thing.</param>
    /// <param name="standing">
    /// What the spender holds of its own, such as an install or a household that the account knows, by which it is held, or null
    /// for a stranger, who is counted by household.
    /// </param>
    /// <returns>Seconds until the address may spend; 0 when it may now.</returns>
    public double Wait(long subject, IPAddress address, double now, Place? standing = null)
    {
        // A host who sets any of the budgets to nothing closes it to everybody.
        if (Math.Min(perAddress, Math.Min(perNetwork, forAll)) <= 0)
            return window;
        var own = (subject, standing?.Key ?? Household.Of(address), Reach.Own);
        double wait = _spent.Barred(own, perAddress, now);
        if (standing is { IsInstall: true })
            return wait;
        if (standing != null)
            return Math.Max(wait, _spent.Barred((subject, null, Reach.Known), perNetwork, now));
        var network = Household.NetworkOf(address);
        if (_spent.Count(own, now) > 0)
            wait = Math.Max(wait, _spent.Barred((subject, network, Reach.Network), perNetwork, now));
        if (_spent.Count((subject, null, Reach.Everyone), now) >= forAll)
            wait = Math.Max(wait, _turns.Barred((subject, network), 1, now));
        return wait;
    }

    /// <summary>Counts what the address spends, once <see cref="Wait"/> has let it.</summary>
    /// <returns>
    /// What this spending has used up, if anything: "an address", "an install", "a network" or "the known households".
    /// </returns>
    public string? Spend(long subject, IPAddress address, double now, Place? standing = null)
    {
        var network = Household.NetworkOf(address);

        // The spending that uses up everyone's budget starts its network's turn too, or that network could spend again at once.
        if (_spent.Count((subject, null, Reach.Everyone), now) + 1 >= forAll)
            _turns.Add((subject, network), 1, now);
        bool ownFull = _spent.Add((subject, standing?.Key ?? Household.Of(address), Reach.Own), perAddress, now);
        bool networkFull = _spent.Add((subject, network, Reach.Network), perNetwork, now);
        bool knownFull = standing is { IsInstall: false } && _spent.Add((subject, null, Reach.Known), perNetwork, now);
        _spent.Add((subject, null, Reach.Everyone), int.MaxValue, now);
        if (networkFull)
            return "a network";
        if (knownFull)
            return "the known households";
        return !ownFull ? null : standing is { IsInstall: true } ? "an install" : "an address";
    }

    /// <summary>Whether the household of the address may still spend of its own budget, whatever holds it besides.</summary>
    public bool OwnLeft(long subject, IPAddress address, double now) =>
        _spent.Barred((subject, Household.Of(address), Reach.Own), perAddress, now) == 0;

    /// <summary>
    /// Forgets what an address, or the standing that it spent on, has spent, as when it has proved itself, and takes back from its
    /// network's and everyone's the spending that proved it. The rest of those stays, since others may have spent it, and so does
    /// the turn that it took.
    /// </summary>
    public void Forgive(long subject, IPAddress address, double now, Place? standing = null)
    {
        _spent.Forget((subject, standing?.Key ?? Household.Of(address), Reach.Own));
        if (standing is { IsInstall: false })
            _spent.TakeBack((subject, null, Reach.Known), now);
        _spent.TakeBack((subject, Household.NetworkOf(address), Reach.Network), now);
        _spent.TakeBack((subject, null, Reach.Everyone), now);
    }
}
