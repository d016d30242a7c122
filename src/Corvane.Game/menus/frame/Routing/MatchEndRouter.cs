/*
 * Sends the end of a match down one of two paths and ignores it in demo mode. Offline ends lead to
 * a challenge result, the campaign's practice flow or the plain result; online ends go to the
 * ranked race, the campaign or a routine that waits for the server's figures. Results shown after
 * a delay first check that the same match is still current, since the menus stay usable meanwhile.
 */
namespace Corvane.Game;

/// <summary>Chooses what follows the end of a match.</summary>
sealed class MatchEndRouter : MenuPart
{
    const float ChallengeDelay = 1.2f, ResultDelay = 1.5f;

    /// <summary>How long an online result waits for the server to name the coins and experience.</summary>
    const float ServerPatience = 6;

    static ResultScreen Result => Menus.Screen<ResultScreen>();

    public void OnMatchEnded(int winner, EndReason reason)
    {
        if (G.Mode == GameMode.Demo)
            return;
        if (G.Mode == GameMode.Online)
            OnOnlineEnd(winner, reason);
        else
            OnOfflineEnd(winner, reason);
    }

    static void OnOfflineEnd(int winner, EndReason reason)
    {
        // The pause window leads on by itself.
        if (reason == EndReason.Forfeit)
            return;
        if (G.BreakChallenge)
        {
            AfterThisMatch(ChallengeDelay, Result.ShowChallengeResult);
        }
        else if (G.CampPractice)
        {
            Menus.StartRoutine(CampaignFlow.PracticeEnded(reason));
        }
        else
        {
            // Reached only after the forfeit, challenge and practice branches have been ruled out,
            // so none of those adds to the count.
            CountTowardsOnline();
            AfterThisMatch(ResultDelay, () => Result.ShowResult(winner, reason, coins: 0, xp: 0, levelUp: false, extra: ""));
        }
    }

    static void OnOnlineEnd(int winner, EndReason reason)
    {
        if (G.LocalLeft)
            return;
        if (G.InRanked)
            Menus.Race.RankedFrameEnded(winner, reason);
        else
            Menus.StartRoutine(G.InCampaign ? CampaignFlow.CampFrameEnded(winner, reason) : OnlineResult(winner, reason));
    }

    static void CountTowardsOnline()
    {
        if (G.Mode != GameMode.VsComputer)
            return;
        P.aiLocal++;
        P.Save();
    }

    /// <summary>The player can reach the main menu and start another match meanwhile, which the old result must not cover.</summary>
    static void AfterThisMatch(float seconds, Action show)
    {
        // Captured before the delay starts; reading it inside the callback would compare the
        // current match with itself.
        var match = G.M;
        Menus.After(seconds, () =>
        {
            if (G.M == match)
                show();
        });
    }

    static IEnumerable<Wait> OnlineResult(int winner, EndReason reason)
    {
        var match = G.M;
        double deadline = Clock.Elapsed + ServerPatience;
        // Ends on whichever comes first, the server's message or the six-second deadline, so a
        // silent server cannot hold the result back. The 1.5 seconds after it are added in both
        // cases.
        yield return Wait.Until(() => G.LastEnd != null || Clock.Elapsed >= deadline);
        yield return Wait.Seconds(ResultDelay);
        if (G.M != match || G.LocalLeft)
            yield break;

        var end = G.LastEnd ?? new();
        string extra = Bonus("comeback", end.back) + Bonus("levelCoins", end.levelCoins);
        Result.ShowResult(winner, reason, end.coins, end.xp, end.levelUp, extra);
    }

    /// <summary>
    /// Empty for zero coins, so that no stray joiner appears in the text.
    /// </summary>
    static string Bonus(string key, int coins) => coins > 0 ? MenuText.Joiner + Loc.T(key, coins) : "";
}
