using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Accounts, each stored as one JSON document beside the few columns that are searched.</summary>
sealed class AccountStore(Database database)
{
    /// <summary>Below this, the skeletons entered since the file was read never send it to be read again.</summary>
    const int LooksRereadAt = 1024;

    // Who may have a name of each skeleton, read from the file when first asked. Every name saved since is entered; one that has been
    // changed or deleted since is dropped when it is met, so that the file alone decides. A rename leaves its old skeletons behind
    // until they are met, so once as many have been entered as were read, the file is read afresh and the leftovers go.
    Dictionary<string, HashSet<long>>? _looks;
    int _looksRead;
    int _looksEntered;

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
        if (account.NameSet && _looks != null)
        {
            _looksEntered += Enter(_looks, account.Name, account.Id);
            if (_looksEntered > Math.Max(LooksRereadAt, _looksRead))
                _looks = null;
        }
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

    /// <summary>Who has a name that passes for this one, other than the given account.</summary>
    public long? LookAlikeOf(string name, long except)
    {
        _looks ??= ReadLooks();
        var skeletons = LookAlikes.Skeletons(name);
        foreach (string skeleton in skeletons)
        {
            if (!_looks.TryGetValue(skeleton, out var ids))
                continue;
            foreach (long id in ids.ToArray())
            {
                if (NameOf(id) is not { } now || !LookAlikes.Skeletons(now).Contains(skeleton))
                    ids.Remove(id);
                else if (id != except)
                    return id;
            }
        }
        return null;
    }

    string? NameOf(long id)
    {
        var names = database.Rows("SELECT json_extract(data, '$.Name') FROM accounts WHERE id = ?1 AND name_key IS NOT NULL",
            row => row.GetString(0), id);
        return names is [var name] ? name : null;
    }

    Dictionary<string, HashSet<long>> ReadLooks()
    {
        Dictionary<string, HashSet<long>> looks = [];
        var named = database.Rows("SELECT id, json_extract(data, '$.Name') FROM accounts WHERE name_key IS NOT NULL",
            row => (Id: row.GetInt64(0), Name: row.GetString(1)));
        (_looksRead, _looksEntered) = (named.Sum(row => Enter(looks, row.Name, row.Id)), 0);
        return looks;
    }

    /// <returns>How many entries the name added.</returns>
    static int Enter(Dictionary<string, HashSet<long>> looks, string name, long id)
    {
        int added = 0;
        foreach (string skeleton in LookAlikes.Skeletons(name))
        {
            if (!looks.TryGetValue(skeleton, out var ids))
                looks[skeleton] = ids = [];
            added += ids.Add(id) ? 1 : 0;
        }
        return added;
    }

    /// <summary>Entries held in memory for telling look-alike names apart, of names now held or left behind by a rename.</summary>
    internal int LookEntries => _looks?.Values.Sum(ids => ids.Count) ?? 0;

    static string NameKey(string name) => name.Trim().ToUpperInvariant();
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Account))]
sealed partial class AccountJson : JsonSerializerContext;
