/*
 * Plays the small looping demonstration of each mission kind and checks its balls, captions and
 * spin pad. One MissionDemo serves a whole test and Play is called on it again and again, so these
 * tests also show that one demonstration leaves nothing behind for the next.
 */
namespace Corvane.Game.Tests;

public sealed class MissionDemoTests : ToolkitTest
{
    readonly MissionDemo _demo;

    public MissionDemoTests() => _demo = MissionDemo.Create(Screen, 0, 0, 580);

    /// <summary>
    /// SingleOrDefault throws on two notes, so reading the caption also checks that there is at
    /// most one.
    /// </summary>
    string Caption => Game.Texts("note").SingleOrDefault()?.Value ?? "";

    [Fact]
    public void EveryKindHasItsOwnDemonstrationThatEndsInsideTheLoopWithItsBallsPotted()
    {
        var looks = new HashSet<string>();
        // The undefined 99 goes through as well and must have a look of its own. With it the set
        // reaches 23, so a new kind changes that total.
        foreach (var kind in Enum.GetValues<MissionKind>().Append((MissionKind)99).Where(kind => kind > 0))
        {
            _demo.Play(new MissionSpec(kind, 2));
            // Late in the loop the shots are over, but the balls are not yet set up again.
            Game.Wait(3.35);

            var balls = Game.FindAll("balls/ball").ToList();
            int potted = kind switch
            {
                MissionKind.Safety => 0,
                MissionKind.Double => 2,
                MissionKind.Streak or MissionKind.Clearance or MissionKind.SnookerBreak => 3,
                _ => 1,
            };
            Assert.True(potted == balls.Count(ball => ball.Scale.X == 0), $"{kind} pots {potted}");
            Assert.True(Game.Find("felt").ScreenRect.Contains(balls[0].ScreenRect.Center), $"{kind} keeps the cue ball on the felt");
            // The look joins the caption with each ball's place and colour. Alpha is forced to 1
            // so that a ball caught fading does not count as a difference.
            string look = Caption + string.Concat(balls.Select(ball => (ball.Position, ball.Get<Image>()!.Color.WithAlpha(1))));
            Assert.True(looks.Add(look), $"{kind} looks like another kind");
        }
        Assert.Equal(23, looks.Count);
    }

    /// <summary>
    /// A streak asked for with a count of 1 still says ×2, and Bank has no caption at all.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.Streak, 1, "×2 in a row")]
    [InlineData(MissionKind.Clearance, 1, "≤ 1 visit")]
    [InlineData(MissionKind.Bank, 1, "")]
    [InlineData(MissionKind.MarkedPocket, 2, "×2")]
    [InlineData(MissionKind.SnookerBreak, 30, "break,+1,+8,+9")]
    [InlineData(MissionKind.Quick, 1, "8 s,7 s,6 s,5 s")]
    public void CaptionsFollowTheCountAndTheAction(MissionKind kind, int n, string expected)
    {
        _demo.Play(new MissionSpec(kind, n));
        var captions = new List<string>();
        // Reads the caption in each frame and keeps each text once, in order of first appearance,
        // so the expected string is the whole sequence.
        for (; _demo.Phase < 3.3f; Game.Step())
            captions.Add(Caption);
        Assert.Equal(expected, string.Join(',', captions.Distinct()));
    }

    [Fact]
    public void TheSpinPadFlashesLowOnTheBallAsTheCueBallSetsOff()
    {
        // Power is played first so that the last check can show that its "power" element is gone
        // once Draw takes over.
        _demo.Play(new MissionSpec(MissionKind.Power));
        _demo.Play(new MissionSpec(MissionKind.Draw));
        SpinPadDemo.Build(Box(150, 150), 150, MissionKind.Draw, _demo);
        var cueBall = Game.Find("balls/ball");
        var start = cueBall.Position;
        var flash = Game.Find("flash").Get<Image>()!;
        // Stops at whichever comes first, so the assertion that both hold means that they happen
        // in the same frame.
        Game.Until(() => flash.Alpha > 0 || cueBall.Position != start);

        Assert.True(flash.Alpha > 0.7f && cueBall.Position != start);
        // The dot lies straight below the centre, 48 of the 75 units to the pad's edge.
        AssertNear(new Vector2(0, -48), Game.Find("dot").Position);
        Assert.Empty(Game.FindAll("power"));
    }
}
