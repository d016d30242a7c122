/*
 * Lists the jobs that paint two player plates and a prize plate for each theme and venue, and one
 * that writes their layout as JSON. Painting and layout read the same constants, so moving a
 * socket or box here moves both together. Plate and Prize share Ground, which turns a venue's cut,
 * colour and surface into the base.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;

namespace Corvane.Assets.Skins;

/// <summary>The player plates and prize plates that some places bring to a match, and the file that says where things go on them.</summary>
sealed class VenueBars() : PaintedFamily("Skins/TopBars", "Skins/Fittings", "Skins/Props", "Skins/Style")
{
    const int Width = 460;
    const int Height = 100;
    const int PrizeWidth = 196;
    const int PrizeHeight = 110;
    const float SocketY = 70;
    const float SocketSize = 31;

    /// <summary>
    /// Steps -3 to 3 around the middle give seven centres, from 83 to 377.
    /// </summary>
    static readonly float[] SocketX = [.. Enumerable.Range(-3, 7).Select(step => Width / 2f + step * 49)];
    static readonly SKRect NameBox = new(46, 10, Width - 46, 49);
    static readonly SKRect Window = Box(32, 62, 132, 31);

    public override IEnumerable<Job> Jobs()
    {
        foreach (var theme in Theme.Both)
        {
            foreach (var venue in Venue.All)
            {
                yield return theme.Picture($"TopBars/{venue.Id}_a", Width, Height, p => Plate(p, venue, Hue.Blue));
                yield return theme.Picture($"TopBars/{venue.Id}_b", Width, Height, p => Plate(p, venue, Hue.Pink));
                yield return theme.Picture($"TopBars/{venue.Id}_prize", PrizeWidth, PrizeHeight, p => Prize(p, venue));
            }
        }
        // Ids repeat across the themes, so a reader needs look as well as id to find an entry.
        yield return Job.Json("TopBars/topbars", () => new { items = Theme.Both.SelectMany(_ => Venue.All, Entry) });
    }

    static void Plate(Painter p, Venue venue, Hue seat)
    {
        Ground(p, venue, new SKRect(5, 5, Width - 5, Height - 7));
        // Runs from 60 to 400, which leaves 7.5 units beyond the rims of the end sockets.
        var tray = new SKRect(SocketX[0] - 23, SocketY - 18.5f, SocketX[^1] + 23, SocketY + 18.5f);
        p.Canvas.Outlined(Pill(tray), Ink.Down(p.Deep(seat), p[seat]), venue.Trim, 1.4f);
        foreach (float x in SocketX)
            p.Well(Circle(x, SocketY, SocketSize / 2));
        p.BothSides(Width / 2f, () => p.Inset(33, 68, 46, venue.Ornament));
    }

    static void Prize(Painter p, Venue venue)
    {
        // Goes first so that the plate covers the crest's foot.
        venue.Crest(p);
        Ground(p, venue, new SKRect(12, 53, PrizeWidth - 12, 102));
        p.Canvas.Outlined(Rect(Window, 9), p[Hue.Night].Darker(0.4f), venue.Trim, 1.4f);
    }

    static void Ground(Painter p, Venue venue, SKRect box)
    {
        var shape = venue.Cut(box);
        p.Slab(shape, p.Either(venue.Ground.Tint(0.35f), venue.Ground.Darker(0.2f)));
        // Keeps the surface off the outer 3 units, where the slab's own edge stays visible.
        var inside = shape.Grown(-3);
        using (p.Canvas.Clip(inside))
            venue.Surface(p, inside);
    }

    /// <summary>
    /// Values are fractions of the picture. Anchors turns NameBox into 0.1, 0.51, 0.9, 0.9, counted
    /// from the bottom, while sockYa is 0.7 from the top and sockDa is a share of the width. Both
    /// seats get equal values because Plate lays them out alike.
    /// </summary>
    static object Entry(Theme theme, Venue venue)
    {
        float[] sockets = [.. SocketX.Select(x => x / Width)];
        return new
        {
            look = theme.IsToon ? "toon" : "lux",
            id = venue.Id,
            sockXa = sockets,
            sockXb = sockets,
            sockYa = SocketY / Height,
            sockYb = SocketY / Height,
            sockDa = SocketSize / Width,
            sockDb = SocketSize / Width,
            namea = Anchors(NameBox, Width, Height),
            nameb = Anchors(NameBox, Width, Height),
            window = Anchors(Window, PrizeWidth, PrizeHeight),
        };
    }

    /// <summary>Anchors count from the bottom.</summary>
    static float[] Anchors(SKRect box, int width, int height) =>
        [box.Left / width, 1 - box.Bottom / height, box.Right / width, 1 - box.Top / height];
}
