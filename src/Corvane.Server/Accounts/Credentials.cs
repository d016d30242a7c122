namespace Corvane.Server;

/// <summary>The hashes that secure an account, and the lock that too many wrong guesses from everywhere put on it.</summary>
sealed class Credentials
{
    /// <summary>Wrong guesses from one address that lock that address out; see <see cref="Guesses"/>.</summary>
    public const int MissesToLock = 5;

    /// <summary>
    /// Wrong guesses from all addresses together, within one <see cref="LockTime"/>, that lock the account for everyone. One guesser,
    /// whose network is locked out after <see cref="Guesses.MissesToLockNetwork"/>, cannot reach it alone, even from an IPv4 and an
    /// IPv6 network at once.
    /// </summary>
    public const int MissesToLockForAll = 25;

    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(15);

    public string? PasswordHash;
    public string? RecoveryHash;
    public int Misses;
    public DateTimeOffset LockedUntil;

    /// <summary>When the first of the <see cref="Misses"/> was made; older ones have been forgotten.</summary>
    public DateTimeOffset FirstMiss;

    public bool Secured => RecoveryHash != null;

    /// <summary>The recovery code has been accepted, but the token that it earned has yet to be presented.</summary>
    public bool Recovering => Secured && PasswordHash == null;

    public bool SameSecrets(Credentials other) => PasswordHash == other.PasswordHash && RecoveryHash == other.RecoveryHash;

    /// <summary>Whole minutes, rounded up, from now until a lock ends; 0 when it has ended.</summary>
    public static int MinutesLeft(DateTimeOffset lockedUntil, DateTimeOffset now) =>
        now < lockedUntil ? (int)Math.Ceiling((lockedUntil - now).TotalMinutes) : 0;

    /// <summary>Counts a guess as a miss before it is checked, so that guesses sent side by side cannot outrun the lock.</summary>
    /// <returns>Whole minutes that the lock has left to run; 0 when the guess may be checked.</returns>
    public int BeginGuess(DateTimeOffset now)
    {
        int minutes = MinutesLeft(LockedUntil, now);
        if (minutes > 0)
            return minutes;
        if (now - FirstMiss >= LockTime)
            (Misses, FirstMiss) = (0, now);
        if (++Misses == MissesToLockForAll)
            (Misses, LockedUntil) = (0, now + LockTime);
        return 0;
    }
}
