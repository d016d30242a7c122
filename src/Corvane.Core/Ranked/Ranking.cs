namespace Corvane.Core;

/// <summary>A band of the ladder. <see cref="Top100"/> is a place on the top list, not a range of points.</summary>
public enum Tier
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
    Diamond = 4,
    Top100 = 5,
}

/// <summary>The visible ladder of ranked points (RP), the hidden rating (MMR) behind it, and the bots that fill empty seats.</summary>
public static class Ranking
{
    public const int PerDivision = 100;
    public const int Divisions = 3;
    public const int PerTier = PerDivision * Divisions;
    public const int DiamondFloor = 1200;

    /// <summary>From here Diamond has no divisions and shows the points themselves.</summary>
    public const int DiamondOpen = 1500;
    public const int TopCount = 100;
    public const int PlacementEvents = 3;
    public const int ProtectionEvents = 3;

    // Seconds.
    public const int Clock = 30;
    public const int ClockAfterBreak = 60;
    public const int Extension = 30;
    public const double ReconnectGrace = 60.0;

    public const int QuickRace = 2;
    public const double StartMmr = 1500.0;
    public const double StartRd = 350.0;
    public const double StartVol = 0.06;
    public const double Tau = 0.5;
    public const double Scale = 173.7178;
    public const double MinRd = 30.0;

    /// <summary>The deviation that a bot's rating is taken to have.</summary>
    public const double BotRd = 60.0;
    public const int CupWinBonus = 3;
    public const int QuickWin = 8;
    public const int QuickLoss = -6;
    public const int SamePairPerDay = 3;

    public static readonly string[] TierIds = ["bronze", "silver", "gold", "platinum", "diamond", "top100"];
    public static readonly string[] TierNames = ["Bronze", "Silver", "Gold", "Platinum", "Diamond", "Top 100"];

    /// <summary>Both seats of a ranked frame play with this cue, whatever cue they show.</summary>
    public static readonly CueStats Cue = new("ranked", 0, 5, 5, 5, 5);

    /// <summary>Base RP by <see cref="CupPlace"/>.</summary>
    public static readonly int[] CupBase = [-15, -5, 10, 25, 40, 60];

    /// <summary>Coins for a season's best <see cref="Tier"/>.</summary>
    public static readonly int[] SeasonCoins = [1000, 2500, 5000, 10000, 20000, 40000];

    /// <summary>The rating at which a bot plays exactly like each built-in level.</summary>
    public static readonly double[] BotMmr = [1150, 1350, 1565, 1660, 1860];

    public static Tier TierOf(int rp) => rp >= DiamondFloor ? Tier.Diamond : (Tier)(Math.Max(0, rp) / PerTier);

    public static int TierFloor(Tier t) => t < Tier.Diamond ? PerTier * (int)t : DiamondFloor;

    /// <summary>3 is the lowest division of a tier and 1 the highest; 0 from <see cref="DiamondOpen"/>.</summary>
    public static int Division(int rp) => rp >= DiamondOpen ? 0 : Divisions - (Math.Max(0, rp) - TierFloor(TierOf(rp))) / PerDivision;

    public static int DivisionFloor(int rp) => Math.Clamp(rp, 0, DiamondOpen) / PerDivision * PerDivision;

    public static float DivisionProgress(int rp) => rp >= DiamondOpen ? 1 : (Math.Max(0, rp) - DivisionFloor(rp)) / (float)PerDivision;

    public static string Roman(int d) => d is >= 1 and <= Divisions ? new string('I', d) : "";

    public static string Label(int rp, int top)
    {
        if (top > 0)
            return $"Top 100 #{top}";
        string tier = TierNames[(int)TierOf(rp)];
        return rp >= DiamondOpen ? $"{tier} {rp}" : $"{tier} {Roman(Division(rp))}";
    }

    public static int ShotClock(int shotCount) => shotCount == 1 ? ClockAfterBreak : Clock;

    public static MatchSettings Settings(uint seed) => new()
    {
        Game = GameType.EightBall,
        CallPocket = true,
        RankedClock = true,
        CallAll = true,
        LegalBreak = true,
        Players = 2,
        Seed = seed,
    };

    /// <summary>The deviation after some idle days.</summary>
    public static double Decay(double rd, double vol, double days) =>
        days > 0 ? Math.Min(StartRd, Math.Sqrt(rd / Scale * (rd / Scale) + vol * vol * days) * Scale) : rd;

    /// <summary>The chance that a player rated <paramref name="r"/> wins.</summary>
    public static double Expected(double r, double oppR, double oppRd) =>
        1 / (1 + Math.Exp(-GlickoUpdate.Weight(oppRd / Scale) * (r - oppR) / Scale));

    public static Glicko Update(Glicko p, double oppR, double oppRd, double score) => Update(p, [(oppR, oppRd, score)]);

    /// <summary>The rating after a period of at least one game.</summary>
    public static Glicko Update(Glicko p, IEnumerable<(double R, double Rd, double Score)> games) => GlickoUpdate.Apply(p, games);

    /// <summary>The rating that a place on the ladder stands for.</summary>
    public static double RankMmr(int rp) => rp + 1000;

    public static double WinMult(double mmr, int rp) => Math.Clamp((mmr - RankMmr(rp)) / 400 + 1, 0.5, 1.5);

    public static double LossMult(double mmr, int rp) => Math.Clamp(1 - (mmr - RankMmr(rp)) / 400, 0.5, 1.5);

    public static double FieldMult(double fieldMmr, int rp) => Math.Clamp((fieldMmr - RankMmr(rp)) / 800 + 1, 0.8, 1.25);

    public static int CupDelta(int rp, double mmr, CupPlace place, int wins, double fieldMmr, bool doubled) =>
        Apply(CupBase[(int)place] + CupWinBonus * wins, mmr, rp, FieldMult(fieldMmr, rp), doubled);

    public static int QuickDelta(int rp, double mmr, bool won, double oppMmr, bool doubled) =>
        Apply(won ? QuickWin : QuickLoss, mmr, rp, FieldMult(oppMmr, rp), doubled);

    public static int PlacementRp(double mmr) => Economy.RoundToStep(Math.Clamp(mmr - 1100, 0, 600), 10);

    public static int Clamp(int rp, int protectFloor) => Math.Max(Math.Max(0, protectFloor), rp);

    /// <summary>Where a new season starts: the same division one tier lower.</summary>
    public static int ResetRp(int rp) => TierOf(rp) switch
    {
        Tier.Bronze => DivisionFloor(rp),
        Tier.Diamond => DiamondFloor - PerDivision,
        _ => DivisionFloor(rp) - PerTier,
    };

    public static double ResetMmr(double mmr) => mmr + 0.2 * (StartMmr - mmr);

    public static double ResetRd(double rd) => Math.Max(150, rd);

    /// <summary>A computer level as strong as the rating, between or beyond the built-in ones.</summary>
    public static AiLevel BotLevel(double mmr)
    {
        var level = mmr <= BotMmr[0] ? AiLevel.All[0].Eased(Math.Exp((BotMmr[0] - mmr) / 260))
            : mmr > BotMmr[^1] ? AiLevel.All[^1].Eased(Math.Exp((mmr - BotMmr[^1]) / -400))
            : BetweenLevels(mmr);
        level.Id = "bot" + (int)mmr;
        return level;
    }

    /// <summary>Decides one frame between two ratings without playing it.</summary>
    public static bool BotBeats(double a, double b, Rng rng) => rng.Next() < Expected(a, b, BotRd);

    static int Apply(int raw, double mmr, int rp, double field, bool doubled)
    {
        double change = raw >= 0 ? WinMult(mmr, rp) * raw * field : LossMult(mmr, rp) * raw / field;
        if (raw < 0 && TierOf(rp) < Tier.Gold)
            change /= 2;
        return (int)Math.Round(doubled ? change * 2 : change, MidpointRounding.AwayFromZero);
    }

    static AiLevel BetweenLevels(double mmr)
    {
        int above = Array.FindIndex(BotMmr, rating => rating >= mmr);
        var (weak, strong) = (AiLevel.All[above - 1], AiLevel.All[above]);
        double share = (mmr - BotMmr[above - 1]) / (BotMmr[above] - BotMmr[above - 1]);

        var level = (share < 0.5 ? weak : strong).Eased(1);
        level.Sigma = Math.Exp(Mix(Math.Log(weak.Sigma), Math.Log(strong.Sigma)));
        level.Nerve = Mix(weak.Nerve, strong.Nerve);
        level.SpeedNoise = Mix(weak.SpeedNoise, strong.SpeedNoise);
        level.Position = weak.Position || (share >= 0.5 && strong.Position);
        level.Legend = weak.Legend || (share >= 0.75 && strong.Legend);
        return level;

        double Mix(double from, double to) => (1 - share) * from + share * to;
    }
}
