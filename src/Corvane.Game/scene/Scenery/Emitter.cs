namespace Corvane.Game;

/// <summary>One moving thing of a place, made from an entry of its look. It owns every sprite that it makes.</summary>
abstract class Emitter(SceneryParticles entry, SceneryView view)
{
    /// <summary>All under the table: things on the ground, lights, and things in the air.</summary>
    protected const int GroundOrder = -98, LightOrder = -97, AirOrder = -96;

    protected SceneryParticles Entry => entry;

    protected SceneryView View => view;

    protected Node Root { get; } = new Spatial(entry.kind, view.Node);

    protected Color Tint { get; } = UiKit.Hex(entry.color, 1);

    /// <summary>Radians; keeps like emitters out of step.</summary>
    protected float Phase { get; } = Chance.Range(0, 6.28f);

    /// <summary>The entry's point, which is also its box's top left corner, in table units.</summary>
    protected Vector2 Origin => SceneryView.FromFraction(entry.x, entry.y);

    protected Vector2 BoxSize => new(entry.w * SceneryView.WidthUnits, entry.h * SceneryView.HeightUnits);

    protected Vector2 BoxCentre => Origin + BoxSize / 2;

    /// <summary>Null for an entry that shows nothing.</summary>
    /// <param name="ppu">The picture's pixels per world unit, which its cut-outs share.</param>
    public static Emitter? For(SceneryParticles entry, SceneryView view, float ppu) => entry.kind switch
    {
        "mist" or "spot" or "rays" => null,
        "spin" => CutOut(entry, view, ppu) is { } piece ? new SpinningPiece(entry, view, piece) : null,
        "prop" => CutOut(entry, view, ppu) is { } piece ? new Prop(entry, view, piece) : null,
        "halo" => new Halo(entry, view),
        "flash" => new Lightning(entry, view),
        "radar" => new Radar(entry, view),
        "fish" => new Shoal(entry, view),
        "flutter" => new Flutterers(entry, view),
        _ => new ParticleSource(entry, view),
    };

    /// <param name="t">Game time.</param>
    public abstract void Tick(float dt, float t);

    public void Destroy() => Root.Destroy();

    protected SpriteRenderer MakeSprite(string name, int order, Sprite sprite, Material? material = null) =>
        TableView.MakeFlat(name, Root, order).Showing(sprite, material);

    protected Vector2 PointInBox() => Origin + BoxSize * new Vector2(Chance.Value, Chance.Value);

    /// <summary>From the box's middle, in half sizes of the box.</summary>
    protected Vector2 OffCentre(Vector2 point) => (point - BoxCentre) / Vector2.Max(BoxSize / 2, Vector2.One);

    static Sprite? CutOut(SceneryParticles entry, SceneryView view, float ppu)
    {
        string path = view.Def!.Texture + "_" + entry.tex;
        return string.IsNullOrEmpty(entry.tex) || Art.Optional(path) == null ? null : Art.Sprite(path, new Vector2(0.5f), ppu);
    }
}
