namespace Corvane.Game;

/// <summary>Makes sprites whose shape is a formula over the square from −1 to 1.</summary>
static class SoftSprite
{
    /// <summary>A square sprite, one world unit wide, from the opacity at each distance from its centre (1 at an edge's middle).</summary>
    public static Sprite Round(string name, int size, Func<float, float> opacity, byte grey = 255) =>
        new(Paint(name, size, size, point => opacity(point.Length()), grey)) { PixelsPerUnit = size };

    /// <summary>A white square sprite, one world unit wide, from the opacity at each x, y and distance from its centre.</summary>
    public static Sprite Square(string name, int size, Func<float, float, float, float> opacity) =>
        new(Paint(name, size, size, point => opacity(point.X, point.Y, point.Length()))) { PixelsPerUnit = size };

    /// <summary>A sprite from the texel at each x and y.</summary>
    public static Sprite Coloured(string name, int width, int height, float pixelsPerUnit, Func<float, float, Texel> texel)
    {
        Texel At(Vector2 point) => texel(point.X, point.Y);
        return new Sprite(new Texture(name, width, height, (x, y) => At(Centred(x, y, width, height)))) { PixelsPerUnit = pixelsPerUnit };
    }

    /// <summary>A texture from the opacity at each texel's centre, given from −1 to 1 on both axes with y up.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, float> opacity, byte grey = 255) =>
        new(name, width, height, (x, y) => Texel.White(opacity(Centred(x, y, width, height))) with { R = grey, G = grey, B = grey });

    /// <summary>A texel's centre, from −1 to 1 on both axes.</summary>
    public static Vector2 Centred(int x, int y, int width, int height) => new((x + 0.5f) / width * 2 - 1, (y + 0.5f) / height * 2 - 1);
}
