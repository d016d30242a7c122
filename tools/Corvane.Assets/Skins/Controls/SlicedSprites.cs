using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>A nine-slice sprite. Its size and its left, bottom, right and top borders are in pixels.</summary>
sealed record SlicedSprite(string Name, int Width, int Height, int[] Border, Action<Painter, SKRect> Paint)
{
    /// <summary>Pixels to a unit of the screen at the height that the sprite is mostly shown at.</summary>
    public float Density { get; init; } = 1.7f;

    /// <summary>The cartoon copy's borders, where its lip needs more room than the luxury ones leave.</summary>
    public int[] ToonBorder { get; init; } = Border;

    public Job Job(Theme theme) => theme.Picture($"UI2/{Name}", Width, Height, p =>
    {
        p.Weight *= Density;
        float margin = MathF.Ceiling(p.Weight);
        Paint(p, new SKRect(margin, margin, Width - margin, Height - margin));
    }, scale: 1);
}

/// <summary>Everything in the skin that stretches. The game fixes the luxury borders; the cartoon ones go into the theme file.</summary>
static class SlicedSprites
{
    const int ButtonHeight = 140;

    /// <summary>How far a pressed face sinks, and the lip that is left under it, as shares of the height.</summary>
    const float Sink = 0.085f;
    const float PressedLip = 0.07f;

    static readonly (string Name, Hue Hue)[] Buttons =
    [
        ("btn_gold", Gold), ("btn_blue", Blue), ("btn_green", Green), ("btn_red", Red),
        ("sq_blue", Blue), ("sq_green", Green), ("sq_gold", Gold),
    ];

    public static IEnumerable<SlicedSprite> Pressed => Buttons.Select(button => Button(button.Name, button.Hue, pressed: true));

    public static IEnumerable<SlicedSprite> All =>
    [
        .. Buttons.Select(button => Button(button.Name, button.Hue, pressed: false)),
        new("panel", 176, 176, [56, 56, 56, 56], Panel) { Density = 2.2f },
        new("bar_blue", 200, 110, [52, 44, 52, 44], (p, box) => p.Plate(Shape.Rect(box, 36), Blue)) { Density = 2.2f },
        new("bar_pink", 200, 110, [52, 44, 52, 44], (p, box) => p.Plate(Shape.Rect(box, 36), Pink)) { Density = 2.2f },
        new("pill_gold", 140, 80, [38, 36, 38, 36], (p, box) => p.Button(box, 32, Gold, 6)) { Density = 1.4f },
        new("tab", 140, 120, [28, 28, 28, 28], Tab) { Density = 1.4f, ToonBorder = [40, 44, 40, 40] },
        new("tab_on", 140, 120, [38, 34, 38, 34], ChosenTab) { Density = 1.5f, ToonBorder = [40, 52, 40, 40] },
        new("input_field", 120, 96, [24, 24, 24, 24], (p, box) => p.Well(Shape.Rect(box, 18), p.IsToon ? Paper : Night)),
        new("stat_tile", 250, 204, [30, 30, 30, 30], (p, box) => p.Plate(Shape.Rect(box, 24))) { Density = 1.3f },
        new("slider_track", 80, 48, [18, 17, 18, 17], (p, box) => p.Well(Shape.Rect(box, 15))) { Density = 1 },
        new("slider_fill", 80, 44, [20, 19, 20, 19], (p, box) => p.Button(box, 15, p.IsToon ? Green : Gold, 4)) { Density = 0.7f },
        new("chat_panel", 400, 588, [72, 50, 52, 76], ChatPanel) { Density = 1.4f },
        new("bubble_l", 180, 126, [70, 55, 62, 40], (p, box) => Bubble(p, box, mirrored: false)) { Density = 1.4f },
        new("bubble_r", 180, 126, [46, 55, 72, 40], (p, box) => Bubble(p, box, mirrored: true)) { Density = 1.4f },
        new("chat_pill", 140, 90, [38, 36, 38, 36], (p, box) => p.Button(box, 30, p.IsToon ? Paper : Navy, 7)) { Density = 1.2f },
        new("chat_pill_on", 140, 90, [39, 37, 39, 37], (p, box) => p.Button(box, 30, p.IsToon ? Gold : Purple, 7)) { Density = 1.2f },
        new("set_window_body", 1890, 1170, [95, 125, 95, 185], Windows.Settings) { Density = 1.5f, ToonBorder = [150, 150, 150, 280] },
    ];

    static SlicedSprite Button(string name, Hue hue, bool pressed)
    {
        bool square = name.StartsWith("sq_", StringComparison.Ordinal);
        int[] border = square ? [46, 46, 46, 46] : [52, 50, 52, 50];
        float sunk = pressed ? Sink * ButtonHeight : 0;
        float lip = (PressedLip + Sink) * ButtonHeight - sunk;
        void Paint(Painter p, SKRect box) => p.Button(box with { Top = box.Top + sunk }, p.IsToon ? 36 : 30, hue, lip);
        return new(pressed ? name + "_p" : name, square ? ButtonHeight : 200, ButtonHeight, border, Paint)
        {
            ToonBorder =
            [52, 66, 52, 56]
        };
    }

    static void Panel(Painter p, SKRect box)
    {
        p.Plate(Shape.Rect(box, p.IsToon ? 44 : 30));
        if (!p.IsToon)
            p.Corners(box, 48);
    }

    static void Tab(Painter p, SKRect box)
    {
        if (p.IsToon)
            p.Button(box, 28, p[Navy].Shade(0.2f), 9);
        else
            p.Well(Shape.Rect(box, 22), Navy);
    }

    /// <summary>Its label is white, which a yellow face would not carry.</summary>
    static void ChosenTab(Painter p, SKRect box) => p.Button(box, p.IsToon ? 28 : 24, p.IsToon ? Orange : Purple, 16);

    static void ChatPanel(Painter p, SKRect box)
    {
        var body = box with { Top = 40 };
        p.Plate(Shape.Rect(body, 30).Plus(Shape.Polygon(34, 52, 42, 2, 70, 40, 70, 52).Rounded(6)));
    }

    /// <summary>The game shows a bubble upside down, so its tail and its light are at the bottom.</summary>
    static void Bubble(Painter p, SKRect box, bool mirrored)
    {
        var shape = Shape.Rect(box with { Bottom = 99 }, 28).Plus(Shape.Polygon(36, 90, 26, 125, 66, 98, 66, 90).Rounded(5));
        var paper = Ink.Down(p[Paper].Shade(0.45f), p[Paper], Colour.White);
        if (mirrored)
            shape = shape.Mirrored(box.MidX);
        if (!p.IsToon)
            p.Canvas.Stroke(shape, p[Outline], p.Weight * 2);
        p.Canvas.Outlined(shape, paper, p.IsToon ? p[Outline] : p[Gold], p.Weight * (p.IsToon ? 1 : 0.75f));
    }
}
