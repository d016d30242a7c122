/*
 * Builds the fixed list of 21 campaign opponents and works out how strongly the computer plays
 * each one. Build states each boss as one Row, and Row passes the boss's number, its rules and its
 * entry in the sigmas array to Level, which turns them into the AiLevel stored with the boss.
 * Progress supplies the share of the road covered, which Level uses as a slope and Campaign uses
 * again to scale the bosses' cues. No state is kept here; Campaign holds the result.
 */
using static Corvane.Core.BossRule;
using static Corvane.Core.MissionKind;

namespace Corvane.Core;

/// <summary>The bosses in road order, and the computer level that each one's place and rules give it.</summary>
static class BossTable
{
    /// <summary>
    /// Needs an aim error for each row in road order: Row reads sigmas[number - 1], so an array
    /// with fewer than 21 entries throws IndexOutOfRangeException.
    /// </summary>
    public static Boss[] Build(double[] sigmas)
    {
        // Rows must stay in number order without gaps, because Campaign.Get takes boss n from
        // index n - 1 and the elite arrays are read the same way. Each inner array holds the
        // missions of one frame; only boss 21 has a frame with two. MissionKind.Double is
        // qualified because the bare name would also match System.Double.
        return
        [
            Row(1, "rusty", "Rusty", 1000, [], [[new(Streak, 2)], [new(Power)], [new(NoFoul)]]),
            Row(2, "dice", "Dice", 1500, [SlowCloth], [[new(Long)], [new(MarkedPocket, 2)], [new(Streak, 3)]]),
            Row(3, "tank", "Tank", 2000, [Aggressive], [[new(Power, 2)], [new(Follow)], [new(Streak, 3)]]),
            Row(4, "zoveru", "Zoveru", 2500, [Bouncy], [[new(Bank)], [new(Streak, 3)], [new(MarkedPocket, 2)]]),
            Row(5, "nettie", "Nettie", 3000, [SlowCloth], [[new(Soft)], [new(Draw)], [new(Long)]]),
            Row(6, "admiral", "The Admiral", 4000, [OtherGame], [[new(Streak, 3)], [new(Combo)], [new(NoFoul)]], game: GameType.NineBall),
            Row(7, "pulse", "DJ Pulse", 5000, [FastClock], [[new(Quick)], [new(MissionKind.Double)], [new(Streak, 4)]], clockSec: 15),
            Row(8, "rouge", "Madame Rouge", 6000, [Defensive], [[new(Kick)], [new(Safety)], [new(NoFoul)]]),
            Row(9, "neonqueen", "Neon Queen", 7500, [Darkness], [[new(Long)], [new(Stop)], [new(Streak, 4)]]),
            Row(10, "yeti", "Yeti", 8000, [FastCloth], [[new(Soft, 2)], [new(Stop)], [new(Streak, 3)]]),
            Row(11, "aurora", "Aurora", 9000, [NoGuide], [[new(Long)], [new(Follow)], [new(MarkedPocket, 3)]]),
            Row(12, "glacier", "Glacier", 10000, [OtherGame],
                [[new(SnookerBreak, 15)], [new(NoFoul)], [new(SnookerBreak, 20)]], game: GameType.Snooker, reds: 6),
            Row(13, "sandstorm", "Sandstorm", 11000, [ClosedPocket], [[new(Bank)], [new(MissionKind.Double)], [new(Streak, 4)]]),
            Row(14, "mirage", "Mirage", 12000, [NoGuide], [[new(Kick)], [new(QuietCue)], [new(EightPocket)]]),
            Row(15, "vizier", "The Vizier", 14000, [Defensive, FastClock],
                [[new(Safety)], [new(Clearance, 2)], [new(EightBank)]], clockSec: 15),
            Row(16, "viper", "Viper", 15000, [BankMaster], [[new(Combo)], [new(Draw)], [new(Streak, 4)]]),
            Row(17, "jaguar", "Jaguar", 16000, [OtherGame, FastCloth],
                [[new(Streak, 3)], [new(NoFoul)], [new(NineCombo)]], game: GameType.NineBall),
            Row(18, "oracle", "The Oracle", 18000, [Surprise], [[new(Long)], [new(Safety)], [new(Clearance, 2)]]),
            Row(19, "duchess", "Duchess", 19000, [NoGuide], [[new(Streak, 5)], [new(Bank, 2)], [new(NoFoul)]]),
            Row(20, "shade", "Shade", 20000, [FastClock, FastCloth], [[new(Kick)], [new(Combo)], [new(Clearance)]], clockSec: 10),
            Row(21, "kingdravel", "King Dravel", 50000, [Defensive, BankMaster],
                [[new(EightBank)], [new(Clearance, 2)], [new(EightPocket), new(NoFoul)]]),
        ];

        // A row names only what departs from eight-ball, no reds and a clockSec of 0, which leaves
        // the length of a fast clock to ApplyRules.
        Boss Row(int number, string id, string name, int coins, BossRule[] rules, MissionSpec[][] frames,
            GameType game = GameType.EightBall, int reds = 0, int clockSec = 0) => new()
            {
                Number = number,
                Id = id,
                Name = name,
                Game = game,
                Reds = reds,
                Rules = rules,
                ClockSec = clockSec,
                Frames = frames,
                Coins = coins,
                Ai = Level(number, rules, sigmas[number - 1]),
            };
    }

    /// <summary>How far along the road a boss stands: 0 for the first, 1 for the last.</summary>
    public static double Progress(int number) => (number - 1) / (double)(Campaign.Bosses - 1);

    /// <summary>
    /// Most values rise or fall in a straight line with progress. From boss 1 through 11 to 21,
    /// Nerve goes 0.12, 0.37, 0.62, SpeedNoise 0.035, 0.0265, 0.018 and MaxPressure 2.6, 3.0, 3.4.
    /// </summary>
    static AiLevel Level(int number, BossRule[] rules, double sigma)
    {
        double progress = Progress(number);
        bool aggressive = rules.Contains(Aggressive);
        // Thresholds and rules add steps to the slope: Position starts at boss 4 and Legend at
        // boss 19, but BankMaster already gives Legend to boss 16.
        return new AiLevel
        {
            Id = "boss" + number,
            Sigma = sigma,
            Legend = number > 18 || rules.Contains(BankMaster),
            Nerve = 0.5 * progress + 0.12,
            Position = number > 3,
            Think = 0.02 * number + 1.1,
            SpeedNoise = 0.035 - 0.017 * progress,
            MaxPressure = 2.6 + 0.8 * progress,
            SafetyBias = rules.Contains(Defensive) ? 45 : 0,
            NoSafety = aggressive,
            PowerMult = aggressive ? 1.45 : 1,
        };
    }
}
