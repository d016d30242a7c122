/*
 * Draws the switch to the elite road and passes presses to the toggle it was given. It keeps no
 * state of its own: Show is told whether to offer the switch and which way it stands.
 */
namespace Corvane.Game;

/// <summary>The switch between the normal and the elite road.</summary>
sealed class EliteButton
{
    const int EliteEmblem = 8;

    static readonly Color Off = new(0.04f, 0.02f, 0.1f, 0.86f), On = UiKit.Hex("#7a3cc2");

    readonly Element _button;
    readonly Image _ground;

    public EliteButton(Element button, Action toggle)
    {
        _button = button;
        var plate = Kit3.Plate(button, "elite_off", Loc.Rtl, raycast: true);
        // The kit's plate if it has one, else a filled shape that Show can recolour.
        _ground = plate ?? button.Fill(26, Off, raycast: true);

        var face = button.OnZone(Kit3.Spot.Face, "face");
        // Stays 0 without an emblem, so the label then starts at 10. With one on the plain fill,
        // the side is 1.08 * 56 = 60.48 and the label starts at 70.48.
        float side = 0;
        if ((Kit3.S("i_elite") ?? CampaignArt.Emblem(EliteEmblem)) is { } emblem)
        {
            side = 1.08f * (plate != null ? face.Height : 56);
            face.In("emblem", 6, (face.Height - side) / 2, side, side).Pictured("img", emblem);
        }
        face.Between("label", side + 10, 10).Lettered(Skin.Upper(Loc.T("campElite")), 28, 14, 1);
        button.OnPress(toggle);
    }

    public void Show(bool offered, bool on)
    {
        _button.Active = offered;
        // With art for the lit state the plate is swapped; otherwise the colour alone tells on
        // from off.
        if (Kit3.Has("elite_on"))
            Kit3.Swap(_button, on ? "elite_on" : "elite_off");
        else
            _ground.Color = on ? On : Off;
    }
}
