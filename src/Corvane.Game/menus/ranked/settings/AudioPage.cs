/*
 * Ties the sound switch and the volume sliders to the settings in P. The switch and the main
 * volume also reach Sfx and Audio at once. Sliders run from 0 to 1, and 0.25 reads as 25%.
 */
namespace Corvane.Game;

/// <summary>The settings of sound and its three volumes.</summary>
sealed class AudioPage : SettingsPage
{
    public AudioPage(Element area) : base(area)
    {
        Toggle(Row(0, "si_sound", "sound"), () => P.sound, on => Sfx.Enabled = P.sound = on);
        SliderRow(Row(90, "si_sound", "volume"), 0, 1, () => P.volume, value => Audio.Volume = P.volume = value, Percent);
        SliderRow(Row(180, "si_music", "musicVol"), 0, 1, () => P.musicVol, value => P.musicVol = value, Percent);
        SliderRow(Row(270, "si_music", "ambVol"), 0, 1, () => P.ambVol, value => P.ambVol = value, Percent);
    }

    static string Percent(float share) => Maths.Round(100 * share) + "%";
}
