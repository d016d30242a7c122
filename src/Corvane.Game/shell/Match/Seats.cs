/*
 * Builds the PlayerInfo records that a match is played with, from the current profile, the
 * catalog, a boss or a PlayerDto. Offline chooses a pair by game mode and leaves computer seats to
 * MakeAi, while Sparring and Online each give one record for the caller to seat. Nothing is kept
 * between calls, and computer players are drawn by chance, so equal arguments can give different
 * opponents.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Fills the two seats of a match; seat 0 is always the player of this device.</summary>
static class Seats
{
    const int LastPortrait = Profile.AvatarCount - 1;
    const int DemoLevel = 2;
    const int SecondPlayerPortraitShift = 7;

    public static (PlayerInfo, PlayerInfo) Offline(GameMode mode, int aiLevel)
    {
        var profile = Profile.Current;
        var me = new PlayerInfo { Name = profile.name, Cue = Catalog.Cue(profile.cue), Level = profile.level, Avatar = profile.avatar };
        switch (mode)
        {
            case GameMode.TwoPlayers:
                int portrait = (me.Avatar + SecondPlayerPortraitShift) % Profile.AvatarCount;
                return (me with { Name = profile.p1 }, me with { Name = profile.p2, Avatar = portrait });
            case GameMode.VsComputer:
                return (me, MakeAi(aiLevel));
            case GameMode.Demo:
                var first = MakeAi(DemoLevel);
                // The first name is passed on as the one to avoid, so the two demo players never
                // share a name.
                return (first, MakeAi(DemoLevel, avoid: first.Name));
            default:
                return (me, me);
        }
    }

    public static PlayerInfo MakeAi(int level, string? avoid = null)
    {
        int name = Draw(Catalog.AiNames.Length, index => Catalog.AiNames[index] != avoid);
        // The name is drawn first because the portrait must match the parity of its index. At
        // level 2 the cue index is 10 to 15, capped at the last cue, and the shown level runs from
        // 3 below the profile's to 11 above it, but not under 1.
        return new PlayerInfo
        {
            Name = Catalog.AiNames[name],
            IsAI = true,
            AiLevel = level,
            Cue = Catalog.Cues[Math.Min(Catalog.Cues.Length - 1, Chance.Below(6) + 5 * level)],
            Avatar = Draw(Profile.AvatarCount, portrait => ShowsWoman(portrait) == int.IsOddInteger(name)),
            Level = Math.Max(1, Profile.Current.level - 3 + Chance.Below(9 + 3 * level)),
        };
    }

    /// <summary>The boss as the weakest computer player, with the stand-in's cue when its own has no picture.</summary>
    public static PlayerInfo Sparring(Boss boss, PlayerInfo standIn) => new()
    {
        Name = boss.Name,
        IsAI = true,
        Cue = Art.Optional("Cues/cue_" + boss.SetId) != null ? Catalog.Cue(boss.SetId) : standIn.Cue,
        Avatar = PlayerInfo.BossAvatars + boss.Number,
    };

    /// <summary>
    /// In a ranked match the player gets Ranking.Cue, and the cue they chose survives only as the
    /// skin, which the table prefers when it draws the stick. A boss portrait needs a remote
    /// player; otherwise the avatar is clamped to the ordinary portraits.
    /// </summary>
    public static PlayerInfo Online(PlayerDto player, bool remote, bool ranked) => new()
    {
        Name = player.name ?? "",
        IsRemote = remote,
        Cue = ranked ? Ranking.Cue : Catalog.Cue(player.cue),
        Skin = ranked ? Catalog.Cue(player.cue).Id : null,
        Level = player.level,
        Avatar = remote && player.boss > 0 ? PlayerInfo.BossAvatars + player.boss : Math.Clamp(player.avatar, 0, LastPortrait),
        Stars = player.stars,
        Beaten = player.beaten,
        Crown = player.crown,
        Tier = player.tier,
        Rp = player.rp,
        Top = player.top,
        Bot = player.bot && player.boss == 0,
        Frame = player.frame,
        Fx = player.fx,
    };

    static bool ShowsWoman(int portrait) => int.IsOddInteger(portrait) && portrait != LastPortrait;

    /// <summary>
    /// Draws again until the predicate accepts, so at least one index below count must fit or the
    /// loop never ends.
    /// </summary>
    static int Draw(int count, Predicate<int> fits)
    {
        while (true)
        {
            int drawn = Chance.Below(count);
            if (fits(drawn))
                return drawn;
        }
    }
}
