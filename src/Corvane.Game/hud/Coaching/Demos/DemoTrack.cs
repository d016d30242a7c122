namespace Corvane.Game;

/// <summary>One ball of a demonstration, and the points that it rolls through at given script times.</summary>
sealed class DemoTrack(Color colour, Vector2 start)
{
    const float SinkSeconds = 0.15f;

    /// <summary>In script order, which is not always the order of time: a shot may start before the last has come to rest.</summary>
    readonly List<(Vector2 Point, float Time)> _keys = [(start, 0)];

    public Color Colour => colour;

    public Vector2 Start => start;

    public Vector2 End => _keys[^1].Point;

    /// <summary>When it drops into a pocket, if it does.</summary>
    public float? Sink { get; private set; }

    public float LastTime => _keys[^1].Time;

    /// <summary>Its path is drawn as a faint line.</summary>
    public bool Trail { get; set; }

    public bool Ringed { get; set; }

    public bool Striped { get; set; }

    public IEnumerable<(Vector2 From, Vector2 To)> Legs => _keys.Zip(_keys.Skip(1), (from, to) => (from.Point, to.Point));

    public DemoTrack At(Vector2 point, float time)
    {
        _keys.Add((point, time));
        return this;
    }

    public DemoTrack RestsUntil(float time) => At(End, time);

    /// <summary>Rolls on by an offset from its last point.</summary>
    public DemoTrack By(Vector2 offset, float time) => At(End + offset, time);

    public DemoTrack Drops(Vector2 pocket, float time)
    {
        Sink = time;
        return At(pocket, time);
    }

    /// <summary>Where it is at a script time. Every leg starts fast and slows down, as a rolling ball does.</summary>
    public Vector2 Sample(float time)
    {
        if (time <= 0)
            return start;
        if (time > LastTime)
            return End;
        int leg = 1;
        while (_keys[leg].Time < time)
            leg++;
        var (from, to) = (_keys[leg - 1], _keys[leg]);
        float left = 1 - Maths.InverseLerp(from.Time, to.Time, time);
        return from.Point + (1 - 0.4f * left - 0.6f * left * left) * (to.Point - from.Point);
    }

    /// <summary>1 on the cloth, shrinking to 0 in the pocket.</summary>
    public float Scale(float time) => Sink is { } sink ? Maths.Clamp01(1 - (time - sink) / SinkSeconds) : 1;
}
