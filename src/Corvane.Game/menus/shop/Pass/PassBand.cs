/*
 * Lays out the banner once, in the constructor, and from then on only rewrites texts, the bar and
 * two switches. Each piece uses kit art when it exists and a painted substitute otherwise, and
 * that choice is made at construction for good. Show takes a PassStanding and sets everything that
 * depends on the player, ending with ShowSeasonEnd, which the screen also calls alone to keep the
 * countdown moving. The static helpers only build elements and hand back the box that the
 * constructor writes into.
 */
namespace Corvane.Game;

/// <summary>The banner of the season pass: the season and its end, the level and its progress, and the way to the premium track.</summary>
sealed class PassBand
{
    const int Radius = 28;

    static readonly Color Dusk = new(0.04f, 0.01f, 0.1f);

    readonly Text _title, _ends, _level, _xp;
    /// <summary>
    /// Just one of the two bars is made, by whether the kit has "xp_track"; the other stays null,
    /// so Show can address both with a null check.
    /// </summary>
    readonly Kit3.Bar? _xpBar;
    readonly PaintedBar? _paintedBar;
    readonly Element _buy, _premiumOn;

    public PassBand(Element band, Action buy)
    {
        // The ground goes in first, so that the texts and buttons added later lie over it.
        AddGround(band);
        _title = band.In("season", 64, 22, 540, 64).Label("", Loc.Display, 48, Color.White, Align.MiddleLeft);
        Skin.GoldTitle(_title, 3, 4).FitText(24, 48);
        _ends = band.In("ends", 66, 88, 540, 40).Label("", Loc.Body, 22, Color.White, Align.MiddleLeft, bold: true).Edged(0.5f, 2);
        _level = (Kit3.Has("pass_level") ? AddMedal(band) : AddDisc(band)).Lettered("", 52, 18, 1.1f);

        var bar = band.In("xpBar", 768, 44, 440, 38);
        if (Kit3.Has("xp_track"))
        {
            _xpBar = Kit3.MakeBar(bar, "xp_track", "xp_fill", Loc.Rtl);
        }
        else
        {
            _paintedBar = new PaintedBar(bar, 13, PassKit.Groove);
            UiGradient.On(_paintedBar.Fill, UiKit.Hex("#9dfcff"), UiKit.Hex("#2f9bff"));
        }
        _xp = band.In("xp", 768, 82, 440, 36).Label("", Loc.Body, 21, Color.White, Align.MiddleLeft, bold: true).Edged(0.6f);

        _buy = band.In("buy", 1220, 33, 270, 84).PivotOnCentre();
        var getPremium = Skin.Button(_buy, Skin.B.Gold, Loc.T("psGetPremium"), buy, 28, "ic_crown");
        getPremium.Once = true;
        Kit3.OneLine(getPremium.Caption(), 28);
        _premiumOn = AddPremiumBadge(band.In("premiumOn", 1220, 39, 270, 72));
    }

    public void Show(PassStanding standing)
    {
        // Season 0 is what PassStanding.Now gives when neither the record nor the rank names a
        // season, and it reads as the preseason.
        UiKit.Set(_title, Skin.Upper(standing.Season <= 0 ? Loc.T("psPreseason") : Loc.T("psSeason", standing.Season)));
        UiKit.Set(_level, Loc.Num(standing.Level));
        UiKit.Set(_xp, standing.AtTop ? Loc.T("psMax") : Loc.T("psXp", standing.XpInLevel, Pass.XpPerLevel));
        // The cast comes before the division, since whole numbers would give 0 until the level is
        // full. At the top level the remainder starts over with each bonus chest's worth of XP, so
        // the bar is held at 1 instead.
        float progress = standing.AtTop ? 1 : (float)standing.XpInLevel / Pass.XpPerLevel;
        _xpBar?.SetValue(progress);
        _paintedBar?.SetValue(progress);
        _buy.Active = !standing.Premium;
        _premiumOn.Active = standing.Premium;
        ShowSeasonEnd();
    }

    /// <summary>
    /// Counts down in milliseconds from the rank's season end to RankedKit.NowMs. Without a rank
    /// there is no end to count to, and the text asks for a connection.
    /// </summary>
    public void ShowSeasonEnd() => UiKit.Set(
        _ends, RankedKit.Rank is { } rank ? Loc.T("rkEndsIn", RankedKit.Span(rank.seasonEnds - RankedKit.NowMs)) : Loc.T("rkNeedOnline"));

    static void AddGround(Element band)
    {
        if (RankArt.PassHeader is { } picture)
        {
            var window = band.In("window", Kit3.Place("pass_band", Kit3.Spot.Hole, band.Width, band.Height));
            // The clip must be on the window before it matters to the picture, which covers the
            // window and drifts: without it the picture would show outside the frame's hole.
            window.Add<Clip>();
            SetPicture.Cover(window, picture, drift: 0.3f);
            window.Shade(Dusk.WithAlpha(0.85f), Dusk.WithAlpha(0.15f)).Horizontal = true;
        }
        else
        {
            var ground = band.Within("ground");
            UiGradient.On(ground.Fill(Radius, Color.White), UiKit.Hex("#3a138a"), UiKit.Hex("#c2187a")).Horizontal = true;
            UiFx.AddShine(ground, UiKit.Rounded(Radius), delay: 0.8f, period: 6, alpha: 0.25f);
        }

        // Plate returns null when the kit lacks the piece, and a plain gold outline then takes the
        // frame's place.
        if (Kit3.Plate(band.Within("frame"), "pass_band") == null)
            band.Outline(Radius, new Color(1, 0.85f, 0.4f, 0.7f), 2);
    }

    /// <summary>Returns the box for the level's number.</summary>
    static Element AddMedal(Element band)
    {
        const string Piece = "pass_level";
        const float Height = 148;
        float width = MathF.Round(Height * Kit3.Aspect(Piece));
        // Centres the medal on x 680 whatever its aspect: a square piece would be 148 wide and
        // start at 606. AddDisc keeps the same centre, 616 + 64 = 680 across and 14 + 64 = 78
        // down.
        var medal = band.In("level", 680 - width / 2, 4, width, Height);
        medal.Pictured("face", Kit3.S(Piece));

        var strip = medal.In("strip", Kit3.Place(Piece, Kit3.Spot.Strip, width, Height, sliced: false));
        var word = strip.Within("word", 0.16f * strip.Width).Label(Skin.Upper(Loc.T("psLevelWord")), Loc.Display, 18, Kit3.StripInk);
        Kit3.OneLine(word, 18);
        var socket = medal.In("socket", Kit3.Place(Piece, Kit3.Spot.Socket, width, Height, sliced: false));
        return socket.Within("number", 0.12f * socket.Width, 0.14f * socket.Height);
    }

    /// <summary>Returns the box for the level's number.</summary>
    static Element AddDisc(Element band)
    {
        const string Piece = "lvl_node_on";
        const float Side = 128;
        var disc = band.In("level", 616, 14, Side, Side);
        // The painted disc's face, centred in the side of 128 since 20 + 88 + 20 = 128. Kit art
        // replaces it with the place measured for that piece.
        var face = new Rect(20, 20, 88, 88);
        if (Kit3.Has(Piece))
        {
            disc.Pictured("face", Kit3.S(Piece));
            face = Kit3.Place(Piece, Kit3.Spot.Face, Side, Side, sliced: false);
        }
        else
        {
            disc.Cover("rim", UiKit.Circle(), Color.White).Gilded();
            disc.Cover("face", UiKit.Circle(), PassKit.Indigo, inset: 8);
        }
        // Negative insets let the number's box reach past the face, which gives levels of several
        // digits more room.
        return disc.In("socket", face).Within("number", -6, -4);
    }

    static Element AddPremiumBadge(Element badge)
    {
        bool plated = badge.PlateOr("rp_up", 36, new Color(0.05f, 0.25f, 0.1f, 0.9f), PassKit.Green);
        var label = badge.Label("✓ " + Skin.Upper(Loc.T("psPremiumOn")), Loc.Display, 24, plated ? Color.White : PassKit.PaleMint);
        if (plated)
            Kit3.Letters(label, 0.8f);
        else
            UiKit.Stroke(label, new Color(0, 0.15f, 0.04f, 0.8f), 2);
        return badge;
    }
}
