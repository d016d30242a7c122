/*
 * Turns shot results and finished missions into remarks in the boss's speech bubble. OnShot sorts
 * a result into at most one Remark, and Maybe then decides whether it is spoken: there must be a
 * boss, the quiet time must be over and the draw must succeed. The pot count of a visit lasts
 * until the shooter changes, so OnMatchStarted has to come before the first shot of a match.
 */
namespace Corvane.Game;

/// <summary>A boss's remarks on the frame, each in the voice that suits that boss.</summary>
sealed class BossTalk(Hud hud, PoolGame game)
{
    const float QuietSeconds = 7;
    const int BossSeat = 1;

    /// <summary>The voice of each boss by its number, which starts at 1.</summary>
    static readonly int[] BossVoice = [0, 0, 1, 1, 0, 0, 3, 1, 2, 3, 0, 1, 3, 4, 2, 2, 2, 1, 4, 3, 2, 3];

    static readonly Remark GoodPot = new("good", Lines: 3, Chance: 0.65f);
    static readonly Remark PlayerFoul = new("foul", Lines: 3, Chance: 0.55f);
    static readonly Remark PlayerMiss = new("miss", Lines: 2, Chance: 0.22f);
    static readonly Remark OwnRun = new("run", Lines: 2, Chance: 0.6f);
    static readonly Remark OwnFoul = new("oops", Lines: 2, Chance: 0.5f);
    static readonly Remark MissionsDone = new("mission", Lines: 2, Chance: 0.7f, Delay: 1.4f);

    int? _lastShooter;
    int _visitPots;
    double _quietUntil;

    public void OnMatchStarted() => _lastShooter = null;

    public void OnMissionsDone() => Maybe(MissionsDone);

    public void OnShot(ShotResult result)
    {
        if (result.MatchOver)
            return;
        if (result.Shooter != _lastShooter)
            (_lastShooter, _visitPots) = (result.Shooter, 0);
        bool own = result.Shooter == BossSeat;
        if (result.Foul != Foul.None)
        {
            Maybe(own ? OwnFoul : PlayerFoul);
            return;
        }

        int pots = result.Summary.Pocketed.Count(id => id != 0);
        _visitPots += pots;
        // The total after this shot counts: a boss on 2 who pots one reaches 3 and may speak, but
        // one who pots two lands on 4 and stays silent.
        Maybe((own, pots, _visitPots) switch
        {
            (true, >= 1, 3 or 6) => OwnRun,
            (false, 0, _) => PlayerMiss,
            (false, >= 2, _) or (false, 1, 3) => GoodPot,
            _ => null,
        });
    }

    void Maybe(Remark? remark)
    {
        if (remark == null || game.CampBoss is not { } boss || Clock.Elapsed < _quietUntil || Chance.Value > remark.Chance)
            return;
        // Counted from the decision, not from the bubble, so the remark's delay is part of the
        // quiet time.
        _quietUntil = Clock.Elapsed + QuietSeconds;
        // Boss 2 has voice 1, so a good pot gives bv1.good0, bv1.good1 or bv1.good2.
        string key = $"bv{BossVoice[boss.Number]}.{remark.Category}{Chance.Below(remark.Lines)}";
        hud.Later(remark.Delay, () => hud.ShowBubble(BossSeat, Loc.T(key)));
    }

    /// <param name="Lines">How many wordings each voice has for it.</param>
    /// <param name="Delay">Seconds.</param>
    sealed record Remark(string Category, int Lines, float Chance, float Delay = 0.6f);
}
