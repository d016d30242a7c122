using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Joins and leaves the server's two ranked queues.</summary>
sealed class RankedQueues : MenuPart
{
    public static void QueueRanked(int kind)
    {
        Sfx.Play("ui");
        if (!SignedIn)
        {
            Net.I.Connect();
            Menus.Note(Loc.T("rkNeedOnline"), bad: true);
            return;
        }
        if (!P.RankedOpen)
        {
            PlayRefusal();
            Menus.Note(ModeLocks.RankedLockLine, bad: true);
            return;
        }

        // The name window does not close itself when it has something to go on with.
        Action again = () => QueueRanked(kind);
        if (!Menus.OnlineReady(RankedKit.ShowHub + again) || Menus.Ranked.Queue != RankedState.NoQueue)
            return;

        Menus.Ranked.Join(kind);
        Net.I.Send(new RankedQueue { kind = kind });
        Menus.Screen<RankedScreen>().RefreshIfCurrent();
    }

    public static void CancelRankedQueue()
    {
        Sfx.Play("ui");
        if (Menus.Ranked.Queue == RankedState.NoQueue)
            return;
        Net.I.Send(new CancelQueue());
        Menus.Ranked.Queue = RankedState.NoQueue;
        Menus.Screen<RankedScreen>().RefreshIfCurrent();
    }
}
