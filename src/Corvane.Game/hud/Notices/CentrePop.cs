/*
 * Shows one word at a time, built from scratch by Show under a fixed anchor and animated by Tick
 * from its age alone. A new word destroys the one before it, and Tick destroys the word itself
 * once it has faded, after which ticks do nothing until the next Show.
 */
namespace Corvane.Game;

/// <summary>The golden word that bounces in after a fine shot and floats away.</summary>
sealed class CentrePop(HudLayout layout)
{
    /// <summary>Seconds.</summary>
    const float FadeIn = 0.08f, Grow = 0.32f, Stay = 1.05f, Leave = 0.4f;

    readonly Element _anchor = layout.Overlay("Pops", 800, 470);
    (Group Fade, Element Glow)? _pop;
    float _age;

    public void Show(string? text)
    {
        // An empty text leaves a word that is still showing untouched.
        if (string.IsNullOrEmpty(text))
            return;
        _anchor.DestroyChildren();
        var pop = UiKit.Center(UiKit.Rect("pop", _anchor), 0, 0, 900, 160);
        _pop = (HudKit.Passive(pop), HudKit.Glow(pop, new Color(1, 0.78f, 0.25f, 0.55f), 760, 300).Element);
        var word = UiKit.Txt(pop, "text", text, Loc.Display, Loc.Rtl ? 88 : 104, Color.White).Stretched();
        UiGradient.On(word, UiKit.Hex("#fffbe6"), UiKit.Hex("#ffb21e"));
        UiKit.Stroke(word, UiKit.Hex("#5a2a00"), 4);
        UiKit.Drop(word, Color.Black.WithAlpha(0.55f), 7);
        _age = 0;
        // Poses the word at age 0, small and transparent, so that it is not seen at full size
        // before the next tick.
        Tick(0);
        Sfx.Play("coin", 0.5f);
    }

    public void Tick(float dt)
    {
        if (_pop is not var (fade, glow))
            return;
        _age += dt;
        float settled = _age - Grow;
        float size = settled < 0
            ? 0.35f + 0.65f * Tw.Eval(Ease.OutBack, _age / Grow)
            : 1 + 0.02f * MathF.Exp(-3 * settled) * MathF.Sin(9 * settled);
        // Stays 0 until 0.32 + 1.05 = 1.37 seconds, then climbs to 1 at 1.77, when the word is
        // removed.
        float gone = Maths.Clamp01((settled - Stay) / Leave);
        fade.Element.Scale = new Vector2(size * (1 + 0.12f * gone));
        fade.Element.Position = new Vector2(0, 46 * gone);
        fade.Alpha = (1 - gone) * Maths.Clamp01(_age / FadeIn);
        glow.Scale = new Vector2(0.8f + 0.25f * MathF.Sin(6 * _age));
        if (gone < 1)
            return;
        _anchor.DestroyChildren();
        _pop = null;
    }
}
