namespace Corvane.Core;

/// <summary>Strikes and moves balls on the calling thread's table, with the calling thread's cloth.</summary>
public static class PoolPhysics
{
    // Each ball of a broken rack gains a random share of the break's speed.
    const double BurstLeast = 0.07;
    const double BurstRange = 0.11;

    public static readonly PhysicsConfig Default = new();

    static readonly Dictionary<(long Cloth, long Bounce), PhysicsConfig> Variants = [];

    /// <summary>The calling thread's configuration; the default until it chooses another.</summary>
    public static PhysicsConfig Config => ThreadSetup.IfAny?.Physics ?? Default;

    /// <summary>Chooses the calling thread's cloth friction multiplier and, when above 0, its cushions' restitution.</summary>
    public static void Use(double cloth, double bounce)
    {
        // The wire carries floats and both ends must simulate with the same doubles, so only whole thousandths count.
        ThreadSetup.Current.Physics = cloth == 1 && bounce <= 0 ? null : Variant((long)Math.Round(cloth * 1000), (long)Math.Round(bounce * 1000));
    }

    /// <summary>Gives a ball the velocity and spin of a cue stroke along the unit vector (dirX, dirY).</summary>
    public static void Strike(Ball ball, double dirX, double dirY, double speed, double spinX, double spinY)
    {
        double r = Table.R;
        double h = Config.MaxTipOffset * r;
        double k = 5 * speed / (2 * r * r);
        ball.Vx = dirX * speed;
        ball.Vy = dirY * speed;
        ball.Wz = -k * h * spinX;
        ball.Wx = dirY * k * h * spinY;
        ball.Wy = -dirX * k * h * spinY;
        ball.Moving = true;
    }

    /// <summary>Advances the balls by dt from simulated time t, recording what they meet; true while any still moves.</summary>
    public static bool Step(Ball[] balls, double dt, List<ShotEvent>? events, double t) => Step(ThreadSetup.Current, balls, dt, events, t);

    /// <summary>A step with the given thread's set-up, for callers that have looked it up already.</summary>
    /// <remarks><paramref name="untouched"/>: nothing has changed the balls since this thread's last step of them.</remarks>
    internal static bool Step(ThreadSetup setup, Ball[] balls, double dt, List<ShotEvent>? events, double t, bool untouched = false) =>
        setup.Stepper.Step(balls, setup.Table ?? Table.PoolGeometry, setup.Physics ?? Default, dt, events, t, untouched);

    /// <summary>Pushes every object ball away from the middle of the pack.</summary>
    public static void BreakBurst(Ball[] balls, double speed, Rng rng)
    {
        double sumX = 0, sumY = 0;
        int count = 0;
        foreach (var ball in balls)
        {
            if (!ball.On || ball.Id == 0)
                continue;
            sumX += ball.X;
            sumY += ball.Y;
            count++;
        }

        foreach (var ball in balls)
        {
            if (!ball.On || ball.Id == 0)
                continue;
            var (dirX, dirY) = Outward(ball.X - sumX / count, ball.Y - sumY / count, rng);
            double share = rng.Next() * BurstRange + BurstLeast;
            ball.Vx += dirX * share * speed;
            ball.Vy += dirY * share * speed;
            ball.Moving = true;
        }
    }

    static (double X, double Y) Outward(double dx, double dy, Rng rng)
    {
        double distance = MathX.Len(dx, dy);
        if (distance >= 1)
            return (dx / distance, dy / distance);
        double angle = rng.Next() * Math.Tau;
        return (Math.Cos(angle), Math.Sin(angle));
    }

    static PhysicsConfig Variant(long clothThousandths, long bounceThousandths)
    {
        lock (Variants)
        {
            if (Variants.TryGetValue((clothThousandths, bounceThousandths), out var variant))
                return variant;
            double cloth = clothThousandths / 1000.0;
            return Variants[(clothThousandths, bounceThousandths)] = Default with
            {
                MuSlide = Default.MuSlide * cloth,
                RollDecel = Default.RollDecel * cloth,
                RollDrag = Default.RollDrag * cloth,
                SpinDecel = Default.SpinDecel * cloth,
                ECush = bounceThousandths > 0 ? bounceThousandths / 1000.0 : Default.ECush,
            };
        }
    }
}
