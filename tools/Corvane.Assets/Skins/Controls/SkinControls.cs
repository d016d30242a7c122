/*
 * Lists the jobs for the controls of both themes. Jobs runs through the themes and yields the
 * stretching sprites, the fixed pictures of Unsliced, the two switches and the bare spin ball for
 * each. The cartoon theme then gets its pressed buttons and a theme file built from the same
 * sprite lists. Paint delegates are only handed over here, and draw when a job calls them.
 */
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The buttons, panels, windows, frames and HUD furniture of both themes, and the cartoon theme's file.</summary>
sealed class SkinControls() : PaintedFamily("Skins/Controls", "Skins/Props", "Skins/Style")
{
    /// <summary>
    /// Each size is the space that its painter's fixed coordinates assume, so neither can change
    /// alone. Both painters of frame_laurel, for instance, centre their ring on 166, 196 within 340
    /// by 366.
    /// </summary>
    static readonly (string Name, int Width, int Height, Action<Painter> Paint)[] Unsliced =
    [
        ("badge_blue", 70, 82, p => Portraits.LevelBadge(p, Blue)),
        ("badge_pink", 70, 82, p => Portraits.LevelBadge(p, Pink)),
        ("badge_purple", 70, 82, p => Portraits.LevelBadge(p, Purple)),
        ("frame2_blue", 200, 190, p => Portraits.Frame(p, Blue)),
        ("frame2_pink", 200, 190, p => Portraits.Frame(p, Pink)),
        ("frame2_blue_m", 200, 190, Portraits.FrameMask),
        ("frame2_pink_m", 200, 190, Portraits.FrameMask),
        ("frame_laurel", 340, 366, p => p.Cutout(p.IsToon ? Portraits.Wreath : Cartouche.Paint)),
        ("prof_plate", 540, 154, Portraits.ProfilePlate),
        ("tile_frame", 72, 72, p => Portraits.Tile(p, chosen: false)),
        ("tile_frame_on", 82, 82, p => Portraits.Tile(p, chosen: true)),
        ("hud_plate_blue", HudSprites.PlateWidth, HudSprites.PlateHeight, p => HudSprites.Plate(p, Blue, mirrored: false)),
        ("hud_plate_pink", HudSprites.PlateWidth, HudSprites.PlateHeight, p => HudSprites.Plate(p, Pink, mirrored: true)),
        ("hud_prize", 196, 110, HudSprites.Prize),
        ("pot_box", 300, 110, HudSprites.Pot),
        ("power_frame", 64, 560, HudSprites.PowerFrame),
        ("power_fill", 20, 501, HudSprites.PowerFill),
        ("power_knob", 72, 30, HudSprites.PowerKnob),
        ("tube", 72, 652, HudSprites.Tube),
        ("spin_ball", 100, 100, p => HudSprites.SpinBall(p, framed: true)),
        ("pause_window", 616, 760, Windows.Pause),
        ("set_banner", 671, 148, Windows.SettingsBanner),
        ("slider_knob", 52, 52, p => p.Button(new SKRect(5, 4, 47, 47), 21, p.IsToon ? Paper : Gold, 4)),
        ("xp_track", 300, 37, p => p.Well(Shape.Rect(3, 3, 294, 31, 15.5f))),
        ("xp_fill", 300, 37, p => p.Button(new SKRect(4, 4, 296, 33), 14.5f, p.IsToon ? Green : Sky, 3)),
    ];

    public override IEnumerable<Job> Jobs()
    {
        foreach (var theme in Theme.Both)
        {
            foreach (var sprite in SlicedSprites.All)
                yield return sprite.Job(theme);
            foreach (var (name, width, height, paint) in Unsliced)
                yield return theme.Picture($"UI2/{name}", width, height, paint);
            // A switch is shown at a fixed share of its size in pixels.
            yield return theme.Picture("UI2/toggle_on", 150, 74, p => Switch(p, on: true), scale: 1);
            yield return theme.Picture("UI2/toggle_off", 150, 74, p => Switch(p, on: false), scale: 1);
            // This unframed ball shares its name with the framed one in Unsliced, and only the
            // folder, UI against UI2, keeps their paths apart.
            yield return theme.Picture("UI/spin_ball", 100, 100, p => HudSprites.SpinBall(p, framed: false), scale: 6);
        }
        foreach (var sprite in SlicedSprites.Pressed)
            yield return sprite.Job(Theme.Toon);
        // The file has to cover the same sprites as the cartoon jobs above, so a new sliced list
        // belongs in both places.
        yield return Job.Json(Theme.Toon.Prefix + "theme", () => ThemeFile.Content([.. SlicedSprites.All, .. SlicedSprites.Pressed]));
    }

    static void Switch(Painter p, bool on)
    {
        p.Weight = 4;
        p.Well(Shape.Rect(8, 11, 134, 52, 26), on ? p[Green] : p.IsToon ? "#8496c4" : p[Night]);
        // The mark goes on the side that the knob leaves free: at 26 when the knob spans 82 to
        // 144, and at 90 when it spans 6 to 68.
        p.Canvas.Fill((on ? Symbols.Tick : Symbols.Cross).Scaled(0.34f, 0.34f).Moved(on ? 26 : 90, 21), on ? Colour.White : "#ffffff70");
        p.Weight = 3.4f;
        // Create takes a width and height, not a right and bottom edge. At 62 wide, the knob stops
        // 6 short of the 150 wide canvas on either side.
        p.Button(SKRect.Create(on ? 82 : 6, 5, 62, 64), 31, p.IsToon ? Paper : on ? Gold : Silver, 6);
    }
}
