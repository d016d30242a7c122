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
        EnterLooks(database, account.Id, account.NameSet ? account.Name : null);
    }

    public void Delete(long id) => database.Execute("DELETE FROM accounts WHERE id = ?1", id);

    /// <summary>Who has a name, whatever its case.</summary>
    public long? IdOf(string name) => database.Number("SELECT id FROM accounts WHERE name_key = ?1", NameKey(name));

    /// <summary>Who has a name that passes for this one, other than the given account.</summary>
    public long? LookAlikeOf(string name, long except)
    {
        string[] skeletons = [.. LookAlikes.Skeletons(name)];
        return database.Number(
            "SELECT account FROM look_alikes WHERE skeleton IN (?1, ?2, ?3) AND account != ?4 LIMIT 1",
            skeletons[0],
            skeletons[^1],
            skeletons[skeletons.Length / 2],
            except);
    }

    /// <summary>Enters the skeletons of every name held, for a file that has never had them.</summary>
    public static void EnterAllLooks(Database database)
    {
        var named = database.Rows("SELECT id, json_extract(data, '$.Name') FROM accounts WHERE name_key IS NOT NULL",
            row => (Id: row.GetInt64(0), Name: row.GetString(1)));
        foreach (var (id, name) in named)
            EnterLooks(database, id, name);
    }

    /// <summary>Replaces the skeletons of an account's name, in the transaction that saves it.</summary>
    static void EnterLooks(Database database, long id, string? name)
    {
        database.Execute("DELETE FROM look_alikes WHERE account = ?1", id);
        foreach (string skeleton in name == null ? [] : LookAlikes.Skeletons(name))
            database.Execute("INSERT INTO look_alikes (skeleton, account) VALUES (?1, ?2)", skeleton, id);
    }

    static string NameKey(string name) => name.Trim().ToUpperInvariant();
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Account))]
sealed partial class AccountJson : JsonSerializerContext;
