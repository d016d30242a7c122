/*
 * Checks how stretched interface pieces keep their rims in proportion and where their zones fall.
 * The constructor fakes three pictures of 200 by 100, and a test adds the Slices text as
 * UI3/slices when it needs borders and zones. Kit3 scales the rims by the height of the plate
 * against that of the picture and derives sockets, rooms and bar fills from this scale.
 */
namespace Corvane.Game.Tests;

public sealed class Kit3Tests : ToolkitTest
{
    const string Slices = """
        {"items":[{"name":"row", "border":[100,0,20,0], "socket":[0.25,0.5,0.4], "face":[0.05,0.1,0.95,0.8], "hole":[1,2]},
                  {"name":"boss_window", "border":[40,40,40,40]},
                  {"name":"fill", "border":[50,0,50,0]}]}
        """;

    public Kit3Tests()
    {
        foreach (string piece in new[] { "row", "boss_window", "fill" })
            FakePicture("UI3/" + piece, 200, 100);
    }

    /// <summary>
    /// The plate is half the picture's height, so the scale is 0.5. The socket centre lies at 0.25
    /// * 200 * 0.5 = 25, or 400 - 25 = 375 when mirrored. Its radius is 20, and the room begins 10
    /// beyond it, at 55.
    /// </summary>
    [Theory]
    [InlineData(false, 25, 55, 11)]
    [InlineData(true, 375, 11, 55)]
    public void Zones_follow_the_rims_of_a_plate(bool mirror, float socketX, float roomLeft, float roomRight)
    {
        FakeFile("UI3/slices", Slices);
        var plate = Box(400, 50);
        var art = Kit3.Plate(plate, "row", mirror)!;
        var socket = Kit3.At(plate, Kit3.Spot.Socket)!;
        var room = Kit3.Room(plate);

        Assert.Equal(2, art.PixelsPerUnitMultiplier);
        // The hole has only two numbers in the file, so it counts as absent.
        Assert.Null(Kit3.At(plate, Kit3.Spot.Hole));
        AssertNear(new(socketX, -25), socket.Position);
        AssertNear(new(roomLeft, 10), room.OffsetMin);
        AssertNear(new(-roomRight, -5), room.OffsetMax);

        // The size changes while the plate is inactive, so the zones must be worked out again when
        // it returns.
        plate.Active = false;
        plate.Size *= 2;
        plate.Active = true;

        Assert.Equal(1, art.PixelsPerUnitMultiplier);
        AssertNear(new(80, 80), socket.Size);
    }

    [Fact]
    public void Rims_shrink_to_fit_a_narrow_plate()
    {
        FakeFile("UI3/slices", Slices);
        var face = Kit3.Place("row", Kit3.Spot.Face, 60, 100);

        // Rims of 100 + 20 do not fit into 60, so they are halved; the face then starts at 0.05 *
        // 200 * 0.5 = 5 and ends 5 short of the right edge.
        AssertNear(new(5, 55), new(face.X, face.Right));
        Assert.Equal(0.8f * 1.5f, Kit3.RimScale(Kit3.Get("boss_window")!, 300, 400), 4);
    }

    [Fact]
    public void A_piece_is_described_by_the_slices_file_beside_its_art()
    {
        FakeFile("UI3/slices", Slices);
        FakeFile("Themes/toon/theme", "{}");
        FakePicture("Themes/toon/UI3/fill", 200, 100);
        UiTheme.Set(UiTheme.Toon);

        Assert.True(Kit3.Get("row") is { Look: "lux", Border.Left: 100 });
        // The toon picture has no slices file beside it, and the borders of the other look must
        // not be applied to it.
        Assert.True(Kit3.Get("fill") is { Look: "toon", Border.IsZero: true });
    }

    [Theory]
    [InlineData("{\"items\":[")]
    [InlineData("{}")]
    public void A_broken_slices_file_is_an_empty_one_with_one_warning(string text)
    {
        FakeFile("UI3/slices", text);
        Game.Expect("UI3/slices");

        // Two lookups go through the broken file, yet only one warning may follow.
        Assert.True(Kit3.Get("row")!.Border.IsZero && Kit3.Get("fill")!.Border.IsZero);
        Game.Step();
        Assert.Single(Game.Logged);
    }

    [Fact]
    public void A_missing_piece_is_silent_and_can_be_swapped_for_one_that_exists()
    {
        var plate = Box(400, 50);
        Assert.Null(Kit3.Plate(plate, "absent"));
        Assert.False(Kit3.Icon(plate, "icon", "absent").Enabled);

        Kit3.Swap(plate, "row");
        Game.Step();

        Assert.True(plate.Find("art")!.Get<Image>() is { Enabled: true, Sprite.Name: "ui3_row" });
    }

    /// <summary>
    /// The picture's caps of 50 + 50 shrink by 0.4 to 40, the least width of the fill. A small
    /// value narrows the clip instead, 0.05 * 400 = 20, and a sliver of 0.4 is hidden. Values above
    /// 1 count as 1.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 0.4f, 40, false)]
    [InlineData(0.05f, 20, 40, true)]
    [InlineData(7, 400, 400, true)]
    public void A_bar_clips_its_fill_and_keeps_the_caps_whole(float value, float clip, float fill, bool shown)
    {
        FakeFile("UI3/slices", Slices);
        var bar = Kit3.MakeBar(Box(400, 40), null, "fill", insetX: 0, insetY: 0);
        bar.Value = value;

        AssertNear(new(clip, fill), new(bar.Clip.Width, bar.FillRt.Width));
        Assert.Equal(shown, bar.FillRt.Active);
    }
}
