/*
 * Lays out the boss window once, in the constructor, and leaves the changing texts and pictures
 * empty for later. The frame comes first, because the face it returns fixes the position of almost
 * everything else: the portrait and quote go down the left, and the other rows run down from the
 * face's top. Each part asks the art kit for a plate and draws a simpler shape when it gets null,
 * so both branches must return room for the same content. The finished parts are kept in members
 * such as Portrait, Frames and BelowStars.
 */
namespace Corvane.Game;

/// <summary>The boss window as one panel: the portrait and the quote beside a column of rows.</summary>
sealed class PlainBossWindow : BossWindow
{
    const float Height = 790, PortraitWidth = 356, RowHeight = 54, PracticeWidth = 118;

    /// <summary>The name and the play button end here, clear of the frame's corners.</summary>
    const float InnerRight = 1312;

    public PlainBossWindow(Element screen, Actions actions) : base(screen, actions, Height, top: 18, bottom: 18)
    {
        Window.Glow(new Color(1, 0.7f, 0.3f, 0.3f), 0, 0, 1872, 1106);
        var face = BuildFrame();
        // With the drawn panel the face is 40, 40, 1360 by 710, which gives left 126, top 56 and
        // bottom 738.
        float left = MathF.Max(face.X + 26, 126), top = face.Y + 16, bottom = face.Y + face.Height - 12;
        float aspect = Kit3.Has("portrait_frame") ? Kit3.Aspect("portrait_frame") : 0.82f;
        // The height follows from the fixed width, but 140 is kept free below for the quote. At
        // aspect 0.82 it is 356 / 0.82 = 434, under the limit of 738 - 56 - 140 = 542. An aspect
        // under 0.5 counts as 0.5.
        float portraitHeight = MathF.Min(PortraitWidth / MathF.Max(aspect, 0.5f), bottom - top - 140);
        Portrait = BuildPortrait(Window.In("card", left, top + 4, PortraitWidth, portraitHeight));
        Quote = BuildQuote(Window.In("line", left - 6, MathF.Min(bottom - 118, top + portraitHeight + 12), 368, 118));

        float x = left + PortraitWidth + 34, width = face.Right - 26 - x;
        Name = Window.In("name", x, top, InnerRight - x, 60).Label("", Loc.Display, 56, Color.White, Align.MiddleLeft);
        Kit3.OneLine(Skin.GoldTitle(Name, 3, 5), 56, 28);
        Sub = Window.In("sub", x, top + 62, width, 28).BoldLine("", 21, 12, Gold);
        SectionLabel(Window.In("rulesLabel", x, top + 96, width, 22), "campRules");
        Rules = new RuleStrip(Window.In("rules", x, top + 120, width, 62), "rule_chip", widestChip: 420, onLightCard: false);
        SectionLabel(Window.In("framesLabel", x, top + 190, width, 22), "campFrames");
        // The column has room for three rows: the third ends at 214 + 120 + 54 = 388, ten above
        // the stars at 398. A fourth would cover them.
        for (int i = 0; i < Frames.Length; i++)
            Frames[i] = BuildRow(Window.In("frame" + i, x, top + 214 + 60 * i, width, RowHeight), i);
        for (int i = 0; i < Stars.Length; i++)
            Stars[i] = BuildStar(Window.In("star" + i, x + i * width / 3, top + 398, width / 3 - 8, 44), i);

        // One parent for the reward and the note, so that they can be moved together. It has no
        // margins, so positions in it are the same as in the window.
        BelowStars = Window.Within("belowStars");
        var reward = BelowStars.In("reward", x, top + 450, width, 52);
        if (Kit3.Plate(reward, "reward_plate", R) != null)
        {
            // The icon exists only on a plate that has a socket; otherwise RewardIcon is not set
            // here.
            RewardIcon = Kit3.At(reward, Kit3.Spot.Socket, "icon", 1.12f)?.Pictured("img", Skin.S("chest_gold"));
            reward = Kit3.Room(reward, 10, 14);
        }
        // By now the variable is the plate's inner room, or the whole box when there is no plate.
        Reward = reward.BoldLine("", 20, 11, Palette.Gold).Inked(0.8f);
        Note = BelowStars.In("note", x, top + 506, width, 26).BoldLine("", 19, 11, Palette.BadInk);
        BuildButtons(x, InnerRight, bottom - 72, 72);
    }

    /// <summary>
    /// Equals the step from the stars at top + 398 to the reward at top + 450, so change it with
    /// those two.
    /// </summary>
    protected override float StarRowHeight => 52;

    /// <summary>The cartoon theme's window is light, but the panel that stands in for it is dark in every theme.</summary>
    static bool OnLight => Kit3.Has("boss_window") && !UiTheme.IsOrnell;

    static Color Ink => OnLight ? Palette.WinInk : Color.White;

    static Color Gold => OnLight ? Palette.WinGold : Palette.Gold;

    /// <summary>
    /// The colour is set with every text, so gold comes back when another offer follows an elite
    /// one.
    /// </summary>
    protected override void ShowSubLine(BossOffer offer) => UiKit.Set(Sub, offer.SubLine(brief: false)).Color =
        offer.Mode == BossMode.Elite ? UiKit.Hex(OnLight ? "#7b2cbf" : "#d9a8ff") : Gold;

    protected override Color NoteInk(bool open) => open ? Palette.GoodInk : Palette.BadInk;

    static void SectionLabel(Element box, string key) => box.BoldLine(Skin.Upper(Loc.T(key)), 18, 11, Gold);

    static Image BuildPortrait(Element card)
    {
        if (Kit3.Plate(card, "portrait_frame", R) is { } rim)
            return BehindRim(rim, 12);
        // The picture is cut with the same radius as the outline below, so the rim follows its
        // corners.
        var picture = card.RoundedPicture(22);
        card.Outline(22, Skin.GoldText, 4);
        return picture;
    }

    static Text BuildQuote(Element bubble) => Kit3.Plate(bubble, "quote_bubble", R) != null
        ? Kit3.Room(bubble, 0, 14, 14).BoldBlock(20, 11, Kit3.BodyInk)
        : bubble.WhiteBubble(26, 24).BoldBlock(20, 11, CampaignKit.BubbleInk);

    static (Element, StarSlot) BuildStar(Element cell, int index)
    {
        // The caption starts 8 past the 44 wide slot.
        cell.Between("caption", 52, 0).BoldLine(StarSlot.Caption(index), 18, 11, Ink);
        return (cell, new StarSlot(cell.In("slot", 0, 0, 44, 44), 0, UnearnedStar));
    }

    /// <summary>Gives a row its plate, its number and the box of its icon; returns that box and where the text may lie.</summary>
    static (Element Icon, Rect Room) DressRow(Element row, string number)
    {
        if (Kit3.Plate(row, "mission_row", R) == null)
        {
            row.Fill(16, new Color(0.03f, 0.02f, 0.09f, 0.55f));
            var disc = row.In("number", 10, 7, 40, 40);
            disc.Add(new Image { Sprite = UiKit.Circle(), Color = Skin.GoldText });
            disc.Label(number, Art.Display, 26, UiKit.Hex("#4a2c00"));
            return (row.In("icon", 58, 3, 48, 48), new Rect(116, 0, row.Width - 130, RowHeight));
        }

        var socket = Kit3.Place("mission_row", Kit3.Spot.Socket, row.Width, RowHeight);
        var face = Kit3.Place("mission_row", Kit3.Spot.Face, row.Width, RowHeight);
        var badge = row.OnZone(Kit3.Spot.Socket, "number", 1.18f);
        badge.Pictured("badge", Kit3.S("num_badge"));
        Kit3.Letters(badge.Within("n", 0, 2, 0, 0).Label(number, Art.Display, 22, Color.White), 0.7f);
        // The icon is at most 46 high: a face of 40 gives 38, one of 54 gives 46. The text starts
        // 12 + side after the socket, which leaves 6 on both sides of the icon.
        float side = MathF.Min(0.95f * face.Height, 46), textX = socket.Right + 12 + side;
        var icon = row.In("icon", socket.Right + 6, face.Center.Y - side / 2, side, side);
        return (icon, face with { X = textX, Width = face.Right - 8 - textX });
    }

    /// <summary>Returns the frame's face. The plate has a box of its own so that the glow stays behind it.</summary>
    Rect BuildFrame()
    {
        var plate = Window.Within("plate");
        if (Kit3.Plate(plate, "boss_window", raycast: true) != null)
            return Kit3.Place("boss_window", Kit3.Spot.Face, Width, Height);
        plate.Paint("panel", raycast: true);
        // The face of the drawn panel, 40 in from the top and bottom: 790 - 80 = 710. It does not
        // follow Height by itself.
        return new Rect(40, 40, 1360, 710);
    }

    FrameView BuildRow(Element row, int index)
    {
        var (icon, room) = DressRow(row, Loc.Num(index + 1));
        var box = row.In("missions", room.X, room.Y, room.Width, room.Height);
        var missions = box.BoldLine("", 21, 12, Color.White).Inked(0.75f);
        // In a drawn row the room is 54 high, so 0.86 of it is cut to 36 and the button sits 9
        // from the top.
        float height = MathF.Min(0.86f * room.Height, 36);
        var practice = row.In("practice", room.Right - PracticeWidth, room.Center.Y - height / 2, PracticeWidth, height);
        MakePracticeButton(practice, index, 13);

        return new FrameView(icon.Pictured("img", null), missions, open =>
        {
            practice.Active = open;
            // An open frame gives up 118 + 8 = 126 of its missions line to the practice button; a
            // closed one hides the button and uses the full width.
            float taken = open ? PracticeWidth + 8 : 0;
            missions.Element.SetInsets(R ? taken : 0, 0, R ? 0 : taken, 0);
        });
    }
}
