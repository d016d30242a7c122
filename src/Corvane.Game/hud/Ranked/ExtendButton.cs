/*
 * Builds the button from kit art if the kit has it, else as a plain gold button; both call the
 * game's Extend. Tick then decides visibility and, for a visible button, whether it can be
 * pressed.
 */
namespace Corvane.Game;

/// <summary>The button under the player's avatar that buys more time for one shot of a ranked frame.</summary>
sealed class ExtendButton
{
    const string Ready = "ext_btn", TooLate = "ext_btn_used";

    readonly PoolGame _game;
    readonly Button _button;
    readonly bool _plated = Kit3.Has(Ready);

    public ExtendButton(HudLayout layout, PoolGame game)
    {
        _game = game;
        _button = _plated
            ? BuildPlate(layout.At(layout.Center, "Extend", 112, 124, 80, 88))
            : Skin.Button(layout.At(layout.Center, "Extend", 110, 138, 90, 46), Skin.B.Gold, Loc.T("rkExtBtn"), game.Extend, 22);
        var glow = HudKit.Glow(_button.Element, new Color(1, 0.85f, 0.3f, 0.4f), 170, 130).Node;
        glow.Add(new Pulse { Speed = 3, Min = 0.15f, Max = 0.55f });
        // The glow is added after the button's own parts, so it has to be moved behind them.
        glow.SendToBack();
        _button.Node.Active = false;
    }

    public void Tick()
    {
        _button.Node.Active = _game is { InRanked: true, HumanTurn: true, ExtUsed: false };
        if (!_button.Node.Active)
            return;
        // While CanExtend is false the button stays in view but cannot be pressed; a used
        // extension hides it altogether.
        _button.Interactable = _game.CanExtend;
        if (_plated)
            Kit3.Swap(_button.Element, _game.CanExtend ? Ready : TooLate);
    }

    Button BuildPlate(Element box)
    {
        // The result is taken as non-null because this runs only when _plated found the same
        // piece.
        var plate = Kit3.Plate(box, Ready, raycast: true, sliced: false)!;
        var label = UiKit.Txt(box, "label", Loc.T("rkExtBtn"), Art.Display, 24, Color.White).Stretched(6, 8, 6, 18);
        Kit3.OneLine(Kit3.Letters(label, 0.8f), 24, 12);
        return HudKit.Pressable(box, plate, _game.Extend, tinted: false);
    }
}
