/*
 * Checks how the stored player record is repaired, saved, merged with the server's record and used
 * to open modes. Tests that start from stored text pass it through the local Load, which writes it
 * to Prefs under Profile.Key and reads it back with Profile.Load; the others build a Profile
 * directly. Prefs is the shared state, so what a test stores is what the next Profile.Load sees.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void An_old_record_is_repaired_on_loading()
    {
        string paid = Catalog.Cues.First(cue => cue.Price > 0).Id;
        string campaign = Catalog.CampaignCues[0].Id;

        // The paid cue survives, the campaign cue and junk are dropped, and the free cues are
        // appended after it. The chosen cue then falls back to one that is owned, view 7 drops to
        // 2, and "ornell" gives way to "toon" because themeChosen is absent.
        var profile = Load($$"""
            {"coins":5, "cues":["nonsense", null, "{{campaign}}", "{{paid}}"], "cue":"{{campaign}}", "kits":null, "scenery":null,
             "view":7, "uiTheme":"ornell", "server":" ", "fromTheFuture":1}
            """);

        Assert.Equal([paid, .. Catalog.Cues.Where(cue => cue.Price == 0).Select(cue => cue.Id)], profile.cues);
        Assert.Equal((5, "jukebox", 2, "toon", ""), (profile.coins, profile.cue, profile.view, profile.uiTheme, profile.scenery));
        Assert.Equal((Profile.DefaultServer, 0.6f), (profile.server, profile.musicVol));
        Assert.Empty(profile.kits);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"coins\":\"many\"}")]
    public void An_unreadable_record_gives_a_fresh_one_and_is_not_saved_over(string stored)
    {
        Assert.Equal(600, Load(stored).coins);
        Assert.Equal(stored, Prefs.GetString(Profile.Key));
    }

    [Fact]
    public void A_saved_record_loads_again()
    {
        new Profile { uiTheme = "ornell", themeChosen = true, freeAt = long.MaxValue }.Save();

        var profile = Profile.Load();

        Assert.Equal(("ornell", long.MaxValue), (profile.uiTheme, profile.freeAt));
        // OnlineOpen and RankedOpen are computed, so their names must stay out of the stored text.
        Assert.DoesNotContain("Open", Prefs.GetString(Profile.Key));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "sold")]
    public void The_servers_record_is_merged_where_it_makes_sense(bool tester, string scenery)
    {
        var profile = new Profile { name = "Mine", avatar = 3, cues = ["kept"], scenery = "sold", kit = "owned" };

        // An empty id marks a record to ignore, so the coins stay at the fresh 600.
        profile.FromServer(new ProfileDto { id = "", coins = 1 });
        Assert.Equal(600, profile.coins);
        profile.FromServer(new() { id = "a", name = "Guest", coins = 9, avatar = 24, cues = [], kits = ["owned"], tester = tester });

        Assert.Equal(("Mine", 3, 1, scenery, "owned"), (profile.name, profile.avatar, profile.level, profile.scenery, profile.kit));
        Assert.Equal(["kept"], profile.cues);
        Assert.Equal(9, Profile.Load().coins);
    }

    /// <summary>
    /// Five games against the AI (3 + 2) open online play and four do not; ten online games open
    /// ranked and nine do not.
    /// </summary>
    [Theory]
    [InlineData("""{"aiGames":3, "aiLocal":2}""", true, false)]
    [InlineData("""{"aiGames":3, "aiLocal":1}""", false, false)]
    [InlineData("""{"games":1}""", true, true)]
    [InlineData("""{"modes":0}""", true, true)]
    [InlineData("""{"modes":1, "games":9, "onlineGames":9}""", false, false)]
    [InlineData("""{"modes":1, "onlineGames":10}""", false, true)]
    [InlineData("""{"modes":1, "tester":true}""", true, true)]
    public void Modes_open_with_play(string stored, bool online, bool ranked)
    {
        var profile = Load(stored);
        Assert.Equal((online, ranked), (profile.OnlineOpen, profile.RankedOpen));
    }

    [Fact]
    public void Only_free_shop_cues_are_owned_without_being_listed()
    {
        var profile = new Profile { cues = [] };
        Assert.True(profile.OwnsCue("jukebox"));
        Assert.False(profile.OwnsCue("nonsense") || profile.OwnsCue(Catalog.CampaignCues[0].Id));
    }

    [Fact]
    public void Experience_carries_over_several_levels()
    {
        var profile = new Profile();
        Assert.True(profile.AddXp(500));
        Assert.False(profile.AddXp(1));
        // The 500 lifts the level to 4 with 20 left over, and the last point makes 21.
        Assert.Equal((4, 21), (profile.level, profile.xp));
    }

    static Profile Load(string stored)
    {
        Prefs.SetString(Profile.Key, stored);
        return Profile.Load();
    }
}
