/*
 * Checks which clip each sound call picks, how loud and where it plays, and how calls are thinned
 * out, along with the rolling sound and the phone's vibration. Calls go to the static Sfx and
 * Haptics classes while a bare driver moves time on. Clip names come from _game.Sounds, volume,
 * pan and pitch from _played, and inner state from Sfx.Describe. Sfx.Create comes before the
 * contact and rolling calls in these tests.
 */
namespace Corvane.Game.Tests;

public sealed class SfxTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();
    readonly List<PlayedSound> _played = [];

    public SfxTests() => Audio.Played += _played.Add;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases sit on the borders between strengths: ball clips change at 260, 750 and 1500,
    /// cushions at 500 and 1400, the cue at 0.25 and just above 0.6. As a double 0.6f is slightly
    /// more than 0.6, so both spellings are tried and both must give cue_2.
    /// </summary>
    [Fact]
    public void EveryContactAndEveryInterfaceKindFindsAPackagedClip()
    {
        (Action Call, string Kind)[] cases =
        [
            (() => Sfx.Ball(259.9, 500), "click_0"), (() => Sfx.Ball(260, 500), "click_1"),
            (() => Sfx.Ball(750, 500), "click_2"), (() => Sfx.Ball(1500, 500), "click_3"),
            (() => Sfx.Ball(0, 500, true), "snkclick_0"), (() => Sfx.Ball(749, 500, true), "snkclick_1"),
            (() => Sfx.Ball(1499, 500, true), "snkclick_2"), (() => Sfx.Ball(9000, 500, true), "snkclick_3"),
            (() => Sfx.Cushion(499, 500), "cushion_0"), (() => Sfx.Cushion(500, 500), "cushion_1"),
            (() => Sfx.Cushion(1400, 500), "cushion_2"), (() => Sfx.Cue(0.24, true), "cue_0"), (() => Sfx.Cue(0.25, false), "cue_1"),
            (() => Sfx.Cue(0.6, true), "cue_2"), (() => Sfx.Cue(0.6f, true), "cue_2"), (() => Sfx.Cue(1, false), "cue_2"),
            (() => Sfx.Cue(0.61, true), "cue_3"), (() => Sfx.Pocket(0, true), "net"), (Sfx.Rail, "rail"),
            (() => Sfx.Play("thunder"), "thunder"), (() => Sfx.Pocket(0, false), "pocket"),
            // The menus' and the rewards' sounds are packaged takes, which replace the plain synthesised tones.
            .. ((string[])["ui", "coin", "win", "lose", "foul", "tick", "turn", "whoosh"]).Select(kind => ((Action)(() => Sfx.Play(kind)), kind)),
        ];
        Sfx.Create(null);
        // A step after each call spreads the calls over time, so that the limits on quick repeats
        // drop none of them.
        foreach (var (call, _) in cases)
        {
            call();
            _game.Step();
        }
        // KindOf reduces the played clip's name to its kind, so the test does not depend on which
        // take was chosen.
        Assert.Equal(cases.Select(one => one.Kind), _game.Sounds.Select(Sfx.KindOf));
    }

    [Fact]
    public void ClicksShareOneRateLimitAndTheInterfaceHasNone()
    {
        Sfx.Create(null);
        Sfx.Ball(2000, 0);
        _game.Step(1, 0.005);
        // Dropped, as it comes 0.005 after the first click although it is of the other ball kind.
        // The next click, 0.01 after the first, is heard.
        Sfx.Ball(2000, 0, snooker: true);
        _game.Step(1, 0.005);
        Sfx.Ball(0, 1000);
        Sfx.Pocket(0);
        // The second pocket in the same frame is dropped, while the two interface sounds below
        // both play.
        Sfx.Pocket(1000);
        Sfx.Play("ui", 3);
        Sfx.Play("ui", 0.5f);

        // Five of the seven calls remain. The volume of 3 asked for is held to 1, and even a ball
        // at speed 0 sounds at 0.1.
        Assert.Equal([1, 0.1f, 0.85f, 1, 0.5f], _played.Select(sound => MathF.Round(sound.Volume, 3)));
        // Position 0 pans left and 1000 right, pockets a little further than balls; interface
        // sounds stay in the middle.
        Assert.Equal([-0.45f, 0.45f, -0.54f, 0, 0], _played.Select(sound => MathF.Round(sound.Pan, 3)));
    }

    [Fact]
    public void WithoutPackagedClipsOnlyTheSynthesisedKindsSound()
    {
        Assert.Equal("no sfx", Sfx.Describe(""));
        // Hides the packaged clips before Create runs, so only synthesised ones are at hand. Ball
        // contacts and rolling then stay silent.
        Resources.Hidden = path => path.StartsWith("Audio/");
        Sfx.Create(null);
        Sfx.Ball(900, 500);
        Sfx.Rolling(3200, 900);
        _game.Step();
        Assert.Empty(_played);

        Sfx.Enabled = false;
        Sfx.Play("coin");
        // Describe with a kind plays it even with the switch off, whereas Play stays silent; hence
        // win0 is the only sound.
        Assert.Equal("played win", Sfx.Describe("win"));
        Assert.Equal(["win0"], _game.Sounds);
        Assert.Equal(
            "sfx enabled=False roll=- : clickx4 cushionx3 pocketx2 cuex2 tickx1 uix1 turnx1 coinx1 whooshx1 foulx1 winx1 losex1",
            Sfx.Describe(""));
    }

    [Fact]
    public void EverySynthesisedKindIsAudibleAndUnclipped()
    {
        // The fixed seed makes the synthesised clips the same on each run.
        foreach (var clip in SfxRecipes.Build(new Random(7)).SelectMany(kind => kind.Variants))
        {
            new Voice().PlayOnce(clip, 0.5f);
            var mixed = new float[4 * Audio.Rate];
            Audio.Mix(mixed);
            // The clip was played at half volume, so its peak is doubled back. Absolute values let
            // a downward swing count as well.
            Assert.InRange(2 * mixed.Max(MathF.Abs), 0.03f, 0.98f);
        }
    }

    [Fact]
    public void RollingSwellsWhileReportedAndDiesWhenTheReportsStop()
    {
        Sfx.Create(null);
        // A single report carries the sound for a while: at 0.2 seconds its level is 0.20, and by
        // 0.6 it has died away.
        Sfx.Rolling(3200, 2500);
        _game.Wait(0.2);
        Assert.Contains("roll=0.20", Sfx.Describe(""));
        _game.Wait(0.4);
        Assert.Contains("roll=0.00", Sfx.Describe(""));

        Sfx.Rolling(100, 100);
        _game.Step();
        // Rolling was reported twice, yet the whole test leaves one entry in _played.
        Assert.Equal(1.15f, Assert.Single(_played).Pitch, 0.001f);
    }

    [Fact]
    public void VibrationFollowsItsSwitchUnlessForcedAndKeepsItsSpacing()
    {
        Profile.Load().vibration = false;
        Haptics.Buzz();
        Assert.Equal(0, _game.Host.Vibrations);
        Haptics.Buzz(force: true);
        _game.Step(1, 0.3);
        // Force overrides the switch but not the spacing: 0.3 after the last buzz this one is
        // dropped, and a further step of 0.06 lets the next through.
        Haptics.Buzz(force: true);
        Assert.Equal(1, _game.Host.Vibrations);

        Profile.Current.vibration = true;
        _game.Step(1, 0.06);
        Haptics.Buzz();
        Assert.Equal(2, _game.Host.Vibrations);
    }
}
