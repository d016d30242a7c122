/*
 * Draws the spin that the game holds. The card is built once, and Open and Close only show and
 * hide it. While it is open, Tick sets the dot from the game's spin and the ring from the current
 * player's cue. Hud counts an open panel as a modal and blocks the game's input meanwhile.
 */
namespace Corvane.Game;

/// <summary>The card with the large cue ball, on which the player picks where the tip strikes.</summary>
sealed class SpinPanel
{
    /// <summary>How far from the pad's centre a spin of 1 lies.</summary>
    public const float Reach = 128;

    readonly PoolGame _game;
    readonly Element _modal, _limit, _dot;

    public SpinPanel(HudLayout layout, PoolGame game)
    {
        _game = game;
        var modals = UiKit.Stretch(UiKit.Rect("Modals", layout.Root));
        _modal = UiKit.Img(modals, "SpinModal", null, new Color(0.02f, 0.04f, 0.09f, 0.55f), raycast: true).Stretched().Element;
        // The dimmer is itself a button, so a press beside the card closes the panel.
        _modal.Add(new Button { Colors = StateColors.None }).Clicked += Close;

        var card = UiKit.Img(_modal, "card", UiKit.Rounded(28), Hud.Panel, raycast: true).Centred(0, 0, 420, 560).Element;

        // Keeps a press on the card from climbing to the dimmer, which would close the panel.
        card.Add(new Button { Colors = StateColors.None });

        // In the theme's own window and buttons, like every other card; the plain ones stand in without them.
        bool themed = Skin.Has("panel");
        if (themed)
            Skin.Paint(card, "panel", raycast: true);
        else
            HudKit.Edge(card, 28, 3, Hud.Edge);
        UiKit.Txt(card, "title", Loc.T("spinTitle"), Loc.Display, 32, Hud.Ink).Centred(0, 236, 380, 40);

        // The pad's radius is 160 and a spin of 1 lies at 128, four fifths of the way out.
        var pad = UiKit.Img(card, "pad", Art.UiSprite("UI/spin_ball"), Color.White, raycast: true).Centred(0, 30, 320, 320).Element;
        pad.Add(new SpinPadInput(game));
        _limit = UiKit.Img(pad, "limit", UiKit.Circle(2), new Color(0.12f, 0.24f, 0.47f, 0.55f)).Element;
        _dot = HudKit.Disc(pad, "dot", SpinButton.DotColour, 40).Element;

        UiKit.Txt(card, "help", Loc.T("spinHelp"), Loc.Body, 16, Hud.Muted).Centred(0, -158, 360, 60).Wrap = true;
        // Leaves the panel open, and the next Tick brings the dot back to the middle.
        MakeButton(card, themed, Loc.T("center"), -95, (Skin.B.Blue, Hud.PanelHi), () => game.Spin = Vector2.Zero);
        MakeButton(card, themed, Loc.T("done"), 95, (Skin.B.Green, UiKit.Hex("#2fbf5a")), Close);
        // Starts hidden; until here the modal is active.
        Close();
    }

    public bool IsOpen => _modal.Active;

    public void Open()
    {
        // Comes before the sound, so a refused press stays silent. That is why Open plays its own
        // sound, while Close has none and gets it from the button.
        if (!_game.CanAct)
            return;
        Sfx.Play("ui");
        _modal.Active = true;
    }

    public void Close() => _modal.Active = false;

    public void Tick()
    {
        if (!IsOpen || _game.Cur is not { } player)
            return;
        _dot.Position = _game.Spin * Reach;
        // A diameter, hence the 2: a SpinMax of 0.5 gives a ring 128 wide, which the dot's centre
        // meets at a spin of 0.5.
        _limit.Size = new Vector2(2 * Reach * (float)player.Cue.SpinMax);
    }

    /// <summary>
    /// Makes the action audible in either look, so callers pass it plain. The label also names the
    /// element. At x of -95 and 95, the width of 160 leaves 30 between the two buttons.
    /// </summary>
    static void MakeButton(Element card, bool themed, string label, float x, (Skin.B Kind, Color Plain) look, Action action)
    {
        if (themed)
        {
            Skin.Button(UiKit.Center(UiKit.Rect(label, card), x, -232, 160, 56), look.Kind, label, HudKit.Audible(action), 24);
            return;
        }

        var colour = look.Plain;
        var face = UiKit.Img(card, label, UiKit.Rounded(16), Color.White, raycast: true).Centred(x, -232, 160, 56);
        UiGradient.On(face, Color.Lerp(colour, Color.White, 0.18f), Color.Lerp(colour, Color.Black, 0.15f));
        UiKit.Drop(face, Color.Black.WithAlpha(0.35f), 5);
        UiKit.Drop(UiKit.Txt(face.Node, "label", label, Loc.Body, 24, Color.White).Stretched(), Color.Black.WithAlpha(0.3f), 2);
        face.Node.Add<Button>().Clicked += HudKit.Audible(action);
    }
}
