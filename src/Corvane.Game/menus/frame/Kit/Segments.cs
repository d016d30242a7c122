/*
 * Builds one clickable cell per option inside the given box and keeps each cell's fill, text and
 * value for Mark to recolour. A press only plays the sound and calls onPick, so the owner must
 * call Mark to move the highlight. Until the first Mark, every cell has the marked look.
 */
namespace Corvane.Game;

/// <summary>A row of equal options in a dark well, one of which is marked.</summary>
sealed class Segments<T>
{
    const float Margin = 4;

    readonly List<(Image Fill, Text Label, T Value)> _options = [];

    public Segments(Element box, int fontSize, IReadOnlyList<(T Value, string Label)> options, Action<T> onPick)
    {
        box.Framed(14, Palette.Night, Palette.Edge, 2);
        // Rounded down to whole units: a box 368 wide with three options gives (368 - 8) / 3 = 120
        // each.
        float width = MathF.Floor((box.Width - 2 * Margin) / options.Count);
        foreach (var (i, (value, label)) in options.Index())
        {
            var option = box.In("opt", Margin + width * i, Margin, width, box.Height - 2 * Margin);
            var fill = option.Fill(10, Palette.PanelHi, raycast: true);
            _options.Add((fill, option.Label(label, Loc.Body, fontSize, Palette.Ink, bold: true), value));
            option.OnClick(MenuKit.WithSound(() => onPick(value)));
        }
    }

    public void Mark(T chosen)
    {
        foreach (var (fill, label, value) in _options)
        {
            bool marked = EqualityComparer<T>.Default.Equals(value, chosen);
            fill.Color = marked ? Palette.PanelHi : Color.Clear;
            label.Color = marked ? Palette.Ink : Palette.Muted;
        }
    }
}
