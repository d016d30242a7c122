namespace Corvane.Assets.Skins;

/// <summary>
/// A piece of the art kit, from which both its picture and its entry in the slices file are made.
/// Its size, borders and zones are in units of the screen at the size that it is mostly shown at.
/// </summary>
sealed record KitPiece(string Name, int Width, int Height, Action<Painter, KitPiece> Paint)
{
    /// <summary>Pieces with more square units than this are kept at fewer pixels to the unit.</summary>
    const int LargeArea = 200_000;

    /// <summary>The ends that keep their shape when the piece is made wider.</summary>
    public (int Left, int Right) Caps { get; init; }

    /// <summary>The same at the top and at the bottom, for a piece that is shown in several proportions.</summary>
    public int Rims { get; init; }

    public bool ToonOnly { get; init; }

    /// <summary>The square around the round zone.</summary>
    public SKRect Socket { get; init; }

    public SKRect Hole { get; init; }

    public SKRect Groove { get; init; }

    public SKRect Box { get; init; }

    public SKRect Face { get; init; }

    public SKRect Head { get; init; }

    public SKRect Strip { get; init; }

    /// <summary>The largest slab whose outline and lip stay in the picture.</summary>
    public SKRect Body => new(4, 4, Width - 4, Height - 3 - Fittings.Lip);

    /// <summary>The same for a plate, which has no lip.</summary>
    public SKRect Bounds => new(4, 4, Width - 4, Height - 4);

    public float Middle => Width / 2f;

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public int[] Border => [Pixels(Caps.Left), Pixels(Rims), Pixels(Caps.Right), Pixels(Rims)];

    float Density => Width * Height > LargeArea ? 1.5f : 2;

    public static SKRect Round(float x, float y, float radius) => new(x - radius, y - radius, x + radius, y + radius);

    /// <summary>A free-standing object, drawn in a box of 100 units.</summary>
    public static KitPiece Icon(string name, Action<Painter> paint) => new(name, 100, 100, (p, _) => p.Cutout(paint));

    public Job Job(Theme theme) => theme.Picture($"UI3/{Name}", Width, Height, p => Paint(p, this), Density);

    /// <summary>The game needs neither "family" nor "shown"; the gallery lays its sheets out by them.</summary>
    public Dictionary<string, object> Entry(string family)
    {
        Dictionary<string, object> entry = new()
        {
            ["name"] = Name,
            ["family"] = family,
            ["shown"] = new[] { Width, Height },
            ["size"] = new[] { Pixels(Width), Pixels(Height) },
            ["border"] = Border,
        };
        if (!Socket.IsEmpty)
            entry["socket"] = new[] { Socket.MidX / Width, Socket.MidY / Height, Socket.Height / 2 / Height };
        (string, SKRect Zone)[] zones =
            [("hole", Hole), ("groove", Groove), ("box", Box), ("face", Face), ("head", Head), ("strip", Strip)];
        foreach (var (key, zone) in zones.Where(named => !named.Zone.IsEmpty))
            entry[key] = new[] { zone.Left / Width, zone.Top / Height, zone.Right / Width, zone.Bottom / Height };
        return entry;
    }

    int Pixels(int units) => (int)MathF.Round(units * Density);
}
