/*
 * Plays story beats and checks how they are typed, skipped, remembered and replayed, and what they
 * show when art is missing. A beat is a row of slides: a tap completes a line still being typed,
 * and a tap on a complete line moves on. PlayStory takes an action to run at the end. Beats that
 * were seen are marked in Prefs, which tests clear or make unwritable to see what the campaign
 * does then.
 */
namespace Corvane.Game.Tests;

public sealed class StoryTests : OnlineMenuTest
{
    static readonly Vector2 Anywhere = new(800, 500);

    string Line => TextOf("Story/caption/line");

    [Fact]
    public void ASlideIsTypedCompletedByATapAndLeftByTheNextOrOnceItWasRead()
    {
        Start();
        Menus.I.PlayStory(Story.Prologue, null);
        Game.Wait(1);
        // After one second about 45 letters are typed.
        Assert.InRange(Line.Length, 44, 46);
        Assert.Empty(Game.FindAll("Story/speaker"));

        Game.Wait(7.1);
        Assert.EndsWith("on top of the tower.", Line);
        Game.Wait(0.3);
        // Once the line has been read, the next slide comes by itself, and for a moment both are
        // on the stage.
        Assert.Equal(2, Game.Find("Story/stage").Children.Count);

        // The second slide is still being typed, so the first tap completes it and the next one
        // leaves it.
        Game.Click(Anywhere);
        Assert.EndsWith("holds one.", Line);
        Game.Click(Anywhere);
        Game.Wait(2);
        Assert.StartsWith("“New in town?", Line);
        Assert.True(Game.Shows("Rusty"));
        Assert.Equal("slide2", Assert.Single(Game.Find("Story/stage").Children).Name);

        // Two seconds were enough to type this line, so one tap ends the last slide and the story.
        Game.Click(Anywhere);
        Assert.Equal("Main", Shown);
    }

    [Fact]
    public void SkipAndTheBackKeyEndABeatAndAnUnknownBeatEndsAtOnce()
    {
        Start(new GameSetup { NewPlayer = true, Prepare = _ => Coach.MarkSeen("main") });
        int ends = 0;
        Menus.I.PlayStory("ch1", () => ends++);
        Game.Click("Story/skip");
        Menus.I.PlayStory("ch2", () => ends++);
        Escape();
        // The beat is over already, so this press must not report its end again: three beats give
        // three ends.
        Escape();
        Menus.I.PlayStory("none", () => ends++);

        Assert.Equal(3, ends);
        // The unknown beat reports its end but is not marked as seen.
        Assert.Equal(["ch1", "ch2"], Story.Beats.Select(beat => beat.Id).Where(Story.Seen));
    }

    [Theory]
    [InlineData("nothing", "picture")]
    [InlineData("Campaign/story_,Campaign/finale", "invitation")]
    [InlineData("Campaign/story_,Campaign/finale,Campaign/stage,Campaign/boss,Campaign/emblems,UI3/", "invitation")]
    public void EveryBeatPlaysWhateverArtIsMissing(string hidden, string narrationShows)
    {
        Start(new GameSetup { Hidden = path => hidden.Split(',').Any(path.Contains) });
        foreach (var beat in Story.Beats)
        {
            Menus.I.PlayStory(beat.Id, null);
            foreach (var (i, slide) in beat.Slides.Index())
            {
                // When the story pictures are hidden, narrated slides fall back to the invitation
                // and spoken ones to the figure of the speaker.
                string shown = slide.Narrated || narrationShows == "picture" ? narrationShows : "figure";
                Assert.Single(Game.FindAll($"slide{i}/{shown}"));
                // Two taps for each slide: one completes the line, the other moves on.
                Game.Click(Anywhere);
                Game.Click(Anywhere);
            }
            Assert.Equal("Main", Shown);
        }
    }

    [Fact]
    public void ThePrologueLeadsToTheRoadEvenWhenNothingCanBeStored()
    {
        Start();
        string folder = Directory.CreateTempSubdirectory("corvane-story").FullName;
        Prefs.Open(folder);
        Prefs.Delete("story_prologue");
        Directory.Delete(folder, recursive: true);
        // A file now stands where the folder was, so the folder cannot be made again and saving
        // fails. It is removed when the test ends.
        using var obstacle = File.Create(folder, bufferSize: 1, FileOptions.DeleteOnClose);
        Game.Expect("preferences not saved");

        Menus.I.OpenCampaign();
        Press("Story/skip");
        Assert.Equal("Campaign", Shown);
        Assert.Contains(Game.Logged, line => line.Contains("preferences not saved"));
    }

    [Fact]
    public void ThePickerReplaysOnlyTheBeatsThatWereReached()
    {
        StartOnline();
        // The first 20 bosses are beaten. That opens the king's beat, which follows boss 20, but
        // not the epilogue after boss 21, so pressing the epilogue leaves the campaign on the
        // screen.
        Net.I.Me!.camp = [.. Campaign.All.Select(boss => boss.Number <= 20 ? Campaign.StarBeaten : 0)];
        Press("Main/mode_cardCampaign", "Campaign/story", "storyPicker/epilogue");
        Assert.Equal("Campaign", Shown);
        // A click beside the picker closes it.
        Game.Click(new Vector2(20, 450));
        Assert.False(IsShown("storyPicker"));

        Press("Campaign/story", "storyPicker/king");
        Assert.Equal("THE KING", TextOf("Story/title"));
        Escape();
        Assert.Equal(("Campaign", false), (Shown, IsShown("storyPicker")));

        // A tester may replay every beat, whatever was beaten.
        Net.I.Me.tester = true;
        Assert.Equal("tester=True prologue+ ch1+ ch2+ ch3+ ch4+ ch5+ ch6+ king+ epilogue+", Menus.I.DebugStoryPicker());
    }

    [Fact]
    public void BeatsFollowTheChampionsAndTheLastTwoBosses() =>
        Assert.Equal(
            "3 ch1, 6 ch2, 9 ch3, 12 ch4, 15 ch5, 18 ch6, 20 king, 21 epilogue",
            string.Join(", ", Enumerable.Range(0, 23)
                .Where(boss => Story.AfterWin(boss) != null)
                .Select(boss => $"{boss} {Story.AfterWin(boss)}")));
}
