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
        var pennant = Path("M70 40H532L506 73L532 106H70z").Rounded(5);
        p.Slab(pennant, p.Deep(Purple));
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
        p.Solid(Rect(k.Hole.Grow(9), 18), Gold);
        p.Well(Rect(k.Hole, 12));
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
        p.Solid(Scalloped(68, 68, 65.5f, 16, 0.05f), p.IsToon ? Sky : Purple);
        p.Bezel(Disc(k.Hole.Grow(6)), Disc(k.Hole), p[p.IsToon ? Paper : Gold]);
    }

    static void NextMedal(Painter p, KitPiece k)
    {
        p.Solid(Star(72, 72, 71, 59, 16).Rounded(3), Gold);
        p.Bezel(Disc(k.Hole.Grow(9)), Disc(k.Hole), p[Green].Tint(0.2f));
        p.Canvas.Glint(34, 32, 13);
    }

    static void ChampionMedal(Painter p, KitPiece k)
    {
        p.Weight = 2.6f;
        p.Laurel(88, 90, 64, 25, 118, p[Gold]);
        p.Solid(Disc(k.Hole.Grow(13)), Red);
        p.Bezel(Disc(k.Hole.Grow(7)), Disc(k.Hole), p[Gold]);
        p.Inset(88, 22, 54, Treasure.Crown);
    }

    static void NameTag(Painter p, KitPiece k) => p.Slab(Pointed(k.Body with { Top = 9, Bottom = 49 }, 16), p[Navy]);

    static void ChampionTag(Painter p, KitPiece k)
    {
        p.Weight = 2.6f;
        BannerPieces.Drape(p, SKRect.Inflate(k.Face, -2, 0), p.Deep(Red));
    }

    static void Marker(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        p.Solid(Polygon(19, 2, 35, 22, 19, 42, 3, 22).Rounded(4), Gold);
        p.Gem(19, 22, 9, p[Purple].Tint(0.3f), 4);
    }
}
