using System.Net;

namespace Corvane.Server;

/// <summary>
/// What strangers may spend of something that everybody shares, within a window: wrong passwords for an account, wrong room codes,
/// new accounts. A household has a budget of its own and a network one for all its households; beyond the budget of everyone
/// together, each network that has spent waits its turn, one at a pace. Nobody is held by what others spent: a household that
/// has spent nothing is not held by its network's budget, and a network that has spent nothing is not held by everyone's, so a
/// stranger's spending shuts out only the stranger. Once it has spent, it is held like the rest.
/// </summary>
/// <param name="window">Seconds that a spending is remembered, counted from the first; a budget that runs out starts it again.</param>
/// <param name="pace">Seconds between two spendings of a network that has spent, while everyone's budget is spent.</param>
sealed class SharedBudget(double window, int perAddress, int perNetwork, int forAll, double pace)
{
    readonly Tallies<(long Subject, IPAddress? Place, Reach Reach)> _spent = new(window);
    readonly Tallies<(long Subject, IPAddress Network)> _turns = new(pace);

    enum Reach
    {
        Address,
        Network,
        Everyone,
    }

    /// <param name="subject">What is spent for, such as an account; 0 where there is only one thing.</param>
    /// <returns>Seconds until the address may spend; 0 when it may now.</returns>
    public double Wait(long subject, IPAddress address, double now)
    {
        // A host who sets any of the budgets to nothing closes it to everybody.
        if (Math.Min(perAddress, Math.Min(perNetwork, forAll)) <= 0)
            return window;
        var (household, network) = (Household.Of(address), Household.NetworkOf(address));
        double wait = _spent.Barred((subject, household, Reach.Address), perAddress, now);
        if (_spent.Count((subject, household, Reach.Address), now) > 0)
            wait = Math.Max(wait, _spent.Barred((subject, network, Reach.Network), perNetwork, now));
        if (Paced(subject, network, now))
            wait = Math.Max(wait, _turns.Barred((subject, network), 1, now));
        return wait;
    }

    /// <summary>Counts what the address spends, once <see cref="Wait"/> has let it.</summary>
    /// <returns>What this spending has used up, if anything: "an address" or "a network".</returns>
    public string? Spend(long subject, IPAddress address, double now)
    {
        var (household, network) = (Household.Of(address), Household.NetworkOf(address));
        if (Paced(subject, network, now))
            _turns.Add((subject, network), 1, now);
        bool ownFull = _spent.Add((subject, household, Reach.Address), perAddress, now);
        bool networkFull = _spent.Add((subject, network, Reach.Network), perNetwork, now);
        _spent.Add((subject, null, Reach.Everyone), int.MaxValue, now);
        return networkFull ? "a network" : ownFull ? "an address" : null;
    }

    /// <summary>Forgets what an address, and its network, have spent, as when the address has proved itself.</summary>
    public void Forgive(long subject, IPAddress address)
    {
        var network = Household.NetworkOf(address);
        _spent.Forget((subject, Household.Of(address), Reach.Address));
        _spent.Forget((subject, network, Reach.Network));
        _turns.Forget((subject, network));
    }

    /// <summary>Whether the network has spent, and everyone has spent all, so that it must wait its turn.</summary>
    bool Paced(long subject, IPAddress network, double now) =>
        _spent.Count((subject, network, Reach.Network), now) > 0 && _spent.Count((subject, null, Reach.Everyone), now) >= forAll;
}
