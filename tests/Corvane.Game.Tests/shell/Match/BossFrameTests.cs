/*
 * Plays a whole boss frame between the game and a real server in the same process, to show that
 * both reckon each shot alike. Messages from the server reach the match through Route, Autoplay
 * shoots whenever the player may act, and the loop steps the game until the match is over. The
 * desync count and the announced ending are then checked.
 */
using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Game.Tests;

public sealed class BossFrameTests : MatchTest
{
    [Fact]
    public void A_boss_frame_against_the_real_server_ends_without_a_desync()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A fixed seed and the game's own calendar keep the server in step with the test, and a
        // free port avoids clashes.
        var options = new ServerOptions(folder.FullName) { Urls = ServerOptions.AnyPort, Time = Game.Calendar, Embedded = true, Seed = 1 };
        using (var server = Started(options))
        {
            Profile.DefaultServer = server.Address;
            // Attached before connecting, so that no early message is missed.
            Net.I.Message += Route;
            Net.I.Connect();
            Game.Await(() => Net.I.Online);
            Net.I.Send(new PlayBoss { boss = 1 });
            Game.Await(() => G.InCampaign);

            while (G.Phase != Phase.Over)
            {
                if (G.CanAct)
                    Autoplay.Shoot();
                Game.Step(1, 0.05);
                if (G.Phase is Phase.Aim or Phase.Settle)
                    Thread.Sleep(1); // The server's turn: its clock must not run away from its threads.
                // Bounds the frame at 1800 seconds of game time, so a stalled match fails with its
                // phase instead of looping on.
                Assert.True(Clock.Elapsed < 1800, $"stuck in {G.Phase} after shot {G.ShotNo}");
            }
        }
        folder.Delete(recursive: true);

        Assert.Equal((0, true), (G.Desyncs, G.ShotNo > 2));
        Assert.Equal((G.M.Winner, G.M.Reason), Ends.Single());
    }

    /// <summary>
    /// Started on a pool thread, so its continuations do not need the caller that is blocked on the
    /// result.
    /// </summary>
    static GameServer Started(ServerOptions options) => Task.Run(() => GameServer.StartAsync(options)).Result;

    static void Route(Msg message)
    {
        // Play begins only if StartOnline accepts the match.
        if (message is MatchStart start && G.StartOnline(start))
            G.BeginPlay();
        else if (message is Protocol.ShotResult result)
            G.OnServerShot(result);
        else if (message is Aim aim)
            G.OnRemoteAim(aim);
    }
}
