/*
 * Owns the window's element and the filling of its parts, while a subclass creates those parts and
 * places them. The base constructor runs first and makes Window, then the subclass assigns the
 * parts, fills the Frames and Stars arrays and calls BuildButtons. After that Show can be called
 * repeatedly with different offers, so it sets every state both ways instead of relying on the
 * initial one.
 */
namespace Corvane.Game;

/// <summary>The parts that both layouts of the boss window have, and how an offer fills them.</summary>
abstract class BossWindow : MenuPart
{
    protected const float Width = 1440;

    protected static readonly Color UnearnedStar = new(0.25f, 0.2f, 0.4f, 0.8f);

    readonly Actions _actions;
    /// <summary>
    /// Null until BuildButtons runs, which must happen before Show or LabelPlay.
    /// </summary>
    Button _play = null!;

    protected BossWindow(Element screen, Actions actions, float height, float top, float bottom)
    {
        _actions = actions;
        Window = screen.Box("window", 0.5f, -Width / 2, top, Width, height);
        Window.Add(new ScreenFit { W = Width, H = height, Top = top, Bottom = bottom, Side = 16, MaxScale = 1 }).Refit();
    }

    protected Element Window { get; }

    protected Image Portrait { get; init; } = null!;

    protected Text Name { get; init; } = null!;

    protected Text Sub { get; init; } = null!;

    protected Text Quote { get; init; } = null!;

    protected RuleStrip Rules { get; init; } = null!;

    /// <summary>
    /// Created with empty slots; the subclass must fill them all, here and in Stars, before Show
    /// walks through them.
    /// </summary>
    protected FrameView[] Frames { get; } = new FrameView[Campaign.Frames];

    protected (Element Cell, StarSlot Slot)[] Stars { get; } = new (Element, StarSlot)[Campaign.StarsPerBoss];

    /// <summary>Holds the reward and the note, which move up into the stars' row in the modes that give none.</summary>
    protected Element BelowStars { get; init; } = null!;

    /// <summary>
    /// The distance by which BelowStars is shifted when the stars are hidden, so it must match the
    /// subclass's row spacing.
    /// </summary>
    protected abstract float StarRowHeight { get; }

    protected Text Reward { get; init; } = null!;

    protected Image? RewardIcon { get; init; }

    protected Text Note { get; init; } = null!;

    public void Show(BossOffer offer)
    {
        var pose = CampaignArt.Pose(offer.Boss.Number, "intro");
        // A boss without an intro pose gets its card picture instead, which is allowed to fill the
        // space without keeping its aspect.
        Portrait.Sprite = pose ?? CampaignArt.Card(offer.Boss.Number);
        Portrait.KeepAspect = pose != null;
        UiKit.Set(Name, Skin.Upper(offer.Boss.Name));
        UiKit.Set(Quote, offer.Quote);
        Rules.Show(offer.Rules, offer.Boss);

        // Pairs by position, stopping at the shorter list. A frame needs at least one mission,
        // since the first one gives the icon.
        foreach (var (frame, missions) in Frames.Zip(offer.Frames))
        {
            UiKit.Set(frame.Missions, MenuText.Missions(missions));
            frame.Icon.Sprite = CampaignArt.MissionIcon(missions[0].Kind);
            frame.Icon.Enabled = frame.Icon.Sprite != null;
            frame.ShowPractice(offer.PracticeOpen);
        }

        bool givesStars = offer.Mode == BossMode.Normal;
        foreach (var (star, bit) in Stars.Zip(StarSlot.Bits))
        {
            star.Cell.Active = givesStars;
            // A star is earned when its bit is set in StarWord: a word of 5 has bits 1 and 4 but
            // not 2.
            star.Slot.Show(earned: (offer.StarWord & bit) != 0);
        }
        // Reset to 0 for normal mode, because the window may have shown another mode before.
        BelowStars.Position = new Vector2(0, givesStars ? 0 : StarRowHeight);

        UiKit.Set(Reward, offer.Reward);
        RewardIcon?.Sprite = Skin.S(offer.RewardIcon);
        UiKit.Set(Note, offer.Note).Color = NoteInk(offer.Open);
        ShowSubLine(offer);
        _play.Interactable = offer.Open;
        // This also replaces a waiting label left from an earlier request.
        LabelPlay(offer.PlayKey);
    }

    public void LabelPlay(string key) => UiKit.Set(_play.Caption(), Skin.Upper(Loc.T(key)));

    /// <summary>The picture in a plate's hole, with the plate's rim over its edge.</summary>
    protected static Image BehindRim(Image rim, int radius)
    {
        // The picture is added after the rim and would cover it, so the rim is brought to the
        // front again.
        var picture = rim.Element.ParentElement!.OnZone(Kit3.Spot.Hole, "pic", 1.03f).RoundedPicture(radius);
        rim.Element.BringToFront();
        return picture;
    }

    protected abstract void ShowSubLine(BossOffer offer);

    protected abstract Color NoteInk(bool open);

    /// <summary>
    /// The play button is 320 wide and ends at right, whereas the back button starts at left.
    /// </summary>
    protected void BuildButtons(float left, float right, float y, float height)
    {
        Skin.Button(Window.In("back", left, y, 240, height), Skin.B.Navy, Loc.T("back"), _actions.Back, 28);
        _play = Skin.Button(Window.In("play", right - 320, y, 320, height), Skin.B.Green, Loc.T("campPlay"), _actions.Play, 34);
    }

    protected void MakePracticeButton(Element box, int frame, int fontSize) =>
        box.Btn(Loc.T("campPracticeBtn"), Menus.Style.Gold, () => _actions.Practise(frame), fontSize);

    /// <summary>What the buttons do; practice is given the frame's index.</summary>
    public sealed record Actions(Action Back, Action Play, Action<int> Practise);

    /// <summary>One frame's row or card.</summary>
    protected sealed record FrameView(Image Icon, Text Missions, Action<bool> ShowPractice);
}
