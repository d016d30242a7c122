/*
 * Issue returns the plain token and stores only its digest, which AccountOf computes again to find
 * the account.
 */
namespace Corvane.Server;

/// <summary>The login tokens of every device, kept only as hashes.</summary>
sealed class TokenStore(Database database)
{
    public string Issue(long account)
    {
        string token = Secrets.NewToken();
        database.Execute("INSERT INTO tokens (hash, account) VALUES (?1, ?2)", Secrets.Digest(token), account);
        return token;
    }

    public long? AccountOf(string token) => database.Number("SELECT account FROM tokens WHERE hash = ?1", Secrets.Digest(token));

    /// <summary>
    /// Goes by account, since one account may hold several tokens.
    /// </summary>
    public void RevokeAll(long account) => database.Execute("DELETE FROM tokens WHERE account = ?1", account);
}
