/*
 * Shows the game's power and keeps none of its own. The constructor builds the bar and attaches
 * the PowerInput; Tick copies the power to the fill, the knob and the percentage. Fill and knob
 * share the slot's fractions, so the knob stays at the end of the fill.
 */
namespace Corvane.Game;

/// <summary>The bar at the screen's edge that is pulled down for power and let go to shoot.</summary>
sealed class PowerMeter
{
    const float MeterH = 560, KnobH = 30, UsualKnobW = 96;
    const float IdleOpacity = 0.55f;

    /// <summary>
    /// Made once, so that a changing power builds no new strings.
    /// </summary>
    static readonly string[] PctText = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    readonly PoolGame _game;
    readonly Group _fade;
    readonly Image _fill;
    readonly Element _knob;
    readonly Text _percent;

    /// <summary>Fractions of the height, from the top.</summary>
    readonly float _slotTop, _slotBottom;
    Shown<int> _shownPct;

    public PowerMeter(HudLayout layout, PoolGame game)
    {
        _game = game;
        float[] shape = UiTheme.Layout("hud.power", [30, 64, 0.34f, 0.66f, 0.05f, 0.945f]);
        var (x, width, slotLeft, slotRight) = (shape[0], shape[1], shape[2], shape[3]);
        (_slotTop, _slotBottom) = (shape[4], shape[5]);

        var meter = layout.Handed(layout.Left, "Power", x, 196, width, MeterH);
        _fade = meter.Add<Group>();
        meter.Add<NoDraw>();
        meter.Add(new PowerInput(game));
        HudKit.Fill(meter, "frame", "power_frame");
        // The slot's fractions count from the top and Cover's from the bottom, so 0.05 and 0.945
        // become 0.95 and 0.055.
        _fill = HudKit.Fill(UiKit.Rect("slot", meter).Cover([slotLeft, 1 - _slotBottom, slotRight, 1 - _slotTop]), "fill", "power_fill");
        (_fill.Mode, _fill.FillFrom, _fill.FillAmount) = (ImageMode.Filled, FillFrom.Top, 0);

        var knob = Skin.Img(meter, "knob", "power_knob");
        _knob = knob.Element.SetAnchor(0.5f, 1);
        // Without a sprite the whole quotient is null, and the usual width steps in.
        _knob.Size = new Vector2(KnobH * knob.Sprite?.Width / knob.Sprite?.Height ?? UsualKnobW, KnobH);
        _percent = UiKit.Txt(meter, "pct", PctText[0], Art.Display, 24, Color.White).Placed(-20, 564, 104, 30);
        UiKit.Stroke(_percent, Hud.Deep, 2);
    }

    public void Tick()
    {
        float power = _game.Power;
        _fade.Alpha = _game.Phase == Phase.Aim ? 1 : IdleOpacity;
        _fill.FillAmount = power;
        // With the default slot, a power of 0.5 puts the knob 0.4975 of the way down, at 278.6.
        _knob.Position = new Vector2(0, -MeterH * Maths.Lerp(_slotTop, _slotBottom, power));
        // Clamped to keep the index within the 101 texts.
        int percent = Maths.Round(100 * Maths.Clamp01(power));
        if (_shownPct.Changes(percent))
            UiKit.Set(_percent, PctText[percent]);
    }
}
