/*
 * Describes the campaign road's chapter titles, counters, boss medals and name tags. Several
 * painters split by theme: the toon look is drawn in place, while the other branch goes to
 * Cartouche or Roundel, or draws its own plate, and returns early. Both branches work round the
 * same zones, because a piece has one entry in the slices file whatever its theme. The three
 * medals keep a hole of radius 50, so one portrait size serves them all. Their Middle and Hole
 * differ, so a portrait must be placed by the hole and not by the picture's corner.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The medals, tags and counters of the campaign road.</summary>
static class RoadPieces
{
    public static KitPiece[] All =>
    [
        new("chapter_banner", 540, 124, Chapter)
        {
            Socket = Round(62, 62, 43), Strip = Box(128, 10, 190, 28), Face = Box(114, 46, 380, 54),
        },
        new("star_counter", 250, 72, StarCounter) { Caps = (76, 36), Socket = Round(37, 35, 25), Face = Box(66, 12, 170, 44) },
        new("botd_chip", 290, 84, DailyChip) { Caps = (86, 24), Hole = Box(15, 15, 52, 52), Face = Box(82, 14, 200, 52) },
        Elite("elite_off", on: false),
        Elite("elite_on", on: true),
        new("medal", 136, 136, Medal) { Hole = Round(68, 68, 50) },
        new("medal_next", 144, 144, NextMedal) { Hole = Round(72, 72, 50) },
        new("medal_champ", 176, 164, ChampionMedal) { Hole = Round(88, 90, 50) },
        new("name_tag", 210, 60, NameTag) { Caps = (34, 34), Face = Box(18, 12, 174, 34) },
        new("name_tag_champ", 250, 64, ChampionTag) { Face = Box(38, 7, 174, 42) },
        new("star_track", 300, 38, (p, k) => Gauges.Track(p, k, Gold)) { Caps = (22, 22) },
        Gauges.Fill("star_fill", Gold),
        new("track_marker", 38, 44, Marker),
    ];

    static void Chapter(Painter p, KitPiece k)
    {
        if (!p.IsToon)
        {
            Cartouche(p, k);
            return;
        }
        // The right end is cut in by 26 units like a swallowtail; the straight left end at 70
        // disappears under the rosette, which reaches to about 120.
        var pennant = Path("M70 40H532L506 73L532 106H70z").Rounded(5);
        p.Slab(pennant, p.Deep(Purple));
        // The strip is widened by 10 units at both ends, and its left edge is then set to 80, so
        // that it starts behind the rosette.
        p.Label(Pointed(SKRect.Inflate(k.Strip, 10, 0) with { Left = 80 }, 12));
        p.Solid(Scalloped(62, 62, 58, 14, 0.08f), p.IsToon ? Orange : Red);
        p.Socket(k.Socket, p[Night]);
    }

    static void StarCounter(Painter p, KitPiece k)
    {
        p.Slab(Pill(k.Body with { Left = 20, Top = 9, Bottom = 61 }), p.Deep(Purple));
        p.Socket(k.Socket, p[Night], p.IsToon ? Purple : Gold);
    }

    static void DailyChip(Painter p, KitPiece k)
    {
        p.Slab(Rect(k.Body with { Left = 30, Top = 9, Bottom = 72 }, 16), p.Deep(Red).Darker(0.2f));
        // The frame spans 6 to 76 and hides the slab's left end at 30.
        p.Solid(Rect(k.Hole.Grow(9), 18), Gold);
        p.Well(Rect(k.Hole, 12));
        // The two pegs stand evenly about the hole's middle, 41. They run from 3 to 12, across the
        // frame's top edge at 6, and stop short of the hole at 15.
        foreach (float x in (float[])[28, 54])
            p.Solid(Rect(x - 3, 3, 6, 9, 3), Silver);
    }

    static KitPiece Elite(string name, bool on) => new(name, 210, 72, (p, k) =>
    {
        var shape = Chamfered(k.Body, 16);
        p.Slab(shape, on ? p[Purple].Shade(0.4f) : p[Navy]);
        if (on)
            p.Rays(shape, 44, 34, 150, "#ffffff50");
    })
    { Face = Box(12, 12, 186, 46) };

    static void Medal(Painter p, KitPiece k)
    {
        p.Weight = 2.2f;
        if (!p.IsToon)
        {
            // The stones reach 50 + 12.5 + 4.2 = 66.7 from the middle, and the picture ends at 68,
            // so a larger hole would need a larger picture.
            Roundel(p, k.Hole, studs: p[Purple].Tint(0.4f));
            return;
        }
        p.Solid(Scalloped(68, 68, 65.5f, 16, 0.05f), p.IsToon ? Sky : Purple);
        p.Bezel(Disc(k.Hole.Grow(6)), Disc(k.Hole), p[p.IsToon ? Paper : Gold]);
    }

    static void NextMedal(Painter p, KitPiece k)
    {
        if (!p.IsToon)
        {
            // The glow goes first: the roundel covers it to a radius of about 64, and only the
            // rest shows as a green rim.
            p.Canvas.Pool(k.Middle, k.Hole.MidY, 74, 74, p[Green].Tint(0.4f).Alpha(0.7f));
            Roundel(p, k.Hole, studs: p[Gold].Tint(0.5f), band: p[Green]);
            return;
        }
        p.Solid(Star(72, 72, 71, 59, 16).Rounded(3), Gold);
        p.Bezel(Disc(k.Hole.Grow(9)), Disc(k.Hole), p[Green].Tint(0.2f));
        p.Canvas.Glint(34, 32, 13);
    }

    static void ChampionMedal(Painter p, KitPiece k)
    {
        p.Weight = 2.6f;
        if (!p.IsToon)
        {
            // The rays start at 60, under the roundel's disc of radius 64, so their bases stay
            // hidden; this holds only while the roundel is drawn after them.
            Rays(p, k.Middle, k.Hole.MidY, 80, 60, 48);
            Roundel(p, k.Hole, studs: p[Red].Tint(0.3f));
            // The crown comes last, as it overlaps the top of the frame.
            p.Inset(88, 24, 50, Treasure.Crown);
            return;
        }
        p.Laurel(88, 90, 64, 25, 118, p[Gold]);
        p.Solid(Disc(k.Hole.Grow(13)), Red);
        p.Bezel(Disc(k.Hole.Grow(7)), Disc(k.Hole), p[Gold]);
        p.Inset(88, 22, 54, Treasure.Crown);
    }

    static void NameTag(Painter p, KitPiece k) => p.Slab(Pointed(k.Body with { Top = 9, Bottom = 49 }, 16), p[Navy]);

    static void ChampionTag(Painter p, KitPiece k)
    {
        p.Weight = 2.6f;
        if (!p.IsToon)
        {
            // The plate is the face widened by 14 and heightened by 4 on each side, and the stones
            // sit at its ends, just outside the face's edges.
            var plate = Pointed(SKRect.Inflate(k.Face, 14, 4), 14);
            p.Plate(plate, p[Red].Darker(0.45f));
            p.BothSides(k.Middle, () => p.Gem(k.Face.Left - 2, k.Face.MidY, 4, p[Gold].Tint(0.5f), 4));
            return;
        }
        BannerPieces.Drape(p, SKRect.Inflate(k.Face, -2, 0), p.Deep(Red));
    }

    static void Marker(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        p.Solid(Polygon(19, 2, 35, 22, 19, 42, 3, 22).Rounded(4), Gold);
        p.Gem(19, 22, 9, p[Purple].Tint(0.3f), 4);
    }

    /// <summary>
    /// The luxury theme's frame of a boss's face on the road: a fine double ring of gold on night lacquer, or on the enamel
    /// of <paramref name="band"/>, beaded between, with a stone at each quarter.
    /// </summary>
    static void Roundel(Painter p, SKRect hole, Colour studs, Colour? band = null)
    {
        // The sizes below are offsets from the hole's radius, so the frame keeps its thickness
        // round a hole of any size.
        float x = hole.MidX, y = hole.MidY, r = hole.Width / 2;
        p.Canvas.Fill(Circle(x + 1, y + 3, r + 15), "#05020fa0", 4);
        var ground = band ?? p[Navy];
        // Without a band the ground is navy that darkens strongly downwards; a given band is
        // lightened at the top and darkened less, so its colour stays clear.
        p.Canvas.Fill(Circle(x, y, r + 14), Ink.Down(ground.Tint(band == null ? 0 : 0.3f), ground.Darker(band == null ? 0.5f : 0.3f)));
        p.Metal(Ring(x, y, r + 14, r + 11), p[Gold]);
        for (int bead = 0; bead < 36; bead++)
        {
            // The gap between the bezel at r + 6 and the outer ring at r + 11 has its middle at r
            // + 8.5, where the 36 beads sit, one every 10 degrees.
            var at = Polar(x, y, r + 8.5f, bead * 10);
            p.Canvas.Fill(Circle(at.X, at.Y, 1.2f), Ink.Dome("#fff3c0", "#d9a441"));
        }
        p.Bezel(Circle(x, y, r + 6), Circle(x, y, r), p[Gold]);
        foreach (int quarter in (int[])[0, 90, 180, 270])
        {
            // The middle of the outer ring, which runs from r + 11 to r + 14.
            var at = Polar(x, y, r + 12.5f, quarter);
            p.Gem(at.X, at.Y, 4.2f, studs, 4);
        }
    }

    /// <summary>A fine sunburst of gold rays about a point, from <paramref name="inner"/> out to <paramref name="outer"/>.</summary>
    static void Rays(Painter p, float x, float y, float outer, float inner, int count)
    {
        for (int ray = 0; ray < count; ray++)
        {
            float angle = ray * 360f / count;
            // Long and short rays take turns. With outer 80 and inner 60 the short ones reach 60 +
            // 20 × 0.6 = 72. An odd count would put two long rays side by side where the circle
            // closes.
            float reach = ray % 2 == 0 ? outer : inner + (outer - inner) * 0.6f;
            // A blade's base takes 160 / count degrees of the 360 / count in a step, so gaps
            // remain between the rays: with 48 rays, about 3.3 of 7.5 degrees.
            var blade = Polygon([Polar(x, y, reach, angle), Polar(x, y, inner, angle + 80f / count), Polar(x, y, inner, angle - 80f / count)]);
            p.Metal(blade, p[Gold]);
        }
    }

    /// <summary>
    /// The luxury theme's chapter title: a slim lacquer cartouche with a chamfered end, and an octagonal gold seal in place
    /// of a rosette.
    /// </summary>
    static void Cartouche(Painter p, KitPiece k)
    {
        var plate = Chamfered(new SKRect(70, 40, 532, 106), 14);
        p.Plate(plate, p[Purple].Darker(0.5f));
        // The ornaments' frame starts at 128, clear of the seal, which ends at 120 at the most.
        p.Corners(new SKRect(128, 44, 528, 102), 22);
        p.Label(Pointed(SKRect.Inflate(k.Strip, 10, 0) with { Left = 80 }, 12));
        p.Metal(Regular(62, 62, 58, 8).Rounded(4), p[Gold]);
        p.Canvas.Stroke(Regular(62, 62, 51, 8).Rounded(3), "#6a3a0890", 1.2f);
        for (int bead = 0; bead < 8; bead++)
        {
            // The stones lie between the engraved line at 51 and the seal's outer radius of 58,
            // starting half a step, 22.5 degrees, round.
            var at = Polar(62, 62, 54, bead * 45 + 22.5f);
            p.Gem(at.X, at.Y, 2.6f, p[Red].Tint(0.3f), 4);
        }
        p.Socket(k.Socket, p[Night]);
    }
}
