/*
 * Turns a match's result into progress on the campaign record and a report of what was earned.
 * Grant picks the case by mode and outcome, and pays all coins in one sum at the end. Marks on the
 * record keep a reward from being given again. The report is a field that fills up on the way, so
 * an instance serves one match.
 */
namespace Corvane.Server;

/// <summary>Grants what one campaign match earns; every reward is given only once.</summary>
sealed class BossRewards(Account account, Boss boss)
{
    readonly CampaignRecord _road = account.Campaign;
    readonly int _index = boss.Number - 1;
    readonly CampResultDto _earned = new() { boss = boss.Number, chests = [], chestCoins = [] };

    /// <param name="day">The day on which the match began.</param>
    public CampResultDto Grant(BossMode mode, SeatResult result, int day)
    {
        (_earned.mode, _earned.won, _earned.starsBefore) = ((int)mode, result.Won, _road.Stars[_index]);
        // Elite and daily losses, and repeated wins there, match no case: they earn 0 coins and
        // leave the record as it was.
        switch (mode, result.Won)
        {
            case (BossMode.Normal, true):
                GrantStars(result);
                GrantStarChests();
                break;
            case (BossMode.Normal, false):
                _road.Losses[_index]++;
                break;
            case (BossMode.Elite, true) when _road.Elite[_index] == 0:
                _road.Elite[_index] = 1;
                _earned.eliteCoins = Campaign.EliteCoins(boss);
                _earned.gold = Campaign.GoldCue(boss);
                account.Owned.AddCue(_earned.gold);
                break;
            // A match begun on day 10 and won on day 11 marks day 10, so day 11's reward can still
            // be won.
            case (BossMode.Daily, true) when _road.DailyWonOn < day:
                _road.DailyWonOn = day;
                _earned.dailyCoins = Campaign.DailyCoins(boss);
                break;
        }
        _earned.stars = _road.Stars[_index];
        _earned.totalStars = Campaign.TotalStars(_road.Stars);
        account.Earn(_earned.bossCoins + _earned.eliteCoins + _earned.dailyCoins + _earned.chestCoins!.Sum());
        return _earned;
    }

    void GrantStars(SeatResult result)
    {
        // Read before the star bits are set, which would make the boss count as beaten already.
        _earned.first = !Campaign.Beaten(boss.Number, _road.Stars);
        // Bits add up over matches: a 2-1 win without fouls and a later 2-0 win with some make all
        // three stars.
        _road.Stars[_index] |= Campaign.StarBeaten
            | (result.Opponent.FramesWon == 0 ? Campaign.StarClean : 0)
            | (result.Own.Fouls == 0 ? Campaign.StarNoFoul : 0);
        if (_earned.first)
        {
            _earned.bossCoins = boss.Coins;
            _earned.crown = boss.Number == Campaign.Bosses;
            _earned.set = boss.SetId;
            account.Owned.AddSet(boss.SetId);
        }
        if (_road.Stars[_index] == Campaign.AllStars && account.Owned.AddCue(boss.SetId))
            _earned.cue = boss.SetId;
        if (_road.DailyBoss == 0)
            _road.DrawDaily(account.Today.Day, account.Key);
    }

    void GrantStarChests()
    {
        // A chest's place in the list is its bit in the stored mask, so reordering the list would
        // change which chests count as granted.
        foreach (var (bit, chest) in Campaign.StarChests.Index())
        {
            if (Campaign.TotalStars(_road.Stars) < chest.Stars || (_road.Chests & (1 << bit)) != 0)
                continue;
            _road.Chests |= 1 << bit;
            _earned.chests = [.. _earned.chests!, chest.Chest];
            _earned.chestCoins = [.. _earned.chestCoins!, chest.Coins];
        }
    }
}
