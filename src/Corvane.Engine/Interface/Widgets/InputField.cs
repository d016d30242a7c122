/*
 * Edits one line of text and shows it through a label. Handle takes typed text and keys,
 * OnPointerDown and the drag relay take the pointer, and all of them work on a LineEditor, which
 * holds the text, the caret and the selection. Handle and the Value setter remember the text from
 * before a change, so that Announce can refresh the label and raise Changed only when the text
 * differs. The static Focused property gives the focus to one field at most, and LateUpdate draws
 * the caret or the selection only there.
 */
using System.Text;

namespace Corvane.Engine;

public enum InputContent
{
    Any,

    /// <summary>Shown as bullets, and never copied out.</summary>
    Password,

    /// <summary>The letters A to Z in either case, and digits.</summary>
    Alphanumeric,
}

/// <summary>Edits one line. It writes into <see cref="Label"/>, and draws its caret and selection there even when that is transparent.</summary>
public sealed class InputField : Control
{
    const float BlinkSeconds = 1.1f, DoubleClickSeconds = 0.35f, CaretWidth = 2;

    readonly LineEditor _editor = new();
    Image? _marker;
    /// <summary>
    /// The click time starts so far back that the first press can't count as a double click.
    /// </summary>
    float _touchedAt, _clickedAt = float.MinValue;

    /// <summary>By the user or by setting <see cref="Value"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed; <see cref="EditEnded"/> follows.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, by whatever means.</summary>
    public event Action<string>? EditEnded;

    public static InputField? Focused { get; private set; }

    public Text? Label
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>The most UTF-16 units it holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// A change redraws the label but doesn't filter the text already held; the new rule applies to
    /// what is put in afterwards.
    /// </summary>
    public InputContent Content
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public Color CaretColor { get; set; } = Color.White;

    public Color SelectionColor { get; set; } = new(0.66f, 0.81f, 1, 0.5f);

    /// <summary>The x in the label of the caret before a unit, for an owner that shows the text in another order.</summary>
    public Func<int, float>? CaretPlace { get; set; }

    public bool IsFocused => Focused == this;

    public string Value
    {
        get => _editor.Text;
        set
        {
            string before = Value;
            SetSilently(value);
            Announce(before);
        }
    }

    public int Caret
    {
        get => _editor.Caret;
        set => _editor.MoveTo(value);
    }

    /// <summary>
    /// The content type and the limit apply to text set by code too. The caret keeps its index
    /// unless the new text is shorter.
    /// </summary>
    public void SetSilently(string value)
    {
        _editor.Text = Admit(value, kept: 0);
        ShowValue();
    }

    public void Focus()
    {
        if (IsFocused || !Running || !Usable)
            return;
        // The old field has to blur first, because Blur clears both Focused and TextEntry, which
        // are then set for this one.
        Focused?.Blur();
        (Focused, Device.Host.TextEntry, _touchedAt) = (this, true, Clock.RealTime);
        _editor.MoveTo(Value.Length);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        (Focused, Device.Host.TextEntry) = (null, false);
        _marker?.Enabled = false;
        // Focused is already null here, so a listener that calls Blur again causes no second
        // event.
        EditEnded?.Invoke(Value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        PointAt(pointer, select: Keyboard.Shift);
        if (Clock.RealTime - _clickedAt < DoubleClickSeconds)
            _editor.SelectAll();
        _clickedAt = Clock.RealTime;
    }

    internal void Handle(in InputEvent input)
    {
        string before = Value;
        if (input.Kind == InputKind.Typed)
            Insert(input.Text);
        else if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            Press(input.Key);
        else
            return;
        _touchedAt = Clock.RealTime;
        // These keys run listeners, which announce their own changes.
        if (input.Kind == InputKind.Typed || input.Key is not (Key.Enter or Key.KeypadEnter or Key.Escape or Key.Tab))
            Announce(before);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(new DragRelay(pointer => PointAt(pointer, select: true)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!IsFocused || Label == null)
            return;
        _marker ??= new Element("caret", Label.Element).Add<Image>();
        float start = CaretX(_editor.SelectionStart), end = CaretX(_editor.SelectionEnd);
        bool selecting = end != start;
        // A selection shows steadily. The caret shows for the first half of every 1.1 seconds
        // since the last touch: on after 0.3 seconds, off after 0.8, on again after 1.2.
        _marker.Enabled = selecting || (Clock.RealTime - _touchedAt) % BlinkSeconds < BlinkSeconds / 2;
        _marker.Color = selecting ? SelectionColor : CaretColor;
        _marker.Element.Size = new Vector2(selecting ? MathF.Abs(end - start) : CaretWidth, Label.FittedSize * TextLayout.LineStep);
        _marker.Element.LocalPosition = new Vector2((start + end) / 2, Label.Bounds.Center.Y);
    }

    void Press(Key key)
    {
        bool shortcut = Keyboard.Shortcut && !Keyboard.Alt, select = Keyboard.Shift;
        // Jumps by word would reveal where a password has its spaces, so there the shortcut key
        // still moves by one character.
        bool byWord = shortcut && Content != InputContent.Password;
        switch (key)
        {
            case Key.Left or Key.Right: _editor.Move(key == Key.Left ? -1 : 1, byWord, select); break;
            case Key.Home or Key.Up: _editor.MoveTo(0, select); break;
            case Key.End or Key.Down: _editor.MoveTo(Value.Length, select); break;
            case Key.Backspace or Key.Delete: _editor.Erase(key == Key.Backspace ? -1 : 1, byWord); break;
            case Key.A when shortcut: _editor.SelectAll(); break;
            case Key.V when shortcut: Insert(Device.Clipboard); break;
            case Key.C or Key.X when shortcut && Content != InputContent.Password && _editor.Selected.Length > 0:
                Device.Clipboard = _editor.Selected;
                if (key == Key.X)
                    _editor.Replace("");
                break;
            case Key.Tab: FocusNeighbour(select ? -1 : 1); break;
            case Key.Escape: Blur(); break;
            case Key.Enter or Key.KeypadEnter when !Keyboard.Alt:
                Submitted?.Invoke(Value);
                Blur();
                break;
        }
    }

    void FocusNeighbour(int direction)
    {
        // The running fields under the nearest layer form a ring: from the first of three, going
        // back gives (0 − 1 + 3) % 3 = 2, the last. If that field refuses the focus, it stays
        // here.
        var fields = (Node.GetAbove<Layer>()?.Node ?? Node).AllBelow<InputField>().Where(field => field.Running).ToList();
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }

    void Insert(string text)
    {
        // The selection is about to be replaced, so it doesn't count against the limit: with a
        // limit of 10 and 3 of 8 units selected, 5 stay and 5 more fit. If nothing is admitted,
        // the selection stays as it is.
        if (Admit(text, kept: Value.Length - _editor.Selected.Length) is { Length: > 0 } admitted)
            _editor.Replace(admitted);
    }

    /// <summary>What the content type and the limit let in, beside so many units that stay.</summary>
    string Admit(string text, int kept)
    {
        var admitted = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || (Content == InputContent.Alphanumeric && !(rune.IsAscii && Rune.IsLetterOrDigit(rune))))
                continue;
            // Stops at the first character that doesn't fit, so a shorter one behind it can't slip
            // in. A character of two units is never cut in half.
            if (CharacterLimit > 0 && kept + admitted.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;
            admitted.Append(rune);
        }

        return admitted.ToString();
    }

    void PointAt(PointerEvent pointer, bool select)
    {
        if (!IsFocused || Label == null)
            return;
        float x = Label.Element.ToLocal(pointer.Position).X;
        // Stops always holds the end of the text, so there is a nearest place even in an empty
        // field.
        _editor.MoveTo(_editor.Stops.MinBy(stop => MathF.Abs(CaretX(stop) - x)), select);
        _touchedAt = Clock.RealTime;
    }

    float CaretX(int index) => CaretPlace?.Invoke(index) ?? Label!.Typeset.CaretX(index);

    void Announce(string before)
    {
        ShowValue();
        if (Value != before)
            Changed?.Invoke(Value);
    }

    /// <summary>
    /// One bullet stands for each UTF-16 unit, not each character, so that an index in the editor
    /// is also an index in the label.
    /// </summary>
    void ShowValue() => Label?.Value = Content == InputContent.Password ? new string('•', Value.Length) : Value;
}
