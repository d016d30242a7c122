/*
 * Builds a boss set's picture in layers, from back to front: the place with its table, or a
 * portrait of the boss when the place is unknown, then the cue if it has a picture, and last the
 * veil. The veil must come last to darken all the rest.
 */
namespace Corvane.Game;

/// <summary>The picture on a boss set's card: the place and the cue, veiled until the set is won.</summary>
static class BossSetPicture
{
    public static void Draw(Element window, Boss boss, bool locked)
    {
        if (Cosmetics.Scenery(boss.SetId) is { } place)
            SetPicture.Draw(window, Look.Of(place), 0.4f);
        else
            AddPortrait(window, boss);

        if (CuePicture.Exists(boss.SetId))
        {
            CuePicture.Band(window).SetAnchors(0, 0, 1, 0.3f).SetInsets(-30, -30, -30, 0);
            CuePicture.Strip(window, boss.SetId, 10, window.Height - 30, window.Width - 20);
        }

        if (locked)
            AddVeil(window, boss);
    }

    /// <summary>Stands in for a place that has no picture.</summary>
    static void AddPortrait(Element window, Boss boss)
    {
        var scene = SetPicture.Cover(window, CampaignArt.Stage(boss.Chapter), 0.3f);
        if (scene.Sprite == null)
        {
            UiKit.Stretch(scene.Element);
            // Chapters count from 1 and the colour arrays from 0, so chapter 1 reads entry 0.
            UiGradient.On(scene, CampaignArt.ChapterTop[boss.Chapter - 1], CampaignArt.ChapterBottom[boss.Chapter - 1]);
        }

        var figure = UiKit.Img(window, "boss", CampaignArt.Pose(boss.Number, "intro") ?? CampaignArt.Card(boss.Number), Color.White);
        figure.KeepAspect = true;
        // An image without a sprite is painted as a plain rectangle, as the veil is, so a figure
        // with no art is switched off.
        figure.Enabled = figure.Sprite != null;
        UiKit.Stretch(figure.Element).SetInsets(8, 4, 8, 6);
    }

    static void AddVeil(Element window, Boss boss)
    {
        window.Cover("veil", null, new Color(0.02f, 0.01f, 0.06f, 0.74f));
        UiKit.Center(Skin.Img(window, "lock", "ic_lock").Element, 0, 0, 84, 84).SetAnchor(0.5f, 0.58f);

        var box = UiKit.Rect("beat", window).SetAnchors(0, 0.2f, 1, 0.4f).SetInsets(8, 0, 8, 0);
        var demand = box.Label(Loc.T("campNeedBoss", boss.Name), Loc.Display, 26, Color.White);
        if (ToonCard.InUse)
            Skin.ToonLetters(demand, 1.8f, 2.4f);
        else
            UiKit.Stroke(demand, Palette.Shadow(0.8f), 2);
        Kit3.OneLine(demand, 26, 14);
    }
}
