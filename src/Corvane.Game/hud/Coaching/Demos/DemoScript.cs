namespace Corvane.Game;

/// <summary>
/// What a demonstration shows: its balls, its shot and its caption. The felt is 2 units wide and 1 high, from its bottom left corner;
/// times are script seconds, which the player stretches to fill its loop.
/// </summary>
sealed class DemoScript(float cueX, float cueY)
{
    public const float BallRadius = 0.052f;

    /// <summary>When the cue strikes.</summary>
    public const float Strike = 0.45f;

    public static readonly Vector2 BottomLeft = new(0, 0), BottomMiddle = new(1, 0), BottomRight = new(2, 0);
    public static readonly Vector2 TopLeft = new(0, 1), TopMiddle = new(1, 1), TopRight = new(2, 1);
    public static readonly Vector2[] Pockets = [BottomLeft, BottomMiddle, BottomRight, TopLeft, TopMiddle, TopRight];

    readonly List<DemoTrack> _tracks = [new(new Color(0.97f, 0.96f, 0.92f), new Vector2(cueX, cueY))];
    readonly List<(float From, string Text)> _captions = [];

    /// <summary>The cue ball comes first.</summary>
    public IReadOnlyList<DemoTrack> Tracks => _tracks;

    public DemoTrack Cue => _tracks[0];

    /// <summary>The point that the stick is aimed at; the first shot sets it, unless the script has.</summary>
    public Vector2? Aim { get; set; }

    /// <summary>The pocket that glows.</summary>
    public Vector2? Mark { get; set; }

    /// <summary>How far the power bar fills, from 0 to 1; null shows none.</summary>
    public float? Power { get; set; }

    public float Duration => MathF.Max(Strike, _tracks.Max(track => track.LastTime));

    /// <summary>Where the cue ball must be to drive a ball straight at a point.</summary>
    public static Vector2 Contact(Vector2 ball, Vector2 towards) => ball - 2 * BallRadius * (towards - ball).Normalized();

    /// <summary>Where a ball must meet the bottom cushion to rebound to a point: on the way to that point's mirror image.</summary>
    public static Vector2 BankBottom(Vector2 from, Vector2 to)
    {
        float mirroredY = 2 * BallRadius - to.Y;
        return new Vector2(float.Lerp(from.X, to.X, (from.Y - BallRadius) / (from.Y - mirroredY)), BallRadius);
    }

    public DemoTrack Ball(Color colour, float x, float y)
    {
        _tracks.Add(new DemoTrack(colour, new Vector2(x, y)));
        return _tracks[^1];
    }

    /// <summary>Sends the cue ball from its start to a first point, which the stick is aimed at.</summary>
    public DemoTrack Shoot(Vector2 to, float arrival)
    {
        Aim ??= to;
        return Cue.RestsUntil(Strike).At(to, arrival);
    }

    /// <summary>Pots a ball from wherever the cue ball last was, and returns the time at which it drops.</summary>
    /// <param name="ball">The ball to pot.</param>
    /// <param name="pocket">Where it drops.</param>
    /// <param name="speed">1 is an ordinary shot.</param>
    /// <param name="after">How far the cue ball rolls on from the contact.</param>
    /// <param name="start">When the cue ball sets off.</param>
    /// <param name="cushion">Where the ball rebounds on its way.</param>
    public float Pot(DemoTrack ball, Vector2 pocket, float speed = 1, Vector2? after = null, float start = Strike, Vector2? cushion = null)
    {
        var from = ball.End;
        var contact = Contact(from, cushion ?? pocket);
        float hit = start + Math.Clamp(0.38f * Vector2.Distance(Cue.End, contact), 0.14f, 0.6f) / speed;
        Aim ??= contact;
        Cue.RestsUntil(start).At(contact, hit);
        if (after is { } offset)
            Cue.By(offset, hit + 0.55f / speed);

        ball.RestsUntil(hit);
        if (cushion is { } rebound)
            ball.At(rebound, hit + 0.4f * Vector2.Distance(from, rebound) / speed);
        float distance = Vector2.Distance(ball.End, pocket);
        float roll = cushion == null ? Math.Clamp(0.45f * distance, 0.18f, 0.7f) : 0.42f * distance;
        return ball.Drops(pocket, ball.LastTime + roll / speed).LastTime;
    }

    /// <summary>Shows a caption from a time on, in place of the one before.</summary>
    public void Say(string text, float from = 0) => _captions.Add((from, text));

    public string Caption(float time)
    {
        string caption = "";
        foreach (var (from, text) in _captions)
        {
            if (time >= from)
                caption = text;
        }
        return caption;
    }
}
