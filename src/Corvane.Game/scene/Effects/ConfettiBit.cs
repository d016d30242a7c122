/*
 * Holds one reusable scrap: Throw gives it a random look and motion and makes it active, Tick
 * moves it and deactivates it at the end. Its owner calls Tick only while Live is true and throws
 * a dead scrap again before making a new one.
 */
namespace Corvane.Game;

/// <summary>One scrap of paper that tumbles down the screen, and can be thrown again once it has gone.</summary>
sealed class ConfettiBit(Node parent)
{
    const float DotShare = 0.22f;
    const float Gravity = 900;
    const float FastestFall = -230;
    const float FadeSeconds = 0.6f;

    static readonly Color[] Colors = UiKit.Hexes("#ffd34d", "#ff5a6e", "#4fa3ff", "#43d17a", "#b07cff", "#ffffff", "#ff9b3d", "#5ee6e0");

    readonly Image _image = UiKit.Img(parent, "bit", null, Color.White);
    Vector2 _velocity;
    float _spin, _flip, _flipRate, _sway, _age, _life;

    public bool Live => _image.Node.Active;

    public void Throw(Vector2 from, Vector2 velocity, float life)
    {
        bool dot = Chance.Value < DotShare;
        _image.Sprite = dot ? UiKit.Circle() : null;
        _image.Color = Colors[Chance.Below(Colors.Length)];
        var element = _image.Element.SetAnchor(0.5f, 0.5f);
        element.Size = dot ? new Vector2(Chance.Range(9, 13)) : new Vector2(Chance.Range(8, 12), Chance.Range(15, 22));
        element.Position = from;
        element.Angle = Chance.Range(0, 360);
        element.Active = true;
        (_velocity, _age, _life) = (velocity, 0, life);
        (_spin, _sway) = (Chance.Range(-540, 540), Chance.Range(0, MathF.Tau));
        (_flip, _flipRate) = (Chance.Range(0, MathF.Tau), Chance.Range(6, 14));
    }

    /// <summary>Moves on, or goes out at the end of its life or below the height given as the floor.</summary>
    public void Tick(float dt, float floor)
    {
        var element = _image.Element;
        _age += dt;
        if (_age >= _life || element.Position.Y < floor)
        {
            element.Active = false;
            return;
        }

        float rise = _velocity.Y - Gravity * dt;
        // Dividing by 1 plus a multiple of dt keeps the factor between 0 and 1 however long the
        // step. Drag is stronger in a fall faster than 220, and the next line caps the fall at
        // 230.
        float drag = 1 / (1 + dt * (rise < -220 ? 6 : 1.4f));
        _velocity = new Vector2(_velocity.X * drag, MathF.Max(rise * drag, FastestFall));
        _flip += _flipRate * dt;
        // The sway is added to the position only, so it doesn't build up in the velocity.
        element.Position += dt * (_velocity + new Vector2(55 * MathF.Sin(_age * 3.1f + _sway), 0));
        element.Angle += _spin * dt;
        // The cosine squeezes and mirrors the height, which looks like a flat scrap turning over.
        element.Scale = new Vector2(1, MathF.Cos(_flip));
        _image.Alpha = Maths.Clamp01((_life - _age) / FadeSeconds);
    }
}
