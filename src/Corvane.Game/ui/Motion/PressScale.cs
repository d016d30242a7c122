/*
 * Scales an element down while it is pressed and springs it back on release. A press picks the
 * target scale, and Update moves towards it until the element is at rest at full size. Where
 * pressed art exists, the press also swaps the sprite and lowers the children; release puts both
 * back at once, while the scale still springs.
 */
namespace Corvane.Game;

/// <summary>Press feedback: the element dips on a damped spring, and sinks onto its pressed art where the theme has some.</summary>
sealed class PressScale : PointerHandler
{
    const float Stiffness = 520, Damping = 22;
    const float SunkScale = 0.985f;

    /// <summary>How much lower the pressed art's face lies, as a fraction of the height.</summary>
    const float SinkDepth = 0.085f;

    readonly List<(Element Child, Vector2 Position)> _lowered = [];
    (Image Image, Sprite Sprite)? _raisedFace;
    float _target = 1, _scale = 1, _velocity;
    bool _moving;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<Control>() is { Usable: false })
            return;
        _target = Sink() ? SunkScale : Feel.PressScale;
        _moving = true;
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    public override void OnPointerExit(PointerEvent pointer) => Release();

    protected override void OnDisable()
    {
        // Release only retargets the spring, so a scale still in motion is snapped to full size
        // here.
        Release();
        if (_moving)
            Rest();
    }

    protected override void Update()
    {
        if (!_moving)
            return;
        float dt = Tw.Delta;
        // From rest at 1 with target 0.985 and a step of 0.01 s, velocity becomes -0.078 and scale
        // 0.99922.
        _velocity += dt * ((_target - _scale) * Stiffness - Damping * _velocity);
        _scale += dt * _velocity;
        Element.Scale = new Vector2(_scale);
        // The spring overshoots, so it passes 1 at speed; the velocity test keeps it from stopping
        // there.
        if (_target == 1 && MathF.Abs(_scale - 1) < 0.001f && MathF.Abs(_velocity) < 0.01f)
            Rest();
    }

    void Rest()
    {
        (_moving, _scale, _velocity) = (false, 1, 0);
        Element.Scale = Vector2.One;
    }

    bool Sink()
    {
        // A repeated press must not save the pressed sprite as the raised one or lower the
        // children twice.
        if (_raisedFace != null)
            return true;
        if (Node.Get<Image>() is not { Sprite: { } raised } image || Skin.Pressed(raised.Name) is not { } pressed)
            return false;
        _raisedFace = (image, raised);
        image.Sprite = pressed;
        foreach (var child in Node.Children.OfType<Element>().Where(child => child.Name != UiFx.ShineMaskName))
        {
            // Saved before the move, so that release restores exact positions; at height 100 a
            // child drops 8.5 units.
            _lowered.Add((child, child.Position));
            child.Position -= new Vector2(0, SinkDepth * Element.Height);
        }
        return true;
    }

    void Release()
    {
        _target = 1;
        if (_raisedFace is var (image, sprite))
            image.Sprite = sprite;
        foreach (var (child, position) in _lowered)
            child.Position = position;
        _raisedFace = null;
        _lowered.Clear();
    }
}
