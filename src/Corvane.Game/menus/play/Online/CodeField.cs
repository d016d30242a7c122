namespace Corvane.Game;

/// <summary>The field for a room's code: whatever is typed or pasted, it keeps the first five digits and shows them spaced.</summary>
sealed class CodeField
{
    public const int Length = 5;

    /// <summary>Leaves room for the blanks and dashes of a pasted code.</summary>
    const int LongestInput = 12;

    /// <summary>The zeros of the Latin, Arabic-Indic and Persian digits.</summary>
    const string Zeros = "0\u0660\u06F0";

    readonly InputField _field;
    readonly Text _shown, _hint;

    public CodeField(Element box)
    {
        box.Framed(22, Palette.Night, Palette.Gold, 3, raycast: true);
        _field = box.HiddenInput(box.Label("", Art.Display, 84, Color.Clear, name: "Text"), LongestInput);
        _shown = UiKit.Drop(box.Label("", Art.Display, 84, Palette.Gold, name: "Shown"), Palette.Shadow(0.5f), 4);
        _hint = box.Label(Loc.T("codeHint"), Loc.Body, 26, new Color(0.56f, 0.64f, 0.78f, 0.55f), name: "Hint");
        _field.Changed += OnChanged;
    }

    public string Digits => _field.Value;

    public static string CodeDigits(string? text) => string.Concat((text ?? "")
        .SelectMany(typed => Zeros.Select(zero => typed - zero).Where(value => value is >= 0 and <= 9))
        .Take(Length));

    public void Clear() => _field.Value = "";

    void OnChanged(string text)
    {
        string digits = CodeDigits(text);
        if (digits != text)
        {
            _field.SetSilently(digits);
            _field.Caret = digits.Length;
        }
        UiKit.Set(_shown, MenuText.Spaced(digits));
        _hint.Enabled = digits == "";
    }
}
