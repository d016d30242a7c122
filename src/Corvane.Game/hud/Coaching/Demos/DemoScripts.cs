/*
 * Builds the scripted shots that a mission's demonstration plays. For picks a builder by mission
 * kind and may add a caption; each builder places the balls and keys their movements in script
 * seconds on a new DemoScript. Simple shots go through Pot, which works out contact and timing and
 * returns the moment the ball drops, so that shots can be chained. Shots that Pot can't express
 * are keyed by hand, and there the time at which one ball arrives must equal the time until which
 * the ball it hits rests.
 */
using static Corvane.Game.DemoScript;

namespace Corvane.Game;

/// <summary>The scripted shot that demonstrates each kind of mission.</summary>
static class DemoScripts
{
    public static readonly Color Gold = UiKit.Hex("#ffd34d");

    static readonly Color Yellow = UiKit.Hex("#f6c21c"), Red = UiKit.Hex("#d8312c"), Black = UiKit.Hex("#141414");

    /// <summary>
    /// Each call builds a fresh script, since scripts are mutable. Only kinds whose caption is
    /// built from n make use of it; a kind without its own case gets a plain pot.
    /// </summary>
    public static DemoScript For(MissionKind kind, int n) => kind switch
    {
        MissionKind.Streak => ThreeInARow(last: Yellow).Saying($"×{Math.Max(n, 2)} in a row"),
        MissionKind.Clearance => ThreeInARow(last: Black).Saying(n == 1 ? "≤ 1 visit" : $"≤ {n} visits"),
        MissionKind.Power => Power(),
        MissionKind.Soft => Soft(),
        MissionKind.MarkedPocket => MarkedPocket(Yellow).Saying(Times(n)),
        MissionKind.EightPocket => MarkedPocket(Black),
        MissionKind.Golden => Golden(),
        MissionKind.Bank => Bank(Yellow).Saying(Times(n)),
        MissionKind.EightBank => Bank(Black).Saying(Times(n)),
        MissionKind.Kick => Kick(),
        MissionKind.Combo => Combo(first: Red, ontoNine: false),
        MissionKind.NineCombo => Combo(first: Yellow, ontoNine: true),
        MissionKind.Double => Double().Saying("2 in 1 shot"),
        MissionKind.Draw => EasyPot(runThrough: -0.42f),
        MissionKind.Follow => EasyPot(runThrough: 0.3f),
        MissionKind.Stop => EasyPot(runThrough: 0.01f),
        MissionKind.Quick => Quick(),
        MissionKind.NoFoul => EasyPot().Saying("0 fouls"),
        MissionKind.QuietCue => EasyPot().Saying("no cushion"),
        MissionKind.Long => Long().Saying("> ½ table"),
        MissionKind.Safety => Safety().Saying("hide the cue ball"),
        MissionKind.SnookerBreak => SnookerBreak(),
        _ => AnyPot(),
    };

    /// <summary>
    /// Sets the caption from time 0 and hands the script back, so that it can end a switch arm.
    /// Later captions replace it from their own time on.
    /// </summary>
    static DemoScript Saying(this DemoScript script, string caption)
    {
        script.Say(caption);
        return script;
    }

    /// <summary>
    /// A count below 2 gives an empty caption, as there is nothing to multiply.
    /// </summary>
    static string Times(int n) => n >= 2 ? $"×{n}" : "";

    /// <summary>
    /// The last ball's colour tells a streak from a clearance that ends on the black.
    /// </summary>
    static DemoScript ThreeInARow(Color last)
    {
        var script = new DemoScript(1, 0.62f);
        float time = script.Pot(script.Ball(Yellow, 0.75f, 0.3f), BottomLeft, 1.3f, after: new(0.18f, -0.02f));
        // The next shot starts 0.12 s after the ball drops, even if the cue ball is still due to
        // roll. Here the first pot drops at about 0.84, so this shot starts at 0.96, while the
        // roll-on is keyed to end at 0.98.
        time = script.Pot(script.Ball(Yellow, 1.35f, 0.62f), TopRight, 1.4f, after: new(-0.12f, -0.22f), start: time + 0.12f);
        script.Pot(script.Ball(last, 1.65f, 0.3f), BottomRight, 1.4f, after: new(-0.2f, 0.05f), start: time + 0.12f);
        return script;
    }

    static DemoScript Power()
    {
        var script = new DemoScript(0.55f, 0.5f) { Power = 0.9f };
        float time = script.Pot(script.Ball(Yellow, 1.5f, 0.75f), TopRight, 2.4f);
        // Pot got no roll-on, so the cue ball's last key is the contact. These keys continue from
        // there, timed from the drop at about 0.69; y = 0.06 is almost one ball radius, which puts
        // the turn at the bottom cushion.
        script.Cue.At(new(1.9f, 0.4f), time + 0.1f).At(new(1.4f, 0.06f), time + 0.3f).At(new(0.9f, 0.35f), time + 0.65f);
        return script;
    }

    static DemoScript Soft()
    {
        var script = new DemoScript(0.6f, 0.55f) { Power = 0.2f };
        // Speed 0.55 divides the travel times, so the balls take nearly twice as long as in an
        // ordinary shot.
        script.Pot(script.Ball(Yellow, 0.25f, 0.2f), BottomLeft, 0.55f, after: new(-0.03f, -0.03f));
        return script;
    }

    static DemoScript MarkedPocket(Color colour)
    {
        var script = new DemoScript(0.9f, 0.35f) { Mark = TopRight };
        script.Pot(script.Ball(colour, 1.55f, 0.72f), TopRight, after: new(0.05f, 0.02f));
        return script;
    }

    static DemoScript Golden()
    {
        var script = new DemoScript(0.6f, 0.45f);
        var golden = script.Ball(Gold, 1.3f, 0.3f);
        golden.Ringed = true;
        script.Ball(Yellow, 0.7f, 0.75f);
        script.Pot(golden, BottomRight, after: new(0.1f, 0.05f));
        return script;
    }

    static DemoScript Bank(Color colour)
    {
        var script = new DemoScript(0.6f, 0.92f);
        var ball = script.Ball(colour, 0.95f, 0.72f);
        ball.Trail = true;
        // The rebound point is found by mirroring the pocket: for a ball at (0.95, 0.72) it is
        // about (1.38, 0.05). Pot then aims the contact at that point instead of at the pocket.
        script.Pot(ball, TopRight, after: new(0.05f, -0.06f), cushion: BankBottom(ball.Start, TopRight));
        return script;
    }

    static DemoScript Kick()
    {
        var script = new DemoScript(0.55f, 0.6f);
        var target = script.Ball(Yellow, 1.55f, 0.8f).RestsUntil(1.07f).Drops(TopRight, 1.4f);
        // Sits almost on the straight line from the cue ball to the target, which is why the shot
        // goes by the cushion.
        script.Ball(Red, 1, 0.68f);
        var contact = Contact(target.Start, TopRight);
        // The cue ball reaches the contact at 1.07, the moment until which the target rests;
        // change both together.
        script.Shoot(BankBottom(script.Cue.Start, contact), 0.77f).At(contact, 1.07f).By(new(0.05f, 0.08f), 1.65f);
        script.Cue.Trail = true;
        return script;
    }

    static DemoScript Combo(Color first, bool ontoNine)
    {
        var script = new DemoScript(0.55f, 0.6f);
        var potted = script.Ball(Yellow, 1.62f, 0.3f).RestsUntil(1).Drops(BottomRight, 1.35f);
        // Worked out backwards from the pocket: this is where the struck ball must arrive, and the
        // cue ball's own contact is then derived from that. The times pair up too, 0.77 for the
        // first hit and 1 for the second.
        var contact = Contact(potted.Start, BottomRight);
        var struck = script.Ball(first, 1.25f, 0.42f).RestsUntil(0.77f).At(contact, 1).By(new(-0.05f, 0.12f), 1.45f);
        script.Shoot(Contact(struck.Start, contact), 0.77f).By(new(0.04f, 0.1f), 1.25f);
        potted.Striped = ontoNine;
        potted.Trail = struck.Trail = true;
        return script;
    }

    static DemoScript Double()
    {
        var script = new DemoScript(1.05f, 0.5f);
        var first = script.Ball(Yellow, 0.7f, 0.25f).RestsUntil(0.65f).Drops(BottomLeft, 1);
        var second = script.Ball(Yellow, 1.45f, 0.78f).RestsUntil(1.3f).Drops(TopRight, 1.65f);
        // The arrivals at 0.65 and 1.3 match the rests of the two balls above; the point between
        // them only bends the path.
        script.Shoot(Contact(first.Start, BottomLeft), 0.65f)
            .At(new(0.62f, 0.62f), 0.9f)
            .At(Contact(second.Start, TopRight), 1.3f)
            .By(new(-0.06f, 0.02f), 1.8f);
        return script;
    }

    /// <summary>With spin the cue ball goes so far along the line of the shot afterwards; without, it glances off.</summary>
    static DemoScript EasyPot(float? runThrough = null)
    {
        var script = new DemoScript(0.95f, 0.5f);
        var ball = script.Ball(Yellow, 1.6f, 0.78f);
        var line = (Contact(ball.Start, TopRight) - script.Cue.Start).Normalized();
        // A null runThrough makes the product null, so the glancing offset applies. As line has
        // length 1, −0.42 brings the cue ball back 0.42 units, and 0.01 all but stops it.
        script.Pot(ball, TopRight, after: runThrough * line ?? new Vector2(-0.05f, -0.12f));
        return script;
    }

    static DemoScript Quick()
    {
        const int ShotClock = 8;
        const float ClockRate = 2.2f;
        var script = EasyPot();
        for (int left = ShotClock; left >= 1; left--)
            script.Say($"{left} s", from: (ShotClock - left) / ClockRate);
        return script;
    }

    static DemoScript Long()
    {
        var script = new DemoScript(0.15f, 0.62f);
        script.Pot(script.Ball(Yellow, 1.75f, 0.2f), BottomRight, 0.9f, after: new(-0.12f, 0.08f));
        return script;
    }

    static DemoScript Safety()
    {
        var script = new DemoScript(1.7f, 0.5f);
        var target = script.Ball(Yellow, 1.2f, 0.45f).RestsUntil(0.85f).At(new(1.05f, 0.2f), 1.35f);
        script.Ball(Yellow, 0.62f, 0.3f);
        script.Ball(Red, 0.25f, 0.62f);
        // Set before Shoot, which keeps an aim that is already there. The stick thus points at the
        // ball itself, while the cue ball travels to the contact beside it.
        script.Aim = target.Start;
        script.Shoot(Contact(target.Start, new(1, 0.1f)), 0.85f).At(new(0.52f, 0.2f), 1.75f);
        return script;
    }

    static DemoScript SnookerBreak()
    {
        var script = new DemoScript(0.8f, 0.5f).Saying("break");
        float time = script.Pot(script.Ball(Red, 1.2f, 0.4f), BottomRight, 1.4f, after: new(0.18f, 0.1f));
        // The captions are running totals, 1 for the red, 7 more for the black and 1 for the next
        // red, each shown from the moment its ball drops.
        script.Say("+1", time);
        time = script.Pot(script.Ball(Black, 1.8f, 0.5f), TopRight, 1.4f, after: new(-0.25f, -0.2f), start: time + 0.1f);
        script.Say("+8", time);
        time = script.Pot(script.Ball(Red, 1.35f, 0.75f), TopMiddle, 1.4f, after: new(0.1f, -0.25f), start: time + 0.1f);
        script.Say("+9", time);
        return script;
    }

    static DemoScript AnyPot()
    {
        var script = new DemoScript(0.45f, 0.45f);
        script.Pot(script.Ball(Yellow, 1.5f, 0.3f), BottomRight);
        return script;
    }
}
