using System.Net;

namespace Corvane.Server;

/// <summary>
/// Wrong passwords and recovery codes, by account and by where they came from. Five from one household lock that household out of
/// that account for a quarter of an hour and nobody else; the households of one network together lock that network out after twice
/// as many. Nothing locks out a network that has not missed itself: once many networks together have missed a great deal, those that
/// missed are slowed to a guess a minute each, and a network that never missed signs in as ever.
/// </summary>
sealed class Misses
{
    /// <summary>Wrong guesses from one household that lock that household out.</summary>
    public const int ToLockAddress = 5;

    /// <summary>Wrong guesses from the households of one network that lock the network out.</summary>
    public const int ToLockNetwork = 2 * ToLockAddress;

    /// <summary>Wrong guesses from everywhere, within one <see cref="Window"/>, from which the networks that made them are slowed.</summary>
    public const int ToSlowEveryone = 25;

    /// <summary>Seconds that a miss is remembered, and that a lock lasts.</summary>
    public const double Window = 15 * 60;

    /// <summary>Seconds between two guesses of a network that has missed, while everyone is slowed.</summary>
    public const double SlowPace = 60;

    readonly Tallies<(long Account, IPAddress? Place, Reach Reach)> _tallies = new(Window);
    readonly Tallies<(long Account, IPAddress Network)> _paced = new(SlowPace);

    enum Reach
    {
        Address,
        Network,
        Everyone,
    }

    /// <summary>Counts a guess as a miss before it is checked, so that guesses sent side by side cannot outrun the lock.</summary>
    /// <param name="locked">What this miss has locked out of the account, if anything: "an address" or "a network".</param>
    /// <returns>Seconds that the address must wait before it may guess again; 0 when this guess may be checked.</returns>
    public double Begin(long account, IPAddress address, double now, out string? locked)
    {
        locked = null;
        var (household, network) = (Household.Of(address), Household.NetworkOf(address));
        double wait = Math.Max(
            _tallies.Barred((account, household, Reach.Address), ToLockAddress, now),
            _tallies.Barred((account, network, Reach.Network), ToLockNetwork, now));
        bool missedHere = _tallies.Count((account, network, Reach.Network), now) > 0;
        bool slowed = missedHere && _tallies.Count((account, null, Reach.Everyone), now) >= ToSlowEveryone;
        if (slowed)
            wait = Math.Max(wait, _paced.Barred((account, network), 1, now));
        if (wait > 0)
            return wait;

        if (_tallies.Add((account, household, Reach.Address), ToLockAddress, now))
            locked = "an address";
        if (_tallies.Add((account, network, Reach.Network), ToLockNetwork, now))
            locked = "a network";
        _tallies.Add((account, null, Reach.Everyone), int.MaxValue, now);
        if (slowed)
            _paced.Add((account, network), 1, now);
        return 0;
    }

    /// <summary>Forgets the misses of an address, and of its network, that has now guessed right.</summary>
    public void Forgive(long account, IPAddress address)
    {
        _tallies.Forget((account, Household.Of(address), Reach.Address));
        _tallies.Forget((account, Household.NetworkOf(address), Reach.Network));
        _paced.Forget((account, Household.NetworkOf(address)));
    }
}
