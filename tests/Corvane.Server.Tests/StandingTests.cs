/*
 * Passes the time in as plain numbers to check that Standing forgets accounts and meetings exactly
 * when Memory has elapsed, and that opening accounts afterwards clears out the expired ones.
 */
using System.Net;

namespace Corvane.Server.Tests;

/// <summary>How much a stranger can make the server remember of accounts and friends, and for how long.</summary>
public class StandingTests
{
    [Fact]
    public void Accounts_and_friends_not_seen_within_its_memory_are_forgotten_and_swept()
    {
        var standing = new Standing();
        var home = IPAddress.Parse("127.0.1.1");
        var install = Standing.InstallOf(new string('a', 32));
        for (long account = 1; account <= 1000; account++)
            standing.Opened(account, home, install, now: 0);
        standing.Met(1, 2, now: 0);
        Assert.NotNull(standing.For(1, home, install, Standing.Memory - 1));
        Assert.True(standing.HaveMet(1, 2, Standing.Memory - 1));

        // The lookups one step earlier must not have renewed these entries.
        Assert.Null(standing.For(1, home, install, Standing.Memory));
        Assert.False(standing.HaveMet(1, 2, Standing.Memory));
        for (long account = 1001; account <= 1100; account++)
            standing.Opened(account, home, install, Standing.Memory);
        // Of 1,100 opened, 100 remain, so the expired ones were removed and not merely hidden from
        // lookups.
        Assert.Equal(100, standing.Count);
    }
}
