namespace Corvane.Core.Tests;

/// <summary>Writes shots and positions briefly.</summary>
static class Shots
{
    /// <summary>Events from words: "0-3" is a contact, "3|" a cushion and "3>5" ball 3 dropping into pocket 5.</summary>
    public static List<ShotEvent> Events(string words) => [.. words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Event)];

    public static ShotSummary Summary(string words) => ShotSummary.From(Events(words));

    /// <summary>The cue ball and the listed ids.</summary>
    public static HashSet<int> On(string ids) => [0, .. Ids(ids)];

    public static int[] Ids(string ids) => [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>A frame past its break with only the given balls on the table.</summary>
    public static MatchState Position(MatchSettings settings, params (int Id, double X, double Y)[] balls)
    {
        var match = MatchState.Create(settings);
        (match.IsBreak, match.BallInHand, match.Kitchen, match.ShotCount) = (false, false, false, 1);
        foreach (var ball in match.Balls)
            ball.On = false;
        foreach (var (id, x, y) in balls)
            Ball.Find(match.Balls, id)!.Place(x, y);
        return match;
    }

    static ShotEvent Event(string word)
    {
        int[] n = [.. word.Split(['-', '|', '>'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        return word.Contains('-') ? new(ShotEventType.Ball, n[0], n[1], -1, 0, 0, 0, 0)
            : word.Contains('>') ? new(ShotEventType.Pocket, n[0], -1, n[1], 0, 0, 0, 0)
            : new(ShotEventType.Cushion, n[0], -1, -1, 0, 0, 0, 0);
    }
}
