/*
 * Works out all that the boss window shows for one boss and mode, from the campaign tables and the
 * player's progress. Nothing is cached: properties are computed when read, so the same offer gives
 * new answers after progress changes. Open and Won are the two facts on which the texts, the play
 * key and practice depend.
 */
namespace Corvane.Game;

/// <summary>What a match against a boss in one mode asks and pays, and whether this player may have it.</summary>
sealed record BossOffer(Boss Boss, BossMode Mode)
{
    const string Dot = " · ";

    /// <summary>
    /// Boss numbers start at 1 and the progress arrays at 0, hence the - 1 here and below.
    /// </summary>
    public int StarWord => CampaignProgress.Stars[Boss.Number - 1];

    /// <summary>
    /// The daily rule counts as 0 while there is no player data.
    /// </summary>
    public BossRule[] Rules => Campaign.RulesFor(Boss, Mode, (BossRule)(Net.I.Me?.dailyRule ?? 0));

    public MissionSpec[][] Frames => Campaign.FramesFor(Boss, Mode);

    public string Quote => $"“{Loc.T($"boss.{Boss.Id}.intro")}”";

    /// <summary>
    /// A tester passes in whatever mode; the switch decides for others.
    /// </summary>
    public bool Open => CampaignProgress.Tester || Mode switch
    {
        BossMode.Elite => CampaignProgress.EliteOpen,
        BossMode.Daily => CampaignProgress.DailyBoss == Boss,
        _ => Campaign.Unlocked(Boss.Number, CampaignProgress.Stars),
    };

    public bool PracticeOpen => Mode == BossMode.Normal && Open && CampaignProgress.PracticeOpen(Boss.Number);

    /// <summary>
    /// The daily match keeps the plain play key even after it is won.
    /// </summary>
    public string PlayKey => Won && Mode != BossMode.Daily ? "campRetry" : "campPlay";

    public string RewardIcon => Mode switch
    {
        BossMode.Elite => "ic_crown",
        BossMode.Daily => "ic_coins",
        _ => "chest_gold",
    };

    public string Reward => (Mode, Won) switch
    {
        (BossMode.Elite, true) => Loc.T("campGoldCue") + " ✓",
        (BossMode.Elite, false) =>
            $"{Loc.T("campRewards")}:  {Loc.T("campGoldCue")}  +  {Loc.Num(Campaign.EliteCoins(Boss))} {Loc.T("coinsWord")}",
        (BossMode.Daily, true) => "✓ " + Loc.T("campDailyDone"),
        (BossMode.Daily, false) => Loc.T("campDailyPrize", Loc.Num(Campaign.DailyCoins(Boss))),
        (_, true) => Loc.T(Profile.Current.OwnsCue(Boss.SetId) ? "campRewardAll" : "campRewardCue", Boss.Name),
        (_, false) => Loc.T("campRewardWin", Boss.Name, Loc.Num(Boss.Coins)),
    };

    /// <summary>Why the match is locked, or that the boss goes easier; else empty.</summary>
    public string Note =>
        !Open ? LockReason : Mode == BossMode.Normal && !Won && CampaignProgress.Struggles(Boss.Number) ? Loc.T("campHelp") : "";

    /// <summary>The reward of this mode has been taken.</summary>
    bool Won => Mode switch
    {
        BossMode.Elite => CampaignProgress.Elite[Boss.Number - 1] != 0,
        BossMode.Daily => CampaignProgress.DailyDone,
        _ => Campaign.Beaten(Boss.Number, CampaignProgress.Stars),
    };

    /// <summary>
    /// An unbeaten boss just before this one is named first; the chapter's star count is given only
    /// when that boss is beaten or there is none before.
    /// </summary>
    string LockReason => Campaign.Get(Boss.Number - 1) is { } before && !Campaign.Beaten(before.Number, CampaignProgress.Stars)
        ? Loc.T("campNeedBoss", before.Name)
        : Loc.T("campNeedStars", Campaign.ChapterStars[Boss.Chapter - 1]);

    /// <summary>
    /// The order matters: the last boss is called final even if it is also a champion.
    /// </summary>
    string Standing =>
        Boss.Number == Campaign.Bosses ? Loc.T("campFinal") : Boss.Champion ? Loc.T("campChampion") : Loc.T("campBossOf", Boss.Number);

    /// <summary>
    /// Brief drops the daily rule and the chapter's name, so a normal line shrinks from chapter,
    /// name and standing to chapter and standing.
    /// </summary>
    public string SubLine(bool brief) => Mode switch
    {
        BossMode.Elite => Skin.Upper(Loc.T("campEliteRoad")) + Dot + Loc.T("campBossOf", Boss.Number),
        BossMode.Daily => Skin.Upper(Loc.T("campDaily")) + (brief ? "" : Dot + Loc.T("campDailyRule")),
        _ => Loc.T("campChapter", Boss.Chapter) + Dot + (brief ? "" : Loc.T("campCh" + Boss.Chapter) + Dot) + Standing,
    };
}
