namespace Corvane.Game.Tests;

public sealed class StoryTests
{
    static readonly Vector2 Anywhere = new(800, 500);

    [Fact]
    public void ASlideIsTypedCompletedByATapAndLeftByTheNextOrOnceItWasRead()
    {
        using var game = GameDriver.Start();
        Menus.I.PlayStory(Story.Prologue, null);
        game.Wait(1);
        Assert.InRange(Line(game).Length, 44, 46);
        Assert.Empty(game.FindAll("Story/speaker"));

        game.Wait(7.1);
        Assert.EndsWith("on top of the tower.", Line(game));
        game.Wait(0.3);
        Assert.Equal(2, game.Find("Story/stage").Children.Count);

        game.Click(Anywhere);
        Assert.EndsWith("holds one.", Line(game));
        game.Click(Anywhere);
        game.Wait(2);
        Assert.StartsWith("“New in town?", Line(game));
        Assert.True(game.Shows("Rusty"));
        Assert.Equal("slide2", Assert.Single(game.Find("Story/stage").Children).Name);

        game.Click(Anywhere);
        Assert.Equal("Main", Menus.I.Current);
    }

    [Fact]
    public void SkipAndTheBackKeyEndABeatAndAnUnknownBeatEndsAtOnce()
    {
        using var game = GameDriver.Start(new GameSetup { NewPlayer = true, Prepare = _ => Coach.MarkSeen("main") });
        int ends = 0;
        Menus.I.PlayStory("ch1", () => ends++);
        game.Click("Story/skip");
        Menus.I.PlayStory("ch2", () => ends++);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Menus.I.PlayStory("none", () => ends++);

        Assert.Equal(3, ends);
        Assert.Equal(["ch1", "ch2"], Story.Beats.Select(beat => beat.Id).Where(Story.Seen));
    }

    [Theory]
    [InlineData("nothing", "picture")]
    [InlineData("Campaign/story_,Campaign/finale", "invitation")]
    [InlineData("Campaign/story_,Campaign/finale,Campaign/stage,Campaign/boss,Campaign/emblems,UI3/", "invitation")]
    public void EveryBeatPlaysWhateverArtIsMissing(string hidden, string narrationShows)
    {
        using var game = GameDriver.Start(new GameSetup { Hidden = path => hidden.Split(',').Any(path.Contains) });
        foreach (var beat in Story.Beats)
        {
            Menus.I.PlayStory(beat.Id, null);
            foreach (var (i, slide) in beat.Slides.Index())
            {
                string shown = slide.Narrated || narrationShows == "picture" ? narrationShows : "figure";
                Assert.Single(game.FindAll($"slide{i}/{shown}"));
                game.Click(Anywhere);
                game.Click(Anywhere);
            }
            Assert.Equal("Main", Menus.I.Current);
        }
    }

    [Fact]
    public void BeatsFollowTheChampionsAndTheLastTwoBosses() =>
        Assert.Equal(
            "3 ch1, 6 ch2, 9 ch3, 12 ch4, 15 ch5, 18 ch6, 20 king, 21 epilogue",
            string.Join(", ", Enumerable.Range(0, 23)
                .Where(boss => Story.AfterWin(boss) != null)
                .Select(boss => $"{boss} {Story.AfterWin(boss)}")));

    static string Line(GameDriver game) => game.Find("Story/caption/line").Get<Text>()!.Value;
}
