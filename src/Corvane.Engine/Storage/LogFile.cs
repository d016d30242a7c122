/*
 * Appends log lines to corvane.log for as long as it is subscribed to Log.Written. Rotate moves
 * the existing file to corvane.previous.log and begins an empty one, both at construction and when
 * the file grows too big. The gate keeps Write and Dispose from using the writer at the same time.
 */
namespace Corvane.Engine;

/// <summary>Copies the log into the data folder while it lives. The run before this one is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>
    /// 8 MiB, or 8,388,608 bytes. Tested before a line is written, so the last line may run past
    /// it.
    /// </summary>
    const long MaxBytes = 8 << 20;

    readonly Lock _gate = new();
    readonly string _path;
    readonly string _previous;
    /// <summary>
    /// Null once disposed or after a failed write; later lines are then dropped.
    /// </summary>
    StreamWriter? _writer;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, "corvane.log");
        _previous = Path.Combine(folder, "corvane.previous.log");
        _writer = Rotate();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    StreamWriter Rotate()
    {
        if (File.Exists(_path))
            File.Move(_path, _previous, overwrite: true);
        // With no buffer here and AutoFlush above it, a line reaches the system at once and
        // Position counts it.
        var stream = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }

    void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            try
            {
                if (_writer?.BaseStream.Position > MaxBytes)
                {
                    _writer.Dispose();
                    _writer = Rotate();
                }
                _writer?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {line}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log, not the game.
                _writer = null;
            }
        }
    }
}
