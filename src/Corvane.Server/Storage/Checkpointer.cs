using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>Copies the write-ahead log into the database in the background, so that commits need not wait for the disk.</summary>
static class Checkpointer
{
    /// <summary>A commit still does it when the log has grown this long, which a log that is never idle can.</summary>
    const int BackstopPages = 50_000;

    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    /// <summary>After a checkpoint that commits overtook, so that a busy server's log does not grow until the backstop.</summary>
    public static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);

    /// <summary>Takes the work over from <paramref name="served"/> until the server stops.</summary>
    public static async Task Run(Database served, ServerOptions options, CancellationToken stopping)
    {
        served.Execute($"PRAGMA wal_autocheckpoint = {BackstopPages}");
        using var own = new Database(options.DataDir);
        await Keep(() => CatchUp(own), options, stopping).ConfigureAwait(false);
    }

    /// <summary>Checkpoints every <see cref="Interval"/>, and again after <see cref="Retry"/> while a checkpoint falls behind.</summary>
    /// <param name="catchUp">Checkpoints once, and says whether the whole log reached the database.</param>
    public static async Task Keep(Func<bool> catchUp, ServerOptions options, CancellationToken stopping)
    {
        bool caughtUp = true;
        while (true)
        {
            await Task.Delay(caughtUp ? Interval : Retry, options.Time, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (stopping.IsCancellationRequested)
                return;
            try
            {
                caughtUp = await Task.Run(catchUp, CancellationToken.None);
            }
            catch (SqliteException e)
            {
                options.Log($"[Server] checkpoint failed: {e.Message}");
                caughtUp = true;
            }
        }
    }

    /// <returns>Whether the whole log reached the database, so that the next commit starts it over.</returns>
    static bool CatchUp(Database database) =>
        database.Rows("PRAGMA wal_checkpoint(PASSIVE)", row => row.GetInt64(0) == 0 && row.GetInt64(1) == row.GetInt64(2)) is [true];
}
