/*
 * Lists the rules of ranked play in a window, one dotted row for each text from rkRule1 to
 * rkRule7. Its button calls the inherited OnBack, so closing the window leads to the hub.
 */
namespace Corvane.Game;

/// <summary>The rules of ranked play, in one window.</summary>
sealed class RankRulesScreen() : HubPage("RankRules")
{
    /// <summary>
    /// Must agree with the numbered texts and the window's room: row 7 ends at 516 and the button
    /// starts at 528, so an eighth row would run into it.
    /// </summary>
    const int Rules = 7;

    protected override void Build()
    {
        var window = Root.Dim().Box("window", 0.5f, -490, 120, 980, 640);
        window.Glow(new Color(0.55f, 0.3f, 1, 0.3f), 0, 0, 1372, 960);
        var inks = HubPanel.Dress(window, "boss_window", raycast: true);
        Skin.GoldTitle(window.In("title", 30, 26, 920, 66).Label(Skin.Upper(Loc.T("rkRulesTitle")), Loc.Display, 48, Color.White), 3, 4);
        UiKit.Place(Kit3.Icon(window, "divider", "divider").Element, 260, 86, 460, 34);

        for (int i = 1; i <= Rules; i++)
        {
            var row = window.In("rule" + i, 56, 61 + 57 * i, 868, 56);
            row.In("dot", 0, 21, 14, 14).Add(new Image { Sprite = UiKit.Circle(), Color = inks.Gold });
            row.Between("t", 30, 0).Label(Loc.T("rkRule" + i), Loc.Body, 21, inks.Ink, Align.MiddleLeft, bold: true).FitText(13, 21);
        }
        Skin.Button(window.In("ok", 340, 528, 300, 80), Skin.B.Green, Loc.T("rkGotIt"), OnBack, 30);
    }
}
