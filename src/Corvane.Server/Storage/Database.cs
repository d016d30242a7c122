using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>The SQLite file of a data folder. Statements are prepared once and take their values as ?1, ?2 and so on.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>What the write-ahead log keeps of its length after a checkpoint.</summary>
    public const int LogLimitBytes = 4 << 20;

    // SQLite's codes for a file whose pages do not hold together, and for one that is no database at all.
    const int Damaged = 11;
    const int NoDatabase = 26;

    /// <summary>Enough of the damage to tell what was hit, not a page of it.</summary>
    const int ProblemsTold = 3;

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

    /// <summary>
    /// Refuses a damaged file before anything is written to it, rather than serve it and fail every player who comes: the file is read
    /// only, so that it stays as it was for whoever restores it.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is damaged, or is no database.</exception>
    public static void Check(string dataDir)
    {
        string path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
            return;
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly };
        string? problem;
        try
        {
            using var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            using var check = connection.CreateCommand();

            // The pages and the links between them, without comparing each index with its table: a third of the time, on a file of
            // a hundred thousand accounts a seventh of a second.
            check.CommandText = $"PRAGMA quick_check({ProblemsTold})";
            object? first = check.ExecuteScalar();
            problem = first is "ok" ? null : Convert.ToString(first, CultureInfo.InvariantCulture) ?? "no answer";
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Damaged or NoDatabase)
        {
            problem = e.Message;
        }
        if (problem != null)
            throw new InvalidDataException($"{path} is damaged ({Plain(problem)}), so the server will not start on it, and has left it as it was. "
                + $"Restore your backup: stop, move {FileName}* out of the folder and put the backup (corvane-backup.db) there as {FileName}.");
    }

    /// <summary>SQLite's account of the damage on one line, without the heading that names the schema.</summary>
    static string Plain(string problem) => string.Join("; ", problem
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => !line.StartsWith("***", StringComparison.Ordinal)));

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
