using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>Copies the write-ahead log into the database in the background, so that commits need not wait for the disk.</summary>
static class Checkpointer
{
    /// <summary>A commit still does it when the log has grown this long, which a log that is never idle can.</summary>
    const int BackstopPages = 50_000;

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    /// <summary>Takes the work over from <paramref name="served"/> until the server stops.</summary>
    public static async Task Run(Database served, ServerOptions options, CancellationToken stopping)
    {
        served.Execute($"PRAGMA wal_autocheckpoint = {BackstopPages}");
        using var own = new Database(options.DataDir);
        while (true)
        {
            await Task.Delay(Interval, options.Time, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (stopping.IsCancellationRequested)
                return;
            try
            {
                await Task.Run(() => own.Execute("PRAGMA wal_checkpoint(PASSIVE)"), CancellationToken.None);
            }
            catch (SqliteException e)
            {
                options.Log($"[Server] checkpoint failed: {e.Message}");
            }
        }
    }
}
