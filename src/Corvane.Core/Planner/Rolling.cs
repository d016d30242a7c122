namespace Corvane.Core;

/// <summary>Works speeds back from distances, for a ball rolling on the calling thread's cloth.</summary>
static class Rolling
{
    const double Fastest = 8000;
    const int Halvings = 40;

    /// <summary>A struck ball slides before it rolls and keeps only five sevenths of its speed.</summary>
    const double SlideLoss = 1.4;

    /// <summary>The share of its speed that a ball passes on in a full hit.</summary>
    const double Transfer = 0.97;

    /// <summary>How far a ball rolls while slowing from v0 to v1.</summary>
    public static double DistForSpeed(double v0, double v1) => Reach(v0, PoolPhysics.Config) - Reach(v1, PoolPhysics.Config);

    /// <summary>The speed a ball needs to roll a distance and still have vEnd.</summary>
    public static double SpeedFor(double dist, double vEnd)
    {
        double low = vEnd, high = Fastest;
        for (int i = 0; i < Halvings; i++)
        {
            double middle = (low + high) / 2;
            if (DistForSpeed(middle, vEnd) < dist)
                low = middle;
            else
                high = middle;
        }
        return high;
    }

    /// <summary>The speed at which a ball would run somewhat past a pocket that far away, so that it surely drops.</summary>
    public static double SpeedToPot(double dist) => SpeedFor(dist + 35, 80);

    /// <summary>The speed a ball must arrive with to send another rolling off at the given speed; cut is the cut angle's cosine.</summary>
    public static double SpeedToHit(double objectSpeed, double cut) => objectSpeed * SlideLoss / (cut * Transfer);

    /// <summary>An antiderivative of v / (RollDecel + RollDrag × v).</summary>
    static double Reach(double v, PhysicsConfig cloth) =>
        v / cloth.RollDrag - cloth.RollDecel / (cloth.RollDrag * cloth.RollDrag) * Math.Log(cloth.RollDecel + cloth.RollDrag * v);
}
