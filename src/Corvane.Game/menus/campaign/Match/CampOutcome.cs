using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>How a boss match ended and what it earned: the server's word, or the table's where the server gave none.</summary>
sealed class CampOutcome
{
    public CampOutcome(MatchEnd? end, PoolGame table)
    {
        var camp = end?.camp;
        Boss = table.CampBoss ?? Campaign.Get(camp?.boss ?? 0) ?? Campaign.All[0];
        Won = camp?.won ?? end?.youWon ?? table.CampWins[0] >= Campaign.FramesToWin;
        Mode = (BossMode?)camp?.mode ?? table.CampMode;
        Frames = new SeatMap(table.LocalSeat).LocalFirst(camp?.framesWon) ?? [.. table.CampWins];
        (StarsBefore, Stars) = (camp?.starsBefore ?? 0, camp?.stars ?? 0);
        StoryId = camp is { won: true, first: true } && Mode == BossMode.Normal ? Story.AfterWin(Boss.Number) : null;
        Rewards = end == null ? "" : string.Join('\n', RewardLines(end));
    }

    public Boss Boss { get; }

    public bool Won { get; }

    public BossMode Mode { get; }

    /// <summary>The frames won, the player's first.</summary>
    public int[] Frames { get; }

    /// <summary>A star word, like <see cref="Stars"/>.</summary>
    public int StarsBefore { get; }

    public int Stars { get; }

    /// <summary>The beat of the story that this win has reached.</summary>
    public string? StoryId { get; }

    public string Rewards { get; }

    /// <summary>The way on leads to the next boss, not to this one again.</summary>
    public bool Advances => Won && Boss.Number < Campaign.Bosses && Mode != BossMode.Daily;

    IEnumerable<string> RewardLines(MatchEnd end)
    {
        foreach (string line in end.camp is { } camp ? Prizes(camp) : [])
            yield return line;
        if (end.xp > 0)
        {
            string levelUp = end.levelUp ? MenuText.Joiner + Loc.T("levelUp", Net.I.Me?.level ?? Profile.Current.level) : "";
            yield return $"+{Loc.Num(end.xp)} XP{levelUp}";
        }
        if (end.camp is { crown: true })
            yield return Loc.T("campCrown") + "!";
    }

    IEnumerable<string> Prizes(CampResultDto camp)
    {
        bool normal = Mode == BossMode.Normal;
        if (!string.IsNullOrEmpty(camp.gold))
            yield return $"{Loc.T("campGoldWon")}  +{Loc.Num(camp.eliteCoins)}";
        if (camp.dailyCoins > 0)
            yield return $"{Loc.T("campDaily")}  +{Loc.Num(camp.dailyCoins)}";
        if (normal && camp.first)
            yield return $"{Loc.T("campSetWon")}  {Loc.T("campSet", Boss.Name)}  +{Loc.Num(camp.bossCoins)}";
        if (normal && !string.IsNullOrEmpty(camp.cue))
            yield return Loc.T("campCueWon", Cues.Title(camp.cue));
        else if (normal && Won && Campaign.StarCount(Stars) < Campaign.StarsPerBoss && !Profile.Current.OwnsCue(Boss.SetId))
            yield return Loc.T("campCueNeed3");
        if (Campaign.StarCount(Stars) - Campaign.StarCount(StarsBefore) is > 0 and int gained)
            yield return $"{Loc.T("campStarsGot", gained)}{MenuText.Joiner}{camp.totalStars} ★";
    }
}
