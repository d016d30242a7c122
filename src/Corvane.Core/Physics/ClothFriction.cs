using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane.Core;

/// <summary>What the cloth does to a ball of radius r over h seconds: it slides, then rolls, then stops.</summary>
/// <remarks>
/// The values worked out here once are those every sub-step would work out again, operation for operation. Pairs of divisions
/// share one vector division, which rounds each lane exactly as a scalar division would.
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Slow(Ball ball)
    {
        double r = _r;
        double ux = ball.Vx + r * ball.Wy, uy = ball.Vy - r * ball.Wx;

        // The squares are compared first only to spare the roots; they never decide otherwise.
        double slip;
        if (ux * ux + uy * uy > _slipEps2 && (slip = MathX.Len(ux, uy)) > _slipEps)
            Slide(ball, ux, uy, slip);
        else
            Roll(ball);

        double side = r * ball.Wz, decay = _spinDecay;
        ball.Wz = Math.Abs(side) <= decay ? 0 : (side - Math.CopySign(decay, side)) / r;

        if (ball.Vx * ball.Vx + ball.Vy * ball.Vy < _stopEps2)
            StopIfSpent(ball);
    }

    void Slide(Ball ball, double ux, double uy, double slip)
    {
        if (_decelWithin >= slip)
        {
            var lost = Vector128.Create(ux, uy) / Vector128.Create(SlipRate);
            SetRolling(ball, ball.Vx - lost.GetElement(0), ball.Vy - lost.GetElement(1));
            return;
        }

        var dir = Vector128.Create(ux, uy) / Vector128.Create(slip);
        double dirX = dir.GetElement(0), dirY = dir.GetElement(1);
        double decel = _decel, spinUp = _spinUp, h = _h;
        ball.Vx -= dirX * decel * h;
        ball.Vy -= dirY * decel * h;
        ball.Wx += dirY * spinUp * h;
        ball.Wy -= dirX * spinUp * h;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Roll(Ball ball)
    {
        double vx = ball.Vx, vy = ball.Vy;
        double speed = MathX.Len(vx, vy);
        double slowed = speed - (_rollDecel + speed * _rollDrag) * _h;
        double kept = slowed > 0 ? slowed / speed : 0;
        SetRolling(ball, vx * kept, vy * kept);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void SetRolling(Ball ball, double vx, double vy)
    {
        ball.Vx = vx;
        ball.Vy = vy;
        var spin = Vector128.Create(vy, vx) / Vector128.Create(_r);
        ball.Wx = spin.GetElement(0);
        ball.Wy = -spin.GetElement(1);
    }

    void StopIfSpent(Ball ball)
    {
        double r = _r;
        if (MathX.Len(ball.Vx, ball.Vy) >= _stopEps || MathX.Len(ball.Vx + r * ball.Wy, ball.Vy - r * ball.Wx) >= _restSlip)
            return;
        ball.Vx = ball.Vy = ball.Wx = ball.Wy = 0;
        if (Math.Abs(ball.Wz * r) < SpinStopSpeed)
            ball.Stop();
    }
}
