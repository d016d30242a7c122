using System.Net;

namespace Corvane.Server;

/// <summary>
/// Wrong passwords and recovery codes, by account and by where they came from. Five from one household lock that household out of
/// that account for a quarter of an hour and nobody else; the households of one network together lock that network out after twice
/// as many, but for a household of it that has not missed, whose first guess is checked: a right one signs in, a wrong one is held
/// with the rest. Once many networks together have missed a great deal, those that miss are slowed to a guess a minute each, and
/// a network that never missed signs in as ever. An install from which the account has been opened before is held by its own five
/// alone, and a household by its own five and by ten of all the account's known households together, so that the owner signs in
/// at home, or on a device of theirs, whatever strangers next door spend.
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

    readonly SharedBudget _misses = new(Window, ToLockAddress, ToLockNetwork, ToSlowEveryone, SlowPace);

    /// <summary>Counts a guess as a miss before it is checked, so that guesses sent side by side cannot outrun the lock.</summary>
    /// <param name="standing">What the account knows the guesser by, from <see cref="Standing.For"/>.</param>
    /// <param name="locked">
    /// What this miss has locked out of the account, if anything: "an address", "an install", "a network" or "the known households".
    /// </param>
    /// <returns>Seconds that the address must wait before it may guess again; 0 when this guess may be checked.</returns>
    public double Begin(long account, IPAddress address, Place? standing, double now, out string? locked)
    {
        locked = null;
        double wait = _misses.Wait(account, address, now, standing);
        if (wait == 0)
            locked = _misses.Spend(account, address, now, standing);
        return wait;
    }

    /// <summary>Forgets the misses of an address, or of the standing it guessed on, that has now guessed right.</summary>
    public void Forgive(long account, IPAddress address, double now, Place? standing) =>
        _misses.Forgive(account, address, now, standing);
}
