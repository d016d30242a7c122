/*
 * Opens the ranked screens for the rest of the menus and gives developers shortcuts to them. The
 * methods with sample data hand it over through Take before they show the screen, so that it opens
 * with something to draw.
 */
using Corvane.Protocol;

namespace Corvane.Game;

// What the other sections call in ranked play, and its entry points for developers.
sealed partial class Menus
{
    public void OpenRanked() => Screen<RankedScreen>().Open();

    public void OpenCup() => Screen<CupScreen>().Open();

    public void OpenTop() => Screen<TopScreen>().Open();

    public void DebugRanked() => OpenRanked();

    public void DebugQueueRanked(int kind)
    {
        // QueueRanked redraws the hub only when it is the current screen, so the hub is opened
        // first.
        if (!Screen<RankedScreen>().IsCurrent)
            OpenRanked();
        RankedQueues.QueueRanked(kind);
    }

    public void DebugTop()
    {
        OpenRanked();
        OpenTop();
    }

    public void DebugTopFake()
    {
        // Uses the local profile's name when the connection has no player yet.
        Screen<TopScreen>().Take(RankedSamples.Top(Net.I.Me?.name ?? Profile.Current.name));
        Show("Top", "Ranked");
    }

    public void DebugCup() => OpenCup();

    public void DebugLeaveCup() => Screen<CupScreen>().LeaveUnasked();

    public void DebugCupFake(bool over)
    {
        // The sample goes into the shared ranked state, so the hub's lines read it too, not just
        // the cup screen.
        Ranked.Take(RankedSamples.Bracket(over));
        Show("Cup", "Ranked");
    }

    /// <summary>Shows a won result that goes from tier tb with rb points to tier ta with ra.</summary>
    public void DebugRankedResult(int tb, int ta, int rb, int ra, bool cup) =>
        Screen<RankedResultScreen>().ShowRankedResult(RankedSamples.Result(tb, ta, rb, ra, cup), passXp: 140, won: true, cup);

    public string DebugRankedState()
    {
        var (game, rank) = (PoolGame.I, RankedKit.Rank);
        string cup = Ranked.Cup is CupState held ? $"{held.cupId}/{held.state} you={held.you} next={held.next}" : "-";
        return $"screen={Current} queue={Ranked.Queue} cup={cup} rank={rank?.tier}/{rank?.rp}/{rank?.placed} "
            + $"race={game.RaceWins[0]}-{game.RaceWins[1]}/{game.RaceTo} ranked={game.Ranked}";
    }
}
