/*
 * The constructor adds the button and a hidden window to the road. Each Open builds the entries
 * anew, so they follow the player's current wins, and choosing one closes the window, plays the
 * beat and comes back to the campaign.
 */
namespace Corvane.Game;

/// <summary>The road's story button, and the window from which the beats that were reached can be played again.</summary>
sealed class StoryPicker : MenuPart
{
    readonly Element _picker, _list;

    public StoryPicker(Element road)
    {
        bool icon = Kit3.Has("i_story");
        var box = road.Box("story", 0, 24, 772, icon ? 172 : 150, 74);
        var button = Skin.Button(box, Skin.B.Navy, Loc.T("storyButton"), WithSound(Open), 24, icon ? "ic_star" : null);
        Kit3.ButtonIcon(button, "i_story");

        _picker = UiKit.Stretch(UiKit.Rect("storyPicker", road));
        _picker.Cover("dim", null, new Color(0.02f, 0.01f, 0.05f, 0.82f), raycast: true).Element.OnClick(Close);
        var window = _picker.Centred("window", 0, 0, 780, 720);
        // Either background catches the pointer, so that a press on an empty part of the window
        // does not reach the dim layer behind it, which would close it.
        if (Kit3.Plate(window, "boss_window", raycast: true) == null)
            window.Paint("panel", raycast: true);
        Skin.GoldTitle(window.In("title", 10, 24, 760, 60).Label(Skin.Upper(Loc.T("storyButton")), Loc.Display, 46, Color.White), 2, 3);
        _list = window.In("list", 50, 100, 680, 600);
        Close();
    }

    public void Open()
    {
        _list.DestroyChildren();
        foreach (var (i, beat) in Story.Beats.Index())
        {
            bool open = Story.IsOpen(beat);
            // Fills two columns row by row: beat 3 lies at (345, 112), and nine beats take five
            // rows, which end at 546 of the list's 600.
            var entry = _list.In(beat.Id, 345 * (i % 2), 112 * (i / 2), 335, 98);
            entry.Btn(beat.Title, open ? Menus.Style.Panel : Menus.Style.Ghost, WithSound(() => Play(beat)), 20).Interactable = open;
            if (!open)
                GreyOut(entry);
        }
        _picker.Active = true;
        // The road adds its status line after the picker, so the window has to be raised above it.
        _picker.BringToFront();
    }

    public void Close() => _picker.Active = false;

    /// <summary>A ghost button's own green would invite a press.</summary>
    static void GreyOut(Element entry)
    {
        // Scaling each graphic's own alpha keeps see-through parts see-through. A second pass
        // would fade the entry further, so it runs once on a freshly built one.
        foreach (var graphic in entry.AllBelow<Graphic>())
            graphic.Color = Kit3.BodyMuted.WithAlpha(0.7f * graphic.Alpha);
    }

    void Play(StoryBeat beat)
    {
        Close();
        Menus.PlayStory(beat.Id, Menus.OpenCampaign);
    }
}
