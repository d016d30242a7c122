namespace Corvane.Game;

/// <summary>The cue ball in the top right corner: its dot shows the spin, and a press opens the spin panel.</summary>
sealed class SpinButton
{
    public const string DotColour = "#e8202f";

    /// <summary>How far from the centre the dot lies at a spin of 1.</summary>
    const float Reach = 32;

    readonly PoolGame _game;
    readonly Element _dot;

    public SpinButton(HudLayout layout, PoolGame game, SpinPanel panel)
    {
        _game = game;
        var box = layout.At(layout.Right, "Spin", 1502, 22, 84, 84);
        HudKit.Glow(box, new Color(0.7f, 0.5f, 1, 0.35f), 166, 166).Node.Add(new Pulse { Min = 0.15f, Max = 0.45f, Speed = 2 });
        var ball = Skin.Img(box, "ball", "spin_ball", raycast: true).Stretched();
        HudKit.Disc(box, "cover", "#f3f0ea", 18);
        _dot = HudKit.Disc(box, "dot", DotColour, 14).Element;
        HudKit.Pressable(box, ball, panel.Open);
    }

    public void Tick() => _dot.Position = _game.Spin * Reach;
}
