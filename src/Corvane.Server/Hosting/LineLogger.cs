/*
 * Acts as both provider and logger, so entries of every category go straight to the given
 * delegate, without their category or level.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Server;

/// <summary>Passes the web host's warnings to the server's own log.</summary>
sealed class LineLogger(Action<string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// The logging builder's minimum level and filters have already chosen by level.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// A null exception leaves a trailing space, which TrimEnd removes.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        write($"[Server] {formatter(state, exception)} {exception}".TrimEnd());

    public void Dispose()
    {
    }
}
