using System.Runtime.CompilerServices;

namespace Corvane.Core;

/// <summary>What the cloth does to a ball of radius r over h seconds: it slides, then rolls, then stops.</summary>
readonly struct ClothFriction(PhysicsConfig config, double r, double h)
{
    /// <summary>Friction takes a solid sphere's slip away this many times faster than its speed.</summary>
    const double SlipRate = 3.5;

    /// <summary>The surface speed of side spin below which a standing ball is at rest.</summary>
    const double SpinStopSpeed = 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Slow(Ball ball)
    {
        // The squares are compared first only to spare the roots; they never decide otherwise.
        double ux = ball.Vx + r * ball.Wy, uy = ball.Vy - r * ball.Wx;
        if (ux * ux + uy * uy > config.SlipEps * config.SlipEps && MathX.Len(ux, uy) > config.SlipEps)
            Slide(ball, ux, uy);
        else
            Roll(ball);

        double side = r * ball.Wz, decay = config.SpinDecel * h;
        ball.Wz = Math.Abs(side) <= decay ? 0 : (side - Math.CopySign(decay, side)) / r;

        if (ball.Vx * ball.Vx + ball.Vy * ball.Vy < config.StopEps * config.StopEps)
            StopIfSpent(ball);
    }

    void Slide(Ball ball, double ux, double uy)
    {
        double slip = MathX.Len(ux, uy);
        double decel = config.MuSlide * config.G;
        if (decel * SlipRate * h >= slip)
        {
            SetRolling(ball, ball.Vx - ux / SlipRate, ball.Vy - uy / SlipRate);
            return;
        }

        double dirX = ux / slip, dirY = uy / slip;
        double spinUp = 5 * decel / (2 * r);
        ball.Vx -= dirX * decel * h;
        ball.Vy -= dirY * decel * h;
        ball.Wx += dirY * spinUp * h;
        ball.Wy -= dirX * spinUp * h;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Roll(Ball ball)
    {
        double speed = MathX.Len(ball.Vx, ball.Vy);
        double slowed = speed - (config.RollDecel + speed * config.RollDrag) * h;
        double kept = slowed > 0 ? slowed / speed : 0;
        SetRolling(ball, ball.Vx * kept, ball.Vy * kept);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void SetRolling(Ball ball, double vx, double vy)
    {
        ball.Vx = vx;
        ball.Vy = vy;
        ball.Wx = vy / r;
        ball.Wy = -vx / r;
    }

    void StopIfSpent(Ball ball)
    {
        if (MathX.Len(ball.Vx, ball.Vy) >= config.StopEps || MathX.Len(ball.Vx + r * ball.Wy, ball.Vy - r * ball.Wx) >= 2 * config.SlipEps)
            return;
        ball.Vx = ball.Vy = ball.Wx = ball.Wy = 0;
        if (Math.Abs(ball.Wz * r) < SpinStopSpeed)
            ball.Stop();
    }
}
