/*
 * Leads a ranked race from its first frame to its result. RankedMatchStart opens each frame, and
 * RankedFrameEnded counts the win and then shows a banner or calls RankedRaceOver. That starts
 * WindUp, a routine that waits for the match end and, in a cup, for the cup's end before it picks
 * the next screen. Ending keeps a second routine from starting meanwhile. Delayed steps compare
 * the room with the one they began in, so they do nothing once the player is elsewhere.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Leads through a race of frames: the intro, the banners between frames, and the way to its result.</summary>
sealed class RankedRace : MenuPart
{
    /// <summary>The <see cref="PoolGame.Ranked"/> of a cup's match.</summary>
    public const int CupMatch = 1;

    const string WideJoiner = "   ·   ";
    const float FrameStartSeconds = 2.8f, FrameEndDelay = 0.9f, FrameEndSeconds = 3.4f;
    const float MatchEndPatience = 8, ResultDelay = 1.6f, CupEndPatience = 0.8f;

    /// <summary>The race is over and its result is on its way.</summary>
    public bool Ending { get; private set; }

    public static string Score => Loc.T("rkFrameScore", G.RaceWins[0], G.RaceWins[1]);

    static RankedResultScreen Result => Menus.Screen<RankedResultScreen>();

    public static void RankedMatchStart(MatchStart start)
    {
        // Frames count from 0, so the first gets the intro and frame 1 is announced as number 2.
        if (start.frame == 0)
        {
            Sfx.Play("turn");
            Menus.ShowVs(G.BeginWithIntro);
            return;
        }
        Menus.Hide();
        G.BeginPlay();
        string title = Skin.Upper(Loc.T("campFrameN", start.frame + 1));
        Hud.I.ShowBanner(title, Score + WideJoiner + Loc.T("rkRaceTo", G.RaceTo), good: true, FrameStartSeconds);
    }

    /// <summary>Shows the end of the player's cup, if one is waiting and no online match is being played.</summary>
    public static void ShowCupEnd(int matchXp)
    {
        if (Menus.Ranked.CupEnd is not { } end || PlayingOnline)
            return;
        // Taken out before it is shown, so the same cup end cannot appear twice. While an online
        // match is played it stays waiting.
        Menus.Ranked.CupEnd = null;
        Result.ShowRankedResult(end.result, matchXp + end.passXp, won: end.result?.cupPlace == (int)CupPlace.Champion, cupEnd: true);
    }

    public void RankedFrameEnded(int winner, EndReason reason)
    {
        // Any other winner value adds to neither side.
        if (winner is 0 or 1)
            G.RaceWins[winner]++;

        // The race can also have been given up while the frame's last shot was rolling.
        if (G.RaceWins.Max() >= G.RaceTo || reason is EndReason.Forfeit or EndReason.Disconnect || G.LastEnd != null)
        {
            RankedRaceOver();
            return;
        }

        string? room = G.RoomId;
        Menus.After(FrameEndDelay, () =>
        {
            if (G.RoomId != room)
                return;
            string title = Skin.Upper(Loc.T(winner == 0 ? "campFrameWon" : "campFrameLost"));
            Hud.I.ShowBanner(title, Loc.Reason(reason) + WideJoiner + Score, good: winner == 0, FrameEndSeconds);
        });
    }

    public void RankedRaceOver()
    {
        if (Ending)
            return;
        Ending = true;
        Menus.StartRoutine(WindUp(cup: G.Ranked == CupMatch, G.RoomId));
    }

    /// <summary>
    /// Does not tell whether the thing arrived or the time ran out, so the caller has to look again
    /// afterwards.
    /// </summary>
    static Wait AtMost(float seconds, Func<bool> arrived)
    {
        double deadline = Clock.Elapsed + seconds;
        return Wait.Until(() => arrived() || Clock.Elapsed >= deadline);
    }

    IEnumerable<Wait> WindUp(bool cup, string? room)
    {
        yield return AtMost(MatchEndPatience, () => G.LastEnd != null);
        // Still null if the wait ran out. The server's tally goes by seat while RaceWins has the
        // local player first: in seat 1, a tally of 1 and 3 becomes 3-1.
        var end = G.LastEnd;
        if (end?.framesWon is { Length: 2 } frames)
            (G.RaceWins[0], G.RaceWins[1]) = (frames[G.LocalSeat], frames[1 - G.LocalSeat]);
        yield return Wait.Seconds(ResultDelay);
        if (cup)
            yield return AtMost(CupEndPatience, () => Menus.Ranked.CupEnd != null);
        // Cleared ahead of the check below, whose early exit would otherwise leave it set and
        // block the end of the next race.
        Ending = false;

        if (G is not { Mode: GameMode.Online, LocalLeft: false, Phase: Phase.Over } || G.RoomId != room)
            yield break;
        if (!cup)
        {
            // Without a match end the win is judged from the local tally, and the result screen
            // gets a null result.
            Result.ShowRankedResult(end?.ranked, end?.passXp ?? 0, end?.youWon ?? G.RaceWins[0] > G.RaceWins[1], cupEnd: false);
        }
        else if (Menus.Ranked.CupEnd != null)
        {
            ShowCupEnd(end?.passXp ?? 0);
        }
        else
        {
            Menus.LeaveTable();
            Menus.OpenCup();
        }
    }
}
