namespace Corvane.Game;

/// <summary>All that decides which balls are to be played. It is cheap to take each frame, unlike the lists that follow from it.</summary>
/// <param name="OnTable">One bit for each ball's id.</param>
readonly record struct TableStanding(GameType Game, int OnTable, int Turn, bool OnColour, BallGroup FirstGroup, BallGroup SecondGroup)
{
    public static TableStanding Of(MatchState match)
    {
        int onTable = 0;
        foreach (var ball in match.Balls)
            onTable |= ball.On ? 1 << ball.Id : 0;
        return new TableStanding(match.Game, onTable, match.Turn, match.OnColour, match.Groups[0], match.Groups[1]);
    }

    public bool Has(int id) => (OnTable & 1 << id) != 0;
}
