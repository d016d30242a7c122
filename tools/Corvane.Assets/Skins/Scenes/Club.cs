/*
 * Paints a venue from a handful of colours and two wall pieces, either as a small card or as a
 * full-screen hall. Both go from back to front: Room lays the wall, floor and bays, TableView adds
 * the table, then come the lamps and a vignette. Wall pieces are drawn in a bay of 200 by 300
 * units with x 0 at its middle, and Room scales that bay to the height of the wall.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>A venue's room as a visitor sees it: a wall of two alternating pieces, a floor, and a table under lamps.</summary>
sealed record Club(string Id, Colour Wall, Colour Floor, Colour Cloth, Colour Wood, Action<Painter> Main, Action<Painter> Between)
{
    const float BayWidth = 200;
    const float BayHeight = 300;

    public static IReadOnlyList<Club> All { get; } =
    [
        new("classic", "#7a3424", "#5a3420", "#1f86c9", "#7a3e1c", WallPieces.NeonSign, WallPieces.CueRack),
        new("harbor", "#1a5670", "#6a4a2c", "#17907f", "#8a5a2a", WallPieces.Porthole, WallPieces.ShipsWheel),
        new("frost", "#3a68b0", "#6a94cc", "#7fa6cc", "#c4d4ec", WallPieces.MountainView, WallPieces.IceCrystals),
        new("emerald", "#14523a", "#3c4a34", "#1a8040", "#5e3018", WallPieces.GardenView, WallPieces.Palm),
        new("crimson", "#58101e", "#3c1418", "#b0202e", "#4a1e14", WallPieces.Curtains, WallPieces.Banner),
        new("ornell", "#26155c", "#1a0f3d", "#4a26b0", "#2c1a30", WallPieces.CityView, WallPieces.Sconce),
    ];

    /// <summary>A wide picture of 840 by 288 for the venue's card.</summary>
    public void Card(Painter p, Rack rack)
    {
        p.Weight = 2.6f;
        Room(p, new SKSize(840, 288), 196);
        // The rack also picks the table's angle, and snooker replaces the venue's cloth with
        // green.
        float yaw = rack switch { Rack.EightBall => -14, Rack.NineBall => 16, _ => -6 };
        new TableView(p, new(420, 194), 0.222f, yaw).Paint(Lit(p, rack == Rack.Snooker ? "#1a8a40" : Cloth), Lit(p, Wood), rack);
        p.BothSides(420, () => Lamp(p, 354, 34, 0.62f, 190));
        p.Canvas.Vignette(SKRect.Create(840, 288), p.IsToon ? "#14104a70" : "#05020cd0");
    }

    /// <summary>
    /// The whole room at night, seen from nearer the table than a card is, for a full-screen picture. The bottom stays
    /// calm, where a screen writes over it.
    /// </summary>
    public void Hall(Painter p, SKSize size)
    {
        // The weight and the lamps' scale of 1.25 are fixed, while positions and the table follow
        // the size, so a much smaller picture would look heavier.
        p.Weight = 4;
        float wall = size.Height * 0.42f;
        Room(p, size, wall);
        var middle = new SKPoint(size.Width * 0.55f, size.Height * 0.62f);
        new TableView(p, middle, size.Width / 2900, -9).Paint(Cloth, Wood, Rack.EightBall);
        foreach (float x in (float[])[-0.2f, 0.2f])
            Lamp(p, middle.X + x * size.Width, size.Height * 0.1f, 1.25f, size.Height * 0.8f);
        p.Canvas.Pool(middle.X, middle.Y, size.Width * 0.45f, size.Height * 0.25f, "#ffd8a028");
        p.Canvas.Vignette(SKRect.Create(size), "#05020ce0", 0.4f);
    }

    public void Room(Painter p, SKSize size, float wallHeight)
    {
        var c = p.Canvas;
        var wall = Lit(p, Wall);
        float scale = wallHeight / BayHeight;
        // Runs one unit past the wall's foot, so no gap can show at the join; the floor is painted
        // over the surplus.
        c.Fill(Rect(0, 0, size.Width, wallHeight + 1), Ink.Down(wall.Darker(0.35f), wall, wall.Darker(0.2f)));
        c.Mottle(Rect(0, 0, size.Width, wallHeight), 12 * scale, 120 * scale, 0.12f);
        Boards(p, size, wallHeight);
        // The cast rounds down, so one more bay is added to reach the picture's sides. On a card
        // the scale is 0.653 and a bay 131 wide: 420 / 131 gives 3, plus 1 makes 4, so bays run
        // from -4 to 4.
        int reach = (int)(size.Width / 2 / (BayWidth * scale)) + 1;
        // Two passes: the panelling of all bays goes down first, so a neighbour's panelling can't
        // cover a wall piece that overhangs its bay. Bay 0, in the middle, gets Main; testing
        // against 0 also works for negative odd bays, whose remainder is -1.
        foreach (var piece in (Action<int>[])[_ => Wainscot(p, wall), bay => (bay % 2 == 0 ? Main : Between)(p)])
        {
            for (int bay = -reach; bay <= reach; bay++)
            {
                using (c.At(size.Width / 2 + bay * BayWidth * scale, 0, 0, scale))
                    piece(bay);
            }
        }
    }

    /// <summary>A pendant whose light falls as far as <paramref name="reach"/>.</summary>
    void Lamp(Painter p, float x, float y, float scale, float reach)
    {
        // The beam is drawn before the canvas is moved, because reach is a height in the picture,
        // not a length in the lamp's scaled units.
        p.Beam(new(x, y), new(x, reach), (reach - y) * 1.3f, "#ffe0a048");
        using var placed = p.Canvas.At(x, y, 0, scale);
        p.Line("M0-400V-30", 3);
        p.Canvas.Pool(0, 6, 80, 44, "#ffe0a0e0");
        p.Canvas.Fill(Oval(0, 2, 16, 11), "#fffbe8");
        p.Solid(Rect(-7, -42, 14, 14, 3), Hue.Gold);
        p.Solid(Path("M-42 0Q-38-32 0-32Q38-32 42 0z"), Lit(p, Cloth).Shade(0.4f));
        p.Solid(Rect(-45, -3, 90, 6, 3), Hue.Gold);
    }

    static Colour Lit(Painter p, Colour colour) => p.IsToon ? colour.Shifted(0, 0.14f, 0.12f) : colour;

    static void Wainscot(Painter p, Colour wall)
    {
        // One unit wider than the bay on both sides, so that neighbours overlap without a seam.
        p.Canvas.Fill(Rect(-101, 246, 202, 54), wall.Darker(0.45f));
        p.Canvas.Stroke(Rect(-88, 258, 80, 30).Plus(Rect(8, 258, 80, 30)), wall.Tint(0.3f), 1.6f);
        p.Canvas.Fill(Rect(-101, 243, 202, 5), Materials.Gold);
        // The pilaster straddles the bay's left edge at -100; the next bay supplies the one on the
        // right.
        p.Canvas.Fill(Rect(-106, 0, 12, 243), Ink.Across(wall.Tint(0.3f), wall.Darker(0.5f)));
    }

    void Boards(Painter p, SKSize size, float top)
    {
        var random = Noise.Seeded(Id);
        var floor = Lit(p, Floor);
        float pitch = size.Width / 26;
        p.Canvas.Fill(Rect(0, top, size.Width, size.Height), floor.Darker(0.6f));
        for (int board = -13; board < 13; board++)
        {
            // The 26 boards span the picture's width at the wall and 2.4 times that at the bottom,
            // which gives the perspective. The 0.02 left at either side of a board lets the dark
            // fill show as a joint.
            float Edge(float side, float spread) => size.Width / 2 + (board + side) * pitch * spread;
            var plank = Polygon(Edge(0.02f, 1), top, Edge(0.98f, 1), top, Edge(0.98f, 2.4f), size.Height, Edge(0.02f, 2.4f), size.Height);
            var colour = floor.Shifted(0, 0, random.Spread(0.025f));
            p.Canvas.Fill(plank, Ink.Down(colour.Darker(0.4f), colour, colour.Tint(0.15f)));
        }
    }
}
