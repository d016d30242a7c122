/*
 * Pins down the rules around the cosmetics: who owns a set, what equipping one saves, which look
 * or effect wins under a theme, and what a match costs and pays. The tests change the object from
 * Profile.Load, the theme and the static switches directly and then ask Cosmetics or Difficulty,
 * which read that shared state, so the changes must come before the question.
 */
namespace Corvane.Game.Tests;

public sealed class CosmeticsTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Either_half_of_a_set_owns_both_and_the_clubs_are_free()
    {
        var profile = Profile.Load();
        Assert.True(Cosmetics.OwnsScenery("harbor_club") && Cosmetics.OwnsKit("club_frost"));
        Assert.False(Cosmetics.OwnsScenery("haunted_manor") || Cosmetics.OwnsKit("zen") || Cosmetics.OwnsKit(null));

        // Each half is added alone: the kit "manor" brings its place, and the place "zen_garden"
        // brings its kit.
        profile.kits.Add("manor");
        profile.sceneries.Add("zen_garden");
        Assert.True(Cosmetics.OwnsScenery("haunted_manor") && Cosmetics.OwnsKit("zen"));

        profile.tester = true;
        Cosmetics.DebugLocked = true;
        // With both switches on, the profile's lists no longer decide: "space" was not added above
        // yet is owned, and "haunted_manor" is not, although its kit was added.
        Assert.True(Cosmetics.OwnsKit("space") && Cosmetics.OwnsScenery("harbor_club"));
        Assert.False(Cosmetics.OwnsScenery("haunted_manor"));
    }

    [Theory]
    [InlineData("zen_garden", "zen_garden", "zen")]
    [InlineData("snooker_arena", "snooker_arena", "")]
    [InlineData(null, "", "")]
    public void Equipping_a_set_saves_both_halves(string? place, string scenery, string kit)
    {
        // Starting from another kit shows that a place without a kit, or null, clears the old one.
        Profile.Load().kit = "manor";
        Cosmetics.EquipSet(place);
        var saved = Profile.Load();
        Assert.Equal((scenery, kit), (saved.scenery, saved.kit));
    }

    [Theory]
    [InlineData("toon", false, "toon")]
    [InlineData("toon", true, "")]
    [InlineData("ornell", false, "")]
    public void A_themed_look_needs_the_theme_and_its_picture(string theme, bool pictureMissing, string look)
    {
        UiTheme.Init(new Profile { uiTheme = theme, themeChosen = true });
        Resources.Hidden = path => pictureMissing && path.StartsWith("Themes/toon/Tables/", StringComparison.Ordinal);
        Assert.Equal(look, Cosmetics.Kit("beach")!.Look.theme);
    }

    [Fact]
    public void A_table_effect_prefers_the_theme_and_a_hidden_cue_effect_is_passed_over()
    {
        var (first, last) = (Cosmetics.TableFx("kit_ocean")!, Cosmetics.TableFx("kit_forge")!);
        // Three effects now claim one art. Without the toon theme its entry is passed over and
        // "last" beats "first"; with it, the themed entry beats both.
        var themed = Cosmetics.TableFx("kit_space")!;
        (last.art, themed.art, themed.theme) = (first.art, first.art, "toon");
        Assert.Same(last, Cosmetics.TableFx(first.art));
        UiTheme.Set("toon");
        Assert.Same(themed, Cosmetics.TableFx(first.art));

        Cosmetics.CueFx("magma")!.hidden = true;
        Assert.Null(Cosmetics.CueFx("magma"));
        Cosmetics.ShowTest = true;
        Assert.NotNull(Cosmetics.CueFx("magma"));
    }

    [Fact]
    public void Without_a_manifest_nothing_is_found_but_the_catalog_still_prices()
    {
        Resources.Hidden = path => path == CosmeticsManifest.ResourcePath;
        Assert.Empty(Cosmetics.Kits);
        Assert.Null(Cosmetics.Scenery("downtown_hall"));
        // The price does not need the manifest, and an unknown set costs 0 instead of failing.
        Assert.Equal((40000, 0), (Cosmetics.SetPrice("camp_rusty"), Cosmetics.SetPrice("nowhere")));
    }

    /// <summary>
    /// The chosen level is held within the four that exist, so -3 plays as the first and 9 as the
    /// last. The scale is held between 0 and 1: 1.7 still charges the full 50, and 0.3 of it, 15,
    /// becomes 20. A tester pays and wins in full even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0.3f, false, 0, 20, 30)]
    [InlineData(9, 1.7f, false, 4, 50, 180)]
    [InlineData(2, -0.2f, false, 3, 0, 0)]
    [InlineData(1, 0f, true, 1, 50, 110)]
    public void The_difficulty_and_the_days_scale_set_fee_and_prize(int chosen, float scale, bool tester, int ai, int entry, int prize)
    {
        var profile = Profile.Load();
        (profile.aiDiff, profile.aiScale, profile.tester) = (chosen, scale, tester);
        var venue = Catalog.FindVenue("downtown");
        Assert.Equal((ai, entry, prize), (Difficulty.Current.Ai, Difficulty.Entry(venue), Difficulty.Prize(venue)));
    }

    [Fact]
    public void The_multipliers_are_relative_to_the_easiest_level() =>
        Assert.Equal(["×1", "×1.2", "×1.6", "×2"], Difficulty.All.Select(Difficulty.MultText));
}
