/*
 * Shows on an enlarged cue ball where to strike it, in step with a mission demonstration. Build
 * takes the height from the spin lesson, lays out the ball, target ring, flash and dot, and adds
 * the component to the box. Update keeps no clock of its own: it derives the dot's place and the
 * flash from the demonstration's phase, so both restart with its loop.
 */
namespace Corvane.Game;

/// <summary>Slides a red dot over a cue ball to the spot to hit, and flashes when a mission demonstration's cue strikes.</summary>
sealed class SpinPadDemo(MissionDemo demo, Element dot, Image flash, Vector2 target) : Component
{
    /// <summary>How far full spin lies from the centre, in pad sizes.</summary>
    const float Reach = 0.32f;

    static readonly Color Ivory = UiKit.Hex("#f3f0ea");

    public static SpinPadDemo Build(Element box, float size, MissionKind kind, MissionDemo demo)
    {
        // A kind without a spin lesson is shown the stop shot's spot.
        var lesson = SpinLesson.Of(kind) ?? SpinLesson.Stop;
        // Full spin lies 0.32 pad sizes out; with the ring's radius of 0.13 that makes 0.45, still
        // inside the ball's 0.5.
        var target = new Vector2(0, lesson.Height * Reach * size);

        var art = Art.OptionalSprite("UI/spin_ball");
        Round("ball", art ?? UiKit.Circle(), art == null ? Ivory : Color.White, Vector2.Zero, 1).KeepAspect = true;
        Round("cover", UiKit.Circle(), Ivory, Vector2.Zero, 0.2f);
        var ghost = Round("target", UiKit.Circle(3), new Color(0.15f, 0.55f, 1, 0.9f), target, 0.26f);
        ghost.Node.Add(new Pulse { Min = 0.35f, Max = 1, Speed = 5 });
        var flash = Round("flash", Fx.Glow, new Color(1, 0.9f, 0.5f, 0), target, 0.6f);
        var dot = UiKit.Drop(Round("dot", UiKit.Circle(), UiKit.Hex("#e8202f"), Vector2.Zero, 0.17f), Color.Black.WithAlpha(0.35f), 2);

        var caption = UiKit.Rect("cap", box).SetAnchors(0, 0, 1, 0).SetInsets(-30, -36, -30, 6);
        CardKit.Heading(caption, Loc.T(lesson.CaptionKey), 20, Briefing.GoldInk, Align.MiddleCenter);
        return box.Add(new SpinPadDemo(demo, dot.Element, flash, target));

        Image Round(string name, Sprite sprite, Color colour, Vector2 centre, float share)
        {
            var image = UiKit.Img(box, name, sprite, colour);
            UiKit.Center(image.Element, centre.X, centre.Y, share * size, share * size);
            return image;
        }
    }

    protected override void Update()
    {
        if (!demo.Exists())
            return;
        float phase = demo.Phase, sinceStrike = phase - demo.StrikeAt;
        // The dot settles 0.15 s before the strike. The floor of 0.3 leaves it time to travel
        // after 0.1, as when an early strike at 0.36 would give 0.21.
        float arrival = MathF.Max(demo.StrikeAt - 0.15f, 0.3f);
        // After arrival the value stays above 1, and is clamped to the target, until 0.35 s before
        // the loop ends; then it falls to 0 and the dot slides back.
        float travel = phase < arrival ? Maths.Smooth(Maths.InverseLerp(0.1f, arrival, phase)) : (MissionDemo.LoopLen - phase) / 0.35f;
        dot.Position = Maths.Clamp01(travel) * target;

        // Full at the strike, about 5% half a second later.
        float glare = sinceStrike < 0 ? 0 : MathF.Exp(-6 * sinceStrike);
        flash.Alpha = 0.85f * glare;
        dot.Scale = new Vector2(1 + 0.25f * glare);
    }
}
