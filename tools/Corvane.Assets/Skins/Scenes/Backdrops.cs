using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The cartoon theme's full-screen pictures; the luxury theme paints its own. Screens are laid over them, so their middles stay calm.</summary>
static class Backdrops
{
    public const int Width = 1600;
    public const int Height = 900;

    static readonly SKRect Screen = SKRect.Create(Width, Height);

    /// <summary>Where the band over the main menu's live table ends at the sides, and the control point of its bow.</summary>
    public const float BandSide = 222;
    public const float BandBow = 302;

    /// <summary>
    /// A band of sky or club room over the head of the main menu. Below its edge the picture is clear, so that the
    /// demonstration match on the real table shows through; only the band's shadow and a vignette lie over it.
    /// </summary>
    public static void Menu(Painter p)
    {
        var band = Path($"M-40-40H1640V{BandSide}Q800 {BandBow} -40 {BandSide}z");
        p.Canvas.Fill(band.Moved(0, 16), "#06143c80", 14);
        using (p.Canvas.Clip(band))
            Sky(p, 800, 330, "#2492f2", "#3a28c0");
        Valance(p);
        p.Canvas.Vignette(Screen, "#14104a90", 0.5f);
    }

    /// <summary>
    /// The table that the main menu's picture leaves to the live game, painted for the screens that cover the game: a cloth
    /// running on under the band's far rail, with a few balls at rest.
    /// </summary>
    public static void MenuTable(Painter p)
    {
        Colour cloth = "#0f9c74";
        p.Canvas.Felt(Path("M-40 120H1640V960H-40z"), Ink.Radial(800, 420, 1050, cloth.Tint(0.3f), cloth.Shade(0.7f)));
        p.Weight = 5;
        Resting(p, [(170, 520, 58, 10), (300, 640, 74, 3), (120, 790, 92, 1), (1430, 530, 56, 5), (1300, 650, 72, 14),
            (1500, 780, 94, 8)]);
        p.Canvas.Vignette(Screen, "#14104a90", 0.5f);
    }

    /// <summary>The trim along the band's edge: a far rail with its sights.</summary>
    static void Valance(Painter p)
    {
        float EdgeAt(float x, float lift)
        {
            float t = (x + 40) / 1680;
            return BandSide + 2 * (BandBow - BandSide) * t * (1 - t) - lift;
        }
        SKPath Curve(float lift) => Path($"M-40 {BandSide - lift}Q800 {BandBow - lift} 1640 {BandSide - lift}");
        var rail = Path($"M-40 {BandSide - 30}Q800 {BandBow - 30} 1640 {BandSide - 30}V{BandSide}Q800 {BandBow} -40 {BandSide}z");
        p.Canvas.Wood(rail, p[Brown].Tint(0.2f), scale: 3);
        p.Canvas.Stroke(Curve(26), "#ffffff50", 4);
        p.Canvas.Stroke(rail, p[Outline], 6);
        for (float x = 200; x < Width; x += 240)
            p.Canvas.Fill(Oval(x, EdgeAt(x, 15), 11, 6), p[Paper]);
    }

    /// <summary>A carpet on a wooden floor, from above.</summary>
    public static void Game(Painter p)
    {
        var random = Noise.Seeded("floor");
        Colour wood = "#c47c3c";
        p.Canvas.Wash(wood.Darker(0.7f));
        for (int row = 0; row < 18; row++)
        {
            for (float x = -random.Between(0, 300); x < Width; x += 320)
                p.Canvas.Wood(Rect(x + 1, row * 50 + 1, 318, 48, 2), wood.Shifted(0, 0, random.Spread(0.03f)), seed: random.Next(),
                    scale: 1.6f);
        }
        var edge = new SKRect(130, 90, 1470, 850);
        var carpet = Rect(edge, 60);
        p.Canvas.Shadow(carpet, 8);
        p.Canvas.Felt(carpet, "#3452d0");
        using (p.Canvas.Clip(Rect(SKRect.Inflate(edge, -36, -36), 20)))
        {
            for (int i = 0; i < 20 * 24; i++)
                p.Canvas.Stroke(Regular(120 + i % 20 * 72 + i / 20 % 2 * 36, 80 + i / 20 * 36, 22, 4),
                    p[Hue.Sky].Alpha(0.16f), 2);
        }
        p.Canvas.Stroke(Rect(SKRect.Inflate(edge, -22, -22), 40), p[Gold].Alpha(0.8f), 9);
        p.Canvas.Pool(800, 470, 900, 560, "#ffd8a030");
        p.Canvas.Vignette(Screen, "#14104aa0", 0.35f);
    }

    /// <summary>The cartoon theme's stage for a winner.</summary>
    public static void Win(Painter p)
    {
        p.Sunburst(800, 380, 950, "#b070ff", "#3a2ab8", 18);
        Stage(p, 770);
        p.BothSides(800, () =>
        {
            p.Beam(new(250, -40), new(640, 860), 460, "#ffe8b060");
            Drape(p, p[Red]);
        });
        p.Confetti(new SKRect(0, 0, 520, 760), 55, 18);
        p.Confetti(new SKRect(1080, -40, 1640, 720), 55, 18);
        p.Canvas.Vignette(Screen, "#20106070");
    }

    /// <summary>A dais for the cartoon chest; the luxury theme opens its cases in a room of its own.</summary>
    public static void Reward(Painter p)
    {
        const float top = 662;
        p.Sunburst(800, top - 180, 950, "#7a6cff", "#24209a", 16);
        Stage(p, top + 10);
        p.BothSides(800, () =>
        {
            foreach (var (x, y, count) in ((float, float, int)[])[(150, 790, 9), (250, 815, 5), (60, 840, 6), (175, 870, 3), (345, 850, 2)])
                p.CoinStack(x, y, 48, count);
            p.Gem(285, 872, 26, p[Pink]);
        });
        foreach (var (radius, y) in ((float, float)[])[(380, top + 44), (300, top)])
        {
            var face = Oval(800, y, radius, radius * 0.17f);
            p.Solid(Union(face, Rect(800 - radius, y, radius * 2, 34), face.Moved(0, 34)), p[Purple].Shade(1));
            p.Canvas.Outlined(face, Ink.Down(p[Purple].Shade(0.5f), p[Purple].Tint(0.4f)), Materials.Gold, 5);
        }
        p.Beam(new(800, -200), new(800, top + 60), 760, "#fff0c858");
        p.Sparkles(new SKRect(60, 60, 1540, 640), 34, 13, "reward");
        p.Canvas.Vignette(Screen, "#14104a90");
    }

    /// <summary>An arena: tiers of spectators under banners and searchlights.</summary>
    public static void Ranked(Painter p)
    {
        Colour air = "#5a48e8";
        var random = Noise.Seeded("crowd");
        p.Canvas.Wash(Ink.Radial(800, 560, 1000, air.Tint(0.5f), air, air.Darker(0.6f)));
        for (int tier = 0; tier < 6; tier++)
        {
            float y = 430 + tier * 54;
            float Rise(float x) => y - MathF.Pow((x - 800) / 800, 2) * 110;
            var shade = air.Darker(0.25f + tier * 0.07f);
            for (float x = random.Between(-20, 0); x < Width; x += 22 + tier * 3)
            {
                var fan = Symbols.Person.Moved(-50, -80).Scaled(0.36f + tier * 0.05f, 0.4f + tier * 0.05f)
                    .Moved(x, Rise(x) + random.Spread(5));
                p.Canvas.Fill(fan, shade.Shifted(random.Spread(24), 0, random.Spread(0.03f)));
            }
            var wall = Path($"M0 {y - 110}Q800 {y + 110} 1600 {y - 110}V900H0z");
            p.Canvas.Outlined(wall, shade.Darker(0.15f), p[Gold].Alpha(0.3f), 1.5f);
        }
        p.Canvas.Outlined(Oval(800, 900, 900, 170), Ink.Down(air.Tint(0.3f), air.Darker(0.5f)), p[Gold], 4);
        p.BothSides(800, () =>
        {
            foreach (var (x, scale) in ((float, float)[])[(130, 1.4f), (330, 1.05f), (490, 0.8f)])
            {
                using (p.Canvas.At(x, -10, 0, scale))
                    WallPieces.Banner(p, p[Pink].Shade(0.5f));
                p.Beam(new(x + 100, -30), new(x + 400, 880), 300, "#a8d8ff40");
            }
        });
        p.Sparkles(new SKRect(0, 360, 1600, 680), 30, 8, "flashes");
        p.Canvas.Vignette(Screen, "#14104aa0", 0.3f);
    }

    /// <summary>The cartoon theme's break shot, with the top left corner left free for the logo.</summary>
    public static void Loading(Painter p)
    {
        Sky(p, 960, 470, "#52d0ff", "#4a34d8");
        Baize(p, 560);
        p.Weight = 6;
        (float X, float Y, float Radius, int Number)[] flying =
            [(1010, 150, 50, 12), (1290, 170, 70, 3), (1480, 370, 62, 10), (770, 250, 44, 6), (1420, 640, 84, 5)];
        foreach (var (x, y, radius, number) in flying)
        {
            p.Streak(new(960, 520), new(x, y), radius, Colour.White.Alpha(0.6f));
            p.Ball(x, y, radius, number, x);
        }
        p.Impact(900, 540, 330);
        p.Streak(new(180, 720), new(740, 600), 116, "#bfefff");
        Resting(p, [(1230, 500, 92, 1), (1050, 540, 165, 8), (740, 600, 122, 0)]);
        p.Cue(new(500, 640), new(-700, 860), 84, Red);
        p.Sparkles(new SKRect(620, 60, 1560, 560), 14, 22, "break");
        p.Canvas.Vignette(Screen, "#14104a70");
    }

    static void Sky(Painter p, float x, float y, Colour inner, Colour outer)
    {
        p.Sunburst(x, y, 1100, inner, outer, 16);
        SKPath[] motifs =
        [
            Circle(0, 0, 30).Minus(Circle(0, 0, 17)).Plus(Text("8", Typefaces.Display, 30, 0, 0)), Star(0, 0, 24, 12).Rounded(4),
            Regular(0, 4, 30, 3).Rounded(10).Thick(7),
        ];
        for (int i = 0; i < 11 * 8; i++)
        {
            var at = new SKPoint(i % 11 * 160 + i / 11 % 2 * 80, 30 + i / 11 * 110);
            float strength = Math.Clamp(SKPoint.Distance(at, new(x, y)) / 7000 - 0.02f, 0, 0.1f);
            p.Canvas.Fill(motifs[(i + i / 11) % 3].Turned(i % 2 * 36 - 18).Moved(at.X, at.Y), Colour.White.Alpha(strength));
        }
    }

    /// <summary>The far rail and the cloth of a table that fills the foreground, bowed as through a wide lens.</summary>
    static void Baize(Painter p, float top)
    {
        SKPath From(float y) => Path($"M-40 {y + 30}Q800 {y - 70} 1640 {y + 30}V960H-40z");
        Colour cloth = "#0f9c74";
        p.Canvas.Stroke(From(top - 50), p[Outline], 10);
        p.Canvas.Wood(From(top - 50), p[Brown].Tint(0.2f), scale: 3);
        p.Canvas.Stroke(From(top - 44), "#ffffff50", 4);
        for (float x = 200; x < Width; x += 240)
            p.Canvas.Fill(Oval(x, top - 49 + MathF.Pow((x - 800) / 840, 2) * 50, 11, 6), p[Paper]);
        p.Canvas.Outlined(From(top - 8), cloth.Tint(0.2f), p[Outline], 4);
        p.Canvas.Fill(From(top + 12), cloth.Darker(0.5f));
        p.Canvas.Felt(From(top + 28), Ink.Radial(800, top + 150, 950, cloth.Tint(0.35f), cloth.Shade(0.7f)));
    }

    static void Resting(Painter p, (float X, float Y, float Radius, int Number)[] balls)
    {
        foreach (var (x, y, radius, number) in balls)
        {
            p.Canvas.Fill(Oval(x + radius * 0.2f, y + radius * 0.92f, radius * 1.05f, radius * 0.26f), "#06143c70", radius * 0.05f);
            p.Ball(x, y, radius, number, number % 2 == 0 ? -14 : 16);
        }
    }

    static void Stage(Painter p, float top)
    {
        var floor = p[Navy];
        p.Canvas.Outlined(Oval(800, top + 200, 1200, 220), Ink.Down(floor.Tint(0.5f), floor.Darker(0.4f)), p[Gold].Alpha(0.7f), 3);
        p.Canvas.Pool(800, top + 60, 700, 90, "#c8a0ff70");
    }

    static void Drape(Painter p, Colour colour)
    {
        for (int fold = 0; fold < 5; fold++)
        {
            float top = 330 - fold * 66;
            float waist = 130 - fold * 22;
            var cloth = Path($"M-20-20H{top}Q{top - 20} 340 {waist} 540Q{waist + 50} 720 {waist + 44} 920H-20z");
            var ink = Ink.Linear(top - 110, 0, top, 22, colour.Shade(1), colour.Tint(0.3f), colour.Shade(0.5f));
            p.Canvas.Outlined(cloth, ink, colour.Darker(0.65f), 3);
        }
        p.Solid(Path("M-20 530Q60 560 134 536").Thick(20), Gold);
    }
}
