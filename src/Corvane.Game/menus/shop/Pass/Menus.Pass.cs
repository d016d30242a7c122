namespace Corvane.Game;

// What the other sections, and developers, call in the season pass.
sealed partial class Menus
{
    public void OpenPass() => Screen<PassScreen>().Open();

    public void DebugPass(int tab)
    {
        OpenRanked();
        OpenPass();
        Screen<PassScreen>().SelectTab(tab);
    }

    public void DebugClaimAll() => Screen<PassScreen>().Claims.ClaimAll();
}
