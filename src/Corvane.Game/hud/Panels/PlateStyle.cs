namespace Corvane.Game;

/// <summary>The art of one seat's name plate and where things lie on it: the venue's own, or else the theme's.</summary>
/// <param name="SocketX">Fractions of the width, left to right.</param>
/// <param name="SocketY">A fraction of the height, from the top.</param>
/// <param name="SocketSize">A fraction of the width.</param>
/// <param name="NameBox">x0, y0, x1 and y1 in fractions from the bottom left.</param>
/// <param name="ScoreBox">In the same form, as for seat 0.</param>
sealed record PlateStyle(Sprite? Art, float Aspect, float[] SocketX, float SocketY, float SocketSize, float[] NameBox, float[] ScoreBox)
{
    const float UsualAspect = 923 / 199f;
    const float ScoreStart = 0.64f;

    static readonly float[] OrnellSockX = [0.1225f, 0.2464f, 0.3729f, 0.5058f, 0.6269f, 0.7463f, 0.8711f];

    public static PlateStyle Of(TopBars.Def? top, int seat) => top == null ? OfTheme(seat) : OfVenue(top, seat);

    static PlateStyle OfTheme(int seat)
    {
        var blue = Skin.S("hud_plate_blue");
        float[] sockets = UiTheme.Layout("hud.sockX", OrnellSockX)[..BallTray.Sockets];
        return new PlateStyle(
            seat == 0 ? blue : Skin.S("hud_plate_pink"),
            AspectOf(blue),
            seat == 0 ? sockets : [.. Enumerable.Reverse(sockets).Select(x => 1 - x)],
            UiTheme.Value("hud.sockY", 0.7f),
            UiTheme.Value("hud.sockD", 0.066f),
            UiTheme.Layout("hud.name", [0.06f, 0.52f, 0.94f, 0.93f]),
            UiTheme.Layout("hud.score", [ScoreStart, 0.46f, 0.94f, 0.97f]));
    }

    static PlateStyle OfVenue(TopBars.Def top, int seat)
    {
        var art = TopBars.Plate(top, seat);
        float[] name = top.Name(seat);
        return new PlateStyle(art, AspectOf(art), top.SockX(seat), top.SockY(seat), top.SockD(seat), name, [ScoreStart, .. name[1..]]);
    }

    static float AspectOf(Sprite? art) => art?.Width / art?.Height ?? UsualAspect;
}
