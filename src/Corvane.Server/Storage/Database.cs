using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>The SQLite file of a data folder. Statements are prepared once and take their values as ?1, ?2 and so on.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>What the write-ahead log keeps of its length after a checkpoint.</summary>
    public const int LogLimitBytes = 4 << 20;

    readonly SqliteConnection _connection;
    readonly Dictionary<string, SqliteCommand> _statements = [];

    /// <exception cref="InvalidDataException">A newer server has written the file.</exception>
    public Database(string dataDir)
    {
        DataFolder.Prepare(dataDir);
        string path = Path.Combine(dataDir, FileName);

        // SQLite gives its log and its shared memory the mode of the database, so a new file starts as the owner's alone.
        if (!File.Exists(path))
            new FileStream(path, DataFolder.Options(FileMode.OpenOrCreate, FileAccess.Write)).Dispose();
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            _connection.Open();

            // A commit reaches the operating system before it returns, so it outlives the process; it does not wait for the disk.
            // Once checkpointed, the log starts over from its beginning, and the first commit after cuts the file back.
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA journal_size_limit = {LogLimitBytes}");
            Schema.Upgrade(this);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Begin() => Execute("BEGIN IMMEDIATE");

    public void Commit() => Execute("COMMIT");

    /// <summary>Undoes the open transaction, if SQLite has not already done so after an error.</summary>
    public void RollBack()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            Execute("ROLLBACK");
    }

    public void Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row as a number, or null when there is no row.</summary>
    public long? Number(string sql, params ReadOnlySpan<object?> values) => (long?)Bind(sql, values).ExecuteScalar();

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => _connection.Dispose();

    SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!_statements.TryGetValue(sql, out var command))
        {
            _statements[sql] = command = new SqliteCommand(sql, _connection);
            for (int i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }
}
