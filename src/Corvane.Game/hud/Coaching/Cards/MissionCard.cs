/*
 * Lays out the mission card from top to bottom: one row for each mission, then the demonstration
 * on the left and the advice on the right, with the buttons at a fixed height. Briefing.DemoSpec
 * picks the mission that both demonstration and advice are about. If SpinLesson has a lesson for
 * its kind, the advice shrinks to make room for a spin pad and its steps.
 */
using static Corvane.Game.CardKit;

namespace Corvane.Game;

/// <summary>The card that lists a frame's missions, demonstrates the main one and tells how to play it.</summary>
static class MissionCard
{
    /// <summary>The column of advice, right of the demonstration.</summary>
    const float AdviceX = 690, AdviceWidth = 490;

    /// <summary>Without <paramref name="rules"/> there is no button for them.</summary>
    public static void Build(Element root, string title, MissionSpec[] frame, Action play, Action? rules)
    {
        var window = Window(root, 1240, 720, title, titleY: 22);
        foreach (var (i, mission) in frame.Index())
            Row(Box(window, "mission", 70, 92 + 50 * i, 1100, 44), mission);

        // Everything below follows the number of rows: two missions sit at 92 and 142, and the
        // rest starts from 210.
        float top = 110 + 50 * frame.Length;
        var shown = Briefing.DemoSpec(frame);
        var demo = MissionDemo.Create(Box(window, "demoBox", 50, top + 30, 600, 340), 0, 0, 580);
        demo.Play(shown);

        var spin = shown == null ? null : SpinLesson.Of(shown.Kind);
        Heading(Box(window, "howHead", AdviceX, top, AdviceWidth, 34), Skin.Upper(Loc.T("brHow")), 26, Briefing.GoldInk);
        // The text key holds the numeric value of the kind, so renumbering MissionKind would pair
        // missions with the wrong advice.
        string how = shown == null ? "" : Loc.T("how" + (int)shown.Kind, shown.N);
        // With a spin lesson the advice gets half the height and smaller letters, and the line for
        // a constraint moves up to 196, where its 30 units end just above the pad at 228.
        var (size, height, alsoY) = spin == null ? (23, 300, 320) : (20, 150, 196);
        Words(Box(window, "how", AdviceX, top + 42, AdviceWidth, height), how, size, Briefing.Ink).LineSpacing = 1.08f;
        // The mission on show can itself be a constraint when the frame has nothing else, and is
        // then not repeated here.
        foreach (var also in frame.Where(mission => mission.IsConstraint && mission != shown))
            Words(Box(window, "also", AdviceX, top + alsoY, AdviceWidth, 30), Loc.T("brAlso", Loc.Mission(also)), 20, Briefing.GoldInk);

        if (spin != null)
        {
            SpinPadDemo.Build(Box(window, "pad", AdviceX, top + 228, 150, 150), 150, spin.Kind, demo);
            Words(Box(window, "steps", 856, top + 224, 324, 170), Loc.T(spin.StepsKey), 19, Briefing.Ink).LineSpacing = 1.06f;
        }

        Skin.Button(Box(window, "play", 450, 604, 340, 88), Skin.B.Gold, Loc.T("campPlay"), play, 36);
        if (rules != null)
            Skin.Button(Box(window, "rules", 60, 616, 220, 66), Skin.B.Navy, Loc.T("brRules"), rules, 24);
    }

    static void Row(Element row, MissionSpec mission)
    {
        var icon = CampaignArt.MissionIcon(mission.Kind);
        if (icon != null)
            Picture(row, "icon", icon, 0, -2, 48);
        // Without an icon the text starts at the row's edge and gains the width; otherwise 58
        // leaves a gap of 10 after the picture.
        float x = icon == null ? 0 : 58;
        Kit3.OneLine(Heading(Box(row, "t", x, 0, row.Width - x, row.Height), Loc.Mission(mission), 30, Briefing.Ink), 30, 16);
    }
}
