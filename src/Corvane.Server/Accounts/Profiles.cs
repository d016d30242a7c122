/*
 * Turns an account into the messages that carry it to clients. The full profile goes to the owner,
 * after a hello or when Send is called, and a smaller card is made for other players. Both read
 * the account without changing or renewing it, so figures for the day and season are as current as
 * its last renewal. Ranked standing joins the account's own record with its place on the
 * leaderboard.
 */
namespace Corvane.Server;

/// <summary>Writes an account the way its owner sees it, and the way other players do.</summary>
sealed class Profiles(Leaderboard leaderboard, ServerOptions options)
{
    /// <summary>
    /// Milliseconds since 1970 UTC. DateTimeOffset reads a DateTime of unspecified kind as local
    /// time, so the kind that Season.End returns matters here.
    /// </summary>
    public static long SeasonEnd(int season) => new DateTimeOffset(Season.End(season)).ToUnixTimeMilliseconds();

    /// <summary>
    /// Player.Account holds the last committed state, so call this after the change is committed;
    /// before that it would send the old figures.
    /// </summary>
    public void Send(Player player) => player.Send(new ProfileMsg { profile = Of(player.Account) });

    public ProfileDto Of(Account account)
    {
        var (career, owned, road, today) = (account.Career, account.Owned, account.Campaign, account.Today);
        // Allowances left stop at 0: with a daily volume of 500 and 600 staked, stakeLeft is 0,
        // not -100. The owned lists are copied, so later edits to the inventory do not reach a
        // message already made. dailyDone compares with the account's own day, not the clock.
        return new ProfileDto
        {
            id = account.Id.ToString(),
            name = account.Name,
            nameSet = account.NameSet,
            secured = account.Credentials.Secured,
            tester = account.Tester,
            avatar = account.Avatar,
            gender = account.Gender,

            // Alone on the embedded server, nobody could play the online matches that open the other modes.
            modes = options.Embedded ? 0 : 1,

            coins = account.Coins,
            xp = account.Xp,
            level = account.Level,
            freeAt = account.FreeAt,
            gift = Economy.Gift(account.Level),
            dailyStreak = account.LoginStreak,
            stakeCap = Stakes.CapForLevel(account.Level),
            stakeLeft = Math.Max(0, Stakes.DailyVolume(account.Level) - today.Staked),
            aiLeft = Math.Max(0, Economy.DailyAllowance(account.Level) - today.ComputerNet),
            aiScale = (float)Economy.AiScale(today.ComputerNet, account.Level),

            games = career.Games,
            wins = career.Wins,
            streak = career.Streak,
            bestStreak = career.BestStreak,
            coinsWon = career.CoinsWon,
            aiGames = career.ComputerGames,
            onlineGames = career.OnlineGames,

            cue = account.Cue,
            frame = account.Frame,
            fx = account.Fx,
            cues = owned.AllCues(),
            places = owned.AllPlaces(),
            kits = owned.AllKits(),
            frames = [.. owned.Frames],
            packs = [.. owned.Packs],
            fxs = [.. owned.Effects],

            camp = road.Stars,
            campLoss = road.Losses,
            campElite = road.Elite,
            campChests = road.Chests,
            crown = road.Crown,
            dailyBoss = road.DailyBoss,
            dailyRule = (int)road.DailyRule,
            dailyDone = road.DailyWonOn == today.Day,

            rank = Rank(account),
            pass = account.Pass.ToDto(account.Season, today.Day),
        };
    }

    /// <summary>
    /// Whatever is added here is shown to other players, so coins, security and allowances stay
    /// out.
    /// </summary>
    public PlayerDto Card(Account account)
    {
        // Looked up once, so that the tier and the place on the card agree.
        int top = leaderboard.PlaceOf(account);
        return new PlayerDto
        {
            name = account.Name,
            level = account.Level,
            avatar = account.Avatar,
            cue = account.Cue,
            stars = Campaign.TotalStars(account.Campaign.Stars),
            crown = account.Campaign.Crown,
            beaten = Campaign.All.Count(boss => Campaign.Beaten(boss.Number, account.Campaign.Stars)),
            tier = account.Rank.ShownTier(top),
            rp = account.Rank.Rp,
            top = top,
            frame = account.Frame,
            fx = account.Fx,
        };
    }

    RankDto Rank(Account account)
    {
        var rank = account.Rank;
        int top = leaderboard.PlaceOf(account);
        // The season's end follows the account's season but finalWeek follows the clock, so the
        // two match only for a renewed account. The peak is the higher of the tier shown now and
        // the stored peak, which counts only once placed: shown 3 with a stored peak of 4 gives 4.
        return new RankDto
        {
            season = account.Season,
            seasonEnds = SeasonEnd(account.Season),
            finalWeek = Season.FinalWeek(options.Time.GetUtcNow().UtcDateTime),
            rp = rank.Rp,
            tier = rank.ShownTier(top),
            division = Ranking.Division(rank.Rp),
            top = top,
            placed = rank.PlacementEvents,
            protect = rank.Protection,
            peak = Math.Max(rank.ShownTier(top), rank.Placed ? (int)rank.Peak : RankRecord.Unranked),
            cups = rank.Cups,
            titles = rank.Titles,
            games = rank.Games,
            wins = rank.Wins,
            history = [.. rank.History],
        };
    }
}
