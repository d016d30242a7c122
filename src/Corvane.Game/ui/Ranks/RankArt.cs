/*
 * Turns a tier, rank points and a top-list place into colours, wording and ready-made UI. Pictures
 * come from the sprite sheets under Dir; a missing badge is replaced by a shield that is painted
 * once per tier and kept, a missing frame by a glow, ring and gem built in DrawFrame. BadgeUi,
 * Chip and DrawFrame fetch their badge through Badge, so that fallback reaches all three. Tiers
 * pass through Known before they index the colour arrays.
 */
namespace Corvane.Game;

/// <summary>Shows a ranked standing: tier colours, badges, rank lines and avatar frames. A negative tier is unranked.</summary>
static class RankArt
{
    public const string Dir = "Ranked/";

    /// <summary>The share of a frame picture's width that is its hole.</summary>
    public const float FrameHole = 0.57f;

    /// <summary>
    /// TopTier has to stay the last index of Light and Deep, so a new tier needs a colour in both
    /// as well as a higher value here.
    /// </summary>
    const int Unranked = -1, TopTier = 5;
    const string FrameName = "rankFrame";

    /// <summary>By tier, like the next one.</summary>
    public static readonly Color[] Light = UiKit.Hexes("#f0a874", "#eef3fb", "#ffe27a", "#8ff7e6", "#a6dcff", "#e0a8ff");

    static readonly Color[] Deep = UiKit.Hexes("#7a3d16", "#7d8aa0", "#c47f0c", "#1e8f86", "#2f4fe0", "#7a2fd0");

    static readonly SpriteSheet Badges = new(Dir + "badges", 3, 2);
    static readonly SpriteSheet Frames = new(Dir + "frames", 3, 2);
    static readonly SpriteSheet Rewards = new(Dir + "rewards", 4, 2);
    static readonly SpriteSheet FirstSeasonEmoji = new(Dir + "emoji_s1", 2, 2);
    /// <summary>
    /// Holds at most seven sprites, as Badge clamps the key to −1 to 5.
    /// </summary>
    static readonly Dictionary<int, Sprite> Shields = [];

    public static Sprite? Background => Art.OptionalSprite(Dir + "bg_ranked");

    public static Sprite? Trophy => Art.OptionalSprite(Dir + "trophy");

    public static Sprite? PassHeader => Art.OptionalSprite(Dir + "pass_header");

    public static bool PaintedBadges => Badges.Cell(0) != null;

    /// <summary>
    /// Negative tiers must branch off first, since Known(−1) is still −1 and would fall outside the
    /// arrays. Above the range, tier 9 gets the colour of tier 5.
    /// </summary>
    public static Color TierColor(int tier) =>
        tier < 0 ? new Color(0.6f, 0.62f, 0.75f) : Color.Lerp(Light[Known(tier)], Deep[Known(tier)], 0.35f);

    /// <summary>From the sheet, or else a shield painted here.</summary>
    public static Sprite Badge(int tier) => Badges.Cell(Known(tier)) ?? Shield(Known(tier));

    public static Sprite? RewardIcon(int i) => Rewards.Cell(i);

    public static Sprite? SeasonEmoji(string? pack, int i) => pack == "emo_s1" ? FirstSeasonEmoji.Cell(i) : null;

    public static string TierName(int tier) => tier < 0 ? Loc.T("rkUnranked") : Loc.T("rkTier" + Known(tier));

    /// <summary>Such as "Gold II". <paramref name="top"/> is the place in the top 100 or 0; placed counts placement events.</summary>
    public static string RankLine(int tier, int rp, int top, int placed)
    {
        // Progress shows only until enough placement events are played. Chip passes the full
        // count, so an unranked player there reads as unranked, not as in placement.
        if (tier < 0)
            return placed >= Ranking.PlacementEvents ? Loc.T("rkUnranked") : Loc.T("rkPlacement", placed, Ranking.PlacementEvents);
        if (top > 0)
            return Loc.T("rkTopN", Loc.Digits($"{top}"));
        // Without a division above 0 there is no numeral, and the points take its place.
        int division = Ranking.Division(rp);
        return TierName(tier) + " " + (division > 0 ? Ranking.Roman(division) : Loc.Num(rp));
    }

    /// <summary>
    /// Tiers 0 to 4 show their numeral; tier 5 shows its place, as in "#12", or nothing while top
    /// is 0.
    /// </summary>
    public static void SetDivision(Text? t, int tier, int rp, int top) => UiKit.Set(t, tier switch
    {
        < 0 => "?",
        < TopTier => Ranking.Roman(Ranking.Division(rp)),
        TopTier when top > 0 => $"#{top}",
        _ => "",
    });

    /// <summary>Fills a square box with a glowing badge, and with <paramref name="label"/> writes the division on it.</summary>
    public static (Image Badge, Text? Division) BadgeUi(Element box, int tier, int rp, int top, bool label = true)
    {
        // Glow, plate, lettering and outline are sized from the width at this moment, so the box
        // needs its size before the call.
        float s = box.Width;
        Glow(box, TierColor(tier), 1.7f * s).Add(new Pulse { Min = 0.25f, Max = 0.6f, Speed = 1.6f });
        var badge = Picture(box, "badge", Badge(tier));
        UiFx.AddShine(badge.Node, badge.Sprite, delay: 1.3f, period: 5, alpha: 0.35f);
        if (!label)
            return (badge, null);

        var plate = UiKit.Center(UiKit.Rect("div", box), 0, -0.02f * s, 0.8f * s, 0.34f * s);
        var division = UiKit.Txt(plate, "t", "", Art.Display, Maths.Round(0.22f * s), Color.White);
        UiKit.Stretch(division.Element);
        UiKit.Stroke(division, new Color(0.05f, 0.02f, 0.1f, 0.85f), MathF.Max(1.5f, 0.018f * s));
        SetDivision(division, tier, rp, top);
        return (badge, division);
    }

    /// <summary>Fills a box with a pill that holds the badge and the rank line.</summary>
    public static void Chip(Element box, int tier, int rp, int top, bool bot, Font font)
    {
        float h = box.Height;
        // This radius rounds the ends fully. At a height of 40 it is 20, the badge is 36 square
        // and starts at 4, and the text begins at 44, which leaves a gap of 4.
        int half = Maths.Round(h / 2);
        UiKit.Stretch(UiKit.Img(box, "bg", UiKit.Rounded(half), new Color(0.03f, 0.02f, 0.08f, 0.78f)).Element);
        UiKit.Stretch(UiKit.Img(box, "edge", UiKit.Rounded(half, 2), TierColor(tier).WithAlpha(0.85f)).Element);
        Picture(UiKit.Place(UiKit.Rect("badge", box), 4, 2, h - 4, h - 4), "img", Badge(tier));

        var room = UiKit.Stretch(UiKit.Rect("t", box)).SetInsets(h + 4, 0, 10, 0);
        string line = (bot ? Loc.T("rkBot") + " · " : "") + RankLine(tier, rp, top, Ranking.PlacementEvents);
        var text = UiKit.Txt(room, "t", line, font, half, Color.White, Loc.Rtl ? Align.MiddleRight : Align.MiddleLeft);
        text.FitBetween(10, half);
        text.Wrap = text.Truncate = true;
        UiKit.Stretch(text.Element);
        UiKit.Stroke(text, new Color(0, 0, 0, 0.6f), 1.5f);
    }

    public static (Color First, Color Second) FrameColors(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return (Color.Clear, Color.Clear);
        // The digit can be as high as 9, hence the clamp: "rank7_s2" takes the colours of tier 5.
        if (FrameId.Tier(id) is { } tier)
            return (Light[Known(tier)], Deep[Known(tier)]);
        return FrameId.IsPass(id) ? (UiKit.Hex("#ffd45a"), UiKit.Hex("#ff4fd8")) : (UiKit.Hex("#7dffd8"), UiKit.Hex("#2f9bff"));
    }

    /// <summary>Puts an avatar frame around a box, grown by the inset, in place of the last one. An empty id only removes that.</summary>
    public static Element? FrameOverlay(Element box, string? id, float inset)
    {
        // The old frame is found by its name, so the new one must carry FrameName too, or frames
        // would pile up.
        box.Find(FrameName)?.Destroy();
        if (string.IsNullOrEmpty(id))
            return null;

        var frame = UiKit.Stretch(UiKit.Rect(FrameName, box), -inset);
        float s = box.Width > 1 ? box.Width : 116;
        // Scales the picture until its hole is as wide as the box. With s = 100 and an inset of 10
        // the frame is 120 wide and its hole 68.4, so a scale of about 1.46 brings the hole to
        // 100. An id without a tier, or a tier without a cell, is drawn instead.
        if (FrameId.Tier(id) is { } tier && Frames.Cell(tier) is { } art)
            Picture(frame, "img", art).Element.Scale = new Vector2(s / ((2 * inset + s) * FrameHole));
        else
            DrawFrame(frame, id, s);
        return frame;
    }

    public static void Forget() => SpriteSheet.Forget(Dir);

    /// <summary>Tiers come from the server, which may know more of them than we do.</summary>
    static int Known(int tier) => Math.Clamp(tier, Unranked, TopTier);

    /// <summary>
    /// Expects a tier already clamped by Known: −1 gets greys, the rest index the arrays directly.
    /// </summary>
    static Sprite Shield(int tier)
    {
        if (Shields.TryGetValue(tier, out var sprite))
            return sprite;
        var (light, deep) = tier < 0 ? (new Color(0.62f, 0.64f, 0.75f), new Color(0.25f, 0.26f, 0.35f)) : (Light[tier], Deep[tier]);
        return Shields[tier] = new Sprite(new RankShield(light, deep, crowned: tier == TopTier).Paint("VQ RankBadge" + tier));
    }

    static void DrawFrame(Element frame, string id, float s)
    {
        var (first, second) = FrameColors(id);
        Glow(frame, first, 1.6f * s).Add(new Pulse { Min = 0.2f, Max = 0.55f, Speed = 2 });

        var ring = UiKit.Img(frame, "ring", UiKit.RingBox(128, 128, 26, 7), Color.White);
        UiKit.Stretch(ring.Element);
        UiGradient.On(ring, first, second);
        UiFx.AddShine(ring.Node, ring.Sprite, delay: 0.6f, period: 3.6f, alpha: 0.8f);

        // A ranked frame without art still tells its tier through the badge; other frames get a
        // plain disc in their first colour.
        var gem = FrameId.Tier(id) is { } tier
            ? UiKit.Img(frame, "gem", Badge(tier), Color.White)
            : UiKit.Img(frame, "gem", UiKit.Circle(), first);
        gem.KeepAspect = true;
        UiKit.Center(gem.Element, 0, -2, 0.3f * s, 0.3f * s).SetAnchor(0.5f, 1);
    }

    static Element Glow(Element parent, Color colour, float size) =>
        UiKit.Center(UiKit.Img(parent, "glow", Fx.Glow, colour.WithAlpha(0.45f)).Element, 0, 0, size, size);

    static Image Picture(Element parent, string name, Sprite sprite)
    {
        var image = UiKit.Img(parent, name, sprite, Color.White);
        image.KeepAspect = true;
        UiKit.Stretch(image.Element);
        return image;
    }
}
