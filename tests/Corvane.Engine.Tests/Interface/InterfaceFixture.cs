/*
 * Gives each interface test a bare game and a root element, with helpers to put up boxes and read
 * back pixels. Middle is fixed for the starting screen of 1600 by 900 and does not follow a
 * resize.
 */
namespace Corvane.Engine.Tests;

/// <summary>An empty layer on which a unit is a pixel.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(800, 450);
    protected static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Property initializers run before this body, so the game already exists when the layer is
    /// created.
    /// </summary>
    protected InterfaceFixture() => Root = Layer.Create("Layer", null, 0).Element;

    protected GameDriver Game { get; } = GameDriver.Bare();

    protected Element Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Image Box(Element parent, float width, float height, Color? color = null, float x = 0) =>
        new Element("box", parent) { Size = new Vector2(width, height), Position = new Vector2(x, 0) }
            .Add(new Image { Color = color ?? Color.White, HitTarget = true });

    /// <summary>The drawn colours at offsets from the middle of the screen.</summary>
    protected Color[] Colors(params (float X, float Y)[] offsets)
    {
        // One capture serves all the offsets, so they are read from the same frame.
        using var picture = Game.Capture();
        return [.. offsets.Select(offset => picture.At(Middle + new Vector2(offset.X, offset.Y)))];
    }
}
