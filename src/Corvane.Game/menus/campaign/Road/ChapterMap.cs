namespace Corvane.Game;

/// <summary>Builds one chapter's stretch of the road: its map and its label.</summary>
static class ChapterMap
{
    public const float Width = 930, Height = 620;

    /// <summary>The pixels in which the road's points are given.</summary>
    static readonly Vector2 ArtSize = new(1536, 1024);

    public static Element Build(Element road, int chapter)
    {
        // Chapters count from 1 and lie side by side: chapter 1 starts at 0, chapter 2 at 930. The
        // colour tables and emblems count from 0, hence the chapter - 1 elsewhere.
        var panel = road.In("chapter" + chapter, (chapter - 1) * Width, 0, Width, Height, mirror: false);
        var ground = panel.Cover("map", CampaignArt.Map(chapter), Color.White);
        // Only a chapter without a map picture gets the gradient and the drawn road.
        if (ground.Sprite == null)
        {
            UiGradient.On(ground, CampaignArt.ChapterTop[chapter - 1], CampaignArt.ChapterBottom[chapter - 1]);
            DrawRoad(panel);
        }

        string number = Skin.Upper(Loc.T("campChapter", chapter)), name = Loc.T("campCh" + chapter);
        float bannerHeight = Maths.Round(540 / Kit3.Aspect("chapter_banner"));
        if (Kit3.Has("chapter_banner"))
            BuildBanner(panel.In("label", 12, 8, 540, bannerHeight, mirror: false), chapter, number, name);
        else
            BuildPlate(panel.In("label", 18, 14, 500, 84, mirror: false), chapter, number, name);
        return panel;
    }

    /// <summary>Turns fractions of the map from its top left into units from the panel's centre, y up.</summary>
    public static Vector2 Point(Vector2 fractions) => new(Width * (fractions.X - 0.5f), Height * (0.5f - fractions.Y));

    static void DrawRoad(Element panel)
    {
        // Pixels become fractions first: (768, 512) is half of each side, so it lands on the
        // panel's centre, (0, 0).
        var points = Array.ConvertAll(CampaignArt.Road, pixel => Point(pixel / ArtSize));
        // Pairing the points with the same list moved on by one gives each stretch its two ends,
        // so n points make n - 1 bars.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            Vector2 middle = (from + to) / 2, way = to - from;
            // The extra 20 units carry each bar 10 past both ends, so that neighbours overlap at
            // the bends and leave no gap.
            var bar = panel.Centred("path", middle.X, middle.Y, way.Length() + 20, 34);
            bar.Fill(10, new Color(1, 0.92f, 0.7f, 0.28f));
            // Point has already turned y upwards, so the angle needs no change of sign.
            bar.Angle = MathF.Atan2(way.Y, way.X) * Maths.ToDegrees;
        }
    }

    static void BuildBanner(Element label, int chapter, string number, string name)
    {
        Kit3.Plate(label, "chapter_banner");
        // Where the art has no socket, the label goes without its emblem.
        Kit3.At(label, Kit3.Spot.Socket, "seal", 1.04f)?.Pictured("emblem", CampaignArt.Emblem(chapter - 1));
        Kit3.OneLine(label.OnZone(Kit3.Spot.Strip, "number").Within("t", 10, 1).Label(number, Loc.Display, 20, Kit3.StripInk), 20, 10);
        label.OnZone(Kit3.Spot.Face, "name").Within("t", 14, 2).Lettered(name, 34, 16, 1, Align.MiddleLeft);
    }

    static void BuildPlate(Element label, int chapter, string number, string name)
    {
        Kit3.Plate(label, "chapter_plate");
        Kit3.At(label, Kit3.Spot.Socket, "seal", 1.14f)?.Pictured("emblem", CampaignArt.Emblem(chapter - 1));
        var room = Kit3.Room(label, 6);
        // The two tiers overlap slightly, from 0.54 to 0.56 of the height, which gives both lines
        // a little more room.
        room.Tier("number", 0.54f, 1).BoldLine(number, 16, 10, CampaignArt.ChapterAccent[chapter - 1]).Edged(0.75f);
        room.Tier("name", 0, 0.56f).Lettered(name, 27, 14, 1, Align.MiddleLeft);
    }
}
