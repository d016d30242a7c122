using Corvane.Core;
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.TableOutline;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Paints a set's table, and marks its glow and its animated parts.</summary>
sealed class TablePainter
{
    public const string GlowMask = "_glow", ShowMask = "_fx2", ClothMask = "_cloth";

    const int Width = 1860, Height = 1091;
    const double RailMiddle = (CushionWidth + RimWidth) / 2;
    const double SightStep = 125;

    static readonly Channel Glows = new(GlowMask, "#ffffff");
    static readonly Channel Strips = new(ShowMask, "#ff0000"), Points = new(ShowMask, "#00ff00"), Panels = new(ShowMask, "#0000ff");

    readonly Easel _p;
    readonly SetDesign _set;
    readonly TableOutline _outline;

    TablePainter(SetDesign set, Medium medium)
    {
        var toPixels = SKMatrix.CreateScale((float)(Width / (Table.W + 2 * Margin)), (float)(Height / (Table.H + 2 * Margin)));
        _p = new Easel(new Sheet(set.Kit, Width, Height, medium), toPixels).At(Margin, Margin);
        _set = set;
        _outline = new TableOutline(set.Table.Snooker);
    }

    TableStyle Style => _set.Table;

    Palette Palette => _set.Palette;

    public static Sheet Paint(SetDesign set, Medium medium = Medium.Painted)
    {
        var painter = new TablePainter(set, medium);
        painter.Apron();
        painter.Cloth();
        painter.Falls();
        painter.Cushions();
        painter.Rails();
        painter.Irons();
        RailWeather.Paint(painter._p, set, Around(RimWidth - 5, 14), painter._outline.Pockets);
        return painter._p.Sheet;
    }

    /// <summary>Only the mask that tells cloth (red), bed (green) and rails (blue) apart.</summary>
    public static Sheet PaintClothMask(SetDesign set)
    {
        var painter = new TablePainter(set, Medium.Painted);
        var outline = painter._outline;
        painter._p.Mark(Inside - outline.Openings + outline.Cushions, new(ClothMask, "#ff0000"))
            .Mark(Bed - outline.Openings, new(ClothMask, "#00ff00"))
            .Mark(outline.Rails, new(ClothMask, "#0000ff"));
        return painter._p.Sheet;
    }

    /// <summary>The table's shadow on the floor, an opaque ground under its seams, and its fringe.</summary>
    void Apron()
    {
        _p.Fill(Rim.At(5, 9), Shade(0.7), 11).Fill(Rim.At(1, 2), Shade(0.7), 3).Fill(Rim, Shade(1));
        if (Style.Fringe is not var (band, stuff))
            return;

        foreach (var (side, length) in Sides(RimWidth + 4.5))
            side.At(0, 0, 180).Solid(band(length + 2 * RimWidth - 40, 13), stuff, 1.5, 2);
    }

    void Cloth()
    {
        var felt = Palette.Felt;
        var middle = _p.At(Table.W / 2, Table.H / 2);
        var cloth = Box(Table.W + 2 * CushionWidth + 4, Table.H + 2 * CushionWidth + 4);
        var thread = felt.Light(0.55);
        middle.Fill(cloth, felt);

        // The figure is woven tone on tone and leaves the middle to the emblem, so that it never competes with a ball.
        // A dearer cloth is more richly figured, and the dearest are shot through with the trim's metal.
        double rich = Richness;
        var field = Box(Table.W - 76, Table.H - 76, 8);
        var figured = middle.Within(field - Disc(92));
        figured.Fill(Style.Weave(Table.W, Table.H), thread.Faded((0.06 + 0.07 * rich) * Style.Figure));
        var metal = rich >= MetalFrom ? Palette.Trim.Tint.Mix(thread, 0.35f) : thread;
        double line = rich >= MetalFrom ? 0.3 : 0.12;
        if (rich >= BorderFrom)
        {
            figured.Fill(Style.Weave(Table.W, Table.H), metal.Faded(0.08 * Style.Figure));
            middle.Fill(Group(Box(Table.W - 60, Table.H - 60, 10).Stroke(1), Box(Table.W - 92, Table.H - 92, 6).Stroke(1)), metal.Faded(0.3));
        }

        middle.Fill(Group(field.Stroke(1.2), Ring(92, 1.2), Ring(85, 3)), metal.Faded(line))
            .Fill(_set.Motif.Scale(6), metal.Faded(0.13 + 0.1 * rich));

        var lamp = middle.Stretched(1, 0.6);
        var (lit, dim) = (felt.Light(LampLight), felt.Times(Shadow));
        lamp.Radial(cloth.Scale(1, 1 / 0.6), 700, lit.Faded(UnderLamp), lit.Faded(0.22), felt.Faded(0.1), dim.Faded(AtCushion),
            dim.Faded(0.62));
        middle.Texture(cloth, Grain.Speckle, 0.11, 0.8);
        Weave(middle, cloth, felt);
    }

    /// <summary>
    /// Every cloth, the cheapest too, shows its weave at the size a match draws it. The painted one is a brushed twill, deeper on a
    /// dark cloth, whose threads give back less light; the cartoon's, flat ribs a tone lighter.
    /// </summary>
    void Weave(Easel middle, Form cloth, Colour felt)
    {
        if (_p.Sheet.Medium == Medium.Cartoon)
        {
            middle.Within(cloth).Fill(Patterns.Stripes(Rib)(1400, 1400).Turn(45), felt.Light(0.3).Faded(CartoonRib));
            return;
        }

        // A dearer cloth is finer, so that its figure leads.
        var (r, g, b) = (felt.Value.Red, felt.Value.Green, felt.Value.Blue);
        double lightness = (0.3 * r + 0.59 * g + 0.11 * b) / 255;
        double depth = Nap * Math.Pow(NapLightness / Math.Max(lightness, 0.05), 0.75) * (1 - FinerWhenDear * Richness);
        middle.Texture(cloth, Grain.Baize, Math.Min(1, depth));
    }

    const double LampLight = 0.3, Shadow = 0.3, UnderLamp = 0.3, AtCushion = 0.25;

    /// <summary>
    /// The strength of the nap on a free cloth of the given lightness, and how much finer the dearest is; the cartoon's ribs' strength and
    /// spacing in table units.
    /// </summary>
    const double Nap = 0.46, NapLightness = 0.3, FinerWhenDear = 0.3, CartoonRib = 0.2, Rib = 6;

    /// <summary>Where metal thread enters the cloth, and where a woven border joins it, on the scale of <see cref="Richness"/>.</summary>
    const double MetalFrom = 0.5, BorderFrom = 0.7;

    /// <summary>The set's price against the dearest set's, from 0 for a free table to 1.</summary>
    double Richness => (double)(Catalog.Look(Catalog.KitKind, _set.Kit)?.Price ?? 0) / DearestSet;

    static readonly int DearestSet = Catalog.Looks.Concat(Catalog.SeasonLooks).Concat(Catalog.CampaignLooks).Max(look => look.Price);

    void Falls()
    {
        foreach (var pocket in _outline.Pockets)
        {
            _p.Fill(pocket.Opening, Shade(0.6), 3).Fill(pocket.Opening, "#040307");
            var inside = _p.Within(pocket.Opening);
            inside.Fill(pocket.Opening.Stroke(4), Palette.Felt.Times(0.42), 1.6);
            inside.At(pocket.X, pocket.Y, pocket.Turn)
                .Fill(Arc(pocket.Radius - 3, 170, 200).Stroke(9), "#2a2026", 2.5)
                .Fill(Arc(pocket.Radius - 12, 200, 140).Stroke(1.4), "#17121a", 0.8);
        }
    }

    void Cushions()
    {
        var cushions = _outline.Cushions;
        var felt = Palette.Felt;
        _p.Within(Inside).Fill(cushions.At(2.5, 4), Shade(0.5), 5).Fill(cushions, Shade(0.65), 1.3);
        // The lit crest of the rubber runs right along the nose, so that a ball at rest is seen to touch it.
        _p.Solid(cushions, Stuff.Cloth(felt.Times(0.94)) with { Depth = 0.12 }, 1.4);
        _p.Within(cushions).Fill(Around(1.3).Stroke(1.6), felt.Light(0.4).Faded(0.5), 0.8)
            .Fill(Inside.At(1, 1.5).Stroke(7), Shade(0.55), 3);
    }

    void Rails()
    {
        var rails = _outline.Rails;
        var wood = _p.Within(rails);
        foreach (var (side, length) in Sides(RailMiddle, wood))
        {
            // Mitred at the corners, a hair too long so that no seam shows.
            double outer = length / 2 + RimWidth + 1.4;
            double inner = length / 2 + CushionWidth - 0.6;
            double half = RailMiddle - CushionWidth + 1;
            side.Coat(Poly((-outer, -half), (outer, -half), (inner, half), (-inner, half)), Palette.Body);
        }

        _p.Relief(rails, Palette.Body, 5);
        wood.Fill(Around(RimWidth - 12, 10).Stroke(5), White(0.16 * Palette.Body.Gloss), 2.5);
        var beading = Group(Around(RimWidth - 1.3, 17).Stroke(2.6), Around(CushionWidth + 1.2).Stroke(2.4) - _outline.Openings);
        _p.Solid(beading, Palette.Trim, 1.2, 0.8);
        if (_p.Sheet.Medium == Medium.Cartoon)
            _p.Fill(Around(RimWidth + 1.5, 19).Stroke(4), Palette.Body.Tint.Dark(0.8));

        foreach (var (side, length) in Sides(RailMiddle))
        {
            double[] runs = length == Table.W ? [-Table.W / 4, Table.W / 4] : [0];
            foreach (double x in runs)
                Run(side.At(x, 0));
        }
    }

    /// <summary>The stretch of rail between two pockets: three sights, with inlay between and beyond them.</summary>
    void Run(Easel p)
    {
        const double Length = 388, SightRoom = 17;
        if (Style.Panel is { } panel)
            p.Solid(Box(Length + 2.4, 27.4, 9), Palette.Trim, 1).Hollow(Box(Length, 25, 8), panel, 2);
        p.Mark(Box(Length, 25, 8), Panels, 0.45, 2);

        double between = SightStep - 2 * SightRoom;
        double beyond = Length / 2 - 6 - SightStep - SightRoom;
        double height = Style.Panel == null ? 21 : 18;
        var inlay = Group(Style.Inlay(between, height).Row(2, SightStep), Style.Inlay(beyond, height).Row(2, Length - 12 - beyond));
        if (Style.Lit)
            p.Neon(inlay, Palette.Accent, 1.6);
        else
            p.Solid(inlay, Style.Inlaid ?? Palette.Trim, 1.1, 0.7);
        p.Mark(inlay, Glows, 0.45, 4).Mark(inlay, Glows, 0.3).Mark(inlay, Strips, 0.7, 3.5).Mark(inlay, Strips, 0.5);

        p.At(0, 0, -p.Turn).Solid(_set.Motif.Scale(1.25), SightStuff, 1.1, 1);
        p.Row(2, 2 * SightStep, sight => Gem(sight.Solid(Diamond(21, 15), Palette.Trim, 1.2, 1), Diamond(13, 9)));
    }

    Stuff SightStuff => Style.Lit ? Stuff.Lacquer(Palette.Accent) : Style.Inlaid ?? Palette.Trim;

    void Irons()
    {
        var offTheCloth = _p.Within(Around(Margin) - Around(CushionWidth - 0.5) - _outline.Openings);
        foreach (var pocket in _outline.Pockets)
        {
            double r = pocket.Radius;
            var plate = IronOutline(r, pocket.Corner).At(pocket.X, pocket.Y, pocket.Turn) - Inside - pocket.Opening;
            offTheCloth.Solid(plate, Palette.Trim, 3, 2);
            var p = offTheCloth.At(pocket.X, pocket.Y, pocket.Turn);
            p.Fill(Ring(r + 8, 0.9), Shade(0.45)).Fill(Ring(r + 9, 0.7), White(0.25)).Solid(Ring(r + 1.5, 5), Stuff.Leather("#241c20"), 2);
            if (pocket.Corner)
                Gem(_p.At(pocket.X, pocket.Y, pocket.Turn).At(0, -56).Solid(Disc(8), Palette.Trim, 1.6, 1.5), Disc(5.2));
        }
    }

    Form IronOutline(double r, bool corner) => Style.Irons switch
    {
        PocketIron.Plate => corner ? Box(112, 112, 19).At(1, 1).Turn(45) : Box(2 * r + 38, 80, 6),
        PocketIron.Octagon => Ngon(8, r + (corner ? 27 : 17)).Turn(22.5),
        PocketIron.Shell => Scallop(16, r + (corner ? 24 : 18), 6),
        PocketIron.Cog => Gear(14, r + (corner ? 25 : 20), 7),
        PocketIron.Spiked => Star(corner ? 8 : 12, r + (corner ? 50 : 27), r + 12),
        PocketIron.Petals => Disc(r + 11) + Petal(r + (corner ? 27 : 19), 26).Turn(-90).Around(corner ? 8 : 10),
        PocketIron.Wings => Disc(r + 14) + (corner ? Leaf(112, 36).At(-5, -64, 50) : Leaf(62, 30).At(0, -18, 2)).Mirrored(),
        _ => Disc(r + (corner ? 17 : 14)),
    };

    void Gem(Easel p, Form cut)
    {
        p.Solid(cut, Stuff.Lacquer(Palette.Accent), 2.2).Mark(cut, Glows, 0.7, 4).Mark(cut, Points, 1, 3).Mark(cut, Points);
        if (Style.Lit)
            p.Bright.Glow(15, Palette.Accent.Faded(0.5));
    }

    /// <summary>A frame on each of the four sides, some way behind the cushion's nose, with +y towards the cloth.</summary>
    (Easel Side, double Length)[] Sides(double reach, Easel? on = null)
    {
        var p = on ?? _p;
        return
        [
            (p.At(Table.W / 2, -reach), Table.W), (p.At(Table.W / 2, Table.H + reach, 180), Table.W),
            (p.At(-reach, Table.H / 2, -90), Table.H), (p.At(Table.W + reach, Table.H / 2, 90), Table.H),
        ];
    }
}
