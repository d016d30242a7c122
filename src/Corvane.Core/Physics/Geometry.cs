/*
 * Traces a ball's path as a ray and finds what it reaches first. PredictAim compares the distances
 * that RayCircle and RayCushion give for balls, cushions and pockets, and fills in the deflection
 * for the nearest. Directions must be unit vectors, so that t along a ray is a distance in table
 * units, and infinity stands for no hit, which lets plain comparisons pick the nearest. PathClear
 * works apart from these and measures how near each ball lies to a segment.
 */
namespace Corvane.Core;

/// <summary>Answers what lies along a straight line on the calling thread's table, without simulating.</summary>
public static class Geometry
{
    const double LongestRay = 3000;
    const double FullHit = 1e-5;

    /// <summary>How much of a graze still counts as a clear way past a ball.</summary>
    const double GrazeAllowed = 0.5;

    /// <summary>How far a ray with unit direction (dx, dy) runs before it enters a circle; infinity when it never does.</summary>
    public static double RayCircle(double ox, double oy, double dx, double dy, double bx, double by, double rad)
    {
        double fromX = ox - bx, fromY = oy - by;
        double p = fromX * dx + fromY * dy;
        // From (0, 0) along (1, 0) to a circle of radius 2 at (10, 0), p is -10, the discriminant
        // 100 - 96 = 4 and t = 10 - 2 = 8.
        double discriminant = p * p - (fromX * fromX + fromY * fromY - rad * rad);
        if (discriminant < 0)
            return double.PositiveInfinity;
        double t = -p - Math.Sqrt(discriminant);
        // A start inside the circle makes the nearer root negative and counts as no hit.
        return t >= 0 ? t : double.PositiveInfinity;
    }

    /// <summary>How far a ball runs along a ray before it touches a cushion, with the normal there; infinity when it never does.</summary>
    public static double RayCushion(double ox, double oy, double dx, double dy, out double nx, out double ny)
    {
        double r = Table.R;
        var best = (T: double.PositiveInfinity, Nx: 0.0, Ny: 0.0);
        foreach (var cushion in Table.Cushions)
        {
            TryFace(cushion);
            TryEnd(cushion.X1, cushion.Y1);
            TryEnd(cushion.X2, cushion.Y2);
        }
        (nx, ny) = (best.Nx, best.Ny);
        return best.T;

        void TryFace(Cushion cushion)
        {
            // The sign of the length turns the normal towards the side the ray starts on, so
            // either order of a cushion's ends works.
            double length = cushion.Side(ox, oy) < 0 ? -Math.Sqrt(cushion.Len2) : Math.Sqrt(cushion.Len2);
            double faceX = -cushion.Dy / length, faceY = cushion.Dx / length;
            double closing = -(faceX * dx + faceY * dy);
            if (closing <= 0)
                return;
            double t = (faceX * (ox - cushion.X1) + faceY * (oy - cushion.Y1) - r) / closing;
            // The touching point, r behind the centre, must lie on the segment; beyond it TryEnd
            // takes over with a circle around the end.
            if (t >= 0 && t < best.T && cushion.Project(ox + t * dx - r * faceX, oy + t * dy - r * faceY) is >= 0 and <= 1)
                best = (t, faceX, faceY);
        }

        void TryEnd(double x, double y)
        {
            double t = RayCircle(ox, oy, dx, dy, x, y, r);
            // An infinite t returns here even while the best is infinite, so no infinity reaches
            // Unit.
            if (t >= best.T)
                return;
            best.T = t;
            (best.Nx, best.Ny) = Unit(ox + t * dx - x, oy + t * dy - y);
        }
    }

    /// <summary>What a cue ball at (cx, cy) aimed at the angle meets first.</summary>
    public static AimPrediction PredictAim(Ball[] balls, double cx, double cy, double angle)
    {
        double dx = Math.Cos(angle), dy = Math.Sin(angle);
        Ball? target = null;
        double toBall = double.PositiveInfinity;
        foreach (var ball in balls)
        {
            // Centres are two radii apart at contact, so the cue ball is traced as a point against
            // circles of 2R.
            double t = ball.On && ball.Id != 0 ? RayCircle(cx, cy, dx, dy, ball.X, ball.Y, 2 * Table.R) : double.PositiveInfinity;
            if (t < toBall)
                (target, toBall) = (ball, t);
        }

        double toCushion = RayCushion(cx, cy, dx, dy, out double nx, out double ny);
        double toPocket = double.PositiveInfinity;
        foreach (var pocket in Table.Pockets)
            toPocket = Math.Min(toPocket, RayCircle(cx, cy, dx, dy, pocket.X, pocket.Y, pocket.Radius));

        if (target != null && toBall <= toCushion && toBall <= toPocket)
            return BallHit(target, cx + toBall * dx, cy + toBall * dy, dx, dy);
        if (toCushion > toPocket)
            return new() { Hit = AimPrediction.Kind.Pocket, TargetId = -1, GhostX = cx + toPocket * dx, GhostY = cy + toPocket * dy };

        // With nothing ahead, the run is cut to a finite 3000 and the normal is (0, 0), so the
        // rebound equals the aim.
        double run = Math.Min(toCushion, LongestRay);
        double into = dx * nx + dy * ny;
        return new AimPrediction
        {
            Hit = AimPrediction.Kind.Cushion,
            TargetId = -1,
            GhostX = cx + run * dx,
            GhostY = cy + run * dy,
            ReboundX = dx - 2 * into * nx,
            ReboundY = dy - 2 * into * ny,
        };
    }

    /// <summary>Whether a ball can roll straight from A to B past every ball but the two ignored.</summary>
    internal static bool PathClear(Ball[] balls, double ax, double ay, double bx, double by, int ignore1, int ignore2)
    {
        double clearance = 2 * Table.R - GrazeAllowed;
        double ex = bx - ax, ey = by - ay;
        double length2 = ex * ex + ey * ey;
        // When A and B coincide the numerator below is 0 too; dividing by 1 gives t = 0 and tests
        // the distance from that point.
        if (length2 == 0)
            length2 = 1;
        foreach (var ball in balls)
        {
            if (!ball.On || ball.Id == ignore1 || ball.Id == ignore2)
                continue;
            double t = MathX.Clamp(((ball.X - ax) * ex + (ball.Y - ay) * ey) / length2, 0, 1);
            double dx = ball.X - (ax + t * ex), dy = ball.Y - (ay + t * ey);
            if (dx * dx + dy * dy < clearance * clearance)
                return false;
        }
        return true;
    }

    static AimPrediction BallHit(Ball target, double ghostX, double ghostY, double dx, double dy)
    {
        var (objX, objY) = Unit(target.X - ghostX, target.Y - ghostY);
        // The object ball leaves along the line of centres, the cue ball at right angles to it. A
        // 30 degree cut gives cut 0.866 and kept 0.5.
        double cut = dx * objX + dy * objY;
        double tangentX = dx - objX * cut, tangentY = dy - objY * cut;
        double kept = MathX.Len(tangentX, tangentY);
        // Near a full hit the tangent is mostly rounding error, so it stays tiny instead of being
        // scaled up to a meaningless unit direction.
        double scale = kept > FullHit ? kept : 1;
        return new AimPrediction
        {
            Hit = AimPrediction.Kind.Ball,
            TargetId = target.Id,
            GhostX = ghostX,
            GhostY = ghostY,
            ObjDirX = objX,
            ObjDirY = objY,
            Cut = cut,
            CueDirX = tangentX / scale,
            CueDirY = tangentY / scale,
            CueDirLen = kept,
        };
    }

    static (double X, double Y) Unit(double x, double y)
    {
        double length = MathX.Len(x, y);
        return length == 0 ? (0, 0) : (x / length, y / length);
    }
}
