/*
 * Checks which theme the game starts in, how a switch is stored and announced, and what a theme
 * file may override. Each test first lays down made-up files and pictures through ToolkitTest,
 * then drives UiTheme and reads the result from UiTheme, Skin or TopBars. The luxury theme,
 * ornell, is what remains wherever the toon theme is missing, unreadable or silent.
 */
namespace Corvane.Game.Tests;

public sealed class ThemeTests : ToolkitTest
{
    const string ThemePath = "Themes/toon/theme";

    [Theory]
    [InlineData("ornell", true, "ornell")]
    [InlineData("nonsense", true, "toon")]
    [InlineData("toon", false, "ornell")]
    public void The_game_starts_in_a_theme_that_exists(string stored, bool hasCartoon, string expected)
    {
        // With the file put at "other", nothing exists at the toon path, so a stored "toon" has to
        // fall back to ornell.
        FakeFile(hasCartoon ? ThemePath : "other", "{}");
        UiTheme.Init(new Profile { uiTheme = stored });
        Assert.Equal(expected, UiTheme.Id);
    }

    [Fact]
    public void An_unreadable_theme_is_reported_once_and_cannot_be_chosen()
    {
        FakeFile(ThemePath, "{\"borders\":");
        Game.Expect("theme toon:");
        UiTheme.Init(null);
        // Choosing the broken theme after Init must neither take effect nor log a second time.
        UiTheme.Set(UiTheme.Toon);
        Game.Step();

        Assert.True(UiTheme.IsOrnell);
        Assert.Single(Game.Logged);
    }

    [Fact]
    public void A_switch_is_stored_before_it_is_announced_and_announced_once()
    {
        var profile = Profile.Load();
        List<(string, bool)> heard = [];
        UiTheme.Init(profile);
        // The handler loads the profile afresh, so it hears "ornell" only if the switch was stored
        // before the event was raised.
        UiTheme.Changed += () => heard.Add((Profile.Load().uiTheme, Profile.Current.themeChosen));

        UiTheme.Set(UiTheme.Ornell);
        UiTheme.Set(UiTheme.Ornell);

        Assert.Equal([("ornell", true)], heard);
    }

    [Fact]
    public void A_theme_overrides_only_what_it_names_in_full()
    {
        FakeFile(ThemePath, """{"gold":"#ff0000", "ink":"", "layout":[{"name":"pad","v":[]}, {"name":"pad","v":[1,2]}]}""");
        var luxury = new Color(0, 0, 1, 0.5f);
        Assert.Equal((luxury, 9), (UiTheme.Colour("gold", luxury), UiTheme.Value("pad", 9)));

        UiTheme.Set(UiTheme.Toon);

        // Gold takes its red from the file but keeps the 0.5 alpha of the luxury colour, while the
        // empty ink counts as not named.
        Assert.Equal((new Color(1, 0, 0, 0.5f), luxury), (UiTheme.Colour("gold", luxury), UiTheme.Colour("ink", luxury)));
        // The entry with no values is passed over for the later [1,2], which serves a caller with
        // two defaults but not one with three.
        Assert.Equal([1, 2], UiTheme.Layout("pad", [7, 8]));
        Assert.Equal([7, 8, 9], UiTheme.Layout("pad", [7, 8, 9]));
    }

    [Fact]
    public void Themed_art_never_takes_the_luxury_borders()
    {
        FakeFile(ThemePath, """{"borders":[{"name":"tab","l":1,"b":2,"r":3,"t":4}, {"name":"panel","l":9}]}""");
        foreach (string path in new[] { "UI2/panel", "UI2/tab", "UI2/btn_red", "Themes/toon/UI2/tab", "Themes/toon/UI2/btn_red" })
            FakePicture(path, 200, 200);
        Assert.Equal(new Border(28), Skin.S("tab")!.Border);

        UiTheme.Set(UiTheme.Toon);

        // The tab has themed art and a named border, and btn_red has themed art without one, so it
        // gets none. The panel has no themed picture, so it stays luxury art with its own 56, and
        // the theme's 9 is ignored.
        Assert.Equal([new(1, 2, 3, 4), default, new(56)], new[] { "tab", "btn_red", "panel" }.Select(name => Skin.S(name)!.Border));
        Assert.Equal(2, Skin.Paint(Box(300, 100), "tab", raycast: false).PixelsPerUnitMultiplier);
        Assert.Equal(2.2f, Skin.Paint(Box(300, 400), "panel", raycast: false).PixelsPerUnitMultiplier);
    }

    [Fact]
    public void Top_bars_need_their_own_look_and_their_art()
    {
        FakeFile(ThemePath, "{}");
        FakeFile("TopBars/topbars", """
            {"items":[{"look":"lux","id":"a","sockYb":1}, {"look":"lux","id":"a","sockYb":2}, {"look":"lux","id":"bare"}]}
            """);
        FakePicture("TopBars/a_a", 900, 200);
        FakePicture("Themes/toon/TopBars/a_a", 900, 200);

        // The later entry for "a" wins, hence 2. "bare" has an entry but no picture, so its key
        // falls back to the theme's.
        Assert.Equal((2, "lux:a", "theme:ornell"), (TopBars.For("a")!.SockY(1), TopBars.Key("a"), TopBars.Key("bare")));
        UiTheme.Set(UiTheme.Toon);
        // Toon has a picture for "a" but no entry with its look, and the picture alone is not
        // enough.
        Assert.Equal("theme:toon", TopBars.Key("a"));
    }
}
