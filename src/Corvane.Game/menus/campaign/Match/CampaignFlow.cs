namespace Corvane.Game;

/// <summary>What leads into a practice, and on from the end of a boss frame or a practice.</summary>
sealed class CampaignFlow : MenuPart
{
    const float BannerDelay = 0.9f, ResultDelay = 1.2f, PracticeLeaveDelay = 3;

    /// <summary>How long a decided match waits for the server to name its rewards.</summary>
    const float ServerPatience = 8;

    public static void StartPractice(Boss boss, int frame)
    {
        Sfx.Play("ui");
        Menus.Hide();
        G.Paused = false;
        G.StartMissionPractice(boss, frame);
        G.BeginWithIntro();
    }

    public static IEnumerable<Wait> PracticeEnded(EndReason reason)
    {
        var match = G.M;
        int boss = G.CampBoss!.Number;
        bool done = match.Mission is { Done: true };
        yield return Wait.Seconds(BannerDelay);
        if (G.M != match)
            yield break;

        string why = reason is EndReason.MissionLocked or EndReason.MissionFailed ? Loc.Reason(reason) : "";
        Hud.I.ShowBanner(Skin.Upper(Loc.T(done ? "campMissionDone" : "campPracticeAgain")), why, done, 2.8f);
        yield return Wait.Seconds(PracticeLeaveDelay);
        if (G.M == match)
            BackToBoss(boss);
    }

    /// <summary>Counts the frame, and returns the steps to its banner or, once the match is decided, to the result.</summary>
    public static IEnumerable<Wait> CampFrameEnded(int winner, EndReason reason)
    {
        if (winner is 0 or 1)
            G.CampWins[winner]++;
        bool decided = G.CampWins.Max() >= Campaign.FramesToWin || reason is EndReason.Forfeit or EndReason.Disconnect;
        return decided ? AwaitResult() : AnnounceFrame(won: winner == 0, reason);
    }

    public static void LeaveTable()
    {
        Menus.EndMatchGuides();
        if (PlayingOnline)
            MatchStarter.SendLeave();
        G.Paused = false;
        if (G.Mode != GameMode.Demo)
            MatchStarter.StartDemo();
    }

    public static void BackToRoad()
    {
        LeaveTable();
        Menus.OpenCampaign();
    }

    public static void BackToBoss(int boss)
    {
        BackToRoad();
        Menus.OpenBoss(boss);
    }

    static IEnumerable<Wait> AnnounceFrame(bool won, EndReason reason)
    {
        var match = G.M;
        yield return Wait.Seconds(BannerDelay);
        if (!G.InCampaign)
            yield break;
        string score = $"{Loc.Reason(reason)}   ·   {G.CampWins[0]} - {G.CampWins[1]}";
        Hud.I.ShowBanner(Skin.Upper(Loc.T(won ? "campFrameWon" : "campFrameLost")), score, won, 3.4f);

        // With the line down, the match can end before its next frame has been seen.
        yield return Wait.Until(() => G.M != match || G.LastEnd != null);
        if (G.M == match)
            Menus.StartRoutine(AwaitResult());
    }

    static IEnumerable<Wait> AwaitResult()
    {
        var match = G.M;
        double deadline = Clock.Elapsed + ServerPatience;
        yield return Wait.Until(() => G.LastEnd != null || Clock.Elapsed >= deadline);
        yield return Wait.Seconds(ResultDelay);
        if (G.M == match && !G.LocalLeft)
            Menus.Screen<CampResultScreen>().ShowCampResult(G.LastEnd);
    }
}
