using Corvane.Game;

namespace Corvane.Assets.Sets;

/// <summary>The one description of a place, from which come its picture, its masks, its props and its manifest entry.</summary>
/// <param name="Id">The place's id in <see cref="SetBook"/>, which has its name, palette and motif.</param>
/// <param name="Music">The id of a piece of music.</param>
/// <param name="Ambience">The id of an ambience.</param>
/// <param name="Describe">Paints the place on the plan, from the floor up.</param>
sealed record Place(string Id, string Music, string Ambience, Action<Easel> Describe)
{
    static readonly SKMatrix Plan = SKMatrix.CreateScale(Room.Density, Room.Density);

    SetDesign Set => SetBook.OfPlace(Id);

    public SceneryDef Entry()
    {
        var entry = new SceneryDef { id = Id, name = Set.Name, music = Music, ambience = Ambience, hidden = !SetBook.Owned.Contains(Set) };
        entry.looks = Set.HasCartoon ? [Look(""), Look("toon")] : [Look("")];
        return entry;
    }

    public IEnumerable<Job> Sittings()
    {
        using var outline = Stage(Medium.Dry);
        string path = new SceneryDef { id = Id }.Texture;
        string[] props = [.. outline.Props.Keys.Select(name => $"{path}_{name}")];
        string[] masks = [.. outline.Masks];
        yield return new([path, .. props, .. masks.Select(mask => path + mask)], () => Paint(Medium.Painted, masks));
        if (Set.HasCartoon)
            yield return new([.. props.Prepend(path).Select(plain => Sitting.CartoonPrefix + plain)], () => Paint(Medium.Cartoon, []));
    }

    SceneryLook Look(string theme)
    {
        using var room = Stage(Medium.Dry);
        var look = room.FinishedLook();
        look.theme = theme;

        // The cartoon is flat and bright, so the room does not darken around it.
        look.dark = theme == "" ? look.dark : 0;
        return look;
    }

    Product[] Paint(Medium medium, string[] masks)
    {
        using var room = Stage(medium);
        room.Illuminate();
        Well.Darken(room);
        var picture = room.Compress();
        using (var finished = room.Snapshot())
            Well.Check(Id, finished, room.Lights, room.Emitters);
        return [picture, .. room.Props.Values.Select(prop => prop.Sheet.Encode()), .. masks.Select(room.EncodeMask)];
    }

    Room Stage(Medium medium)
    {
        var room = new Room(Set, medium);
        Describe(new Easel(room, Plan).Fill(Room.Everywhere, Colour.Black));
        return room;
    }
}

/// <summary>A few places that are cached together.</summary>
/// <param name="files">The source files in "Sets/Places" that describe them.</param>
abstract class PlaceFamily(params string[] files) : PaintedFamily([.. Kit, .. files.Select(file => "Sets/Places/" + file)])
{
    /// <summary>What every place is made with.</summary>
    public static readonly string[] Kit = ["Sets/Easel", "Sets/Ornament", "Sets/Book", "Sets/Staging", "Sets/Scenery"];

    public abstract IEnumerable<Place> Places { get; }

    public override IEnumerable<Job> Jobs() => Places.AsParallel().AsOrdered().SelectMany(place => place.Sittings());
}
