/*
 * Stores each gift under the digest of its normalised code, so adding, finding and marking must
 * all go through Key to reach the same row.
 */
namespace Corvane.Server;

/// <summary>Redeem codes, kept only as hashes.</summary>
sealed class GiftStore(Database database)
{
    /// <summary>
    /// The used column is left out, so its default of 0 makes a new gift unused.
    /// </summary>
    public void Add(string code, Gift gift) => database.Execute(
        "INSERT INTO gifts (hash, kind, coins, item, testers_only) VALUES (?1, ?2, ?3, ?4, ?5)",
        Key(code), (int)gift.Kind, gift.Coins, gift.Item, gift.TestersOnly);

    /// <returns>No gift for an unknown code.</returns>
    public (Gift? Gift, bool Used) Find(string code) => database.Rows(
        "SELECT kind, coins, item, testers_only, used FROM gifts WHERE hash = ?1",
        row => (new Gift((GiftKind)row.GetInt32(0), row.GetInt32(1), row[2] as string, row.GetBoolean(3)), row.GetBoolean(4)),
        Key(code)).FirstOrDefault();

    /// <summary>
    /// An unknown code matches no row and changes nothing.
    /// </summary>
    public void MarkUsed(string code) => database.Execute("UPDATE gifts SET used = 1 WHERE hash = ?1", Key(code));

    static byte[] Key(string code) => Secrets.Digest(Secrets.Normalise(code));
}
