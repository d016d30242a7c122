namespace Corvane.Game;

/// <summary>The ridged wheel at the screen's edge that turns the aim by hairs.</summary>
sealed class FineWheel
{
    const int Ridges = 28;
    const float Pitch = 16, WindowH = 392;
    const double RadiansPerUnit = 0.0007;

    readonly PoolGame _game;
    readonly Image[] _ridges = new Image[Ridges];

    /// <summary>How far the ridges have rolled down, within one pitch.</summary>
    float _offset;

    public FineWheel(HudLayout layout, PoolGame game)
    {
        _game = game;
        var wheel = layout.Handed(layout.Right, "Fine", 1546, 300, 44, 400);
        HudKit.Rounded(wheel, 22, UiKit.Hex("#120a2c", 0.92f), raycast: true);
        HudKit.Edge(wheel, 22, 3, UiKit.Hex("#d9a441", 0.85f));
        var clip = UiKit.Stretch(UiKit.Rect("clip", wheel), inset: 4);
        clip.Add<Clip>();
        for (int k = 0; k < Ridges; k++)
        {
            _ridges[k] = UiKit.Img(clip, "ridge", null, Color.White);
            _ridges[k].Element.SetAnchor(0.5f, 1);
        }
        wheel.Add(new FineInput(game, this));
        Roll(0);
    }

    /// <summary>Turns the wheel down by so many design units, and the aim with it.</summary>
    public void Turn(float distance)
    {
        _game.FineAim(distance * RadiansPerUnit * TableInput.Sensitivity);
        Roll(distance);
    }

    /// <summary>Moves the ridges alone. They are thickest and brightest in the middle, as on a drum.</summary>
    public void Roll(float distance)
    {
        _offset = Maths.Wrap(_offset + distance, Pitch);
        for (int k = 0; k < Ridges; k++)
        {
            float depth = _offset + Pitch * (k - 1);
            float facing = float.SinPi(Maths.Clamp01(depth / WindowH));
            _ridges[k].Element.Size = new Vector2(28, 4 * MathF.Max(facing, 0.3f));
            _ridges[k].Element.Position = new Vector2(0, -depth);
            _ridges[k].Color = new Color(0.86f, 0.78f, 1, 0.08f + 0.36f * facing * facing);
        }
    }
}
