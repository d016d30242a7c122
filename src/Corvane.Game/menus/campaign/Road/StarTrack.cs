/*
 * The constructor places a marker and a chest picture for each entry of Campaign.StarChests, at
 * the point of the bar where its star need falls. Show then fills the bar and tints the chests,
 * relying on that same order for the pictures and for the bits of granted.
 */
namespace Corvane.Game;

/// <summary>The bar under the road that measures the player's stars against the star chests.</summary>
sealed class StarTrack
{
    const float BarX = 40, BarWidth = 1200;

    static readonly Color Granted = Color.White.WithAlpha(0.55f), OutOfReach = new(0.6f, 0.6f, 0.7f, 0.9f);

    readonly Kit3.Bar _bar;
    readonly Image[] _chests;

    public StarTrack(Element box)
    {
        _bar = Kit3.MakeBar(box.In("bar", BarX, 54, BarWidth, 38, mirror: false), "star_track", "star_fill");
        _chests = Array.ConvertAll(Campaign.StarChests, chest => BuildChest(box, chest.Stars, chest.Chest));
    }

    /// <param name="granted">A bit for each chest.</param>
    public void Show(int stars, int granted)
    {
        // The cast matters, as a division of whole numbers would give 0 until the bar is full.
        _bar.SetValue(stars / (float)CampaignProgress.MostStars);
        // With granted = 5, chests 0 and 2 are faded whatever the stars. Full white is left for a
        // chest whose stars are reached but whose bit is not set.
        foreach (var (i, chest) in _chests.Index())
            chest.Color = (granted >> i & 1) != 0 ? Granted : Campaign.StarChests[i].Stars > stars ? OutOfReach : Color.White;
    }

    static Image BuildChest(Element box, int stars, int tier)
    {
        // Uses the bar's own scale, so half of all stars lands at 40 + 600 = 640.
        float x = BarX + stars * BarWidth / CampaignProgress.MostStars;
        box.In("marker", x - 19, 50, 38, 44, mirror: false).Pictured("img", Kit3.S("track_marker"));
        box.In("need", x - 50, 94, 100, 26, mirror: false).Label($"{stars} ★", Loc.Body, 20, Palette.Gold, bold: true).Edged(0.6f);
        string art = tier switch
        {
            Economy.ChestLegend => "chest_legend",
            Economy.ChestMagic => "chest_magic",
            _ => "chest_gold",
        };
        return box.In("chest" + stars, x - 46, -14, 92, 80, mirror: false).Pictured("img", Skin.S(art));
    }
}
