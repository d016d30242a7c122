namespace Corvane.Server;

/// <summary>The tables, as the steps that build them. A file records how many steps it has had; new steps are only ever appended.</summary>
static class Schema
{
    static readonly Step[] Steps =
    [
        new("""
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name_key TEXT UNIQUE,
            season INTEGER NOT NULL,
            rp INTEGER NOT NULL,
            data TEXT NOT NULL);
        CREATE INDEX accounts_by_rank ON accounts (season, rp DESC, id);
        CREATE TABLE tokens (
            hash BLOB PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE) WITHOUT ROWID;
        CREATE INDEX tokens_by_account ON tokens (account);
        CREATE TABLE gifts (
            hash BLOB PRIMARY KEY,
            kind INTEGER NOT NULL,
            coins INTEGER NOT NULL,
            item TEXT,
            testers_only INTEGER NOT NULL,
            used INTEGER NOT NULL DEFAULT 0) WITHOUT ROWID;
        """),
        new(
            """
            CREATE TABLE look_alikes (
                skeleton TEXT NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                PRIMARY KEY (skeleton, account)) WITHOUT ROWID;
            CREATE INDEX look_alikes_by_account ON look_alikes (account);
            """,
            AccountStore.EnterAllLooks),

        // Names are told apart more finely than when their skeletons were entered.
        new("DELETE FROM look_alikes;", AccountStore.EnterAllLooks),
    ];

    /// <param name="Then">Fills what the statements made, for the rows that are already there.</param>
    sealed record Step(string Sql, Action<Database>? Then = null);

    public static void Upgrade(Database database)
    {
        database.Begin();
        long version = database.Number("PRAGMA user_version") ?? 0;
        if (version > Steps.Length)
            throw new InvalidDataException($"The database has version {version}; this server knows versions up to {Steps.Length}.");
        for (; version < Steps.Length; version++)
        {
            database.Execute($"{Steps[version].Sql} PRAGMA user_version = {version + 1}");
            Steps[version].Then?.Invoke(database);
        }
        database.Commit();
    }
}
