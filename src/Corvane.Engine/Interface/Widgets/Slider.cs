/*
 * Turns a press or drag along a track into a value between Min and Max. Follow maps the pointer to
 * a value, the Value setter clamps it through SetSilently, which also moves the fill and the
 * handle, and Changed is raised only if the clamped value is new.
 */
namespace Corvane.Engine;

/// <summary>Picks a value from left to right. It anchors its fill and its handle within their parents.</summary>
public sealed class Slider : Control
{
    float _value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Element? Fill { get; set; }

    public Element? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        // Math.Clamp throws if Min is above Max, so set the bounds in an order that avoids this.
        _value = Math.Clamp(value, Min, Max);
        Arrange();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(new DragRelay(Follow));
    }

    /// <summary>
    /// Setting the bounds or the parts arranges nothing, so the first layout waits until they are
    /// set.
    /// </summary>
    protected override void Start() => Arrange();

    void Arrange()
    {
        float t = Maths.InverseLerp(Min, Max, _value);
        Fill?.SetAnchors(0, 0, t, 1);
        Handle?.SetAnchors(t, 0, t, 1);
    }

    void Follow(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.ParentElement ?? Element;
        if (Usable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Right, track.ToLocal(pointer.Position).X));
    }
}
