namespace Corvane.Game;

/// <summary>A screen that is reached from the ranked hub, and whose way back always leads there.</summary>
abstract class HubPage(string name) : MenuScreen(name)
{
    public override void OnBack()
    {
        Sfx.Play("ui");
        RankedKit.ShowHub();
    }
}
