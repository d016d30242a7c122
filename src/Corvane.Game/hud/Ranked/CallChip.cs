/*
 * Shows one of three fixed calls, chosen in Tick from the game's called pocket and manual call.
 * The constructor builds the chip from kit art or, where there is none, from a drawn background,
 * and wires a press to the game's ToggleSafe. The chip does not store the choice itself: a press
 * changes the game, and a later Tick shows the result.
 */
namespace Corvane.Game;

/// <summary>Tells what the aim calls in a match where every shot is called; a press calls a safety instead.</summary>
sealed class CallChip
{
    const float Width = 420;

    static readonly Call Pocket = new("rkCallPocket", "#9dffb5", "i_pocket");
    static readonly Call Safety = new("rkCallSafe", "#ffd45a", "i_safety");
    static readonly Call Nothing = new("rkCallNone", "#ffb3b3", "i_safety");

    readonly PoolGame _game;
    readonly Element _chip;
    readonly Image? _icon;
    readonly Text _text;
    Shown<Call> _shown;

    public CallChip(HudLayout layout, PoolGame game)
    {
        _game = game;
        _chip = layout.At(layout.Center, "CallChip", 590, 824, Width, 64);
        var back = Kit3.Plate(_chip, "call_chip", raycast: true);
        if (back != null)
        {
            _icon = Kit3.Icon(_chip, "icon", Pocket.Icon).Placed(14, 6, 52, 52);
        }
        else
        {
            back = UiKit.Img(_chip, "bg", UiKit.Rounded(29), new Color(0.03f, 0.02f, 0.09f, 0.86f), raycast: true).Stretched();
            HudKit.Edge(_chip, 29, 2, new Color(1, 0.82f, 0.35f, 0.85f));
        }

        // The text column takes what the icon leaves: 420 - 70 - 22 = 328 with an icon, 382
        // without.
        float left = _icon != null ? 70 : 16, column = Width - left - 22;
        _text = UiKit.Txt(_chip, "t", "", Art.Display, 24, Color.White).Placed(left, 6, column, 30);
        UiKit.Stroke(_text, Color.Black.WithAlpha(0.6f), 2);
        UiKit.Bold(UiKit.Txt(_chip, "h", Loc.T("rkCallHint"), Loc.Body, 16, Hud.Muted).Placed(left, 36, column, 22));
        HudKit.Pressable(_chip, back, game.ToggleSafe, tinted: false);
        _chip.Active = false;
    }

    public void Tick(MatchState match, bool intro)
    {
        _chip.Active = !intro && _game is { InRanked: true, HumanTurn: true, CallAll: true } && !match.IsBreak && !match.NeedsCall;
        // A called pocket, from index 0 up, wins over a manual call.
        var call = _game.Called >= 0 ? Pocket : _game.CallManual ? Safety : Nothing;
        // Visibility is tested first, so a call that changes while the chip is hidden is not
        // recorded as shown and is written once the chip returns.
        if (!_chip.Active || !_shown.Changes(call))
            return;
        UiKit.Set(_text, Skin.Upper(Loc.T(call.Key)));
        _text.Color = UiKit.Hex(call.Colour);
        _icon?.Sprite = Kit3.S(call.Icon);
        _icon?.Enabled = _icon.Sprite != null;
    }

    sealed record Call(string Key, string Colour, string Icon);
}
