namespace Corvane.Server;

/// <summary>The hashes that secure an account.</summary>
sealed class Credentials
{
    public string? PasswordHash;
    public string? RecoveryHash;

    public bool Secured => RecoveryHash != null;

    /// <summary>The recovery code has been accepted, but the token that it earned has yet to be presented.</summary>
    public bool Recovering => Secured && PasswordHash == null;

    public bool SameSecrets(Credentials other) => PasswordHash == other.PasswordHash && RecoveryHash == other.RecoveryHash;
}
