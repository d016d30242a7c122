namespace Corvane.Core;

/// <summary>A hidden Glicko-2 matchmaking rating with its deviation and volatility.</summary>
public readonly record struct Glicko(double R, double Rd, double Vol)
{
    public static Glicko New => new(Ranking.StartMmr, Ranking.StartRd, Ranking.StartVol);
}
