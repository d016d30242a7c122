/*
 * Show throws the old cells away and builds one for each chapter, drawn with the kit's socket art
 * or, without it, with plain circles.
 */
namespace Corvane.Game;

/// <summary>The chapter seals in their sockets, lit as far as the player holds them.</summary>
sealed class SealRow(Element row)
{
    public const int Count = Campaign.Chapters;

    static readonly Color Unlit = new(0.25f, 0.22f, 0.3f, 0.6f);

    public void Show(int held)
    {
        row.DestroyChildren();
        for (int i = 0; i < Count; i++)
            Cell(row.In("seal" + i, 66 * i + 2, 2, 62, 62), i, lit: i < held);
    }

    static void Cell(Element cell, int index, bool lit)
    {
        var emblem = CampaignArt.Emblem(index);
        bool socketArt = Kit3.Has("seal_socket");
        if (socketArt)
        {
            Kit3.Icon(cell, "socket", lit ? "seal_lit" : "seal_socket").Element.Size = new Vector2(lit ? 72 : 66);
        }
        else
        {
            // The emblem normally tells a lit cell from an unlit one. Where it is missing, the
            // chapter's accent colour fills the disc instead.
            cell.Cover("socket", UiKit.Circle(), lit && emblem == null ? CampaignArt.ChapterAccent[index] : Palette.Shadow(0.55f));
            cell.Cover("ring", UiKit.Circle(4), new Color(1, 0.82f, 0.4f, 0.8f));
        }
        // An unlit cell shows a dimmed emblem only in a drawn socket; the kit's socket is left
        // empty.
        if (emblem != null && (lit || !socketArt))
            cell.Cover("emblem", emblem, lit ? Color.White : Unlit, inset: 9).KeepAspect = true;
    }
}
