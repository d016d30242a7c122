/*
 * Paints one cue as a flat side view and returns its sheet. Paint runs the steps in a fixed order
 * over one shared easel, whose y = 0 is the cue's centreline: the shaft, forearm, grip and sleeve
 * are laid flat, Round shades them into a cylinder, and the pommel, collars and medallion go on
 * last so that this shading does not cross them. Section and Radius give these steps one common
 * taper, and Inlay decides whether ornament is trim or light. Effect marks add up on a mask as
 * painting goes on, so a later Cover clears what earlier steps marked there.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Paints a set's cue, tip to the left, and marks what glows, flows and gleams. Lengths are pixels from the left edge.</summary>
sealed class CuePainter
{
    public const string Mask = "_fx";
    public const int Length = 1848, Height = 72;

    // Where each section starts.
    public const double Tip = 4, Ferrule = 14, Shaft = 48, Joint = 900, Fore = 944, Grip = 1330, Sleeve = 1600, Cap = 1788;
    public const double Medallion = (Sleeve + Cap) / 2, MedallionRadius = 21;
    public const double DisplayInset = 26, DisplayHeight = 24;

    /// <summary>
    /// All three share one mask, one primary each. Mark blends by adding, so an area can carry
    /// several effects, and repeated marks of one effect grow stronger.
    /// </summary>
    static readonly Channel Glows = new(Mask, "#ff0000"), Flows = new(Mask, "#00ff00"), Gleams = new(Mask, "#0000ff");

    readonly Easel _p;
    readonly SetDesign _set;

    CuePainter(SetDesign set)
    {
        _p = new Easel(new Sheet(set.Cue!, Length, Height), SKMatrix.CreateTranslation(0, Height / 2));
        _set = set;
    }

    CueStyle Style => _set.Stick;

    Stuff Butt => Style.Butt ?? _set.Palette.Body;

    Stuff Trim => _set.Palette.Trim;

    Colour Accent => _set.Palette.Accent;

    /// <summary>
    /// Any one of the three turns the ornaments to neon, adds the shaft's needle of light and rules
    /// out the ivory medallion face.
    /// </summary>
    bool Lit => Style.Glow != null || Style.Fire || Style.Led;

    public static Sheet Paint(SetDesign set)
    {
        var painter = new CuePainter(set);
        painter.PaintShaft();
        painter.PaintForearm();
        painter.PaintGrip();
        painter.PaintSleeve();
        painter.Round();
        painter.PaintFittings();
        return painter._p.Sheet;
    }

    /// <summary>
    /// The exponent above 1 keeps the cue slim for longer near the tip: at Joint, 900 / 1788 to the
    /// power 1.2 is about 0.44, so the radius is about 16.8 where a straight taper would give 18.
    /// </summary>
    static double Radius(double x) => double.Lerp(8, 28, Math.Pow(x / Cap, 1.2));

    /// <summary>A length of the cue, or the part of it between two shares of its radius.</summary>
    static Form Section(double from, double to, double top = -1, double bottom = 1)
    {
        // Nine points approximate the curved edge. The bottom edge is reversed so that the outline
        // runs round the section instead of crossing itself.
        IEnumerable<(double, double)> Edge(double share) =>
            Enumerable.Range(0, 9).Select(i => double.Lerp(from, to, i / 8.0)).Select(x => (x, share * Radius(x)));
        return Poly([.. Edge(top), .. Edge(bottom).Reverse()]);
    }

    void PaintShaft()
    {
        // Tip and ferrule run a little under their right-hand neighbours, which are painted later,
        // so no gap shows. The gleam mark reaches on to Cap; collars and medallion erase it again
        // where they sit.
        _p.Coat(Area(Tip, -8, Ferrule + 6, 8, 5), Stuff.Cloth("#3f7fc4"))
            .Coat(Section(Ferrule, Shaft + 1), Stuff.Ivory)
            .Coat(Section(Shaft, Fore), Style.Shaft)
            .Fill(Section(Ferrule, Ferrule + 2), "#2a1c18")
            .Mark(Section(Shaft, Cap), Gleams, 0.35);
        if (Lit)
            Inlay(_p, Poly((Joint - 420, 0), (Joint, -2.2), (Joint, 2.2)));
    }

    void PaintForearm()
    {
        const double Span = Grip - Fore;
        // Within clips to the taper, so the shapes below may overshoot the edge; At then puts x =
        // 0 at the forearm's left end.
        var p = _p.Coat(Section(Fore, Grip), Butt).Within(Section(Fore, Grip)).At(Fore, 0);
        p.Mark(Area(0, -30, Span, 30), Flows, 0.6);
        var second = Style.Grip with { Grain = null };
        switch (Style.Forearm)
        {
            case Forearm.Points:
                // Each pair is the point's height and where its tip starts. The coat begins 90
                // further on and is 17 high at the base against 26, which leaves a 4.5 rim of trim
                // on either side.
                foreach (var (y, reach) in new[] { (-19.0, 80.0), (19, 80), (0, 14) })
                {
                    p.Solid(Poly((reach, y * 0.8), (Span, y - 13), (Span, y + 13)), Trim, 1)
                        .Coat(Poly((reach + 90, y * 0.85), (Span, y - 8.5), (Span, y + 8.5)), second);
                }
                Inlay(p, Diamond(34, 9).At(Span - 50, 0));
                break;
            case Forearm.Butterfly:
                // Laid from largest to smallest, since each covers the middle of the one before.
                // The materials run trim, second, trim, butt, trim, second.
                for (int i = 0; i < 6; i++)
                    p.Solid(Oval(Span - 30 - 52 * i, 25 - 1.5 * i).At(Span + 10, 0), i % 2 == 0 ? Trim : i % 4 == 1 ? second : Butt, 1);
                Inlay(p, Leaf(54, 11).At(Span - 74, 0));
                break;
            case Forearm.Spiral:
                var turn = (Form)"M-26 26C-8 22 2 -22 22 -26";
                p.Solid(turn.Stroke(15).Row(7, 54).At(Span / 2, 0), second, 1.5);
                Inlay(p, turn.Stroke(3.4).Row(2, 21).Row(7, 54).At(Span / 2, 0));
                break;
            case Forearm.Windows:
                p.At(Span / 2, 0).Row(3, 122, window =>
                {
                    window.Solid(Diamond(116, 36), Trim, 1.2).Hollow(Diamond(98, 29), second, 1);
                    Inlay(window, _set.Motif.Scale(1.05));
                });
                break;
            case Forearm.Segments:
                // A height above 0 makes Solid clear the masks under each band, so the flow marked
                // above survives only between bands.
                p.At(Span / 2, 0).Row(5, 76, segment =>
                    Inlay(segment.Solid(Box(26, 60), second, 1.5, 1).Solid(Box(5, 60).Row(2, 30), Trim, 1.2), Box(5, 14, 2.5)));
                break;
            default:
                Inlay(p, Style.Ornament(Span - 24, 27).At(Span / 2, 0));
                break;
        }
    }

    void PaintGrip()
    {
        const double Span = Sleeve - Grip;
        var p = _p.Coat(Section(Grip, Sleeve), Style.Grip).Within(Section(Grip, Sleeve)).At(Grip + Span / 2, 0);
        // 54 lines at a step of 5 span 270, exactly the grip's length; change them together with
        // Grip or Sleeve.
        p.Fill(Line(-3, 30, 3, -30, 0.9).Row(54, 5), Shade(0.2));
        if (Style.Led)
        {
            // The dots form 54 columns and 6 rows, 4 apart: 216 by 24, the width and half the
            // height of the tile in CuePictures.
            var display = Box(Span - 2 * DisplayInset, DisplayHeight, 3);
            p.Solid(display.Grow(3), Trim, 1.2).Fill(display, "#07080d").Fill(Disc(1.2).Grid(54, 6, 4, 4), Accent.Faded(0.3));
        }
        else
        {
            Inlay(p, Style.Ornament(Span - 30, 31));
        }
    }

    void PaintSleeve()
    {
        var p = _p.Coat(Section(Sleeve, Cap), Butt).Within(Section(Sleeve, Cap)).At(Medallion, 0);
        var flourish = Style.Forearm switch
        {
            Forearm.Points => Group(Leaf(52, 13).At(26, 0), Leaf(38, 9).At(24, 6, 20), Leaf(38, 9).At(24, -6, -20)),
            Forearm.Windows => Group(Spiral(11, 1.6).At(44, -11, 140), Spiral(11, 1.6).At(44, -11, 140).Scale(1, -1)).Stroke(2.8),
            Forearm.Butterfly => Many(4, i => Arc(32 + 11 * i, -40, 80)).Stroke(3.4),
            Forearm.Segments => Disc(2.8).Grid(3, 3, 15, 15).At(50, 0),
            Forearm.Spiral => Route((30, -22), (44, 0), (30, 22)).Stroke(4).Row(3, 12).At(12, 0),
            _ => Box(46, 3).Grid(1, 4, 0, 11).At(50, 0),
        };
        // The flow is marked after Solid, whose height would otherwise cut the flourishes out of
        // it.
        p.Solid(flourish.Around(2), Trim, 1.4, 1).Mark(Box(Cap - Sleeve, 60), Flows, 0.5);
        Inlay(p, Diamond(9, 20).Row(2, 158));
    }

    /// <summary>Turns the flat sections into a polished cylinder.</summary>
    void Round()
    {
        var body = Section(Tip + 3, Cap);
        var p = _p.Within(body);
        // The bands run past the outline and the cap, so their blurred outer edges fall outside
        // the clip. The sharp streak skips the grip, which therefore looks duller.
        p.Fill(Section(Tip, Cap + 9, 0.5, 1.5), Shade(0.5), 3.6)
            .Fill(Section(Tip, Cap + 9, -1.5, -0.93), Shade(0.45), 1.6)
            .Fill(Section(Tip, Cap + 9, -0.68, -0.2), White(0.2), 2.6)
            .Fill(Group(Section(Tip, Grip, -0.57, -0.44), Section(Sleeve, Cap, -0.57, -0.44)), White(0.6), 0.9)
            .Fill(body.Stroke(1.6), Shade(0.6));
    }

    void PaintFittings()
    {
        PaintPommel(_p.At(Cap, 0));
        Collar(Joint + 8, 16);
        Collar(Fore - 3, 6);
        Collar(Grip, 13);
        Collar(Sleeve, 13);
        Collar(Cap, 12);

        var p = _p.At(Medallion, 0);
        // An unlit motif is painted in the trim, so a dark trim gets an ivory face to stand out
        // from; otherwise the face is darkened felt.
        var face = Trim.Tint.Value.Green < 90 && !Lit ? Stuff.Ivory.Tint : _set.Palette.Felt.Times(0.4);
        p.Cover(Disc(MedallionRadius + 4)).Solid(Disc(MedallionRadius + 4), Trim, 2).Hollow(Disc(MedallionRadius), face, 1.5);
        Inlay(p, _set.Motif.Scale(1.7));
    }

    void PaintPommel(Easel p)
    {
        var gem = Stuff.Lacquer(Accent);
        // Shapes must stay within 60 to the right of Cap, where the sheet ends: the spike reaches
        // 58, the orb 57.
        _ = Style.Pommel switch
        {
            Pommel.Orb => p.Solid(Disc(26).At(31, 0), gem, 14).Solid("M0 -27L30 -22L14 -11L28 0L14 11L30 22L0 27Z", Trim, 2.5),
            Pommel.Jewel => p.Solid("M8 -22L28 -29L57 -12V12L28 29L8 22Z", gem, 2).Fill("M8 -9L30 -12L57 -12L28 -29L8 -22Z", White(0.45))
                .Fill("M8 9L30 12L57 12L28 29L8 22Z", Shade(0.35)).Fill("M30 -12H57V12H30Z", White(0.18))
                .Solid(Area(0, -26, 15, 26, 3), Trim),
            Pommel.Crown => p.Solid(Oval(40, 23).At(10, 0) & Area(0, -30, 60, 30), Stuff.Velvet(Accent.Times(0.7)), 9)
                .Solid("M0 -26L46 -31L24 -13L52 0L24 13L46 31L0 26Z", Trim, 3)
                .Each([(46, -29), (52, 0), (46, 29)], pearl => pearl.Solid(Disc(5), Stuff.Ivory, 3)),
            Pommel.Spike => p.Solid("M0 -27L26 -33L20 -15L58 0L20 15L26 33L0 27Z", Trim, 4).Solid(Diamond(24, 12).At(24, 0), gem, 2),
            Pommel.Fins => p.Solid("M0 -24L50 -34L40 -12H0ZM0 24L50 34L40 12H0Z", gem, 2.5).Solid(Area(0, -17, 56, 17, 15), Trim, 8),
            Pommel.Nut => p.Solid(Area(30, -15, 56, 15, 3), Stuff.Iron, 4).Solid(Area(0, -30, 40, 30, 6), Trim, 4)
                .Fill(Area(0, 11, 40, 30, 3), Shade(0.35)).Fill(Area(2, -29, 38, -11, 3), White(0.22)),
            _ => p.Solid(Area(20, -21, 55, 21, 12), "#1c1a20", 7).Solid(Area(0, -28, 38, 28, 7), Stuff.Ivory, 9),
        };
        p.Mark(Area(6, -24, 50, 24), Gleams, 0.8, 3);
    }

    void Collar(double x, double width)
    {
        double r = Radius(x) + 1.6;
        var ring = Box(width, 2 * r, 2);
        var metal = Trim.Tint;
        // Slightly wider than the cue, so the ring stands proud. Cover drops the marks of the
        // sections below before the ring gets its own.
        _p.At(x, 0).Cover(ring)
            .Fade(ring, (0, -r), (0, r), metal.Times(0.6), metal.Light(0.8), metal, metal.Times(0.45), metal.Times(0.7))
            .Fill(ring.Stroke(1), Shade(0.55))
            .Mark(ring, Gleams);
    }

    /// <summary>An ornament in the trim, or in light on a cue that glows.</summary>
    void Inlay(Easel p, Form ornament)
    {
        if (Lit)
            p.Neon(ornament, Accent, 1.1);
        else
            p.Solid(ornament, Trim, 1.2, 0.8);
        // The sharp and the blurred glow add up, giving a strong core with a soft halo.
        p.Mark(ornament, Glows, 0.6).Mark(ornament, Glows, 0.5, 3).Mark(ornament, Gleams, 0.6);
    }
}
