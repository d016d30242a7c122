using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane.Core;

/// <summary>What the cloth does to a ball of radius r over h seconds: it slides, then rolls, then stops.</summary>
/// <remarks>
/// The values worked out here once are those every sub-step would work out again, operation for operation. Each pair of x and y
/// is worked as one vector, whose lanes round exactly as the scalar operations would; nothing is fused into a multiply-add.
/// </remarks>
readonly struct ClothFriction
{
    /// <summary>Friction takes a solid sphere's slip away this many times faster than its speed.</summary>
    const double SlipRate = 3.5;

    /// <summary>The surface speed of side spin below which a standing ball is at rest.</summary>
    const double SpinStopSpeed = 8;

    readonly double _r, _h;
    readonly double _slipEps, _slipEps2, _restSlip, _stopEps, _stopEps2;
    readonly double _decel, _decelWithin, _spinUp, _rollDecel, _rollDrag, _spinDecay;

    /// <summary>The time that the values are for.</summary>
    public double H => _h;

    public ClothFriction(PhysicsConfig config, double r, double h)
    {
        (_r, _h) = (r, h);
        _slipEps = config.SlipEps;
        _slipEps2 = config.SlipEps * config.SlipEps;
        _restSlip = 2 * config.SlipEps;
        _stopEps = config.StopEps;
        _stopEps2 = config.StopEps * config.StopEps;
        _decel = config.MuSlide * config.G;
        _decelWithin = _decel * SlipRate * h;
        _spinUp = 5 * _decel / (2 * r);
        _rollDecel = config.RollDecel;
        _rollDrag = config.RollDrag;
        _spinDecay = config.SpinDecel * h;
    }

    /// <summary>
    /// Takes h seconds of the cloth's work off a moving ball, given its <see cref="Speed"/> as it stands or NaN to work that out
    /// here; false once that has brought it to rest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Slow(Ball ball, double speed)
    {
        double r = _r;

        // The slip of the contact point: (Vx + r Wy, Vy - r Wx).
        var u = ball.Velocity + Across(Vector128.Create(r) * ball.Roll);

        // The squares are compared first only to spare the roots; they never decide otherwise.
        double slip;
        if (Sum(u * u) > _slipEps2 && (slip = Math.Sqrt(Sum(u * u))) > _slipEps)
            Slide(ball, u, slip);
        else
            Roll(ball, speed);

        double side = r * ball.Wz, decay = _spinDecay;
        ball.Wz = Math.Abs(side) <= decay ? 0 : (side - Math.CopySign(decay, side)) / r;

        var v = ball.Velocity;
        return !(Sum(v * v) < _stopEps2) || StillMoving(ball);
    }

    void Slide(Ball ball, Vector128<double> u, double slip)
    {
        if (_decelWithin >= slip)
        {
            SetRolling(ball, ball.Velocity - u / Vector128.Create(SlipRate));
            return;
        }

        var dir = u / Vector128.Create(slip);
        var h = Vector128.Create(_h);
        ball.Velocity -= dir * Vector128.Create(_decel) * h;
        ball.Roll += Across(dir) * Vector128.Create(_spinUp) * h;
    }

    /// <summary>The length of a velocity, as rolling takes it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Speed(Vector128<double> velocity) => Math.Sqrt(Sum(velocity * velocity));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Roll(Ball ball, double speed)
    {
        var v = ball.Velocity;
        if (double.IsNaN(speed))
            speed = Speed(v);
        double slowed = speed - (_rollDecel + speed * _rollDrag) * _h;
        double kept = slowed > 0 ? slowed / speed : 0;
        SetRolling(ball, v * Vector128.Create(kept));
    }

    /// <summary>Sets the velocity and the spin that rolls without slipping: (Wx, Wy) = (Vy, -Vx) / r.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void SetRolling(Ball ball, Vector128<double> velocity)
    {
        ball.Velocity = velocity;
        ball.Roll = Across(velocity / Vector128.Create(_r));
    }

    /// <summary>(x, y) turned a quarter: (y, -x). Negating is exact, so x - a * b equals x + (-a) * b bit for bit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<double> Across(Vector128<double> v) =>
        Vector128.Shuffle(v, Vector128.Create(1L, 0L)) ^ Vector128.Create(0.0, -0.0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Sum(Vector128<double> v) => v.GetElement(0) + v.GetElement(1);

    /// <summary>Stops a slow ball whose slip is spent, and lets it rest unless side spin still turns it.</summary>
    bool StillMoving(Ball ball)
    {
        double r = _r;
        if (MathX.Len(ball.Vx, ball.Vy) >= _stopEps || MathX.Len(ball.Vx + r * ball.Wy, ball.Vy - r * ball.Wx) >= _restSlip)
            return true;
        ball.Vx = ball.Vy = ball.Wx = ball.Wy = 0;
        if (Math.Abs(ball.Wz * r) < SpinStopSpeed)
            ball.Stop();
        return ball.Moving;
    }
}
