namespace Corvane.Game;

/// <summary>One slideshow of the campaign's story.</summary>
/// <param name="Id">Names its texts and its stored flag.</param>
/// <param name="AfterBoss">The boss whose first defeat it follows; 0 for the prologue.</param>
/// <param name="Seals">How many chapter seals the player holds by then.</param>
/// <param name="Slides">In order.</param>
sealed record StoryBeat(string Id, int AfterBoss, int Seals, StorySlide[] Slides)
{
    public string Title => Loc.T("storyTitle." + Id);

    /// <summary>What a slide says, in quotes when a boss says it.</summary>
    public string Line(int slide)
    {
        string text = Loc.T($"story.{Id}.{slide}");
        return Slides[slide].Narrated ? text : $"“{text}”";
    }
}

/// <param name="Image">The picture's number, or <see cref="Finale"/>.</param>
/// <param name="Speaker">A boss's number, or <see cref="Narrator"/>.</param>
/// <param name="Chapter">Whose stage stands in for a missing picture.</param>
sealed record StorySlide(int Image, int Speaker, int Chapter)
{
    public const int Finale = -1, Narrator = 0;

    public bool Narrated => Speaker <= Narrator;

    public Sprite? Picture => Art.OptionalSprite(CampaignArt.Dir + (Image == Finale ? "finale" : $"story_{Image:00}"));
}
