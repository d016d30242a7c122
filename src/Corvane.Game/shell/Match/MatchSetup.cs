/*
 * Chooses the settings and first turn of a local match in Rack, and turns such a match into boss
 * practice in AddBoss. AddBoss changes the settings of game.M in place, so the match must be
 * stored there first.
 */
namespace Corvane.Game;

/// <summary>Racks the matches that are played on this device alone.</summary>
static class MatchSetup
{
    public const int FullReds = 15;
    const int FewReds = 6;

    public static MatchState Rack(PoolGame game)
    {
        bool alone = game.Mode == GameMode.Practice;
        var settings = new MatchSettings
        {
            Game = alone && !game.IsSnooker ? GameType.Practice : game.GameType,
            CallPocket = game.GameType == GameType.EightBall && (game.Venue?.CallPocket ?? game.Mode == GameMode.TwoPlayers),
            Players = alone ? 1 : 2,
            Seed = RandomSeed(),
            Reds = game.SnookerReds > FewReds ? FullReds : FewReds,
        };
        return MatchState.Create(settings, game.Players[0].Cue, game.Players[1].Cue, firstTurn: alone ? 0 : Chance.Below(2));
    }

    /// <summary>Turns a fresh match against the computer into the practice of one frame of a boss.</summary>
    public static void AddBoss(PoolGame game, Boss boss, int frame)
    {
        game.CampBoss = boss;
        game.CampPractice = true;
        game.CampMode = BossMode.Normal;
        game.CampFrame = Math.Clamp(frame, 0, Campaign.Frames - 1);
        game.CampWins = [0, 0];
        // Each surprise is drawn once here, into a new array, so the boss's own rules stay
        // unchanged.
        game.CampRules = Array.ConvertAll(boss.Rules, rule => rule == BossRule.Surprise ? DrawSurprise() : rule);

        // ApplyRules receives the boss's clock, so ClockSec is cleared after it and before Apply.
        var settings = game.M.Settings;
        Campaign.ApplyRules(settings, game.CampRules, boss.ClockSec, new Rng(RandomSeed()));
        settings.ClockSec = 0; // Practice is never rushed by a boss's fast clock.
        settings.Apply();
        game.CampClosed = settings.ClosedPocket;
        game.M.Mission = new MissionTracker(boss.Frames[game.CampFrame], seat: 0, RandomSeed(), game.CampClosed);
        game.Players[1] = Seats.Sparring(boss, game.Players[1]);
    }

    public static int RedsOrFull(int reds) => reds > 0 ? reds : FullReds;

    static BossRule DrawSurprise() => Campaign.SurprisePool[Chance.Below(Campaign.SurprisePool.Length)];

    /// <summary>
    /// Below starts at 0, so the added 1 keeps the seed from ever being 0.
    /// </summary>
    static uint RandomSeed() => 1 + (uint)Chance.Below(int.MaxValue - 1);
}
