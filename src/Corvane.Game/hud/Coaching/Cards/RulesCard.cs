/*
 * Builds a window with a title, a subtitle, rows that each pair ball pictures with a rule text,
 * and a button wired to the caller's finish action. Build asks Contents for the game's key prefix
 * and ball ids, then hands each row's ids to Balls. A row's index picks its position, its text key
 * (row 0 of nine-ball reads "r91") and whether its ball is crossed out, so the order of rows in
 * Contents must match the texts.
 */
using static Corvane.Game.CardKit;

namespace Corvane.Game;

/// <summary>The card that tells a game's rules in four rows of balls and text.</summary>
static class RulesCard
{
    const float RowHeight = 104;

    /// <summary>By the number of balls in the row − 1.</summary>
    static readonly float[] BallSizes = [70, 56, 46];

    public static void Build(Element root, GameType game, Action finish)
    {
        var (prefix, rows) = Contents(game);
        var window = Window(root, 1120, 700, Skin.Upper(Loc.T(prefix + "Title")), titleY: 26);
        Words(Box(window, "sub", 60, 96, 1000, 32), Loc.T(prefix + "Sub"), 22, Briefing.GoldInk, Align.MiddleCenter);
        foreach (var (j, balls) in rows.Index())
        {
            var row = Box(window, "row" + j, 60, 140 + 110 * j, 1000, RowHeight);
            var shade = UiTheme.IsOrnell ? new Color(0.03f, 0.02f, 0.09f, 0.45f) : new Color(0.08f, 0.13f, 0.3f, 0.08f);
            UiKit.Stretch(UiKit.Img(row, "plate", UiKit.Rounded(22), shade).Element);
            // The cross goes by row index, not by ball: the last row in each game, and in
            // eight-ball the third as well.
            Balls(row, balls, snooker: game == GameType.Snooker, forbidden: j == 3 || (j == 2 && game == GameType.EightBall));
            Words(Box(row, "t", 150, 10, 830, 84), Loc.T(prefix + (j + 1)), 22, Briefing.Ink, Align.MiddleLeft);
        }
        Skin.Button(Box(window, "ok", 410, 588, 300, 84), Skin.B.Gold, Loc.T("brGotIt"), finish, 32);
    }

    /// <summary>The prefix of a game's text keys, and the ball ids of each row.</summary>
    static (string Prefix, int[][] Rows) Contents(GameType game) => game switch
    {
        GameType.NineBall => ("r9", [[1], [3, 5], [9], [0]]),
        GameType.Snooker => ("rS", [[1], [16, 19, 21], [16, 17, 18], [0]]),
        _ => ("r8", [[3, 11], [8], [0], [8]]),
    };

    static void Balls(Element row, int[] ids, bool snooker, bool forbidden)
    {
        // A row needs one to three ids, or this index falls outside the table.
        float size = BallSizes[ids.Length - 1];
        foreach (var (i, id) in ids.Index())
            Picture(row, "ball" + i, Art.BallIcon(id, snooker), 24 + 0.78f * size * i, (RowHeight - size) / 2, size);
        if (!forbidden)
            return;
        var cross = Heading(Box(row, "cross", size + 6, 8, 30, 30), "X", 30, UiKit.Hex("#ff4a4a"), Align.MiddleCenter);
        UiKit.Stroke(cross, Color.Black.WithAlpha(0.6f), 2);
    }
}
