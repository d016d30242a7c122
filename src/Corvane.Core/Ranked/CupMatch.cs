namespace Corvane.Core;

/// <summary>One race of a cup bracket; players are seeds 0 to 15, or -1 while unknown.</summary>
public sealed class CupMatch
{
    public int Id;
    public int Slot;
    public CupRound Round;
    public int A = -1;
    public int B = -1;

    /// <summary>The matches that supply the two players, -1 in the first round.</summary>
    public int SrcA = -1;
    public int SrcB = -1;

    /// <summary>Whether each player is the winner of its source match rather than the loser.</summary>
    public bool WinA = true;
    public bool WinB = true;
    public int Winner = -1;
    public int[] Score = [0, 0];
    public bool Live;

    public bool Ready => A >= 0 && B >= 0 && Winner < 0;
    public bool Done => Winner >= 0;
    public int Loser => !Done ? -1 : Winner == A ? B : A;
    public int RaceTo => Cup.RaceTo(Round);

    public bool Has(int p) => p >= 0 && (p == A || p == B);
}
