namespace Corvane.Game;

/// <summary>Fits the kit's medal frames around a boss's face.</summary>
static class Medal
{
    static readonly Rect UsualHole = new(0.22f, 0.22f, 0.56f, 0.56f);

    /// <summary>Shows a piece at the size at which its hole is so wide, with the hole on the parent's centre.</summary>
    public static void Fit(Image medal, Kit3.Piece piece, float holeWidth)
    {
        var hole = piece.Hole ?? UsualHole;
        var size = piece.Size * (holeWidth / hole.Width / piece.Size.X);
        medal.Sprite = piece.Sprite;
        medal.Mode = ImageMode.Simple;
        medal.KeepAspect = false;
        UiKit.Center(medal.Element, (0.5f - hole.Center.X) * size.X, (hole.Center.Y - 0.5f) * size.Y, size.X, size.Y);
    }
}
