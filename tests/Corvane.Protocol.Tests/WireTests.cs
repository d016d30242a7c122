/*
 * Checks that a match captured by Wire, sent as text and restored elsewhere goes on identically,
 * and that a bad snapshot is refused untouched. Frame creates the matches, Wire.Capture serves
 * both as the thing sent and as the way to compare two states, and Wire.Restore reports by its
 * result whether it took a snapshot.
 */
using Corvane.Core;

namespace Corvane.Protocol.Tests;

public class WireTests
{
    /// <summary>
    /// Thirds and sevenths have no finite decimal or binary form, so any rounding on the way would
    /// show in the replayed shot.
    /// </summary>
    static readonly ShotInput Break = new() { Angle = 0.1 / 3, Power = 0.9, SpinY = 1.0 / 7 };

    [Theory]
    [InlineData(GameType.EightBall)]
    [InlineData(GameType.NineBall)]
    [InlineData(GameType.Snooker)]
    public void A_restored_match_plays_on_exactly_like_the_original(GameType game)
    {
        // The seed lies above int.MaxValue, which makes the random state cover the upper half of
        // uint. The client gets another seed and no mission, so it can only agree through Restore.
        var server = Frame(game, seed: 3_000_000_000);
        server.Mission = new MissionTracker([new(MissionKind.MarkedPocket, 2)], 0, 5, -1);
        var client = Frame(game, seed: 1);

        for (int shot = 0; shot < 3; shot++)
        {
            string text = NetCodec.Write(new ShotResult { snap = Wire.Capture(server), input = Wire.ToDto(Break) });
            var sent = (ShotResult)NetCodec.Read(text)!;
            // Zeroing the angle and each ball's x must make no difference, which shows that the
            // exact values travel in other fields.
            sent.input!.angle = 0;
            Array.ForEach(sent.snap!.balls!, ball => ball.x = 0);
            Assert.True(Wire.Restore(client, sent.snap));

            server.ApplyShot(server.Turn, Break, out _);
            client.ApplyShot(client.Turn, Wire.FromDto(sent.input), out _);
            Assert.Equivalent(Wire.Capture(server), Wire.Capture(client), strict: true);
        }
    }

    [Fact]
    public void A_malformed_snapshot_changes_nothing()
    {
        Action<SnapshotDto>[] faults =
        [
            s => s.balls = null, s => s.balls![5] = null!, s => s.balls![5].bx = -1, s => s.balls![5].id = 99, s => s.groups = [1],
            s => s.groups![1] = 3, s => s.ownPots = null, s => s.turn = 2, s => s.rng = -1, s => s.mission = [0, 1, 1],
            s => s.mission![0] = 2,
        ];
        var match = Frame(GameType.EightBall, seed: 1);
        var before = Wire.Capture(match);
        foreach (var fault in faults)
        {
            // Each fault gets a fresh snapshot, so none hides behind another. Game, seed and
            // mission differ from the target's, so even a partial restore would show against the
            // earlier capture.
            var source = Frame(GameType.Snooker, seed: 2);
            source.Mission = new MissionTracker([new(MissionKind.SnookerBreak, 20)], 0, 1);
            var snapshot = Wire.Capture(source);
            fault(snapshot);
            Assert.False(Wire.Restore(match, snapshot));
            Assert.Equivalent(before, Wire.Capture(match), strict: true);
        }
    }

    [Fact]
    public void Tables_compare_within_a_tolerance_and_ignore_potted_balls()
    {
        var match = Frame(GameType.NineBall, seed: 1);
        match.Balls[2].On = false;
        var snapshot = Wire.Capture(match);
        match.Balls[2].X += 100;
        // Ball 1 is first 5e-7 off, within the 1e-6 allowed, and after the next step 1.5e-6 off.
        // Ball 2 is 100 off throughout but potted.
        match.Balls[1].Y += 5e-7;
        Assert.True(Wire.SameBalls(match, snapshot, 1e-6));
        match.Balls[1].Y += 1e-6;
        Assert.False(Wire.SameBalls(match, snapshot, 1e-6));
    }

    static MatchState Frame(GameType game, uint seed) => MatchState.Create(new MatchSettings { Game = game, Seed = seed }, null, null, 0);
}
