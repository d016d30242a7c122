namespace Corvane.Engine;

/// <summary>What a control multiplies into its face in each state.</summary>
public readonly record struct StateColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static StateColors Default => new(Color.White, new(0.96f, 0.96f, 0.96f), new(0.78f, 0.78f, 0.78f), new(0.78f, 0.78f, 0.78f, 0.5f));

    /// <summary>No colour transition.</summary>
    public static StateColors None => new(Color.White, Color.White, Color.White, Color.White);
}

/// <summary>Something to press, whose face shows whether it is hovered over, pressed or disabled. Keys never press it.</summary>
public abstract class Control : PointerHandler
{
    const float FadeSeconds = 0.1f;

    bool _hovered, _pressed;
    Color _from, _to;
    float _fade = 1;

    /// <summary>A disabled control still swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, with no group above saying otherwise.</summary>
    public bool Usable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Get<Group>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>The face; at first the graphic of its own element.</summary>
    public Graphic? Target
    {
        get;
        set
        {
            if (field != value)
                field?.StateTint = Color.White;
            field = value;
        }
    }

    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>What an image face shows while hovered over or pressed.</summary>
    public Sprite? ActiveSprite { get; set; }

    public override void OnPointerDown(PointerEvent pointer) => _pressed = true;

    public override void OnPointerUp(PointerEvent pointer) => _pressed = false;

    public override void OnPointerEnter(PointerEvent pointer) => _hovered = true;

    public override void OnPointerExit(PointerEvent pointer) => _hovered = false;

    protected override void OnCreate() => Target ??= Node.Get<Graphic>();

    // Shown afresh, it takes its colour at once.
    protected override void OnEnable() => _fade = float.NaN;

    protected override void OnDisable() => _hovered = _pressed = false;

    protected override void LateUpdate()
    {
        if (Target == null)
            return;
        bool usable = Usable;
        var wanted = !usable ? Colors.Disabled : _pressed ? Colors.Pressed : _hovered ? Colors.Highlighted : Colors.Normal;
        if (float.IsNaN(_fade))
            (_to, _fade) = (wanted, 1);
        else if (wanted != _to)
            (_from, _to, _fade) = (Target.StateTint, wanted, 0);
        _fade += Clock.RealDelta / FadeSeconds;
        Target.StateTint = _fade >= 1 ? _to : Color.Lerp(_from, _to, _fade);
        if (Target is Image image)
            image.StateSprite = usable && (_pressed || _hovered) ? ActiveSprite : null;
    }
}
