namespace Corvane.Game;

/// <summary>How a particle shows in one frame.</summary>
/// <param name="Growth">Multiplies its size.</param>
/// <param name="Aspect">Multiplies its width alone.</param>
/// <param name="Turn">Degrees, clockwise.</param>
readonly record struct ParticleLook(float Alpha, float Growth = 1, float Aspect = 1, float Turn = 0);

/// <summary>A drifting sprite of the scenery, a table kit or a cue, in table units and seconds.</summary>
sealed class Particle(SpriteRenderer sprite, Vector2 position, Vector2 velocity, float lifetime, float size)
{
    /// <summary>A slower frame stretches the scene's animations out instead of making them jump.</summary>
    public const float LongestStep = 0.05f;

    public Vector2 Pos = position, Vel = velocity;

    public SpriteRenderer Sr => sprite;

    public float Life { get; private set; }

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public float Age => Life / lifetime;

    /// <summary>Radians; keeps neighbours out of step.</summary>
    public float Phase { get; } = Chance.Range(0, 6.28f);

    /// <summary>Ages it, and says whether that ends it.</summary>
    public bool Outlived(float dt) => (Life += dt) >= lifetime;

    /// <summary>Up to 1 and down again, with these slopes over its age.</summary>
    public float Envelope(float rise, float fall) => MathF.Min(1, MathF.Min(rise * Age, fall * (1 - Age)));

    /// <param name="unit">The sprite's scale at size 1.</param>
    public void Show(in ParticleLook look, Color color, float height, float unit = 1)
    {
        sprite.Pose(Pos, height, new Vector2(look.Aspect, 1) * (size * look.Growth * unit), look.Turn);
        sprite.Color = color.WithAlpha(Maths.Clamp01(look.Alpha));
    }
}
