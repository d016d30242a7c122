namespace Corvane.Game;

/// <summary>One short-lived sprite of a table effect, in table units and seconds.</summary>
sealed class FxParticle(SpriteRenderer sprite)
{
    const float Height = 0.36f;

    /// <summary>A streak is as long as it travels in this time.</summary>
    const float StreakSeconds = 0.045f;

    float _age;

    public SpriteRenderer Sr => sprite;

    public Vector2 Pos { get; set; }

    public Vector2 Vel { get; set; }

    public float Life { get; init; }

    public (float Birth, float Death) Size { get; init; }

    public (Color Birth, Color Death) Color { get; init; }

    /// <summary>Damping per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees.</summary>
    public float Rot { get; set; }

    public float RotV { get; set; }

    /// <summary>Stretched along its velocity.</summary>
    public bool Streak { get; set; }

    /// <summary>False once it has ended.</summary>
    public bool Tick(float dt)
    {
        _age += dt;
        if (_age >= Life)
            return false;
        Pos += Vel * dt;
        Vel /= 1 + dt * Drag;
        Rot += RotV * dt;
        float k = _age / Life, size = Maths.Lerp(Size.Birth, Size.Death, 1 - (1 - k) * (1 - k));
        var scale = Streak ? new Vector2(MathF.Max(1.2f * size, StreakSeconds * Vel.Length()), 0.5f * size) : new Vector2(size);
        sprite.Pose(Pos, Height, scale * Coords.S, Streak ? Flat.Heading(Vel) : Rot);
        sprite.Color = Engine.Color.Lerp(Color.Birth, Color.Death, k);
        sprite.Enabled = true;
        return true;
    }
}
