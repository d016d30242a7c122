/*
 * Paints one of seven night interiors on a 1600 by 900 canvas, chosen by index from a table that
 * pairs three colours with a routine for the view and one for the furnishings. Paint lays the
 * picture from back to front: wall, view clipped to four arches, arcade over the view's edges,
 * floor, furnishings, then a pool of light and a vignette. View and floor routines receive just
 * the Painter, so they carry their own colours and positions and lean on the shared constants for
 * the horizon and wall line. Furnishings are drawn in a 100-unit box, which Stand scales and sets
 * on the floor. Nothing is kept between calls, and stars and towers come from generators seeded
 * with fixed strings.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's stages of the campaign's chapters, behind each boss: the club's private room in that part of the
/// world at night, seen through a gold arcade onto what lies outside, with things of the place on its floor. The boss
/// stands on the right and the match's plates lie over the top left, so the arcade and the floor carry the place.
/// </summary>
static class Salons
{
    /// <summary>
    /// The positions below are written for this fixed 1600 by 900 space, many as plain numbers, so
    /// changing these two constants alone would not rescale a scene.
    /// </summary>
    const float Width = 1600;
    const float Height = 900;

    /// <summary>Where the floor meets the wall.</summary>
    const float Skirting = 610;

    /// <summary>The top of the arches and the sill of the windows.</summary>
    const float ArchTop = 96;
    /// <summary>
    /// The views also use this as their ground line. It sits 50 above Skirting, and that strip
    /// holds the 14-unit metal sill, a band of bare wall and the 20-unit skirting board.
    /// </summary>
    const float Sill = 560;

    static readonly SKRect Screen = SKRect.Create(Width, Height);

    /// <summary>One chapter's room: the tone of its walls, the light of its night, what is seen outside and what stands inside.</summary>
    sealed record Room(Colour Wall, Colour Sky, Colour Glow, Action<Painter> View, Action<Painter> Floor);

    /// <summary>
    /// A row's position is its chapter index, so reordering rows gives chapters different rooms.
    /// View and Floor are both plain painter callbacks, so swapping them still compiles but would
    /// clip the furniture to the windows and spread the view over the floor.
    /// </summary>
    static readonly Room[] Rooms =
    [
        new("#2a1420", "#1a1038", "#ffb060", City, Speakeasy),
        new("#10203a", "#0c1838", "#9fd8ff", Harbour, Wardroom),
        new("#2a0c38", "#1a0630", "#ff5ad8", Boulevard, Lounge),
        new("#142a40", "#0a1830", "#8fe8ff", Peaks, Chalet),
        new("#3a2010", "#1a0e2a", "#ffc04d", Dunes, Pavilion),
        new("#0e2a1c", "#061a14", "#6dff8f", Temple, Veranda),
        new("#2a1a06", "#140a26", "#ffd84d", Palace, Throne),
    ];

    /// <summary>
    /// Follows the table, so adding a row extends the valid range for Paint, which is 0 to Count -
    /// 1.
    /// </summary>
    public static int Count => Rooms.Length;

    /// <summary>The stage of the chapter with that index, from 0.</summary>
    public static void Paint(Painter p, int chapter)
    {
        // An index outside the table throws here, before anything is drawn.
        var room = Rooms[chapter];
        var c = p.Canvas;
        c.Wash(Ink.Down("#05020c", room.Wall, room.Wall.Darker(0.45f)));
        c.Mottle(Rect(Screen), 60, 90, 0.08f, chapter);
        var windows = Windows();
        // The clip lets a view paint straight across the full width as one landscape, with the
        // wall hiding what falls between the arches. It has to end before Arcade runs, or the
        // frames, sills and sconces would be cut to the glass.
        using (c.Clip(windows))
        {
            // Mixing 40% of the glow into the last colour makes the sky brighten towards the
            // bottom, behind whatever stands on the horizon.
            c.Wash(Ink.Down(room.Sky.Darker(0.3f), room.Sky.Lighter(0.06f), room.Sky.Mix(room.Glow, 0.4f)));
            room.View(p);
        }
        // Comes after the view so that the frames cover the cut edge of the clip. The room's
        // furnishings come later still and are not clipped, which lets them hang things in front
        // of the arcade.
        Arcade(p, room);
        FloorOf(p, room);
        room.Floor(p);
        // Laid over the finished furnishings, so the room's glow tints them together with the
        // floor; the vignette then darkens the result.
        c.Pool(800, 720, 760, 170, room.Glow.Alpha(0.16f));
        c.Vignette(Screen, "#05020cd0", 0.42f);
    }

    /// <summary>Four tall arched windows along the back wall.</summary>
    static SKPath Windows() => Union(Enumerable.Range(0, 4).Select(i => Arch(70 + i * 380, 300)));

    /// <summary>
    /// Builds a rectangle capped by a half circle whose radius is half the width. With width 300
    /// the radius is 150, so the sides rise from 560 to 246 and the curve peaks at ArchTop, 96.
    /// Windows and Arcade both call it with 70 + i * 380 and 300, and FloorOf repeats those numbers
    /// for the light on the floor, so the three must change together.
    /// </summary>
    static SKPath Arch(float left, float width)
    {
        float r = width / 2;
        return Path($"M{left} {Sill}V{ArchTop + r}A{r} {r} 0 0 1 {left + width} {ArchTop + r}V{Sill}z");
    }

    /// <summary>The pilasters between the windows, their gold frames and glazing bars, the cornice and the sconces.</summary>
    static void Arcade(Painter p, Room room)
    {
        var c = p.Canvas;
        // Starts 20 units left of the picture and ends 20 past its right side, so the ends of the
        // cornice, and the blurred ends of its shadow, fall out of sight.
        c.Fill(Rect(-20, 0, Width + 40, 64), Ink.Down("#05020c", room.Wall.Darker(0.7f)));
        c.Fill(Rect(-20, 64, Width + 40, 8), Materials.Gold);
        c.Fill(Rect(-20, 72, Width + 40, 10), "#05020c90", 6);
        for (int i = 0; i < 4; i++)
        {
            float left = 70 + i * 380;
            var arch = Arch(left, 300);
            // The dark stroke is 12 wide and the gold over it 4, leaving 4 units of dark on either
            // side of the gold. Both straddle the arch's outline and so cover the seam between
            // wall and view.
            c.Stroke(arch, "#05020c", 12);
            c.Stroke(arch, Materials.Gold, 4);
            c.Stroke(arch.Grown(-9), p[Gold].Alpha(0.45f), 1.4f);
            // Trims the glazing bars and the sheen to the pane. The crossbars at 300 and 430 lie
            // below 246, where the curve begins, so they meet straight sides; a higher bar would
            // rely on this clip to follow the arch.
            using (c.Clip(arch))
            {
                c.Stroke(Line(left + 150, ArchTop, left + 150, Sill), "#05020cc0", 5);
                c.Stroke(Line(left + 150, ArchTop, left + 150, Sill), p[Gold].Alpha(0.7f), 1.6f);
                foreach (float y in (float[])[300, 430])
                {
                    c.Stroke(Line(left, y, left + 300, y), "#05020cc0", 5);
                    c.Stroke(Line(left, y, left + 300, y), p[Gold].Alpha(0.7f), 1.6f);
                }
                // A very faint white over the left half of the window, reading as a reflection on
                // glass. Its 150s are half the window's width.
                c.Fill(Path($"M{left} {Sill}V{ArchTop + 150}A150 150 0 0 1 {left + 150} {ArchTop}V{Sill}z"), "#ffffff08");
            }
            p.Metal(Rect(left - 14, Sill, 328, 14, 2), p[Gold]);
            p.Inset(left + 150, ArchTop + 6, 34, Keystone);
        }
        // Runs to 4 inclusive because four windows have five pilasters, counting the outer two.
        // The gap between windows is 80 wide, so its middle is 40 left of the next window: x is
        // 30, 410, 790, 1170 and 1550.
        for (int i = 0; i <= 4; i++)
        {
            float x = 70 + i * 380 - 40;
            var panel = Rect(x - 26, 150, 52, 380, 3);
            c.Fill(panel, Ink.Across("#05020c60", "#ffffff0c", "#05020c60"));
            c.Stroke(panel, p[Gold].Alpha(0.35f), 1.2f);
            Sconce(p, x, 250, room.Glow);
        }
    }

    static void Keystone(Painter p) => p.Metal(Path("M30 10H70L62 70Q50 80 38 70z").Rounded(4), p[Gold]);

    /// <summary>A small wall light whose glow washes the pilaster under it.</summary>
    static void Sconce(Painter p, float x, float y, Colour glow)
    {
        // Goes down before the bracket and shade so they stand in front of their own light. Mixing
        // the room's glow 60% towards amber keeps the lamps warm even in the rooms with a blue or
        // green glow.
        p.Canvas.Pool(x, y, 100, 170, glow.Mix("#ffc870", 0.6f).Alpha(0.45f));
        p.Metal(Path($"M{x - 16} {y + 30}Q{x} {y + 50} {x + 16} {y + 30}z"), p[Gold]);
        p.Canvas.Fill(Path($"M{x - 10} {y + 28}L{x - 7} {y - 4}H{x + 7}L{x + 10} {y + 28}z"), Ink.Down("#fff6d8", "#e8b870"));
        p.Canvas.Glint(x, y - 6, 12, "#fff0c0");
    }

    /// <summary>Dark marble in slabs set with gold, a runner up the middle, and the skirting along the wall.</summary>
    static void FloorOf(Painter p, Room room)
    {
        var c = p.Canvas;
        var floor = Rect(-20, Skirting, Width + 40, Height - Skirting + 20);
        // The slab lines, skirting and window light are drawn over this, so it has to come first.
        // The height works out at 310, carrying the marble from 610 to 920, 20 past the bottom of
        // the picture.
        c.Marble(floor, Ink.Down(room.Wall.Darker(0.45f), room.Wall.Darker(0.7f), "#030108"), 41, 1.6f);
        for (int i = -8; i <= 8; i++)
            c.Stroke(Line(800 + i * 110, Skirting, 800 + i * 260, Height + 20), p[Gold].Alpha(0.22f), 1.2f);
        foreach (float y in (float[])[660, 740, 850])
            c.Stroke(Line(-20, y, Width + 20, y), p[Gold].Alpha(0.16f), 1);
        c.Fill(Rect(-20, Skirting - 20, Width + 40, 20), Ink.Down(room.Wall.Darker(0.5f), "#05020c"));
        c.Fill(Rect(-20, Skirting - 3, Width + 40, 3), Materials.Gold);
        c.Fill(Rect(-20, Skirting, Width + 40, 30), Ink.Down("#05020cb0", "#05020c00"));
        // Light from the windows lies on the floor in front of each.
        for (int i = 0; i < 4; i++)
            c.Fill(Polygon(70 + i * 380, Skirting, 370 + i * 380, Skirting, 420 + i * 380 + (i - 1.5f) * 120, Height,
                20 + i * 380 + (i - 1.5f) * 120, Height), room.Sky.Mix(room.Glow, 0.5f).Alpha(0.1f), 18, SKBlendMode.Screen);
    }

    /// <summary>Something standing on the floor, with its contact shadow.</summary>
    static void Stand(Painter p, float x, float y, float size, Action<Painter> thing, float degrees = 0)
    {
        // The shadow is drawn at the foot before the thing itself, shifted slightly right, and its
        // blur grows with size. Since y is the foot and Inset takes the centre of the box, the box
        // is raised by half its size: a 300 lamp with its foot at 860 is centred at 710.
        p.Canvas.Fill(Oval(x + size * 0.06f, y + size * 0.02f, size * 0.42f, size * 0.07f), "#05020cb0", size * 0.04f);
        p.Inset(x, y - size / 2, size, thing, degrees);
    }

    // What is seen through the windows.

    static void Stars(Painter p, float bottom, string seed, int count = 90)
    {
        // The same seed gives the same sky. The draws are taken in a fixed order (x, y, size, then
        // brightness), so adding or moving one rearranges the stars that follow.
        var random = Noise.Seeded(seed);
        for (int i = 0; i < count; i++)
        {
            float x = random.Between(0, Width), y = random.Between(ArchTop, bottom), size = random.Between(0.6f, 1.8f);
            p.Canvas.Fill(Circle(x, y, size), Colour.White.Alpha(random.Between(0.3f, 0.9f)));
        }
        p.Sparkles(new SKRect(0, ArchTop, Width, bottom), 8, 9, seed);
    }

    static void Moon(Painter p, float x, float y, float radius, Colour glow)
    {
        p.Canvas.Pool(x, y, radius * 4, radius * 4, glow.Alpha(0.3f));
        // The bright centre of the gradient is moved a third of the radius up and to the left, so
        // the disc looks round and not flat.
        p.Canvas.Fill(Circle(x, y, radius), Ink.Radial(x - radius / 3, y - radius / 3, radius * 1.4f, "#fffaf0", "#f0e0c0", "#c8b090"));
    }

    /// <summary>Towers with lit windows against the sky.</summary>
    static void Skyline(Painter p, float ground, float tallest, Colour tone, Colour lamps, string seed)
    {
        var random = Noise.Seeded(seed);
        // The width is drawn inside the body and used by the step, so towers may overlap by up to
        // 6 or stand up to 10 apart. Even the smallest step, 60 - 6 = 54, moves forward, so the
        // loop ends.
        for (float x = -20, width; x < Width; x += width + random.Between(-6, 10))
        {
            width = random.Between(60, 130);
            // Heights run from 35% to 100% of the tallest: with ground 560 and tallest 300, roofs
            // lie between 455 and 260. The tower reaches 10 below the ground so that no gap shows
            // at its base.
            float top = ground - tallest * random.Between(0.35f, 1);
            var tower = Rect(x, top, width, ground - top + 10);
            p.Canvas.Fill(tower, Ink.Down(tone.Tint(0.1f), tone.Darker(0.4f)));
            for (float wy = top + 14; wy < ground - 10; wy += 22)
            {
                // Panes are 8 wide and 18 apart, and the limit keeps the last one more than 6 from
                // the tower's right side. A tower 100 wide gets five columns, at 10, 28, 46, 64
                // and 82.
                for (float wx = x + 10; wx < x + width - 14; wx += 18)
                {
                    // About one pane in four is lit. Brightness is drawn just for lit panes, so
                    // changing these odds also shifts the widths and heights of later towers.
                    if (random.Next(4) == 0)
                        p.Canvas.Fill(Rect(wx, wy, 8, 11), lamps.Alpha(random.Between(0.5f, 0.95f)));
                }
            }
        }
    }

    static void City(Painter p)
    {
        Stars(p, 360, "city");
        Moon(p, 1240, 200, 46, "#ffe0a0");
        // The tall, paler row goes first and the low, dark one over it, so distant roofs show
        // above the near ones.
        Skyline(p, Sill, 300, "#1a1030", "#ffc870", "far city");
        Skyline(p, Sill, 170, "#0c0618", "#ffb050", "near city");
        p.Canvas.Fill(Rect(0, Sill - 40, Width, 40), Ink.Down("#ffb06000", "#ffb06030"), blend: SKBlendMode.Screen);
    }

    static void Harbour(Painter p)
    {
        var c = p.Canvas;
        const float Sea = 380;
        Stars(p, Sea, "harbour");
        Moon(p, 560, 200, 40, "#c8e8ff");
        c.Fill(Rect(0, Sea, Width, Sill - Sea), Ink.Down("#0c2a50", "#061428"));
        var random = Noise.Seeded("swell");
        for (int i = 0; i < 160; i++)
        {
            float y = random.Between(Sea + 4, Sill), x = random.Between(0, Width);
            // Brightens the ripples beneath the moon, whose x of 560 is repeated here. Shine falls
            // from 1 at 560 to 0 at 260 units away, so a ripple at x 690 has shine 0.5 and opacity
            // 0.33. Ripples also lengthen towards the viewer, from a half-width of 10 at the
            // horizon to 40 at the sill.
            float shine = MathF.Max(0, 1 - MathF.Abs(x - 560) / 260);
            c.Fill(Oval(x, y, 10 + (y - Sea) / 6, 1.4f), Colour.White.Alpha(0.08f + shine * 0.5f));
        }
        c.Fill(Path($"M1080 {Sea}L1110 {Sea - 150}H1130L1160 {Sea}z"), Ink.Across("#2a3a5a", "#e8eef8", "#2a3a5a"));
        c.Fill(Rect(1100, Sea - 176, 40, 26, 3), "#fff0b0");
        // The beam starts at the middle of the lamp room, 1120 across and 163 above the sea, so it
        // must move with the tower.
        c.Fill(Polygon(1120, Sea - 163, 1600, Sea - 230, 1600, Sea - 120), "#fff4c020", 8, SKBlendMode.Screen);
        // The second number is the mast's height above the deck, which lies 14 below the horizon:
        // 200 puts the masthead at 194, with the sail's tip 6 under it.
        foreach (var (x, tall) in ((float, float)[])[(200, 200), (330, 240), (1390, 190)])
        {
            c.Fill(Path($"M{x - 70} {Sea + 14}H{x + 80}L{x + 60} {Sea + 34}H{x - 56}z"), "#0a1020");
            c.Stroke(Line(x, Sea + 14, x, Sea + 14 - tall), "#c8b890", 2.5f);
            c.Fill(Path($"M{x + 4} {Sea - tall + 20}L{x + 4} {Sea}L{x + 70} {Sea}z"), "#e8e0d040");
            c.Fill(Circle(x, Sea + 14 - tall, 3), "#ff4040");
        }
    }

    static void Boulevard(Painter p)
    {
        var c = p.Canvas;
        Stars(p, 260, "boulevard", 40);
        Skyline(p, Sill, 340, "#1c0a30", "#ff7ae0", "neon far");
        // One sign falls in each window. They are drawn between the two rows of towers, and since
        // the near row rises no higher than 410 and the lowest sign ends at 356, none is covered.
        foreach (var (x, y, hue) in ((float, float, Colour)[])[(180, 300, "#ff4fd8"), (620, 260, "#4fd2ff"), (1000, 320, "#ff4fd8"), (1420, 280, "#b46cff")])
        {
            var sign = Rect(x - 50, y, 100, 36, 6);
            // A wide blurred stroke makes the halo and the thin pale one over it the tube, which
            // together read as neon.
            c.Stroke(sign, hue.Alpha(0.6f), 8, 6);
            c.Stroke(sign, hue.Tint(0.6f), 2);
        }
        Skyline(p, Sill, 150, "#0a0418", "#ff9ae8", "neon near");
        p.Bokeh(new SKRect(0, 420, Width, Sill), 26, 22, "#ff6ad8");
    }

    static void Peaks(Painter p)
    {
        var c = p.Canvas;
        Stars(p, 420, "peaks");
        for (int band = 0; band < 3; band++)
        {
            // Thickening the curve turns it into a shape that can be filled with a blur. The bands
            // narrow from 34 to 26 to 18 as they come lower.
            var ribbon = Path($"M-20 {180 + band * 36}Q400 {110 + band * 50} 800 {200 + band * 20}T1620 {150 + band * 40}").Thick(34 - band * 8);
            c.Fill(ribbon, ((Colour)(band == 1 ? "#b46cff" : "#6dffc8")).Alpha(0.22f), 18, SKBlendMode.Screen);
        }
        var far = Path($"M-20 {Sill}L120 330L260 420L420 250L600 400L760 300L900 420L1080 230L1260 380L1420 280L1620 400V{Sill}z");
        c.Fill(far, Ink.Down("#c8e0f8", "#5a7aa8", "#1a2a48"));
        // The three caps repeat the ridge's summits at 420, 760 and 1080, so a summit moved in the
        // path above must be moved here too.
        var snow = Path("M420 250L470 300L440 296L410 320L380 290zM1080 230L1130 280L1100 282L1070 300L1040 276zM760 300L800 336L770 334L740 340z");
        c.Fill(snow, "#ffffff");
        var near = Path($"M-20 {Sill}L200 440L380 500L560 430L800 510L1000 450L1220 500L1400 440L1620 490V{Sill}z");
        c.Fill(near, Ink.Down("#e8f4ff", "#9ab8d8"));
        foreach (float x in (float[])[120, 300, 1180, 1480])
            c.Fill(Path($"M{x} {Sill - 110}L{x + 24} {Sill - 30}H{x - 24}zM{x} {Sill - 80}L{x + 30} {Sill}H{x - 30}z"), "#0c2030");
    }

    static void Dunes(Painter p)
    {
        var c = p.Canvas;
        Stars(p, 400, "dunes", 120);
        // Cutting a slightly smaller disc, shifted up and to the right, leaves a crescent lit from
        // the lower left, about 28 units at its thickest.
        var moon = Circle(1180, 210, 44).Minus(Circle(1200, 196, 40));
        c.Pool(1180, 210, 160, 160, "#ffe0a040");
        c.Fill(moon, "#fff4d0");
        c.Fill(Polygon(420, 470, 560, 290, 700, 470), Ink.Across("#5a3a48", "#c89060", "#3a2030"));
        c.Fill(Polygon(660, 480, 740, 380, 820, 480), Ink.Across("#4a2a40", "#a87050", "#2a1828"));
        // Painted after the two triangles so that the sand buries their bases.
        c.Fill(Path($"M-20 {Sill}V470Q300 400 640 470T1300 450Q1480 430 1620 470V{Sill}z"), Ink.Down("#a06848", "#4a2a30"));
        c.Fill(Path($"M-20 {Sill}V520Q400 470 800 510T1620 500V{Sill}z"), Ink.Down("#c88858", "#6a3a30"));
        foreach (float x in (float[])[1000, 1050, 1090])
            c.Fill(Path($"M{x} 486q6-16 16-10q8-10 12 4l2 10h-32z"), "#1a0c18");
    }

    static void Temple(Painter p)
    {
        var c = p.Canvas;
        Stars(p, 300, "temple", 50);
        Moon(p, 300, 190, 36, "#c8ffd8");
        // Six tiers shrink from 420 to 120 wide and rise by 44, and their height of 46 overlaps
        // the tier below by 2 so no seam shows. The top tier starts at 280, where the shrine drawn
        // next ends; changing the number of tiers or the rise means moving the shrine.
        for (int step = 0; step < 6; step++)
        {
            float width = 420 - step * 60;
            c.Fill(Rect(900 - width / 2, 500 - step * 44, width, 46, 2), Ink.Down("#2a4a38", "#14261c"));
            c.Stroke(Line(900 - width / 2, 500 - step * 44, 900 + width / 2, 500 - step * 44), "#6dff8f30", 1.5f);
        }
        c.Fill(Rect(860, 210, 80, 70, 3), "#14261c");
        c.Fill(Rect(884, 236, 32, 44), "#ffc86080");
        var random = Noise.Seeded("fronds");
        foreach (float x in (float[])[80, 260, 480, 1300, 1480])
        {
            float top = random.Between(300, 380);
            c.Stroke(Path($"M{x} {Sill}Q{x + 20} {(Sill + top) / 2} {x + 6} {top}"), "#0a1a10", 10);
            // Seven fronds fan over half a turn from the trunk's top, with up to a small random
            // sway. Ending them 30 below the computed tip makes them droop.
            for (int leaf = 0; leaf < 7; leaf++)
            {
                var tip = Polar(x + 6, top, 120, 180 + leaf * 30 + random.Spread(8));
                c.Stroke(Path($"M{x + 6} {top}Q{(x + 6 + tip.X) / 2} {top - 40} {tip.X} {tip.Y + 30}"), "#0a1a10", 14);
            }
        }
        c.Fill(Rect(0, 470, Width, 90), Ink.Down("#6dff8f00", "#a0ffc030"), 20);
        p.Bokeh(new SKRect(0, 300, Width, Sill), 24, 6, "#c8ff80");
    }

    static void Palace(Painter p)
    {
        var c = p.Canvas;
        Stars(p, 400, "palace", 60);
        foreach (var (x, y, hue) in ((float, float, Colour)[])[(300, 180, "#ffd84d"), (760, 140, "#ff8ad8"), (1320, 190, "#8fe8ff")])
        {
            // 24 rays at 15 degrees close the full circle.
            for (int spark = 0; spark < 24; spark++)
            {
                var tip = Polar(x, y, 70, spark * 15);
                c.Stroke(Line(x, y, tip.X, tip.Y), hue.Alpha(0.7f), 2);
                c.Fill(Circle(tip.X, tip.Y, 2.4f), hue.Tint(0.5f));
            }
            c.Pool(x, y, 90, 90, hue.Alpha(0.3f));
        }
        foreach (var (x, tall, width) in ((float, float, float)[])[(200, 200, 90), (520, 260, 110), (800, 320, 140), (1080, 260, 110), (1400, 200, 90)])
        {
            float top = Sill - tall;
            c.Fill(Rect(x - width / 2, top, width, tall), Ink.Down("#3a2a50", "#1a1030"));
            // The dome overhangs the tower by 8 on each side and rises 1.3 times its width. The
            // tower at 520 has its top at 300 and the point of its dome at 157.
            c.Fill(Path($"M{x - width / 2 - 8} {top}Q{x} {top - width} {x} {top - width * 1.3f}Q{x} {top - width} {x + width / 2 + 8} {top}z"),
                Ink.Down("#ffd86a", "#8a5a18"));
            for (float wy = top + 20; wy < Sill - 20; wy += 40)
                c.Fill(Rect(x - 8, wy, 16, 22, 8), "#ffd070c0");
        }
    }

    // What stands on the floor of each room.

    static void Speakeasy(Painter p)
    {
        Stand(p, 130, 860, 300, Lamp);
        Stand(p, 520, 800, 150, Stanchion);
        Stand(p, 760, 800, 150, Stanchion);
        // Ends at the x of the two posts, 28 units down their 100-unit box: 800 - 150 + 42 = 692.
        // The posts' positions and size and this path must change together. Lounge hangs its rope
        // by the same sum, from a foot at 820.
        var rope = Path("M520 692Q640 740 760 692").Thick(6);
        p.Canvas.Fill(rope, Ink.Down("#c02040", "#600818"));
        Stand(p, 1520, 860, 260, Lamp);
    }

    static void Wardroom(Painter p)
    {
        p.Inset(800, 40, 90, Wheel);
        Stand(p, 150, 860, 230, Globe);
        Stand(p, 1500, 860, 220, Globe);
        Stand(p, 560, 820, 140, Telescope);
    }

    static void Lounge(Painter p)
    {
        var c = p.Canvas;
        c.Stroke(Line(800, 0, 800, 90), Materials.Gold, 2);
        c.Pool(800, 130, 200, 120, "#ff8ae040");
        c.Fill(Circle(800, 130, 44), Ink.Radial(784, 114, 60, "#ffffff", "#c8b8e8", "#4a3a6a"));
        // The clip cuts the straight grid lines to the ball, so they can be drawn longer than
        // needed.
        using (c.Clip(Circle(800, 130, 44)))
        {
            for (float x = 756; x < 846; x += 9)
                c.Stroke(Line(x, 80, x, 180), "#1a0a3060", 1);
            for (float y = 86; y < 176; y += 9)
                c.Stroke(Line(750, y, 850, y), "#1a0a3060", 1);
        }
        Stand(p, 200, 820, 150, Stanchion);
        Stand(p, 420, 820, 150, Stanchion);
        c.Fill(Path("M200 712Q310 760 420 712").Thick(6), Ink.Down("#c02080", "#500838"));
        Stand(p, 1480, 850, 180, Bucket);
    }

    static void Chalet(Painter p)
    {
        var c = p.Canvas;
        var rug = Oval(800, 790, 520, 70);
        c.Fill(rug, Ink.Radial(800, 790, 520, "#8a8ca8", "#5a5a78", "#2a2a48"));
        c.Mottle(rug, 6, 30, 0.3f, 4);
        c.Stroke(rug.Grown(-12), p[Gold].Alpha(0.4f), 1.5f);
        Stand(p, 150, 860, 260, Hearth);
        Stand(p, 1500, 860, 200, Hearth);
    }

    static void Pavilion(Painter p)
    {
        foreach (float x in (float[])[340, 800, 1260])
        {
            // The cord ends at 60 because a lantern of size 80 centred at 96 has its box from 56
            // to 136, which puts its cap, 4 units down, at about 59.
            p.Canvas.Stroke(Line(x, 0, x, 60), Materials.Gold, 2);
            p.Inset(x, 96, 80, Lantern);
        }
        Stand(p, 140, 860, 260, PalmPot);
        Stand(p, 1480, 860, 240, PalmPot);
    }

    static void Veranda(Painter p)
    {
        Stand(p, 130, 860, 300, PalmPot);
        Stand(p, 1490, 860, 280, PalmPot);
        Stand(p, 520, 800, 140, Perch);
    }

    static void Throne(Painter p)
    {
        var c = p.Canvas;
        foreach (float x in (float[])[260, 1340])
        {
            // Hangs from 82, where the cornice's shadow ends. The bottom is notched: 420 at the
            // sides and 380 in the middle.
            var banner = Path($"M{x - 60} 82H{x + 60}V420L{x} 380L{x - 60} 420z");
            c.Fill(banner, Ink.Across("#4a0c20", "#8a1a38", "#4a0c20"));
            c.Stroke(banner, Materials.Gold, 3);
            p.Inset(x, 200, 80, Treasure.Crown);
        }
        // Widens from 200 at the wall to 440 past the bottom edge, to follow the floor's
        // perspective.
        var carpet = Polygon(700, Skirting, 900, Skirting, 1020, Height + 20, 580, Height + 20);
        c.Fill(carpet, Ink.Down("#6a1030", "#3a0818"));
        c.Stroke(carpet.Grown(-10), p[Gold].Alpha(0.6f), 2);
    }

    // The furnishings, each in a box of 100 units standing on its foot.

    static void Lamp(Painter p)
    {
        p.Canvas.Pool(50, 16, 60, 50, "#ffc86050");
        p.Metal(Rect(48, 20, 4, 76, 2), p[Gold]);
        p.Metal(Oval(50, 96, 14, 3), p[Gold]);
        // The shade reaches down to 24 while the post begins at 20, so being painted later it
        // hides the post's upper end.
        p.Canvas.Fill(Path("M34 24L40 4H60L66 24z"), Ink.Down("#fff0c8", "#d8a060"));
        p.Canvas.Stroke(Path("M34 24L40 4H60L66 24z"), Materials.Gold, 1.2f);
    }

    static void Stanchion(Painter p)
    {
        p.Metal(Rect(46, 14, 8, 80, 3), p[Gold]);
        p.Metal(Oval(50, 94, 20, 5), p[Gold]);
        p.Metal(Circle(50, 12, 7), p[Gold]);
    }

    static void Wheel(Painter p)
    {
        // Spokes reach 48 from the centre and the rim ends at 36, so the last 12 stick out as
        // handles. The rim and hub come afterwards to cover the joints.
        for (int spoke = 0; spoke < 8; spoke++)
        {
            var tip = Polar(50, 50, 48, spoke * 45);
            p.Metal(Line(50, 50, tip.X, tip.Y).Thick(4), p[Gold]);
        }
        p.Metal(Ring(50, 50, 36, 29), p[Gold]);
        p.Metal(Circle(50, 50, 9), p[Gold]);
    }

    static void Globe(Painter p)
    {
        p.Metal(Path("M30 94H70L60 86H40z"), p[Gold]);
        p.Metal(Rect(48, 64, 4, 24, 2), p[Gold]);
        // Painted over the post, whose top at 64 is hidden behind the ball's lower edge at 66.
        p.Canvas.Fill(Circle(50, 38, 28), Ink.Radial(42, 30, 36, "#4a7aa8", "#1a3a68", "#0a1830"));
        p.Canvas.Fill(Path("M34 28Q44 22 50 30Q46 40 38 38zM54 44Q64 40 68 48Q62 58 56 54z"), "#c8a860a0");
        p.Metal(Arc(50, 38, 33, 100, 250).Thick(3), p[Gold]);
    }

    static void Telescope(Painter p)
    {
        // The three legs meet at (50, 54), right at the underside of the tube, which is drawn last
        // to cover the joint.
        p.Metal(Line(50, 54, 30, 96).Thick(3), p[Gold]);
        p.Metal(Line(50, 54, 70, 96).Thick(3), p[Gold]);
        p.Metal(Line(50, 54, 50, 96).Thick(3), p[Gold]);
        p.Metal(Polygon(14, 58, 88, 30, 92, 38, 18, 66).Rounded(2), p[Gold]);
    }

    static void Bucket(Painter p)
    {
        p.Metal(Path("M30 40H70L64 92H36z"), p[Silver]);
        p.Canvas.Fill(Rect(44, 6, 12, 40, 4), Ink.Across("#0a2a18", "#2a6a40", "#0a2a18"));
        p.Metal(Rect(44, 4, 12, 8, 2), p[Gold]);
        p.Metal(Rect(26, 36, 48, 6, 3), p[Silver]);
    }

    static void Hearth(Painter p)
    {
        p.Canvas.Fill(Rect(10, 20, 80, 76, 3), Ink.Down("#e8e0d8", "#a89888"));
        p.Canvas.Stroke(Rect(10, 20, 80, 76, 3), Materials.Gold, 1.5f);
        p.Canvas.Fill(Path("M24 96V56Q50 36 76 56V96z"), "#120604");
        p.Canvas.Pool(50, 84, 30, 20, "#ff8a3080");
        p.Canvas.Fill(Path("M36 96Q38 74 46 68Q46 80 52 70Q56 82 60 72Q66 84 64 96z"), Ink.Down("#fff0a0", "#ff8a30", "#c02810"));
        p.Metal(Rect(6, 14, 88, 8, 2), p[Gold]);
    }

    static void Lantern(Painter p)
    {
        p.Canvas.Pool(50, 56, 60, 60, "#ffc04d60");
        p.Metal(Path("M50 4L62 22H38z"), p[Gold]);
        var body = Path("M38 22H62L70 56L62 90H38L30 56z");
        p.Canvas.Fill(body, Ink.Radial(50, 56, 40, "#fff0b0", "#ffb040", "#a05010"));
        // Keeps the straight ribs inside the lantern's slanted sides. The gold outline waits until
        // the clip ends, since within it the outer half of the stroke would be lost.
        using (p.Canvas.Clip(body))
        {
            for (float x = 30; x < 72; x += 8)
                p.Canvas.Stroke(Line(x, 20, x, 92), "#5a300890", 1.4f);
        }
        p.Canvas.Stroke(body, Materials.Gold, 2);
    }

    static void PalmPot(Painter p)
    {
        var c = p.Canvas;
        for (int leaf = 0; leaf < 7; leaf++)
        {
            // Angles run from 190 to 352 degrees, a fan centred almost upright. Each leaf goes out
            // along a high curve and returns along a lower one, which gives it thickness.
            var tip = Polar(50, 44, 46, 190 + leaf * 27);
            c.Fill(Path($"M50 44Q{(50 + tip.X) / 2} {tip.Y - 10} {tip.X} {tip.Y + 8}Q{(50 + tip.X) / 2} {tip.Y + 6} 50 48z"),
                Ink.Down("#2a6a40", "#0a2a18"));
        }
        c.Stroke(Line(50, 44, 50, 70), "#3a2410", 3);
        p.Metal(Path("M32 70H68L62 96H38z"), p[Gold]);
        c.Stroke(Line(34, 78, 66, 78), "#6a3a0890", 1);
    }

    static void Perch(Painter p)
    {
        p.Metal(Rect(48, 30, 4, 62, 2), p[Gold]);
        p.Metal(Oval(50, 94, 16, 3), p[Gold]);
        p.Metal(Rect(26, 28, 48, 4, 2), p[Gold]);
        // The body ends at 28, the top of the bar, so the bird sits on it; the tail, drawn later,
        // hangs down in front of the bar.
        p.Canvas.Fill(Path("M40 28Q34 10 44 4Q54 2 56 12Q56 22 50 28z"), Ink.Down("#ff4a3a", "#c01818"));
        p.Canvas.Fill(Path("M50 28L60 54L48 30z"), "#2a60d8");
        p.Canvas.Fill(Path("M54 8L62 10L55 14z"), "#f0d040");
        p.Canvas.Fill(Circle(50, 9, 1.6f), "#05020c");
    }
}
