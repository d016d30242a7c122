namespace Corvane.Game;

/// <summary>The rows of a form on a card: a label at the start, and a field or a choice at the end.</summary>
static class FormRows
{
    const float Margin = 34, RowHeight = 52, InputWidth = 320, OptionWidth = 120;

    public static void FormLabel(this Element card, float y, string text) =>
        card.In("lbl", Margin, y, 420, RowHeight).Label(text, Loc.Body, 24, Palette.Ink, Align.MiddleLeft);

    public static InputField FormInput(this Element card, float y, string label, int max, Action<string> onEnd)
    {
        card.FormLabel(y, label);
        var box = AtEnd(card, "input", y, InputWidth).Framed(12, Palette.Night, Palette.Edge, 2, raycast: true);
        var room = box.Between("room", 16, 16);
        var field = box.HiddenInput(room.Label("", Art.Body, 20, Color.Clear, Align.MiddleLeft, name: "Text"), max);
        var shown = room.Label("", Art.Body, 20, Palette.Ink, Align.MiddleLeft, name: "Shown");
        field.Changed += value => UiKit.Set(shown, value);
        field.EditEnded += onEnd;
        return field;
    }

    public static Segments<T> Seg<T>(this Element card, string id, float y, IReadOnlyList<(T, string)> options, Action<T> onPick) =>
        new(AtEnd(card, "seg_" + id, y, OptionWidth * options.Count + 8), 18, options, onPick);

    /// <summary>A field that edits an invisible text, so that its owner can show a shaped or spaced copy.</summary>
    public static InputField HiddenInput(this Element box, Text edited, int max) => box.Add(new InputField
    {
        Label = edited,
        CharacterLimit = max,
        CaretColor = Palette.Gold,
        SelectionColor = new Color(1, 0.79f, 0.24f, 0.35f),
    });

    static Element AtEnd(Element card, string name, float y, float width) =>
        card.In(name, card.Width - Margin - width, y, width, RowHeight);
}
