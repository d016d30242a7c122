/*
 * Shows one chip for each computer strength and stores the pressed one in the profile. The
 * constructor builds the chips hidden, and Show makes them visible and marks the one at
 * Difficulty.Index. A press saves the choice and calls onChange without repainting, so the owner
 * has to call Show again for the mark to move.
 */
namespace Corvane.Game;

/// <summary>The four chips that set the computer's strength, each with its stars and the prize it pays.</summary>
sealed class DifficultyBar : MenuPart
{
    readonly Element _bar;
    readonly Chip[] _chips;

    public DifficultyBar(Element screen, Action onChange)
    {
        _bar = screen.Box("diffbar", 0.5f, -654, 100, 1308, 66);
        _bar.Active = false;
        _chips = [.. Difficulty.All.Select((level, i) => BuildChip(level, i, onChange))];
    }

    public void Show(bool shown, bool withPrizes)
    {
        _bar.Active = shown;
        foreach (var (i, chip) in _chips.Index())
        {
            // The chips stand in the order of Difficulty.All, so a chip's position is also its
            // level's index.
            bool chosen = i == Difficulty.Index;
            chip.Tab.Paint(chosen ? "tab_on" : "tab", raycast: true);
            chip.Tab.Scale = new Vector2(chosen ? 1.04f : 1);
            chip.Label.Color = chosen ? Color.White : UiTheme.Colour("muted", new Color(0.75f, 0.71f, 0.92f));
            chip.Multiplier.Active = withPrizes;
        }
    }

    Chip BuildChip(Difficulty.Level level, int index, Action onChange)
    {
        // The theme can set an inner padding and a text scale. The defaults 0 and 1 put the label
        // at 22 and the stars 25 apart.
        float[] padding = UiTheme.Layout("pad.tab", [0, 1]);
        var (pad, size) = (padding[0], padding[1]);
        // Slots of 318 every 330 leave gaps of 12; the fourth ends at 990 + 318 = 1308, the bar's
        // full width.
        var tab = _bar.In("slot", 330 * index, 0, 318, 66).Centred("diff" + index, 0, 0, 318, 66);
        tab.Paint("tab", raycast: true);

        var label = tab.In("label", pad + 22, 0.3f * pad + 6, 170, 32 * size)
            .Label(Skin.Upper(Loc.T(level.Key)), Loc.Display, Maths.Round(25 * size), Color.White, Align.MiddleLeft);
        UiKit.Stroke(label, Palette.Contour(0.85f), 2);
        for (int star = 0; star < Difficulty.All.Length; star++)
        {
            var icon = tab.In("star" + star, pad + 22 + 25 * size * star, 38 - 0.2f * pad, 22 * size, 21 * size).Paint("ic_star");
            // Each chip draws as many stars as there are levels and dims those beyond its own:
            // with four levels, a level of 2 stars has two bright and two dark.
            icon.Color = star < level.Stars ? Color.White : new Color(0.25f, 0.2f, 0.4f, 0.8f);
        }
        var multiplier = tab.In("mult", 206 - pad, 8, 96, 50);
        Skin.GoldNumber(multiplier.Label(Difficulty.MultText(level), Art.Display, 30, Color.White, Align.MiddleRight));

        tab.OnPress(() =>
        {
            P.aiDiff = index;
            P.Save();
            onChange();
        });
        return new Chip(tab, label, multiplier);
    }

    sealed record Chip(Element Tab, Text Label, Element Multiplier);
}
