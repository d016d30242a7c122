namespace Corvane.Game;

/// <summary>The geometry behind the player's commands, in table units.</summary>
static class Aiming
{
    const float PocketTapMargin = 22;

    /// <summary>The cosine of the widest angle at which a ball still counts as heading for a pocket.</summary>
    const double LeastAlignment = 0.93;

    public static double DistanceTo(this Ball ball, Vector2 point) => MathX.Len(point.X - ball.X, point.Y - ball.Y);

    public static Vector2 Centre(this Ball ball) => new((float)ball.X, (float)ball.Y);

    /// <summary>The aim that a turn opens with: up the table for the break, else at the nearest legal ball if there is one.</summary>
    public static double? Opening(MatchState match)
    {
        if (match.IsBreak)
            return 0;
        var cue = match.Cue;
        var nearest = match.LegalTargets()
            .Select(id => Ball.Find(match.Balls, id))
            .OfType<Ball>()
            .MinBy(ball => MathX.Len(ball.X - cue.X, ball.Y - cue.Y));
        return nearest == null ? null : Math.Atan2(nearest.Y - cue.Y, nearest.X - cue.X);
    }

    /// <summary>The point nearest to the given one within the area where the ball in hand may stand.</summary>
    public static (double X, double Y) InHandSpot(MatchState match, Vector2 point)
    {
        double x = MathX.Clamp(point.X, Table.R, Table.W - Table.R), y = MathX.Clamp(point.Y, Table.R, Table.H - Table.R);
        if (match.Kitchen && match.Game == GameType.Snooker)
            Snooker.ClampToD(ref x, ref y);
        else if (match.Kitchen)
            x = Math.Min(x, Table.HeadX);
        return (x, y);
    }

    public static int PocketAt(Vector2 point) =>
        Array.FindIndex(Coords.Holes, hole => Vector2.Distance(point, hole.AsVector2()) < hole.Z + PocketTapMargin);

    /// <summary>The pocket that an aim sends the first object ball towards, or -1.</summary>
    public static int LikelyPocket(MatchState match, double aim)
    {
        if (!match.Cue.On)
            return -1;
        var path = Geometry.PredictAim(match.Balls, match.Cue.X, match.Cue.Y, aim);
        if (path.Hit != AimPrediction.Kind.Ball || Ball.Find(match.Balls, path.TargetId) is not { } ball)
            return -1;

        var (best, bestAlignment) = (-1, LeastAlignment);
        foreach (var pocket in Table.Pockets)
        {
            double dx = pocket.AimX - ball.X, dy = pocket.AimY - ball.Y, distance = MathX.Len(dx, dy);
            double alignment = (path.ObjDirX * dx + path.ObjDirY * dy) / distance;
            if (distance >= 1 && alignment > bestAlignment)
                (best, bestAlignment) = (pocket.Id, alignment);
        }
        return best;
    }

    /// <summary>The shot that the player has prepared, with the spin held to what the cue allows.</summary>
    public static ShotInput Prepared(PoolGame game, float power)
    {
        double spin = MathX.Len(game.Spin.X, game.Spin.Y), limit = game.Cur.Cue.SpinMax;
        double scale = spin > limit ? limit / spin : 1;
        var shot = new ShotInput
        {
            Angle = game.Aim,
            Power = Maths.Clamp01(power),
            SpinX = game.Spin.X * scale,
            SpinY = game.Spin.Y * scale,
            CalledPocket = game.CallsNow ? game.Called : -1,
        };
        if (game.M.BallInHand)
            (shot.PlaceCue, shot.CueX, shot.CueY) = (true, game.M.Cue.X, game.M.Cue.Y);
        return shot;
    }
}
