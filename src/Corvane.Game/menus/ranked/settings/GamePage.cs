/*
 * Ties the controls for aiming, the power side and vibration to the settings in P, each through a
 * getter and a setter. The guide line also changes G.ShowGuide, so the table follows at once.
 */
using System.Globalization;

namespace Corvane.Game;

/// <summary>The settings of aiming and shooting, and the way to see the guides again.</summary>
sealed class GamePage : SettingsPage
{
    public GamePage(Element area) : base(area)
    {
        Toggle(Row(0, "si_aim", "guideline"), () => P.guide, on => G.ShowGuide = P.guide = on);
        SliderRow(Row(90, "si_sens", "aimSens"), 0.4f, 2, () => P.aimSens, value => P.aimSens = value, Times);
        Choice(
            Row(180, "si_hand", "powerSide"),
            new Option("left", () => !P.leftHanded, () => P.leftHanded = false),
            new Option("right", () => P.leftHanded, () => P.leftHanded = true));
        Toggle(Row(270, "si_vibe", "vibration"), () => P.vibration, SetVibration);
        Row(360, "si_info", "guideRow").In("button", 638, 4, 240, 56)
            .Btn(Loc.T("guideAgain"), Menus.Style.Panel, WithSound(Menus.ReplayGuides), 18);
        PageNote(456, 84, "gameNote");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot in any language: 2 reads as "2.0x".
    /// </summary>
    static string Times(float factor) => factor.ToString("0.0", CultureInfo.InvariantCulture) + "x";

    static void SetVibration(bool on)
    {
        P.vibration = on;
        // Switching on gives a buzz to feel; switching off stays still.
        if (on)
            Haptics.Buzz(force: true);
    }
}
