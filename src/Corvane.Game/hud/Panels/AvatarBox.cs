/*
 * Draws one seat's avatar from what Tick is told: whose picture it is and whether the seat is
 * active. An inactive seat is only dimmed and reset; an active one has its clock ring set first,
 * and then its scale and glow worked out from the time since the turn began.
 */
namespace Corvane.Game;

/// <summary>A seat's framed avatar: it pops and glows when the turn comes, inside a ring that drains with the shot clock.</summary>
sealed class AvatarBox
{
    static readonly Color RingGreen = UiKit.Hex("#3fe07a");
    static readonly Color RingYellow = UiKit.Hex("#ffd23c");
    static readonly Color RingRed = UiKit.Hex("#ff4d5e");
    static readonly Color RingComputer = new(0.25f, 0.88f, 0.48f, 0.85f);

    readonly PoolGame _game;
    readonly Image _glow, _picture, _dim, _ring;
    Shown<int> _shownAvatar;

    /// <summary>Seconds since this seat's turn began.</summary>
    float _turnPop;

    public AvatarBox(Element box, PoolGame game, bool pink)
    {
        (Box, _game) = (box, game);
        box.Pivot = new Vector2(0.5f);
        // With the pivot in the middle the box scales about its centre. The shift by half its
        // size, right and down, keeps a box that was placed by its top left corner where it was.
        box.Position += new Vector2(box.Width, -box.Height) / 2;
        _glow = HudKit.Glow(box, RingComputer.WithAlpha(0), 230, 230);
        _picture = Skin.FramedAvatar(box, 0, pink);
        _dim = UiKit.Img(_picture.Node.Parent!, "dim", null, new Color(0.02f, 0.01f, 0.06f, 0.4f)).Stretched();
        _ring = UiKit.Img(box, "timer", UiKit.RingBox(108, 108, 20, 6), RingGreen).Stretched(10);
        _ring.Mode = ImageMode.Filled;
        _ring.FillFrom = FillFrom.TopClockwise;
    }

    public Element Box { get; }

    public void Tick(PlayerInfo player, bool active, float dt)
    {
        if (_shownAvatar.Changes(player.Avatar))
            _picture.Sprite = CampaignArt.Avatar(player.Avatar);
        // Once the game is over neither avatar is dimmed.
        _dim.Enabled = !active && _game.Phase != Phase.Over;
        _ring.Enabled = _glow.Enabled = active;
        if (!active)
        {
            // Back to 0, so that the pop plays from its start when the turn returns.
            _turnPop = 0;
            Box.Scale = Vector2.One;
            return;
        }

        _turnPop += dt;
        ShowClock(player.IsAI);
        float breath = MathF.Sin(3.2f * Clock.RealTime);
        // Starts 16% larger and swings back to rest within about a second, leaving only the slow
        // breath of 2.2%.
        Box.Scale = new Vector2(1 + 0.16f * MathF.Exp(-5.5f * _turnPop) * MathF.Cos(16 * _turnPop) + 0.022f * breath);
        // Borrows the ring's colour, so ShowClock must have run before.
        _glow.Color = _ring.Color.WithAlpha(0.28f + 0.14f * breath + 0.4f * MathF.Exp(-3 * _turnPop));
    }

    void ShowClock(bool computer)
    {
        // Without a time limit the total is infinite, and the ring stays full instead of showing a
        // meaningless quotient.
        float left = computer || float.IsInfinity(_game.TimerTotal) ? 1 : Maths.Clamp01(_game.TimerLeft / _game.TimerTotal);
        _ring.FillAmount = left;
        // Of 30 seconds, more than 15 left is green, more than 7.5 yellow, and the rest red.
        _ring.Color = computer ? RingComputer : left > 0.5f ? RingGreen : left > 0.25f ? RingYellow : RingRed;
    }
}
