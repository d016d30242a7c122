/*
 * Lays out one row of the top list inside an element that the caller has made and placed. Fill
 * first has the ground made by OnKit or Painted, depending on whether the art kit has a top_row
 * piece; both return the Text of the place number, so that Fill can give it the same stroke. The
 * avatar, name, level and points then go to positions that are the same for either ground.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Builds one player's row of the top list, on the art kit's plate or painted.</summary>
static class TopRow
{
    const float RingHole = 48;

    static readonly Color[] MedalInks = UiKit.Hexes("#ffd45a", "#dfe6f2", "#e8a06a");
    static readonly Color[] Stripes = [new(0.06f, 0.04f, 0.14f, 0.85f), new(0.09f, 0.06f, 0.2f, 0.85f)];
    static readonly Color OwnGround = new(0.3f, 0.19f, 0.04f, 0.92f);

    public static void Fill(Element row, TopEntry entry, int place, bool own)
    {
        UiKit.Stroke(Kit3.Has("top_row") ? OnKit(row, place, own) : Painted(row, place, own), Palette.Shadow(0.6f), 2);
        Avatar(row.In("avatar", 96, 7, 50, 50), entry);
        var name = row.In("name", 160, 0, 620, 64).Label(entry.name, Loc.Display, 28, own ? Palette.Gold : Color.White, Align.MiddleLeft);
        UiKit.Stroke(name, Palette.Shadow(0.55f), 2);
        row.In("level", 800, 0, 140, 64).Label(Loc.T("level", entry.level), Loc.Body, 20, Palette.Muted, bold: true);
        Skin.GoldNumber(row.In("rp", 950, 0, 210, 64).Label(Loc.T("rkRp", entry.rp), Loc.Display, 28, Color.White, Align.MiddleRight));
    }

    /// <summary>Like <see cref="Painted"/>, makes the row's ground and returns the number of its place.</summary>
    static Text OnKit(Element row, int place, bool own)
    {
        // Places count from 1, so the three inks give medals to places 1 to 3; place 4 gets the
        // plain badge and the smaller sizes.
        bool medal = place <= MedalInks.Length;
        Kit3.Plate(row, own ? "top_row_me" : "top_row", Loc.Rtl);
        // When At yields null, the number goes into the same box as on a painted row.
        var holder = Kit3.At(row, Kit3.Spot.Socket, "place", grow: medal ? 1.75f : 1.45f) ?? PlaceBox(row);
        UiKit.Stretch(Kit3.Icon(holder, "medal", medal ? "medal_" + place : "place_badge").Element);
        int size = medal ? 24 : 22;
        var number = holder.Label(Loc.Num(place), Art.Display, size, Color.White).FitText(10, size);
        number.Element.SetInsets(0, medal ? 6 : 0, 0, 0);
        return number;
    }

    static Text Painted(Element row, int place, bool own)
    {
        bool medal = place <= MedalInks.Length;
        row.Fill(16, own ? OwnGround : Stripes[place % 2]);
        if (own)
            row.Outline(16, Palette.Gold, 2);
        // The ink is read only for a medal place: place 3 takes MedalInks[2].
        return PlaceBox(row).Label(Loc.Num(place), Art.Display, medal ? 34 : 28, medal ? MedalInks[place - 1] : Color.White);
    }

    static Element PlaceBox(Element row) => row.In("place", 12, 0, 70, 64);

    static void Avatar(Element box, TopEntry entry)
    {
        box.Within("mask").MaskedBy(UiKit.Circle()).Cover("img", CampaignArt.Avatar(entry.avatar), Color.White);
        // A frame named in the entry goes before the kit's ring; with neither, the avatar stays
        // bare.
        if (!string.IsNullOrEmpty(entry.frame))
            RankArt.FrameOverlay(box, entry.frame, inset: 5);
        else if (Kit3.Get("rank_ring") is { Hole: not null } ring)
            Medal.Fit(UiKit.Img(box, "ring", null, Color.White), ring, RingHole);
    }
}
