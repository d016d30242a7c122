using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using static System.Numerics.BitOperations;

namespace Corvane.Core;

/// <summary>Runs the phases of a physics step in their fixed order: move, ball contacts, cushions and pockets, friction.</summary>
/// <remarks>
/// Both ends of an online match replay each shot, so the order of contacts and of every floating-point operation is part of the
/// protocol. Sets of balls are bit masks over their indices, walked from the lowest bit, which is array order.
/// </remarks>
sealed class Stepper
{
    const int MaxSubSteps = 8;
    const double SubStepsPerUnit = 0.5;

    /// <summary>A ball this far beyond the cushions has jumped a jaw and counts as potted.</summary>
    const double EscapeDistance = 40;

    readonly Neighbours _neighbours = new();
    ulong _moving;

    /// <summary>Each moving ball's speed as it set out on the sub-step, worked out early so that the cloth need not wait for the
    /// root; <see cref="_stirred"/> holds the balls whose velocity a contact has changed since.</summary>
    readonly double[] _speeds = new double[Neighbours.Capacity];

    ulong _stirred;

    /// <summary>The balls of the last step, which left <see cref="_moving"/> and every anchor true to them.</summary>
    Ball[]? _stepped;

    /// <summary>The cloth's values for each number of sub-steps, worked out again only when the cloth, ball or step changes.</summary>
    readonly ClothFriction[] _cloths = new ClothFriction[MaxSubSteps + 1];

    (PhysicsConfig? Config, double R, double Dt) _clothsFor;

    /// <summary>Advances the balls by dt; <paramref name="untouched"/> promises that nothing has changed them since this stepper's
    /// last step of them, so that only the moving ones need be looked at again.</summary>
    public bool Step(Ball[] balls, TableGeometry table, PhysicsConfig config, double dt, List<ShotEvent>? events, double t, bool untouched = false)
    {
        double fastest = untouched && ReferenceEquals(balls, _stepped) && _neighbours.Suits(balls.Length, table.R)
            ? FastestMoving(balls)
            : Survey(balls, table.R);
        _stepped = null;
        int subSteps = (int)MathX.Clamp(Math.Ceiling(fastest * dt * SubStepsPerUnit), 1, MaxSubSteps);
        ref readonly var cloth = ref ClothFor(config, table.R, dt, subSteps);
        double h = cloth.H;
        for (int k = 0; k < subSteps; k++)
        {
            double now = t + k * dt / subSteps;
            ulong crowded = Move(balls, h);
            if (crowded != 0)
                CollideBalls(balls, crowded, table.R, config, events, now);
            Settle(balls, table, config, cloth, events, now);
        }
        _stepped = balls;
        return _moving != 0;
    }

    ref readonly ClothFriction ClothFor(PhysicsConfig config, double r, double dt, int subSteps)
    {
        if (!ReferenceEquals(config, _clothsFor.Config) || r != _clothsFor.R || dt != _clothsFor.Dt)
        {
            for (int n = 1; n <= MaxSubSteps; n++)
                _cloths[n] = new ClothFriction(config, r, dt / n);
            _clothsFor = (config, r, dt);
        }
        return ref _cloths[subSteps];
    }

    /// <summary>Takes stock of balls that anyone may have changed since the last step; returns the largest |Vx| + |Vy|.</summary>
    double Survey(Ball[] balls, double r)
    {
        var neighbours = _neighbours;
        neighbours.Prepare(balls.Length, r);
        ulong moving = 0;
        double fastest = 0;
        for (int i = 0; i < balls.Length; i++)
        {
            var ball = balls[i];
            if (!ball.On)
                continue;
            if (!ball.Moving)
            {
                neighbours.Track(i, ball);
                continue;
            }
            moving |= 1UL << i;
            double speed = Math.Abs(ball.Vx) + Math.Abs(ball.Vy);
            if (speed > fastest)
                fastest = speed;
        }
        _moving = moving;
        return fastest;
    }

    /// <summary>The largest |Vx| + |Vy| of the moving balls, which the last step left in <see cref="_moving"/>.</summary>
    double FastestMoving(Ball[] balls)
    {
        double fastest = 0;
        for (ulong rest = _moving; rest != 0; rest &= rest - 1)
        {
            var ball = balls[TrailingZeroCount(rest)];
            double speed = Math.Abs(ball.Vx) + Math.Abs(ball.Vy);
            if (speed > fastest)
                fastest = speed;
        }
        return fastest;
    }

    /// <summary>Returns the balls that may now be part of a contact.</summary>
    ulong Move(Ball[] balls, double h)
    {
        var neighbours = _neighbours;
        var span = Vector128.Create(h);
        ref double speeds = ref MemoryMarshal.GetArrayDataReference(_speeds);
        ulong crowded = 0;
        _stirred = 0;
        for (ulong rest = _moving; rest != 0; rest &= rest - 1)
        {
            int i = TrailingZeroCount(rest);
            var ball = balls[i];
            var velocity = ball.Velocity;
            ref var position = ref ball.Position;
            position += velocity * span;
            Unsafe.Add(ref speeds, i) = ClothFriction.Speed(velocity);
            ulong near = neighbours.Track(i, position);
            crowded |= near | (near != 0 ? 1UL : 0) << i;
        }
        return crowded;
    }

    void CollideBalls(Ball[] balls, ulong crowded, double r, PhysicsConfig config, List<ShotEvent>? events, double now)
    {
        double touching = 4 * r * r;
        while (crowded != 0)
        {
            int i = TrailingZeroCount(crowded);
            crowded &= crowded - 1;
            var a = balls[i];
            ulong partners = a.On ? PartnersOf(i) & After(i) : 0;
            while (partners != 0)
            {
                int j = TrailingZeroCount(partners);
                partners &= partners - 1;
                var b = balls[j];
                double dx = b.X - a.X, dy = b.Y - a.Y;
                if (!(dx * dx + dy * dy < touching) || !b.On)
                    continue;

                double approach = Impacts.BetweenBalls(a, b, r, config);
                if (approach > 0)
                {
                    _moving |= 1UL << i | 1UL << j;
                    _stirred |= 1UL << i | 1UL << j;
                    events?.Add(new ShotEvent(ShotEventType.Ball, a.Id, b.Id, -1, approach, now, 0, 0));
                }

                // Both were shifted and may have been set moving, which brings later pairs into play.
                _neighbours.Track(i, a);
                _neighbours.Track(j, b);
                partners = PartnersOf(i) & After(j);
                crowded |= (_neighbours[j] | 1UL << j) & After(i);
            }
        }
    }

    /// <summary>Two balls at rest never collide, however close they lie.</summary>
    ulong PartnersOf(int i) => (_moving >> i & 1) != 0 ? _neighbours[i] : _neighbours[i] & _moving;

    static ulong After(int i) => ~1UL << i;

    /// <summary>Cushions, pockets and friction concern one ball at a time, so one pass does all three.</summary>
    void Settle(Ball[] balls, TableGeometry table, PhysicsConfig config, in ClothFriction cloth, List<ShotEvent>? events, double now)
    {
        double edge = table.R + TableGeometry.ContactMargin + (table.Closed >= 0 ? table.CornerJaw : 0);
        var nearSide = Vector128.Create(edge);
        var farSide = Vector128.Create(Table.W - edge, Table.H - edge);
        for (ulong rest = _moving; rest != 0; rest &= rest - 1)
        {
            int i = TrailingZeroCount(rest);
            var ball = balls[i];
            var position = ball.Position;
            if ((Vector128.LessThan(position, nearSide) | Vector128.GreaterThan(position, farSide)).ExtractMostSignificantBits() != 0)
            {
                _stirred |= 1UL << i;
                MeetEdge(ball, table, config, events, now);
                _neighbours.Track(i, ball);

                // A pocket has taken it and stopped it.
                if (!ball.On)
                {
                    _moving &= ~(1UL << i);
                    continue;
                }
            }
            double speed = (_stirred >> i & 1) == 0 ? Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_speeds), i) : double.NaN;
            if (!cloth.Slow(ball, speed))
                _moving &= ~(1UL << i);
        }
    }

    /// <summary>Bounces a ball off the cushions it overlaps, then lets a pocket take it.</summary>
    internal static void MeetEdge(Ball ball, TableGeometry table, PhysicsConfig config, List<ShotEvent>? events, double now)
    {
        foreach (var cushion in table.Cushions)
        {
            if (ball.X < cushion.MinX || ball.X > cushion.MaxX || ball.Y < cushion.MinY || ball.Y > cushion.MaxY)
                continue;
            double approach = Impacts.WithCushion(ball, cushion, table.R, config);
            if (approach > 0)
                events?.Add(new ShotEvent(ShotEventType.Cushion, ball.Id, -1, -1, approach, now, 0, 0));
        }
        DropIfPotted(ball, table, events, now);
    }

    static void DropIfPotted(Ball ball, TableGeometry table, List<ShotEvent>? events, double now)
    {
        int pocket = CapturingPocket(ball.X, ball.Y, table);
        if (pocket < 0)
            return;
        events?.Add(new ShotEvent(ShotEventType.Pocket, ball.Id, -1, pocket, MathX.Len(ball.Vx, ball.Vy), now, ball.X, ball.Y));
        ball.On = false;
        ball.Stop();
    }

    static int CapturingPocket(double x, double y, TableGeometry table)
    {
        foreach (var pocket in table.Pockets)
        {
            double dx = x - pocket.X, dy = y - pocket.Y;
            if (dx * dx + dy * dy < pocket.Radius * pocket.Radius)
                return pocket.Id;
        }
        bool escaped = x is < -EscapeDistance or > Table.W + EscapeDistance || y is < -EscapeDistance or > Table.H + EscapeDistance;
        return escaped ? table.NearestPocket(x, y) : -1;
    }
}
