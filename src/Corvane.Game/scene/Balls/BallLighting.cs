namespace Corvane.Game;

/// <summary>The light on the balls, as global shader values: a lamp box over the table, a key light, the room, and the felt's bounce.</summary>
static class BallLighting
{
    /// <summary>The lamps' height in table units.</summary>
    public const float LampH = 330;

    /// <summary>In table units; each casts one of a ball's two shadows.</summary>
    public static readonly Vector2[] Lamps = [new(270, 250), new(730, 250)];

    static Dictionary<string, Color>? _felt;

    public static Dictionary<string, Color> Felt => _felt ??= new()
    {
        ["classic"] = Hex(0x1f86c9),
        ["harbor"] = Hex(0x17907f),
        ["frost"] = Hex(0x7fa6cc),
        ["emerald"] = Hex(0x1a8040),
        ["crimson"] = Hex(0xb0202e),
        ["ornell"] = Hex(0x4a26b0),
        ["snooker"] = Hex(0x0d7a2c),
    };

    public static Color Hex(int v) => new((v >> 16 & 0xff) / 255f, (v >> 8 & 0xff) / 255f, (v & 0xff) / 255f);

    public static void Register(string theme, Color felt) => Felt[theme] = felt;

    public static void Apply(string theme)
    {
        var globals = Shader.Globals;
        globals.Set("_VQ_Box", new Vector4(5, 3, -2.5f, 0.3f));
        globals.Set("_VQ_BoxSize", new Vector4(1.9f, 0.85f, 0.6f, 0.64f));
        globals.Set("_VQ_Key", new Vector4(Vector3.Normalize(new Vector3(-0.45f, 1, 0.55f)), 0));
        globals.Set("_VQ_KeySpec", new Vector4(Vector3.Normalize(new Vector3(-0.5f, 0.5f, 0.6f)), 0.32f));
        globals.Set("_VQ_Bounce", Felt.GetValueOrDefault(theme, Felt["classic"]));
        globals.Set("_VQ_Room", Hex(0x3a4258));
    }
}
