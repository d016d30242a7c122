/*
 * Turns a rating, its deviation and its volatility into new values from a batch of games, all
 * judged against the rating held before the batch. Apply moves to the internal scale, sums what
 * the games say, has Volatility solve for the new volatility by iteration, and converts back.
 */
using static Corvane.Core.Ranking;

namespace Corvane.Core;

/// <summary>The arithmetic of one Glicko-2 rating period.</summary>
static class GlickoUpdate
{
    const double MaxVolatility = 0.15;
    const double Tolerance = 1e-6;
    const int MaxIterations = 100;

    /// <summary>How much a game counts when the opponent's rating is uncertain by phi.</summary>
    public static double Weight(double phi) => 1 / Math.Sqrt(1 + 3 * phi * phi / (Math.PI * Math.PI));

    public static Glicko Apply(Glicko player, IEnumerable<(double R, double Rd, double Score)> games)
    {
        double mu = (player.R - StartMmr) / Scale;
        double phi = player.Rd / Scale;
        double information = 0;
        double surprise = 0;
        foreach (var game in games)
        {
            double weight = Weight(game.Rd / Scale);
            // Against an equal rating this is 0.5, so a score of 1 adds half the weight to
            // surprise and a score of 0 takes off as much.
            double expected = 1 / (1 + Math.Exp(-weight * (mu - (game.R - StartMmr) / Scale)));
            information += weight * weight * expected * (1 - expected);
            surprise += weight * (game.Score - expected);
        }

        // At least one game is needed: with none, variance is infinite and its product with a
        // surprise of 0 is NaN.
        double variance = 1 / information;
        double volatility = Volatility(player.Vol, phi, variance, variance * surprise);
        double newPhi = 1 / Math.Sqrt(1 / (phi * phi + volatility * volatility) + information);
        double newMu = mu + newPhi * newPhi * surprise;
        return new(newMu * Scale + StartMmr, Math.Clamp(newPhi * Scale, MinRd, StartRd), Math.Min(MaxVolatility, volatility));
    }

    // Finds the root of F by regula falsi, halving the end that stays put.
    static double Volatility(double old, double phi, double variance, double delta)
    {
        double start = Math.Log(old * old);
        double spread = phi * phi + variance;
        double excess = delta * delta - spread;

        double a = start;
        // The two ends must give F opposite signs for a root to lie between them. At
        // Math.Log(excess) the first term of F is zero, so only the distance from start sets the
        // sign.
        double b = excess > 0 ? Math.Log(excess) : LowerBracket();
        double fa = F(a);
        double fb = F(b);
        for (int i = 0; i < MaxIterations && Math.Abs(b - a) > Tolerance; i++)
        {
            double c = a + (a - b) * fa / (fb - fa);
            double fc = F(c);
            if (fc * fb <= 0)
                (a, fa) = (b, fb);
            else
                fa /= 2;
            (b, fb) = (c, fc);
        }
        return Math.Exp(a / 2);

        double F(double x)
        {
            double e = Math.Exp(x);
            return e * (excess - e) / (2 * (spread + e) * (spread + e)) - (x - start) / (Tau * Tau);
        }

        double LowerBracket()
        {
            int k = 1;
            while (k < MaxIterations && F(start - k * Tau) < 0)
                k++;
            return start - k * Tau;
        }
    }
}
