namespace Corvane.Server;

/// <summary>The hashes that secure an account, and the lock that too many wrong guesses put on it.</summary>
sealed class Credentials
{
    public const int MissesToLock = 5;

    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(15);

    public string? PasswordHash;
    public string? RecoveryHash;
    public int Misses;
    public DateTimeOffset LockedUntil;

    public bool Secured => RecoveryHash != null;

    /// <summary>The recovery code has been accepted, but the token that it earned has yet to be presented.</summary>
    public bool Recovering => Secured && PasswordHash == null;

    public bool SameSecrets(Credentials other) => PasswordHash == other.PasswordHash && RecoveryHash == other.RecoveryHash;

    /// <summary>Counts a guess as a miss before it is checked, so that guesses sent side by side cannot outrun the lock.</summary>
    /// <returns>Whole minutes that the lock has left to run; 0 when the guess may be checked.</returns>
    public int BeginGuess(DateTimeOffset now)
    {
        if (now < LockedUntil)
            return (int)Math.Ceiling((LockedUntil - now).TotalMinutes);
        if (++Misses == MissesToLock)
            (Misses, LockedUntil) = (0, now + LockTime);
        return 0;
    }
}
