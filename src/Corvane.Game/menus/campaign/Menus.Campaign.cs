namespace Corvane.Game;

// What the other sections call in the campaign.
sealed partial class Menus
{
    /// <summary>The way to the road, which leads through the prologue the first time.</summary>
    public void OpenCampaign()
    {
        if (Story.Seen(Story.Prologue))
            Show("Campaign", "Main");
        else
            PlayStory(Story.Prologue, OpenCampaign);
    }
}
