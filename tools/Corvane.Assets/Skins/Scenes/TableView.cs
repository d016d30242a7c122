/*
 * Paints a billiard table by projecting flat plans, drawn in millimetres, at several heights above
 * the bed. Paint works from the floor up and from back to front, since nothing but the order of
 * painting hides one part behind another. Level projects whole outlines through Projection, while
 * legs and balls are drawn upright and sized by ScaleAt. Both depend on the same scale, yaw and
 * Distance, so a change to the perspective must be made in both.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

enum Rack
{
    EightBall,
    NineBall,
    Snooker,
}

/// <summary>
/// A billiard table in perspective. Its plan is in millimetres from the middle of the bed: x along it, y away from the eye.
/// </summary>
/// <param name="centre">Where the middle of the bed appears.</param>
/// <param name="scale">Canvas units to a millimetre there.</param>
sealed class TableView(Painter p, SKPoint centre, float scale, float yaw)
{
    const float Distance = 3000;
    const float EyeHeight = 1050;
    const float RailHeight = 30;
    const float FloorHeight = -520;

    /// <summary>Larger than life, so that the balls read on a small card.</summary>
    const float BallRadius = 44;

    static readonly SKPoint[] Pockets = Points(-990, -490, 0, -520, 990, -490, -990, 490, 0, 520, 990, 490);

    static SKPath Body => Rect(-1130, -630, 2260, 1260, 110);

    public void Paint(Colour cloth, Colour wood, Rack rack)
    {
        var c = p.Canvas;
        c.Fill(Level(Body, FloorHeight), "#05020cb0", blur: scale * 60);
        // The far pair of legs comes first so that the near pair covers it, and the body painted
        // next hides the tops of all four.
        foreach (var leg in Points(-900, 430, 900, 430, -900, -430, 900, -430))
            Leg(leg, wood);
        if (p.IsToon)
        {
            // These strokes go under the slices that follow, which cover their inner halves and
            // leave an outline round the whole body.
            for (float height = -190; height <= RailHeight; height += 10)
                c.Stroke(Level(Body, height), p[Hue.Outline], p.Weight * 2);
        }
        // The sides are a stack of 44 slices, 5 apart from -190 to 25, each covering all but a
        // thin strip of the one below. They must run upwards.
        for (float height = -190; height < RailHeight; height += 5)
        {
            // Slices at -165 to -155 and at -15 and -10 become gold bands. The wood is darkened by
            // 0.52 at the bottom and by 0.21 at the top.
            var colour = height is > -170 and < -150 or > -20 and < -5 ? p[Hue.Gold].Shade(0.4f) : wood.Darker(0.25f - height / 700);
            c.Fill(Level(Body, height), Ink.Across(colour.Darker(0.25f), colour.Tint(0.15f), colour.Darker(0.4f)));
        }
        var rails = Level(Body, RailHeight);
        c.Wood(rails, Ink.Down(wood, wood.Tint(0.35f)), scale: scale * 2);
        c.Bevel(rails, scale * 12, 0.7f, 0.8f);
        Bed(cloth);
        foreach (var pocket in Pockets)
        {
            // The gold disc is pushed outwards from the hole, so more of it shows on the rail
            // side: a corner at 990, 490 has its gold centred at 1004.85, 509.6.
            c.Fill(Level(Circle(pocket.X * 1.015f, pocket.Y * 1.04f, 84), RailHeight), Materials.Gold);
            c.Fill(Level(Circle(pocket.X, pocket.Y, 68), RailHeight), Ink.Down("#2a1a24", "#05020a"));
        }
        // The marks skip x = 0, where the side pockets are.
        foreach (float x in (float[])[-750, -500, -250, 250, 500, 750])
            c.Fill(Level(Regular(x, -580, 16, 4).Plus(Regular(x, 580, 16, 4)), RailHeight), p[Hue.Paper]);
        Balls(rack);
    }

    /// <summary>Maps the plan, lifted to a height above the bed, onto the canvas.</summary>
    SKMatrix Projection(float height)
    {
        // The divisor is 1 + y / Distance after the turn by yaw. The middle of the bed has divisor
        // 1 and lands on centre; without yaw, y = 490 gives 1.163 and so 0.86 of the scale. Points
        // must stay nearer than 3000 towards the eye, or the divisor reaches zero.
        float horizon = centre.Y - scale * EyeHeight;
        var perspective = new SKMatrix(
            scale, centre.X / Distance, centre.X, 0, horizon / Distance, horizon + scale * (EyeHeight - height), 0, 1 / Distance, 1);
        return perspective.PreConcat(SKMatrix.CreateRotationDegrees(yaw));
    }

    SKPath Level(SKPath plan, float height) => plan.Mapped(Projection(height));

    float ScaleAt(SKPoint plan) => scale / (1 + SKMatrix.CreateRotationDegrees(yaw).MapPoint(plan).Y / Distance);

    void Leg(SKPoint plan, Colour wood)
    {
        var foot = Projection(FloorHeight).MapPoint(plan);
        float size = ScaleAt(plan);
        // The profile is 400 tall on a floor at -520, so it ends at -120, inside the body that
        // starts at -190.
        var profile = Path("M-95-400H95Q130-270 70-180Q45-100 50-40H-50Q-45-100-70-180Q-130-270-95-400z");
        p.Solid(profile.Scaled(size, size).Moved(foot.X, foot.Y), wood.Darker(0.3f));
        p.Solid(Rect(-75, -50, 150, 50, 20).Scaled(size, size).Moved(foot.X, foot.Y), Hue.Gold);
    }

    void Bed(Colour cloth)
    {
        var cushions = Level(Rect(-1030, -530, 2060, 1060), RailHeight);
        var opening = Level(Rect(-985, -485, 1970, 970), RailHeight);
        p.Canvas.Outlined(cushions, cloth.Shade(0.3f), p[Hue.Outline], scale * 5);
        // The clip lasts until this method ends, so pockets and balls are not cut by it. The bed
        // lies lower than the opening, which leaves a strip of the dark wash as the face of the
        // far cushion.
        using var clip = p.Canvas.Clip(opening);
        p.Canvas.Wash(cloth.Darker(0.55f));
        var bed = Level(Rect(-985, -485, 1970, 970), 0);
        p.Canvas.Fill(bed, cloth.Shade(0.3f));
        p.Canvas.Pool(centre.X, centre.Y, scale * 1250, scale * 330, cloth.Tint(0.6f).Alpha(0.75f));
    }

    void Balls(Rack rack)
    {
        Colour[] snooker = ["#d81e2a", "#ffd21e", "#14a04e", "#8a4a20", "#1f5fe8", "#ff8fb8", "#20202e"];
        // Nine balls form a diamond and the others a triangle of fifteen. Numbers fill the rows in
        // order, so index 4, the middle of the third row, holds the 9 or the 8.
        int[] rows = rack == Rack.NineBall ? [1, 2, 3, 2, 1] : [1, 2, 3, 4, 5];
        int[] numbers = rack == Rack.NineBall ? [1, 2, 3, 4, 9, 5, 6, 7, 8] : [1, 10, 3, 12, 8, 6, 2, 13, 7, 9, 11, 4, 14, 5, 15];
        var balls = rows
            .SelectMany((count, row) => Enumerable.Range(0, count)
                .Select(i => new SKPoint(330 + row * BallRadius * 1.8f, (i - (count - 1) / 2f) * BallRadius * 2.1f)))
            .Select((at, i) => (At: at, Number: rack == Rack.Snooker ? -1 : numbers[i]))
            .Append((At: new SKPoint(-420, -110), Number: 0));
        // Negative numbers pick snooker colours by -1 - number: the pack is -1, the first entry,
        // and these six are -2 to -7, entries 1 to 6. Zero stays the cue ball.
        if (rack == Rack.Snooker)
            balls = balls.Concat(Points(-620, -260, -620, 260, -620, 30, -60, 0, 230, 0, 840, 0).Select((at, i) => (at, -2 - i)));
        // A smaller scale means farther away, so distant balls are painted first and nearer ones
        // overlap them.
        foreach (var (at, number) in balls.OrderBy(ball => ScaleAt(ball.At)))
        {
            var seen = Projection(BallRadius).MapPoint(at);
            float radius = BallRadius * ScaleAt(at);
            p.Canvas.Fill(Oval(seen.X + radius * 0.3f, seen.Y + radius * 0.9f, radius * 1.1f, radius * 0.4f), "#00000070", radius * 0.15f);
            if (number < 0)
                p.PlainBall(seen.X, seen.Y, radius, snooker[-1 - number]);
            else
                p.Ball(seen.X, seen.Y, radius, number, at.X + at.Y);
        }
        // The far end is lifted to 170 so that the cue passes over the rail, and it comes last to
        // lie on top of everything.
        p.Cue(Projection(BallRadius).MapPoint(-490, -125), Projection(170).MapPoint(-1450, -380), scale * 40, Hue.Red);
    }
}
