using static Corvane.Core.Rack;

namespace Corvane.Core;

/// <summary>Snooker's balls, spots and verdicts, without the free ball, the miss rule or nomination.</summary>
public static class Snooker
{
    public const int Yellow = 16;
    public const int Green = 17;
    public const int Brown = 18;
    public const int Blue = 19;
    public const int Pink = 20;
    public const int Black = 21;
    public const int MaxBalls = 22;
    public const double BaulkX = 206;
    public const double DRadius = 82;
    public const double BlueX = 500;
    public const double PinkX = 737;
    public const double BlackX = 924;

    /// <summary>The least a foul costs.</summary>
    public const int MinPenalty = 4;

    const int AllColoursValue = 27;
    const double DTolerance = 1e-9;
    const double PinkToRedsGap = 1.5;
    const int RespotReach = 500;

    public static readonly int[] Colours = [Yellow, Green, Brown, Blue, Pink, Black];

    /// <summary>The spots a colour tries when its own is taken.</summary>
    public static readonly int[] SpotOrder = [Black, Pink, Blue, Brown, Green, Yellow];

    static readonly P2[] CueSpots = [new(188, 286.9), new(188, 213.1), new(156, Table.MidY)];

    public static bool IsRed(int id) => id is >= 1 and < Yellow;

    public static bool IsColour(int id) => id is >= Yellow and <= Black;

    public static int Value(int id) => IsRed(id) ? 1 : IsColour(id) ? id - Yellow + 2 : 0;

    public static void Spot(int id, out double x, out double y) => (x, y) = SpotOf(id);

    public static bool InD(double x, double y)
    {
        double dx = x - BaulkX, dy = y - Table.MidY;
        return x <= BaulkX + DTolerance && dx * dx + dy * dy <= DRadius * DRadius + DTolerance;
    }

    public static void ClampToD(ref double x, ref double y)
    {
        x = Math.Min(x, BaulkX);
        double dx = x - BaulkX, dy = y - Table.MidY;
        double distance = MathX.Len(dx, dy);
        if (distance > DRadius)
            (x, y) = (BaulkX + dx / distance * DRadius, Table.MidY + dy / distance * DRadius);
    }

    /// <summary>The cue ball, a triangle of 6, 10 or 15 reds and the colours, which keep their ids however few the reds.</summary>
    public static Ball[] Rack(int reds, Rng rng)
    {
        int rows = reds < 7 ? 3 : reds <= 10 ? 4 : 5;
        return
        [
            new Ball(0, CueSpots[0].X, CueSpots[0].Y),
            .. Positions(rows, PinkX + 2 * Table.R + PinkToRedsGap).Select((place, index) => Racked(index + 1, place, rng)),
            .. Colours.Select(id => new Ball(id, SpotOf(id).X, SpotOf(id).Y)),
        ];
    }

    /// <summary>The balls the striker may hit first.</summary>
    public static List<int> BallsOn(Ball[] balls, bool onColour) => OnAmong(Ball.ObjectIds(balls), onColour);

    /// <summary>The most points still to be had.</summary>
    public static int PointsLeft(Ball[] balls, bool onColour)
    {
        var ids = Ball.ObjectIds(balls);
        int reds = ids.Count(IsRed);
        if (reds == 0 && !onColour)
            return ids.Sum(Value);
        return reds * (1 + Value(Black)) + AllColoursValue + (onColour ? Value(Black) : 0);
    }

    /// <summary>The verdict on one shot; onBefore holds the ids that were on the table before it.</summary>
    public static RuleResult Resolve(ShotSummary summary, bool onColour, IReadOnlySet<int> onBefore)
    {
        bool redsOn = onBefore.Any(IsRed);
        var ballsOn = OnAmong([.. onBefore], onColour);
        if (ballsOn.Count == 0 && !onColour)
            ballsOn.Add(Black);

        // On a colour, the one struck first is the one nominated.
        bool MayDrop(int id) => onColour ? IsColour(id) && id == summary.FirstHit : ballsOn.Contains(id);

        var foul = summary.CueScratch ? Foul.CueBallPotted
            : summary.FirstHit < 0 ? Foul.NoBallHit
            : !ballsOn.Contains(summary.FirstHit) ? Foul.WrongBallFirst
            : !summary.Pocketed.TrueForAll(MayDrop) ? Foul.WrongBallPotted
            : Foul.None;
        var colours = summary.Pocketed.FindAll(IsColour);
        if (foul != Foul.None)
        {
            // The ball on, the ball struck and every ball potted are all concerned in the foul; the dearest sets its price.
            int dearest = summary.Pocketed.Append(summary.FirstHit).Append(onColour ? 0 : ballsOn[0]).Max(Value);
            int penalty = Math.Max(MinPenalty, dearest);
            return new RuleResult { Foul = foul, Penalty = penalty, BallInHand = summary.CueScratch, RespotMany = colours };
        }

        bool potted = summary.Pocketed.Count > 0;
        return new RuleResult
        {
            Points = summary.Pocketed.Sum(Value),
            KeepTurn = potted,
            NextOnColour = potted && redsOn && !onColour,
            RespotMany = onColour ? colours : [],
        };
    }

    /// <summary>Puts a colour back: on its spot, else on the highest free spot, else as near its own as there is room.</summary>
    public static void Respot(Ball[] balls, int id)
    {
        var own = SpotOf(id);
        var spots = SpotOrder.Select(SpotOf).Prepend(own).Concat(Alongside(own, first: 1, limit: RespotReach, step: 1));
        var (x, y) = FirstFree(balls, id, spots) ?? own;
        Ball.Find(balls, id)?.Place(x, y);
    }

    /// <summary>A free spot for the cue ball in the D; draws from rng only when the usual spots are taken.</summary>
    public static void CueSpotInD(Ball[] balls, Rng rng, out double x, out double y) =>
        (x, y) = CueSpot(balls, CueSpots, () => RandomInD(rng)) ?? CueSpots[0];

    /// <summary>The group value that stands for being on a colour, or not, wherever pool passes a player's group.</summary>
    internal static BallGroup GroupFor(bool onColour) => onColour ? BallGroup.Solids : BallGroup.None;

    static List<int> OnAmong(List<int> ids, bool onColour)
    {
        if (!onColour && ids.Exists(IsRed))
            return ids.FindAll(IsRed);
        var colours = ids.FindAll(IsColour);
        return onColour || colours.Count == 0 ? colours : [colours.Min()];
    }

    static P2 SpotOf(int id) => id switch
    {
        Yellow => new(BaulkX, Table.MidY + DRadius),
        Green => new(BaulkX, Table.MidY - DRadius),
        Brown => new(BaulkX, Table.MidY),
        Blue => new(BlueX, Table.MidY),
        Pink => new(PinkX, Table.MidY),
        _ => new(BlackX, Table.MidY),
    };

    static P2 RandomInD(Rng rng)
    {
        double angle = rng.Next() * Math.PI + Math.PI / 2;
        double radius = rng.Next() * (DRadius - 1);
        return new P2(BaulkX + radius * Math.Cos(angle), Table.MidY + radius * Math.Sin(angle));
    }
}
