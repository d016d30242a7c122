namespace Corvane.Game;

// What the other sections, and a developer, call in the story.
sealed partial class Menus
{
    /// <summary>Plays a beat and then runs the action; an id that names no beat runs it at once.</summary>
    public void PlayStory(string? id, Action? done) => Screen<StoryScreen>().Play(id, done);

    public void DebugStory(string id) => PlayStory(id, OpenCampaign);

    public void DebugStoryTap()
    {
        Screen<StoryScreen>().Tap();
        Screen<StoryScreen>().Tap();
    }

    public string DebugStoryPicker()
    {
        OpenCampaign();
        Root.Find("Campaign/story")?.Get<Button>()?.OnClick(default);
        var beats = Story.Beats.Select(beat => beat.Id + (Story.IsOpen(beat) ? "+" : "-"));
        return $"tester={CampaignProgress.Tester} {string.Join(' ', beats)}";
    }
}
