namespace Corvane.Game;

// What the other sections, and a developer, call in the guides.
sealed partial class Menus
{
    readonly MatchGuides _matchGuides = new();

    /// <summary>Lets every tour and rules card show again.</summary>
    public void ReplayGuides()
    {
        Coach.ResetAll();
        Note(Loc.T("guideReset"), bad: false);
    }

    /// <summary>Takes the cards and the table tour away, when the table is left.</summary>
    public void EndMatchGuides() => _matchGuides.End();

    /// <summary>Runs the tour "main", "camp", "boss" or "match" although it was seen.</summary>
    public string DebugTour(string which)
    {
        Coach.Cancel();
        switch (which)
        {
            case "main":
                ShowMain();
                Coach.Forget(which);
                MenuTours.MainTour();
                break;
            case "camp":
                Coach.Forget(which);
                MenuTours.CampTour();
                break;
            case "boss":
                Coach.Forget(which);
                MenuTours.BossTour();
                break;
            case "match":
                Coach.Forget(which);
                _matchGuides.MatchTour(camp: PoolGame.I.CampBoss != null, then: null);
                break;
        }
        return Coach.DebugState();
    }
}
