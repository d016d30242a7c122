/*
 * Creates, moves and destroys the small sprites around a cue. Tick, called by CueStick on each
 * update, first lets Emit add particles for the fire and for the named part, then ages each live
 * one and hands it to Burn or Animate according to its motion. Positions and velocities are in
 * table units, and only Emit looks at where the cue lies, so a particle stays behind when the cue
 * moves on. Clear removes them all before their time, when the effect ends or the cue is disabled.
 */
using static System.MathF;
using static Corvane.Engine.Chance;

namespace Corvane.Game;

/// <summary>The fire sparks and the drifting parts that an animated cue gives off.</summary>
sealed class CueParticles(Node parent, Spatial cue)
{
    const int Order = 22, MostLive = 40;
    const float SparkRate = 14, CueWidthPx = 72;

    static readonly Color Cinder = new(1, 0.3f, 0.05f);
    static readonly Part Spark = new(Motion.Spark, SparkRate, true, 60, (0.3f, 0.6f), (1, 1));
    /// <summary>
    /// Stands in for part names that Parts lacks. It must be declared before Parts, because static
    /// fields are set in textual order and "glints" copies it.
    /// </summary>
    static readonly Part OtherPart = new(Motion.Glint, 2.5f, true, 0, (0.4f, 0.8f), (5, 9));

    static readonly Dictionary<string, Part> Parts = new()
    {
        ["snow"] = new(Motion.Snow, 6, true, 25, (1.2f, 2), (2.5f, 4.5f)),
        ["leaves"] = new(Motion.Flutter, 2.5f, false, 40, (1.2f, 2), (4, 6)),
        ["petals"] = new(Motion.Flutter, 2.5f, false, 40, (1.2f, 2), (4, 6)),
        ["embers"] = new(Motion.Ember, 10, true, 50, (0.6f, 1.2f), (2.5f, 4)),
        ["bits"] = new(Motion.Bit, 9, true, 60, (0.3f, 0.6f), (2, 3.5f)),
        ["smoke"] = new(Motion.Smoke, 3, false, 15, (1.4f, 2.4f), (8, 13)),
        ["fireflies"] = new(Motion.Firefly, 2.5f, true, 30, (1.5f, 2.5f), (3.5f, 5)),
        ["bubbles"] = new(Motion.Bubble, 5, true, 20, (0.8f, 1.4f), (2.5f, 5)),
        ["wisps"] = new(Motion.Wisp, 3, false, 15, (1.4f, 2.4f), (8, 13)),
        ["steam"] = new(Motion.Smoke, 3, false, 15, (1.4f, 2.4f), (8, 13)),
        ["glints"] = OtherPart with { Rate = 6 },
    };

    readonly List<(Particle Particle, Motion Motion)> _live = [];
    float _sparkAcc;

    enum Motion
    {
        Spark,
        Glint,
        Snow,
        Flutter,
        Ember,
        Bit,
        Smoke,
        Wisp,
        Firefly,
        Bubble,
    }

    public void Tick(CueFxDef? def, float dt)
    {
        if (def == null)
        {
            Clear();
            return;
        }

        if (def.fire)
            Emit(Spark, def.fireU0, def.fireU1, dt);
        if (def.v2 && !string.IsNullOrEmpty(def.parts))
            Emit(Parts.GetValueOrDefault(def.parts, OtherPart), def.partsU0, def.partsU1, dt);

        var color = UiKit.Hex(def.partsCol, 1);
        // Counting down keeps the indices still to come valid after RemoveAt.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var (particle, motion) = _live[i];
            if (particle.Outlived(dt))
            {
                particle.Sr.Node.Destroy();
                _live.RemoveAt(i);
            }
            else if (motion == Motion.Spark)
            {
                Burn(particle, dt);
            }
            else
            {
                // Animate may change the velocity, so it runs before the step that uses it.
                var look = Animate(motion, particle, Clock.Time, dt);
                particle.Pos += particle.Vel * dt;
                particle.Show(look, motion == Motion.Ember ? Color.Lerp(color, Cinder, particle.Age) : color, height: 0.47f, unit: Coords.S);
            }
        }
    }

    public void Clear()
    {
        foreach (var (particle, _) in _live)
            particle.Sr.Node.Destroy();
        _live.Clear();
    }

    static void Burn(Particle spark, float dt)
    {
        float k = spark.Age;
        spark.Pos += spark.Vel * dt;
        // Slows the spark: at 60 frames a second it keeps about 0.967 of its speed each frame. The
        // factor turns negative for steps over half a second, so dt has to stay well below that.
        spark.Vel *= 1 - 2 * dt;
        var color = new Color(1, 0.85f - 0.55f * k, 0.4f - 0.35f * k);
        // Spark sizes are 1, so the growth alone sets the size: 9 at birth, 2 at the end.
        spark.Show(new ParticleLook(1 - k, Growth: (1 - k) * 7 + 2), color, height: 0.42f + 0.24f * spark.Life, unit: Coords.S);
    }

    static ParticleLook Animate(Motion motion, Particle part, float t, float dt)
    {
        // Age counts as a fraction of life: arch rises from 0 to 1 at half time and falls back to
        // 0, so looks built on it fade in and out. The phase keeps particles of one kind from
        // swaying or flickering in step.
        float k = part.Age, phase = part.Phase, arch = Sin(PI * k);
        switch (motion)
        {
            case Motion.Snow:
                part.Vel.X += 30 * Sin(2 * t + phase) * dt;
                return new(arch);
            case Motion.Flutter:
                part.Vel += 40 * dt * new Vector2(Sin(1.7f * t + phase), -Cos(1.3f * t + phase));
                return new(part.Envelope(5, 3));
            case Motion.Ember:
                return new((1 - k) * (0.4f * Sin(20 * t + phase) + 0.6f));
            case Motion.Bit:
                return new(Min(1, 2 * (1 - k)) * (Sin(30 * t + phase) > 0 ? 1 : 0.4f));
            case Motion.Smoke or Motion.Wisp:
                return new(arch * (motion == Motion.Wisp ? 0.45f : 0.25f), 1.6f * k + 0.6f);
            case Motion.Firefly:
                part.Vel += 60 * dt * new Vector2(Sin(2.1f * t + phase), -Cos(1.7f * t + phase));
                return new(arch * (0.5f * Sin(7 * t + phase) + 0.5f));
            case Motion.Bubble:
                return new(0.8f * arch, 0.6f * k + 0.6f);
            default:
                return new(arch * arch, 0.8f * arch * arch + 0.4f);
        }
    }

    void Emit(Part part, float from, float to, float dt)
    {
        bool spark = part.Motion == Motion.Spark;
        // Fractions of a particle carry over: at 14 a second and 60 frames, 0.233 is added a
        // frame, so the fifth frame reaches 1.17, makes one and keeps 0.17.
        for (_sparkAcc += part.Rate * dt; _sparkAcc >= 1 && _live.Count < MostLive; _sparkAcc--)
        {
            // The range is in fractions of the picture's length. A draw of 0.5 gives 924 − 4 = 920
            // pixels from the tip, which is 920 / 287.5 = 3.2 units in the cue's own space.
            float along = Range(from, to) * CueStick.CueArtPx - CueStick.TipPx, across = Range(-1, 1) * (spark ? 0.3f : 0.4f) * CueWidthPx;
            var position = Coords.T(cue.ToWorld(new Vector3(along, across, 0) / CueStick.CuePpuWorld));
            var velocity = part.Speed * (spark ? new Vector2(Range(-1, 1), Range(-1, 1)) : InDisc);
            var sprite = TableView.MakeFlat(spark ? "spark" : "cuefx", parent, Order).Showing(Fx.Glow, part.Additive ? Fx.AddMaterial : null);
            _live.Add((new Particle(sprite, position, velocity, Range(part.Life.Min, part.Life.Max), Range(part.Size.Min, part.Size.Max)), part.Motion));
        }
    }

    /// <summary>Speeds and sizes are in table units.</summary>
    sealed record Part(Motion Motion, float Rate, bool Additive, float Speed, (float Min, float Max) Life, (float Min, float Max) Size);
}
