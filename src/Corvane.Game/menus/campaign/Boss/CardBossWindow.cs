/*
 * Builds the card layout once, in the constructor: portrait and quote in a left column; rules,
 * frames, stars, reward and buttons stacked in a wider right one. Sizes come from the kit's own
 * zones, so the columns follow the face of the window's plate. BuildFrame and BuildStar return the
 * handles that the base class's Show later fills, and the overrides supply this layout's colours
 * and star row height.
 */
namespace Corvane.Game;

/// <summary>The boss window as a board of cards, for a theme whose art kit has them.</summary>
sealed class CardBossWindow : BossWindow
{
    const float Height = 880, PlateY = 44, PortraitWidth = 330, CardHeight = 200, Gap = 14;

    static bool LightCards => !UiTheme.IsOrnell;

    public CardBossWindow(Element screen, Actions actions) : base(screen, actions, Height, top: 8, bottom: 12)
    {
        Window.Glow(new Color(1, 0.7f, 0.3f, 0.24f), 0, -22, 1800, 1128.6f);
        Kit3.Plate(Window.In("plate", 0, PlateY, Width, Height - PlateY), "bp_window", raycast: true);
        var face = Kit3.Place("bp_window", Kit3.Spot.Face, Width, Height - PlateY);
        // The face is measured within the plate, which starts at PlateY, so that offset is added
        // to get window coordinates.
        float left = face.X + 24, top = PlateY + face.Y + 6, bottom = PlateY + face.Y + face.Height - 10;

        var banner = Card("banner", "bp_title", 360, 0, 720, 116);
        Name = banner.OnZone(Kit3.Spot.Face, "name").Within("t", 12, 2).Label("", Loc.Display, 60, Color.White);
        Kit3.OneLine(Skin.GoldTitle(Name, 3, 5), 60, 26);

        // The height follows the art's aspect, and the quote is placed under it.
        float portraitHeight = Maths.Round(PortraitWidth / Kit3.Aspect("bp_portrait")), quoteY = top + portraitHeight + 34;
        var card = Window.In("card", left, top + 8, PortraitWidth, portraitHeight);
        // With portrait art the picture goes into the plate's hole behind the rim; without it a
        // rounded picture fills the card.
        Portrait = Kit3.Plate(card, "bp_portrait", R, sliced: false) is { } rim
            ? BehindRim(rim, 10)
            : card.Within("pic").RoundedPicture(10);
        // Art that has no strip zone gets a plaque at a fixed place near the card's lower edge.
        var plaque = Kit3.At(card, Kit3.Spot.Strip, "sub") ?? card.In("sub", 16, portraitHeight - 50, 298, 40);
        Sub = plaque.Within("t", 12, 1).BoldLine("", 18, 10, Kit3.StripInk, Align.MiddleCenter);
        // At most 150 high, and less if the portrait leaves less room above the bottom.
        var quote = Card("line", "bp_quote", left - 4, quoteY, 338, MathF.Min(150, bottom - quoteY));
        Quote = Kit3.Room(quote, 0, 16, 16).BoldBlock(21, 11, Palette.CardInk);

        // Three columns with two gaps fill the width: 928 gives (928 - 28) / 3 = 300, with cards
        // at x, x + 314 and x + 628. Frames and stars share these columns, so they line up.
        float x = left + PortraitWidth + 30, width = face.Right - 24 - x, third = (width - 2 * Gap) / 3;
        Header("rulesHead", x, top, MathF.Min(0.58f * width, 520), "campRules");
        Rules = new RuleStrip(Window.In("rules", x, top + 58, width, 80), "bp_rule", widestChip: 470, LightCards);
        Header("framesHead", x, top + 150, MathF.Min(0.74f * width, 660), "campFrames");
        for (int i = 0; i < Frames.Length; i++)
            Frames[i] = BuildFrame(Card("frame" + i, "bp_frame", x + i * (third + Gap), top + 208, third, CardHeight), i);
        for (int i = 0; i < Stars.Length; i++)
            Stars[i] = BuildStar(Card("star" + i, "bp_star", x + i * (third + Gap), top + 418, third, 60), i);

        // The reward and the note are both children of this element, so Show moves them together
        // by setting one position.
        BelowStars = Window.Within("belowStars");
        var reward = BelowStars.In("reward", x, top + 488, width, 80);
        Kit3.Plate(reward, "bp_reward", R);
        RewardIcon = reward.OnZone(Kit3.Spot.Box, "icon", 0.92f).Pictured("img", Skin.S("chest_gold"));
        var room = Kit3.Room(reward, 14, 22);
        // Light cards need dark ink; otherwise the line is gold with an outline.
        Reward = LightCards ? room.BoldLine("", 22, 12, Palette.CardInk) : room.BoldLine("", 22, 12, Palette.Gold).Inked(0.8f);
        Note = UiKit.Stroke(BelowStars.In("note", x, top + 572, width, 28).BoldLine("", 20, 11, Color.White), new Color(0.02f, 0.01f, 0.1f, 0.85f), 1.6f);
        BuildButtons(x, x + width, bottom - 66, 66);
    }

    /// <summary>
    /// The stars start at top + 418 and the reward at top + 488, so 70 brings the reward exactly
    /// into their row. Change this along with those offsets.
    /// </summary>
    protected override float StarRowHeight => 70;

    protected override void ShowSubLine(BossOffer offer) =>
        UiKit.Set(Sub, offer.SubLine(brief: true)).Color = offer.Mode == BossMode.Elite ? UiKit.Hex("#6a1fb0") : Kit3.StripInk;

    protected override Color NoteInk(bool open) => UiKit.Hex(open ? "#9dffb5" : "#ffb3b3");

    static (Element, StarSlot) BuildStar(Element chip, int index)
    {
        var caption = Kit3.Room(chip, 8, 14).Label(StarSlot.Caption(index), Loc.Body, 19, Color.White, Align.MiddleLeft, bold: true);
        Kit3.OneLine(Kit3.Letters(caption, 0.5f), 19, 11);
        // The slot goes in the chip's socket, and the chip is returned too so that Show can hide
        // the whole cell.
        return (chip, new StarSlot(chip.OnZone(Kit3.Spot.Socket, "slot", 1.06f), socketInset: 3, UnearnedStar));
    }

    Element Card(string name, string piece, float x, float y, float w, float h)
    {
        var card = Window.In(name, x, y, w, h);
        Kit3.Plate(card, piece, R);
        return card;
    }

    void Header(string name, float x, float y, float width, string key) =>
        Card(name, "bp_header", x, y, width, 52).OnZone(Kit3.Spot.Face, "face").Lettered(Skin.Upper(Loc.T(key)), 24, 12, 0.7f);

    /// <summary>
    /// Places the number, icon and missions by the art's zones, measured at this card's real width.
    /// The index starts at 0 for the practice action and is shown as 1 higher.
    /// </summary>
    FrameView BuildFrame(Element card, int index)
    {
        Rect Zone(Kit3.Spot spot) => Kit3.Place("bp_frame", spot, card.Width, CardHeight);
        Rect socket = Zone(Kit3.Spot.Socket), face = Zone(Kit3.Spot.Face), strip = Zone(Kit3.Spot.Strip);

        Kit3.At(card, Kit3.Spot.Socket, "number")?.Lettered(Loc.Num(index + 1), 30, 12, 0.8f);
        // The icon is nine tenths of the socket's height and centred on it, and the text begins 4
        // below the socket.
        float side = 0.9f * socket.Height, textY = socket.Y + socket.Height + 4;
        var icon = card.In("icon", socket.Right + 10, socket.Center.Y - side / 2, side, side).Pictured("img", null);
        // The missions end 4 above the strip, but keep a height of at least 20 if the zones leave
        // less.
        var missions = card.In("missions", face.X + 10, textY, face.Width - 20, MathF.Max(20, strip.Y - 4 - textY))
            .BoldBlock(19, 11, Palette.CardInk);
        missions.LineSpacing = 0.92f;

        var foot = card.OnZone(Kit3.Spot.Strip, "foot");
        var practice = foot.Centred("practice", 0, 0, MathF.Min(0.72f * strip.Width, 200), MathF.Max(strip.Height - 2, 26));
        MakePracticeButton(practice, index, 15);
        var label = foot.Within("label", 12, 1);
        label.Lettered(Skin.Upper(Loc.T("campFrameN", index + 1)), 18, 10, 0.6f);
        // The practice button and the frame's label share the foot, so one is shown exactly when
        // the other is hidden.
        return new FrameView(icon, missions, open => (practice.Active, label.Active) = (open, !open));
    }
}
