namespace Corvane.Assets.Cartoons;

/// <summary>The slides of the campaign's story.</summary>
sealed class StoryPictures() : PaintedFamily("Cartoons")
{
    public override IEnumerable<Job> Jobs() => StoryScenes.Numbered
        .Select((scene, number) => WorldPictures.FullScreen($"Campaign/story_{number:00}", scene))
        .Append(WorldPictures.FullScreen("Campaign/finale", StoryScenes.Finale));
}
