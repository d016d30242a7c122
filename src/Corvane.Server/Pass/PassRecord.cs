using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>An account's season pass and its current missions.</summary>
sealed class PassRecord
{
    public int Xp;
    public bool Premium;

    /// <summary>Claimed levels of each track, as bit (level - 1).</summary>
    public long FreeClaims;
    public long PremiumClaims;

    /// <summary>Chests claimed beyond the last level.</summary>
    public int OverflowClaims;
    public int Week;
    public List<MissionProgress> Daily = [];
    public List<MissionProgress> Weekly = [];

    /// <summary>Missions completed since the record was loaded, to be announced once it is saved.</summary>
    [JsonIgnore]
    public readonly List<MissionDone> JustCompleted = [];

    /// <summary>An empty pass. The missions follow the days and weeks, so they carry on.</summary>
    public PassRecord ForNextSeason() => new() { Week = Week, Daily = Daily, Weekly = Weekly };

    public void DealMissions(int day, uint key)
    {
        Daily = Pass.DailyFor(day, key).ConvertAll(MissionProgress.Of);
        if (Week == Pass.WeekOf(day))
            return;
        Week = Pass.WeekOf(day);
        Weekly = Pass.WeeklyFor(Week, key).ConvertAll(MissionProgress.Of);
    }

    public bool Wants(MissionType type) => Daily.Concat(Weekly).Any(mission => mission.Type == type && !mission.Done);

    /// <summary>Counts a feat towards every mission of its type, and pays those that it completes.</summary>
    public void Count(MissionType type, int amount = 1)
    {
        Advance(Daily, weekly: false, Pass.XpDaily);
        Advance(Weekly, weekly: true, Pass.XpWeekly);

        void Advance(List<MissionProgress> missions, bool weekly, int xp)
        {
            foreach (var mission in missions.Where(mission => mission.Type == type && !mission.Done))
            {
                mission.Add(amount);
                if (!mission.Done)
                    continue;
                Xp += xp;
                JustCompleted.Add(new MissionDone { weekly = weekly, type = (int)type, n = mission.Target, xp = xp });
            }
        }
    }

    public PassDto ToDto(int season, int day) => new()
    {
        season = season,
        xp = Xp,
        over = OverflowClaims,
        premium = Premium,
        free = FreeClaims,
        paid = PremiumClaims,
        day = day,
        week = Week,
        daily = [.. Daily.SelectMany(mission => mission.ToWire())],
        weekly = [.. Weekly.SelectMany(mission => mission.ToWire())],
    };
}
