namespace Corvane.Game;

/// <summary>What the pot box calls a match that is not played for coins, in a form that is compared without making the text.</summary>
/// <param name="Key">The text's key, or with <paramref name="Literal"/> the text itself.</param>
/// <param name="Number">The argument of the text.</param>
/// <param name="Frames">The frames won by each seat, where several are played.</param>
readonly record struct MatchTitle(string Key, bool Upper = true, bool Literal = false, int Number = 0, (int, int)? Frames = null)
{
    const int CupMatch = 1;

    static readonly string[] RoundKeys = [.. Enum.GetValues<CupRound>().Select(round => "rkRound" + (int)round)];

    public string Text
    {
        get
        {
            string words = Literal ? Key : Loc.T(Key, Number);
            return (Upper ? Skin.Upper(words) : words) + (Frames is var (mine, theirs) ? $"  {mine}-{theirs}" : "");
        }
    }

    public static MatchTitle Of(PoolGame game) => game switch
    {
        { InRanked: true } => new(RankedKey(game), Frames: (game.RaceWins[0], game.RaceWins[1])),
        { CampPractice: true } => new("campPracticeShort"),
        { InCampaign: true } => new(CampaignKey(game.CampMode), Number: game.CampFrame + 1, Frames: (game.CampWins[0], game.CampWins[1])),
        { BreakChallenge: true } => new("snkChallenge"),
        { Mode: GameMode.Practice } => new("practice", Upper: false),
        { Mode: GameMode.Online, Friendly: true } => new("friendly", Upper: false),
        { GameType: GameType.NineBall } => new("9-BALL", Literal: true),
        { GameType: GameType.Snooker } => new("snooker"),
        _ => new("8-BALL", Literal: true),
    };

    static string RankedKey(PoolGame game) =>
        game.Ranked == CupMatch ? RoundKeys[Math.Clamp((int)game.CupRound, 0, RoundKeys.Length - 1)] : "rkQuickShort";

    static string CampaignKey(BossMode mode) => mode switch
    {
        BossMode.Elite => "campElite",
        BossMode.Daily => "campDailyShort",
        _ => "campFrameN",
    };
}
