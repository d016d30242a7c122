/*
 * Plays the server by hand against the guest probe: it makes a room, reads the probe's log, then
 * joins and must be known again. Game and server share one thread, so each side's next move is
 * awaited through the game driver.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public sealed class GuestProbeTests
{
    [Fact]
    public void The_probe_creates_a_room_and_comes_back_as_the_same_guest()
    {
        using var server = new LoopbackServer();
        using var game = GameDriver.TableOnly(new GameSetup { Server = server.Address });

        GuestProbe.Run("create");
        var peer = server.Accept();
        Assert.Null(Next<Hello>().token);
        peer.Send(NetCodec.Write(new Welcome { token = "guest" }));
        Assert.Equal("ornell", Next<CreateRoom>().venue);
        peer.Send(NetCodec.Write(new RoomCreated { code = "1234" }));
        game.Await(() => GuestProbe.Code != null);
        Assert.Equal("guest log:\n  welcome freeEntry=False coins=\n  roomCreated 1234\n  code=1234", GuestProbe.Run("log"));

        GuestProbe.Run("join", "1234");
        // Joining opens a new connection, so the peer is replaced. Its greeting must carry the
        // token that the first Welcome handed out.
        peer = server.Accept();
        Assert.Equal("guest", Next<Hello>().token);

        T Next<T>() where T : Msg
        {
            // Receive blocks, so it runs as a task while the driver waits for it; a message of
            // another type fails the test.
            var text = Task.Run(peer.Receive);
            game.Await(() => text.IsCompleted);
            return Assert.IsType<T>(NetCodec.Read(text.Result));
        }
    }
}
