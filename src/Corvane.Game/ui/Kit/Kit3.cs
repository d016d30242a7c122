namespace Corvane.Game;

/// <summary>
/// The art kit: framed plates whose rims scale with them and whose zones carry children, with icons, bars and lettering.
/// Every piece is optional, and a missing one is never logged.
/// </summary>
static partial class Kit3
{
    const string Folder = "UI3/";

    /// <summary>A room narrower than this gives up its padding.</summary>
    const float NarrowestRoom = 20;

    static readonly Dictionary<string, Dictionary<string, Item>> SlicesByPrefix = [];
    static readonly Dictionary<(string Prefix, string Name), Piece> Cache = [];

    /// <summary>The zones that a piece may name.</summary>
    public enum Spot
    {
        Hole = 0,
        Socket = 1,
        Groove = 2,
        Box = 3,
        Face = 4,
        Head = 5,
        Strip = 6,
    }

    public static Color BodyInk => UiTheme.Colour("winInk", Color.White);

    public static Color BodyGold => UiTheme.Colour("winGold", Skin.GoldText);

    public static Color StripInk => UiKit.Hex(UiTheme.IsOrnell ? "#3a1c08" : "#14306e");

    public static Color BodyMuted => UiKit.Hex(UiTheme.IsOrnell ? "#c9b8f0" : "#3d5580");

    /// <summary>The current theme's piece, else the base one; each is described by the slices file beside its own art.</summary>
    public static Piece? Get(string? name)
    {
        if (name == null)
            return null;
        var key = (UiTheme.Prefix, name);
        if (!Cache.TryGetValue(key, out var piece) && Art.Optional(Folder + name) is { } texture)
        {
            bool themed = Art.Themed(Folder + name);
            var item = Slices(themed ? UiTheme.Prefix : "").GetValueOrDefault(name);
            Cache[key] = piece = new Piece(name, themed ? "toon" : "lux", texture, item);
        }
        return piece;
    }

    public static Sprite? S(string? name) => Get(name)?.Sprite;

    public static bool Has(string? name) => Get(name) != null;

    public static float Aspect(string? name) => Get(name) is { } piece ? piece.Size.X / piece.Size.Y : 1;

    /// <summary>Whether a piece is light-coloured, as some are in the cartoon theme.</summary>
    public static bool Light(string name) =>
        !UiTheme.IsOrnell && (name is "boss_window" or "cell_free" or "row_free"
            || name.StartsWith("panel_", StringComparison.Ordinal) || name.StartsWith("quote_", StringComparison.Ordinal));

    public static void Forget() => Cache.Clear();

    /// <summary>Dresses an element with a piece, behind its children. Returns the art, or null when the piece is missing.</summary>
    public static Image? Plate(Element rt, string name, bool mirror = false, bool raycast = false, bool sliced = true)
    {
        var host = rt.GetOrAdd<Kit3Host>();
        (host.Name, host.Mirror, host.Sliced) = (name, mirror, sliced);
        if (!host.Art.Exists())
        {
            host.Art = UiKit.Img(rt, "art", null, Color.White);
            UiKit.Stretch(host.Art.Element).SendToBack();
        }

        host.Art.HitTarget = raycast;
        host.Art.Element.Scale = new Vector2(mirror ? -1 : 1, 1);
        Show(host.Art, Get(name), sliced);
        return host.Art.Enabled ? host.Art : null;
    }

    /// <summary>Changes a plate's piece, and moves the children on its zones.</summary>
    public static void Swap(Element rt, string name)
    {
        if (rt.Get<Kit3Host>() is not { Art: { Destroyed: false } art } host)
        {
            Plate(rt, name);
        }
        else if (host.Name != name)
        {
            host.Name = name;
            Show(art, Get(name), host.Sliced);
            host.Refresh();
        }
    }

    /// <summary>How many times their size in pixels a piece's rims are drawn on a plate of this size.</summary>
    public static float RimScale(Piece piece, float W, float H) => piece.RimScale(new Vector2(W, H));

    /// <summary>A new image of a whole piece; it stays invisible when the piece is missing.</summary>
    public static Image Icon(Node parent, string goName, string name, Color? colour = null, bool raycast = false)
    {
        var icon = UiKit.Img(parent, goName, S(name), colour ?? Color.White, raycast);
        icon.Mode = ImageMode.Simple;
        icon.KeepAspect = true;
        icon.Enabled = icon.Sprite != null;
        return icon;
    }

    /// <summary>Puts a piece, when it exists, in place of a button's icon.</summary>
    public static Button ButtonIcon(Button button, string name)
    {
        if (S(name) is { } sprite)
            button.Node.Find("icon")?.Get<Image>()?.Sprite = sprite;
        return button;
    }

    /// <summary>A new child that stays on a zone of a plate, or null when the plate has no such zone.</summary>
    public static Element? At(Element plate, Spot spot, string? goName = null, float grow = 1)
    {
        if (plate.Get<Kit3Host>() is not { } host || Get(host.Name)?.Has(spot) != true)
            return null;
        var child = UiKit.Rect(goName ?? spot.ToString().ToLowerInvariant(), plate);
        child.Add(new Kit3Spot { Host = host, Which = spot, Grow = grow });
        return child;
    }

    /// <summary>Where a zone lies in a plate of this size, with y DOWN from its top left; the whole plate without that zone.</summary>
    public static Rect Place(string name, Spot spot, float W, float H, bool mirror = false, bool sliced = true)
    {
        var zone = Get(name)?.Place(spot, new Vector2(W, H), sliced) ?? new Rect(0, 0, W, H);
        return mirror ? zone with { X = W - zone.Right } : zone;
    }

    /// <summary>A new child "room" over the plate's face, beside its socket or hole. A negative padding follows the height.</summary>
    public static Element Room(Element plate, float gap = 10, float endPad = -1, float pad = -1)
    {
        var size = SizeOf(plate);
        var host = plate.Get<Kit3Host>();
        Rect? Zone(Spot spot) => host == null ? null : Get(host.Name)?.Place(spot, size, host.Sliced);
        float Padding(float given) => given < 0 ? 0.12f * size.Y : given;

        var face = Zone(Spot.Face) ?? new Rect(0.2f * size.Y, 0, size.X - 0.4f * size.Y, size.Y);
        float left = (Zone(Spot.Socket) ?? Zone(Spot.Hole)) is { } taken ? MathF.Max(face.X, taken.Right + gap) : face.X + Padding(pad);
        float right = face.Right - Padding(endPad);
        if (right - left < NarrowestRoom)
            (left, right) = (face.X, face.Right);
        if (host is { Mirror: true })
            (left, right) = (size.X - right, size.X - left);
        return UiKit.Stretch(UiKit.Rect("room", plate)).SetInsets(left, size.Y - (face.Y + face.Height), size.X - right, face.Y);
    }

    /// <summary>Makes an empty progress bar of an element. The insets are fractions of its height.</summary>
    public static Bar MakeBar(Element rt, string? track, string fill, bool rtl = false, float insetX = 0.22f, float insetY = 0.18f) =>
        new(rt, track, fill, rtl, new Vector2(insetX, insetY));

    /// <summary>The theme's title lettering, in place of any earlier outline; size scales its outline and shadow.</summary>
    public static Text Letters(Text text, float size = 1)
    {
        if (!UiTheme.IsOrnell)
            return Skin.ToonLetters(text, 2.6f * size, 3.5f * size);
        UiKit.ClearFx(text);
        UiKit.Stroke(text, new Color(0.03f, 0.01f, 0.08f, 0.8f), 1.6f * size);
        return UiKit.Drop(text, new Color(0, 0, 0, 0.45f), 2.2f * size);
    }

    /// <summary>Keeps a text on one line from now on, at the largest font size between the two that fits.</summary>
    public static Text OneLine(Text text, int max, int min = 10)
    {
        text.BestFit = text.Wrap = text.Truncate = false;
        var fitter = text.Node.GetOrAdd<Kit3OneLine>();
        (fitter.Max, fitter.Min) = (max, min);
        fitter.Refit();
        return text;
    }

    /// <summary>A plate's laid-out size, or along an axis that has none yet its set size.</summary>
    public static Vector2 SizeOf(Element plate) =>
        new(plate.Width > 1 ? plate.Width : plate.Size.X, plate.Height > 1 ? plate.Height : plate.Size.Y);

    static void Show(Image image, Piece? piece, bool sliced)
    {
        image.Sprite = piece?.Sprite;
        image.Enabled = piece != null;
        if (sliced && piece is { Border.IsZero: false })
        {
            image.Mode = ImageMode.Sliced;
            var fit = image.Node.GetOrAdd<Kit3Fit>();
            fit.Piece = piece;
            fit.Apply();
        }
        else
        {
            image.Mode = ImageMode.Simple;
            image.KeepAspect = false;
            image.PixelsPerUnitMultiplier = 1;
            image.Node.Get<Kit3Fit>()?.Piece = null;
        }
    }

    static Dictionary<string, Item> Slices(string prefix)
    {
        if (SlicesByPrefix.TryGetValue(prefix, out var slices))
            return slices;
        SlicesByPrefix[prefix] = slices = [];
        string path = prefix + Folder + "slices";
        foreach (var item in JsonResource.Read<List>(path, path)?.items ?? [])
        {
            if (item?.name != null)
                slices[item.name] = item;
        }
        return slices;
    }
}
