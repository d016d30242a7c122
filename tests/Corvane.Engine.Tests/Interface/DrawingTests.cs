/*
 * Draws small scenes and compares single pixels, at offsets from the middle of the screen with y
 * upwards. Textures are plain red and blue, so a colour tells which part of which picture landed
 * there, and black means that nothing did. The interface tests draw on the fixture's layer, while
 * the last one sets up a camera and sprites in the world.
 */
namespace Corvane.Engine.Tests;

public sealed class DrawingTests : InterfaceFixture
{
    /// <summary>Red below, blue above.</summary>
    static Texture Halves => new("halves", 8, 8, (_, row) => Texel.From(row < 4 ? Red : Blue));

    [Fact]
    public void ASlicedImageKeepsItsBordersAndStretchesAMiddleOfNoTexels()
    {
        var frame = new Texture("frame", 16, 16, (x, y) => Texel.From(x is < 4 or > 11 || y is < 4 or > 11 ? Red : Blue));
        var image = Box(Root, 400, 200);
        (image.Sprite, image.Mode) = (new Sprite(frame) { Border = new Border(8) }, ImageMode.Sliced);
        // Borders of 8 on both sides leave no texels of the 16 for the middle. They are drawn a
        // pixel to a texel, four red and then four blue: 2 pixels in from the edge is red, 7 is
        // blue.
        Assert.Equal([Blue, Blue, Red, Red], Colors((0, 0), (193, 93), (198, 0), (0, -98)));
    }

    [Fact]
    public void ARadialFillRunsClockwiseFromTheTop()
    {
        var image = Box(Root, 200, 200);
        (image.Sprite, image.Mode, image.FillFrom, image.FillAmount) = (new Sprite(Halves), ImageMode.Filled, FillFrom.TopClockwise, 0.6f);
        // 0.6 of a turn is 216 degrees. The points lie at 45, 135, about 187, about 249 and 315
        // degrees clockwise from the top, so the last two are left empty.
        Assert.Equal([Blue, Red, Red, Color.Black, Color.Black], Colors((50, 50), (50, -50), (-10, -80), (-80, -30), (-50, 50)));
    }

    [Fact]
    public void MasksNestAndAreNotDrawnThemselves()
    {
        var upper = Box(Root, 200, 200);
        upper.Sprite = new Sprite(new Texture("upper", 8, 8, (_, row) => Texel.White(row < 4 ? 0 : 1)));
        upper.Node.Add<Mask>();
        var round = Box(upper.Element, 160, 160);
        round.Sprite = new Sprite(Halves) { CornerRadius = 4 };
        round.Node.Add<Mask>();
        Box(round.Element, 400, 400, Red);
        // Only the first point is inside both masks. The second is in the lower half that the
        // outer mask hides, the third is 106 from the middle of a circle of radius 80, and the
        // fourth would be white if the outer mask drew itself.
        Assert.Equal([Red, Color.Black, Color.Black, Color.Black], Colors((0, 50), (0, -50), (75, 75), (0, 90)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHurriedFrameLeavesOutAPictureStillDecodingUnlessItMustBeWhole(bool whole)
    {
        // With no patience the frame does not wait for the picture to decode, and the middle stays
        // black unless Whole makes it wait.
        Game.Host.PicturePatience = TimeSpan.Zero;
        var backdrop = Box(Root, 4000, 4000);
        (backdrop.Sprite, backdrop.Whole) = (new Sprite(Resources.Texture("UI2/bg_game")!), whole);

        var drawn = Colors((0, 0))[0];

        Assert.Equal(whole, drawn != Color.Black);
    }

    [Fact]
    public void TheWorldIsSeenFromAboveSortedAndThroughItsShaders()
    {
        new Spatial("camera").Add(new Camera { Size = 4.5f });
        var swap = new Shader("swap", """
            uniform shader _MainTex;
            uniform float4 _Gain[2];
            half4 main(float2 uv) { return _MainTex.eval(uv).bgra * _Gain[1] * (uv.y > 0.5 ? 1 : 0); }
            """);
        var material = new Material("swap", swap);
        material.Set("_Gain", [Vector4.Zero, Vector4.One]);

        SpriteRenderer Flat(float x, int order) =>
            new Spatial("flat") { Position = new Vector3(x, 0, 0), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) }
                .Add(new SpriteRenderer { Sprite = new Sprite(Halves) { PixelsPerUnit = 4 }, Order = order });

        // The upper sprite is made first, so only Order can put it on top. A unit is 100 pixels
        // here and a sprite 200 wide, so they overlap from 0 to 100, where the shader turns blue
        // to red; its lower half is blanked.
        Flat(1, order: 1).Material = material;
        Flat(0, order: 0);
        Assert.Equal([Blue, Red, Red, Color.Black], Colors((-50, 50), (-50, -50), (50, 50), (150, -50)));

        Camera.Main!.Yaw = 8;
        var point = new Vector3(2, 0, -1);
        Assert.True(Vector3.Distance(point, Camera.Main.ScreenToWorld(Camera.Main.WorldToScreen(point))) < 1e-4f);
    }
}
