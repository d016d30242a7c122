/*
 * Lets the computer opponent chat by chance at the start and end of a match, after some shots and
 * in reply to the player. The public methods pick the candidate items, and Maybe checks the mode,
 * draws the chance and shows one of them after a delay.
 */
namespace Corvane.Game;

/// <summary>What the computer opponent says: it greets, remarks on shots, answers the player and takes its leave.</summary>
sealed class ComputerBanter(Hud hud, PoolGame game)
{
    const int GoodLuck = 0, GoodShot = 1, WellPlayed = 3, Oops = 4, Thanks = 5, Unlucky = 7;
    const int Thumb = 8, Laugh = 9, Amazed = 10, Cry = 12, Cool = 13, Fire = 14, Clap = 15;

    /// <summary>The possible answers to each built-in chat index.</summary>
    static readonly int[][] Replies =
    [
        [GoodLuck, Thanks], [Thanks], [Thanks], [Thanks, WellPlayed], [Unlucky], [], [Thanks], [Oops],
        [Thumb, Clap], [Laugh], [Cool], [Laugh], [Thumb], [Fire], [Amazed], [Thumb],
    ];

    public void OnMatchStarted() => Maybe(chance: 0.6f, delay: 0.9f, [GoodLuck]);

    public void OnShot(ShotResult result)
    {
        if (result is { MatchOver: false, Shooter: 0, Foul: Foul.None, Summary.Pocketed.Count: > 1 })
            Maybe(chance: 0.35f, delay: 0.5f, [GoodShot, Fire]);
        else if (result is { MatchOver: false, Shooter: 1, Foul: not Foul.None })
            Maybe(chance: 0.3f, delay: 0.6f, [Oops, Cry]);
    }

    public void OnMatchEnded(int winner, EndReason reason)
    {
        if (reason != EndReason.Forfeit)
            Maybe(chance: 0.55f, delay: 0.7f, [Chance.Value < 0.4f ? Clap : WellPlayed]);
    }

    /// <summary>
    /// An index beyond the table gets an empty list, which Maybe turns into silence.
    /// </summary>
    public void Answer(int idx) => Maybe(chance: 0.55f, delay: 1.2f, Replies.ElementAtOrDefault(idx) ?? []);

    void Maybe(float chance, float delay, int[] choices)
    {
        if (game.Mode == GameMode.VsComputer && choices.Length > 0 && Chance.Value < chance)
            hud.Later(delay, () => hud.ShowChat(1, choices[Chance.Below(choices.Length)]));
    }
}
