/*
 * Draws each piece of the art kit in both themes, decodes the picture and holds it against the
 * zones and borders that its entry declares. Faults yields a message for each broken rule and the
 * test joins them, so one run reports them all.
 */
using Corvane.Assets.Skins;
using SkiaSharp;

namespace Corvane.Assets.Tests;

/// <summary>The art kit's pictures against what their entries promise.</summary>
public sealed class ArtKitTests
{
    /// <summary>The game puts a picture behind these, not over them.</summary>
    static readonly string[] SeeThrough =
        ["medal", "medal_next", "medal_champ", "portrait_frame", "bp_portrait", "profile_plate", "pass_band", "rank_ring"];

    [Fact]
    public void PicturesAgreeWithTheirEntries()
    {
        var faults =
            from theme in Theme.Both.AsParallel()
            from of in ArtKit.Of(theme)
            from fault in Faults(of.Piece, theme)
            select $"{theme.Prefix}{of.Piece.Name}: {fault}";
        // Comparing with the empty string makes a failure print the messages themselves.
        Assert.Equal("", string.Join('\n', faults));
    }

    static IEnumerable<string> Faults(KitPiece piece, Theme theme)
    {
        using var picture = SKBitmap.Decode(piece.Job(theme).Make().Single().Bytes);
        // Entries measure in units of their own: a piece 100 wide drawn 200 pixels wide gives 2,
        // so a zone centred on 30 is read at pixel 60.
        float density = picture.Width / (float)piece.Width;
        SKColor Middle(SKRect zone) => picture.GetPixel((int)(zone.MidX * density), (int)(zone.MidY * density));

        var whole = SKRect.Create(piece.Width, piece.Height);
        SKRect[] zones = [piece.Socket, piece.Hole, piece.Groove, piece.Box, piece.Face, piece.Head, piece.Strip];
        if (!zones.All(whole.Contains))
            yield return "a zone leaves the picture";
        // Rims count twice, for top and bottom: 20 on a height of 40 already fails.
        if (piece.Caps.Left + piece.Caps.Right >= piece.Width || piece.Rims * 2 >= piece.Height)
            yield return "the borders leave nothing to stretch";
        if (piece.Caps.Left > 0 && piece.Socket.Right > piece.Caps.Left)
            yield return "the socket would stretch";
        // A listed piece without a hole fails too.
        if (SeeThrough.Contains(piece.Name) && (piece.Hole.IsEmpty || Middle(piece.Hole).Alpha > 0))
            yield return "the hole is painted over";
        // The frame card's strip is the one that carries white text.
        if (!piece.Strip.IsEmpty && piece.Name != "bp_frame" && ((Colour)Middle(piece.Strip)).Lightness() < 0.7f)
            yield return "the strip is too dark for its ink";
    }
}
