using System.Collections.Concurrent;
using Corvane.Game;

namespace Corvane.Desktop.Tests;

public sealed class LocalServerTests
{
    [Fact]
    public async Task A_search_that_fails_says_why_in_the_log_and_leaves_the_game_offline()
    {
        ConcurrentQueue<(LogLevel Level, string Line)> lines = [];
        void Written(LogLevel level, string line) => lines.Enqueue((level, line));
        Log.Written += Written;
        try
        {
            // No folder can be named so; the search meets an error that it was not made to expect.
            _ = new LocalServer("corvane\0data");
            for (int waited = 0; !OwnServer.Known && waited < 100; waited++)
                await Task.Delay(50);
            Assert.True(OwnServer.Known);
            Assert.False(OwnServer.Available);
            for (int waited = 0; lines.IsEmpty && waited < 40; waited++)
                await Task.Delay(50);
            var (level, line) = Assert.Single(lines, written => written.Line.Contains("[Server]", StringComparison.Ordinal));
            Assert.Equal(LogLevel.Error, level);
            Assert.Contains("search for this folder's server failed", line, StringComparison.Ordinal);
        }
        finally
        {
            Log.Written -= Written;
        }
    }
}
