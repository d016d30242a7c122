namespace Corvane.Game;

/// <summary>A themed one-line input. The field edits an invisible text, and a shaped, masked or capitalised copy is shown.</summary>
sealed class TextBox : Component
{
    const float Height = 60, Margin = 22;

    /// <summary>Keeps a caret at either end inside the clip.</summary>
    const float CaretRoom = 3;

    Element _line = null!;
    Text _edited = null!, _shown = null!, _hint = null!;

    public InputField Field { get; private set; } = null!;

    public string Value
    {
        get => Field.Value;
        set => Field.Value = value;
    }

    /// <summary>A code is shown in capitals however it was typed.</summary>
    bool IsCode => Field.Content == InputContent.Alphanumeric;

    /// <summary>Placed like <see cref="MenuKit.In"/>.</summary>
    public static TextBox InputBox(
        Element parent, string name, float x, float y, float w, int max, InputContent content = InputContent.Any, string? hint = null)
    {
        var box = parent.In(name, x, y, w, Height).Add<TextBox>();
        box.Build();
        box.Accept(content, max, hint);
        return box;
    }

    /// <summary>Sets what may be typed, and the hint of the empty box.</summary>
    public void Accept(InputContent content, int max, string? hint)
    {
        (Field.Content, Field.CharacterLimit) = (content, max);
        UiKit.Set(_hint, hint);
        Mirror(Value);
    }

    public void SetY(float y) => Element.Position = Element.Position with { Y = -y };

    protected override void Update()
    {
        // The caret is measured on the edited text, and capitals are wider.
        if (IsCode)
            _edited.Value = _shown.Value;
        float slide = Field.IsFocused ? SlideToCaret() : 0;
        _line.Position = new Vector2(Loc.Rtl ? slide : -slide, 0);
    }

    void Build()
    {
        Element.Paint("input_field", raycast: true);
        var room = Element.Between("room", Margin - CaretRoom, Margin - CaretRoom);
        room.Add<Clip>();
        _line = room.Between("line", CaretRoom, CaretRoom);
        _edited = _line.Label("", Loc.Body, 24, Color.Clear, Align.MiddleLeft, name: "Text");
        _shown = _line.Label("", Loc.Body, 24, UiTheme.Colour("inputInk", Palette.Ink), Align.MiddleLeft, name: "Shown");
        _hint = _line.Label("", Loc.Body, 22, new Color(0.55f, 0.55f, 0.62f, 0.85f), Align.MiddleLeft, name: "Hint");
        Field = Element.HiddenInput(_edited, max: 0);
        Field.CaretColor = UiTheme.Colour("inputInk", Palette.Gold);
        Field.Changed += Mirror;
    }

    void Mirror(string value)
    {
        UiKit.Set(_shown, Field.Content == InputContent.Password ? _edited.Value : IsCode ? value.ToUpperInvariant() : value);
        _hint.Enabled = value == "";
        Field.CaretPlace = Rtl.HasRtl(_shown.Value) ? CaretFromRight : null;
    }

    float CaretFromRight(int index) => _shown.Bounds.Right - _shown.WidthOf(Rtl.Shape(Value)[..Rtl.Shape(Value[..index]).Length]);

    /// <summary>How far a line that is longer than the box must lie off its start, moving as little as keeps the caret in view.</summary>
    float SlideToCaret()
    {
        float overflow = _edited.PreferredWidth - _line.Width;
        if (overflow <= 0)
            return 0;
        float caret = _edited.WidthOf(_edited.Value[..Field.Caret]);
        return Math.Clamp(Math.Clamp(MathF.Abs(_line.Position.X), caret - _line.Width, caret), 0, overflow);
    }
}
