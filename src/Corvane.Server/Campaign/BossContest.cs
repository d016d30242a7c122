/*
 * Carries a campaign match from request to reward: Open vets the request and seats player and
 * boss, Describe gives a frame's settings, Missions builds its tracker from them, and Settle
 * leaves the rewards to BossRewards. The rules are taken once, at the start, but a Surprise among
 * them is drawn again by each Describe.
 */
namespace Corvane.Server;

/// <summary>A campaign match: the best of three frames against a boss, each with its missions and the boss's special rules.</summary>
sealed class BossContest(House house, Player player, Boss boss, BossMode mode, bool hold)
    : Contest(Seat.Of(player, house), Seat.Of(player.Account.Campaign.Opponent(boss, mode), Card(boss)))
{
    const int PlayerSeat = 0;

    // Taken at the start: midnight may pass during the match.
    readonly int _day = player.Account.Today.Day;
    readonly BossRule[] _rules = Campaign.RulesFor(boss, mode, player.Account.Campaign.DailyRule);

    public override int RaceTo => Campaign.FramesToWin;

    /// <summary>
    /// Gives the reason for a refusal, or null once the room is open.
    /// </summary>
    public static string? Open(House house, Player player, PlayBoss request)
    {
        var mode = (BossMode)request.mode;
        if (!Enum.IsDefined(mode))
            return Refusal.BadMessage;
        if (Campaign.Get(request.boss) is not { } boss)
            return Refusal.NoSuchBoss;
        if (player.Busy is { } busy)
            return busy;
        house.Renew(player);
        if (!player.Account.Tester && player.Account.Campaign.Lock(boss, mode) is { } locked)
            return locked;

        Room.Open(house, new BossContest(house, player, boss, mode, request.hold));
        return null;
    }

    public override MatchStart Describe(int frame)
    {
        var rules = Array.ConvertAll(_rules, rule => rule == BossRule.Surprise ? DrawSurprise() : rule);
        var table = new MatchSettings();
        Campaign.ApplyRules(table, rules, boss.ClockSec, house.NewRng());
        return new MatchStart
        {
            ai = true,
            hold = hold,
            boss = boss.Number,
            campMode = (int)mode,
            game = Wire.GameCode(boss.Game),
            callPocket = boss.Game == GameType.EightBall,
            reds = boss.Reds,
            rules = Array.ConvertAll(rules, rule => (int)rule),
            cloth = (float)table.Cloth,
            bounce = (float)table.Bounce,
            closed = table.ClosedPocket,
            clockSec = table.ClockSec,
        };
    }

    /// <summary>
    /// Describe leaves start.frame unset, so it must be filled in before this picks the frame's
    /// missions by it.
    /// </summary>
    public override MissionTracker Missions(MatchStart start) =>
        new(Campaign.FramesFor(boss, mode)[start.frame], PlayerSeat, house.NewSeed(), start.closed);

    public override int Settle(Account account, SeatResult result, MatchEnd end)
    {
        end.camp = new BossRewards(account, boss).Grant(mode, result, _day);
        end.camp.framesWon = end.framesWon;
        if (result.Won)
        {
            // Counts for a win in any mode, even one that Grant gives nothing for, such as a
            // second elite win over the same boss.
            end.passXp = Pass.XpBoss;
            account.Pass.Count(MissionType.Boss);
        }
        return 0;
    }

    static PlayerDto Card(Boss boss) => new()
    {
        name = boss.Name,
        boss = boss.Number,
        level = 2 * boss.Number,
        cue = boss.SetId,
        frame = "",
        fx = "",
    };

    /// <summary>
    /// Leaves out the match's own rules, and with them Surprise itself. The pool must hold at least
    /// one other rule, or the index fails on an empty array.
    /// </summary>
    BossRule DrawSurprise()
    {
        BossRule[] unused = [.. Campaign.SurprisePool.Except(_rules)];
        return unused[house.Dice.Next(unused.Length)];
    }
}
