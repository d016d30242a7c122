namespace Corvane.Core;

/// <summary>What a contact does to a ball; impulses are per unit mass, and 2.5, 3.5 and 7 follow from a solid sphere's inertia.</summary>
static class Impacts
{
    const double Coincident = 1e-6;
    const double RollLostToCushion = 0.9;
    const double SideSpinKeptByCushion = 0.75;

    /// <summary>Parts two overlapping balls and returns their speed of approach; they bounce when it is above 0.</summary>
    public static double BetweenBalls(Ball a, Ball b, double r, PhysicsConfig config)
    {
        double dx = b.X - a.X, dy = b.Y - a.Y;
        double distance = MathX.Len(dx, dy);
        if (distance < Coincident)
            (dx, dy, distance) = (1, 0, 1);
        double nx = dx / distance, ny = dy / distance;

        double push = (2 * r - distance) / 2;
        a.X -= nx * push;
        a.Y -= ny * push;
        b.X += nx * push;
        b.Y += ny * push;

        double approach = nx * (a.Vx - b.Vx) + ny * (a.Vy - b.Vy);
        if (approach <= 0)
            return approach;

        double impulse = approach * (1 + config.EBall) / 2;
        Exchange(a, b, -nx * impulse, -ny * impulse);

        double tx = -ny, ty = nx;
        double slip = tx * (a.Vx - b.Vx) + ty * (a.Vy - b.Vy) + r * (a.Wz + b.Wz);
        double friction = MathX.Clamp(slip / -7, -config.MuBall * impulse, config.MuBall * impulse);
        Exchange(a, b, tx * friction, ty * friction);
        a.Wz += 2.5 * friction / r;
        b.Wz += 2.5 * friction / r;
        a.Moving = b.Moving = true;
        return approach;
    }

    /// <summary>Pushes a ball out of a cushion it overlaps and returns its speed into it; it bounces when that is above 0.</summary>
    public static double WithCushion(Ball ball, Cushion cushion, double r, PhysicsConfig config)
    {
        double along = MathX.Clamp(cushion.Project(ball.X, ball.Y), 0, 1);
        double dx = ball.X - (cushion.X1 + cushion.Dx * along), dy = ball.Y - (cushion.Y1 + cushion.Dy * along);
        double distance2 = dx * dx + dy * dy;
        if (distance2 >= r * r)
            return 0;

        double distance = distance2 == 0 ? Coincident : Math.Sqrt(distance2);
        double nx = dx / distance, ny = dy / distance;
        ball.X += nx * (r - distance);
        ball.Y += ny * (r - distance);

        double approach = -(nx * ball.Vx + ny * ball.Vy);
        if (approach <= 0)
            return approach;

        double impulse = (1 + config.ECush) * approach;
        ball.Vx += nx * impulse;
        ball.Vy += ny * impulse;

        double slip = ball.Vy * nx - ball.Vx * ny - r * ball.Wz;
        double friction = MathX.Clamp(slip / -3.5, -config.MuCush * impulse, config.MuCush * impulse);
        ball.Vx -= friction * ny;
        ball.Vy += friction * nx;

        double rollLost = (ball.Wx * ny - ball.Wy * nx) * -RollLostToCushion;
        ball.Wx += rollLost * ny;
        ball.Wy -= rollLost * nx;
        ball.Wz = (ball.Wz - 2.5 * friction / r) * SideSpinKeptByCushion;
        return approach;
    }

    static void Exchange(Ball gains, Ball loses, double x, double y)
    {
        gains.Vx += x;
        gains.Vy += y;
        loses.Vx -= x;
        loses.Vy -= y;
    }
}
