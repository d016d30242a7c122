using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Accounts, each stored as one JSON document beside the few columns that are searched.</summary>
sealed class AccountStore(Database database)
{
    /// <summary>Stores an empty row, for its id.</summary>
    public long Reserve() => database.Number("INSERT INTO accounts (season, rp, data) VALUES (0, 0, '{}') RETURNING id")!.Value;

    public Account? Load(long id) => Read(id)?.Account;

    /// <summary>An account with the document that it was read from, by which a save can tell whether it changes anything.</summary>
    public (Account Account, string Document)? Read(long id)
    {
        if (database.Rows("SELECT data FROM accounts WHERE id = ?1", row => row.GetString(0), id) is not [var document])
            return null;
        var account = JsonSerializer.Deserialize(document, AccountJson.Default.Account)!;
        account.Id = id;
        return (account, document);
    }

    /// <param name="stored">The document as it was read; an account that still reads the same is not written again.</param>
    public void Save(Account account, string? stored = null)
    {
        string document = JsonSerializer.Serialize(account, AccountJson.Default.Account);
        if (document == stored)
            return;
        database.Execute(
            "UPDATE accounts SET name_key = ?2, season = ?3, rp = ?4, data = ?5 WHERE id = ?1",
            account.Id,
            account.NameSet ? NameKey(account.Name) : null,
            account.Season,
            account.Rank.Rp,
            document);
    }

    public void Delete(long id) => database.Execute("DELETE FROM accounts WHERE id = ?1", id);

    /// <summary>Who has a name, whatever its case.</summary>
    public long? IdOf(string name) => database.Number("SELECT id FROM accounts WHERE name_key = ?1", NameKey(name));

    static string NameKey(string name) => name.Trim().ToUpperInvariant();
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Account))]
sealed partial class AccountJson : JsonSerializerContext;
