using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Accounts, each stored as one JSON document beside the few columns that are searched.</summary>
sealed class AccountStore(Database database)
{
    /// <summary>Stores an empty row, for its id.</summary>
    public long Reserve() => database.Number("INSERT INTO accounts (season, rp, data) VALUES (0, 0, '{}') RETURNING id")!.Value;

    public Account? Load(long id)
    {
        if (database.Rows("SELECT data FROM accounts WHERE id = ?1", row => row.GetString(0), id) is not [var document])
            return null;
        var account = JsonSerializer.Deserialize(document, AccountJson.Default.Account)!;
        account.Id = id;
        return account;
    }

    public void Save(Account account) => database.Execute(
        "UPDATE accounts SET name_key = ?2, season = ?3, rp = ?4, data = ?5 WHERE id = ?1",
        account.Id,
        account.NameSet ? NameKey(account.Name) : null,
        account.Season,
        account.Rank.Rp,
        JsonSerializer.Serialize(account, AccountJson.Default.Account));

    public void Delete(long id) => database.Execute("DELETE FROM accounts WHERE id = ?1", id);

    /// <summary>Who has a name, whatever its case.</summary>
    public long? IdOf(string name) => database.Number("SELECT id FROM accounts WHERE name_key = ?1", NameKey(name));

    static string NameKey(string name) => name.Trim().ToUpperInvariant();
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Account))]
sealed partial class AccountJson : JsonSerializerContext;
