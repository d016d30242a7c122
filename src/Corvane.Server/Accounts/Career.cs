namespace Corvane.Server;

/// <summary>An account's counts over all its matches.</summary>
sealed class Career
{
    public int Games;
    public int Wins;
    public int Streak;
    public int BestStreak;
    public int CoinsWon;
    public int ComputerGames;
    public int OnlineGames;

    /// <summary>Losses in a row at the venues.</summary>
    public int LossRun;

    public void Record(bool won, int coins)
    {
        Games++;
        Wins += won ? 1 : 0;
        Streak = won ? Streak + 1 : 0;
        BestStreak = Math.Max(BestStreak, Streak);
        CoinsWon = (int)Math.Min(int.MaxValue, (long)CoinsWon + coins);
    }
}
