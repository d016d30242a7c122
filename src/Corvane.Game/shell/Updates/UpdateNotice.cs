/*
 * Builds a window with art, title, note and two buttons inside a layer that the caller owns. Build
 * picks one of two fixed variants, the constructor lays out the parts from its measures, and
 * Refresh then writes the note, which starts empty. Refresh can be called again when a newer
 * version becomes known. The update button opens the download page, and if that fails it puts the
 * address in the same note, where a later Refresh replaces it.
 */
namespace Corvane.Game;

/// <summary>The window that tells of a newer version: a soft offer, or the notice that online play requires it.</summary>
public sealed class UpdateNotice
{
    const float ButtonHeight = 86;
    const float ButtonGap = 30;
    const int ArtRadius = 18;
    const string DownloadPath = "/#download";

    sealed record Variant(
        Vector2 Size, float OffsetY, float ArtHeight, int TitleSize, float NoteHeight, float ButtonWidth,
        string Picture, string TitleKey, string LaterKey, Color Glow, Color ArtTop);

    /// <summary>
    /// Art, title and note are placed from ArtHeight, but the buttons from the window's height, so
    /// the two must be changed together. Here the art spans 20 to 380 from the top, the title 398
    /// to 460, the note 464 to 538 and the buttons 550 to 636, which leaves 12 between note and
    /// buttons.
    /// </summary>
    static readonly Variant Soft = new(
        new Vector2(880, 660), OffsetY: 0, ArtHeight: 360, TitleSize: 44, NoteHeight: 74, ButtonWidth: 300,
        "UI/notify_update", "updateNewTitle", "later", Glow: new(0.55f, 0.3f, 1, 0.35f), ArtTop: new(0.16f, 0.08f, 0.36f, 0.9f));

    static readonly Variant Required = new(
        new Vector2(980, 712), OffsetY: -6, ArtHeight: 400, TitleSize: 48, NoteHeight: 84, ButtonWidth: 330,
        "UI/notify_required", "updateTitle", "back", Glow: new(1, 0.55f, 0.25f, 0.32f), ArtTop: new(0.3f, 0.12f, 0.06f, 0.9f));

    readonly Variant _variant;
    readonly Text _note;

    UpdateNotice(Element layer, Variant variant, Action? onLater)
    {
        // Must be set first, since BuildArt and Button read it; likewise Window must exist before
        // the first Box.
        _variant = variant;
        var (width, height) = (variant.Size.X, variant.Size.Y);
        Window = UiKit.Rect("window", layer);
        UiKit.Center(Window, 0, variant.OffsetY, width, height);
        Glow(Window, variant.Glow, new Vector2(1.45f * width, 1.6f * height), new Pulse { Speed = 1.6f, Min = 0.22f, Max = 0.42f });
        Skin.Paint(Window, "panel", true);
        BuildArt(Box("art", 20, width - 40, variant.ArtHeight));

        var titleBox = Box("title", variant.ArtHeight + 38, width - 80, 62);
        var title = UiKit.Txt(titleBox, "text", Loc.T(variant.TitleKey), Loc.Display, variant.TitleSize, Color.White, Align.MiddleCenter);
        UiKit.Stretch(title.Element);
        Skin.GoldTitle(title, 3, 4);

        var noteBox = Box("note", variant.ArtHeight + 104, width - 120, variant.NoteHeight);
        _note = UiKit.Txt(noteBox, "text", "", Loc.Body, 22, UiTheme.Colour("muted", new Color(0.73f, 0.66f, 0.9f)), Align.MiddleCenter);
        UiKit.Stretch(_note.Element);
        _note.Wrap = true;
        _note.LineSpacing = 1.05f;

        // The two buttons test Loc.Rtl in opposite ways, so they swap sides in a right-to-left
        // language and never share one.
        Button("update", onLeft: !Loc.Rtl, Skin.B.Green, "updateBtn", 32, () =>
        {
            if (!Open())
                UiKit.Set(_note, Loc.T("pageUnopened", Profile.Website + DownloadPath));
        }).Once = true;
        Button("later", onLeft: Loc.Rtl, Skin.B.Navy, variant.LaterKey, 30, onLater);
    }

    public Element Window { get; }

    /// <summary>Neither variant closes itself: that is up to <paramref name="onLater"/>.</summary>
    public static UpdateNotice Build(Element layer, bool required, Action? onLater)
    {
        var notice = new UpdateNotice(layer, required ? Required : Soft, onLater);
        // The window does not keep which variant it is, so each Refresh must be given the same
        // value as Build for the wording to match.
        notice.Refresh(required);
        return notice;
    }

    /// <returns>False when no browser took the page.</returns>
    public static bool Open() => WebPages.Open(DownloadPath) == null;

    /// <summary>Rewrites the note with the newest version known by now.</summary>
    public void Refresh(bool required)
    {
        string current = Loc.Digits(GameVersion.Name);
        // Wanted is null while neither the check nor the server has given a valid version; the
        // note then names only the current one.
        UiKit.Set(_note, UpdateCheck.Wanted is { } wanted
            ? Loc.T(required ? "updateNote" : "updateNewNote", Loc.Digits(wanted), current)
            : Loc.T("updateNoteAny", current));
    }

    static void Glow(Element parent, Color colour, Vector2 size, Pulse pulse)
    {
        var glow = UiKit.Img(parent, "glow", Fx.Glow, colour, false).Element;
        glow.Size = size;
        glow.Add(pulse);
    }

    static Image Cover(Element parent, string name, Sprite? sprite, Color colour)
    {
        var image = UiKit.Img(parent, name, sprite, colour, false);
        UiKit.Stretch(image.Element);
        return image;
    }

    void BuildArt(Element art)
    {
        // CoverFit makes the picture larger than its parent, and the mask cuts it to the rounded
        // corners. The rim is a child of art instead, added last, so it is not cut and lies on
        // top.
        var mask = Cover(art, "mask", UiKit.Rounded(ArtRadius, 0), Color.White).Element;
        mask.Add<Mask>();
        if (Art.OptionalSprite(_variant.Picture) is { } picture)
            UiKit.Img(mask, "picture", picture, Color.White, false).Node.Add(new CoverFit { Drift = 0.5f });
        else
            BuildPlainArt(mask);

        var fade = Cover(mask, "fade", null, Color.White);
        // Narrows the stretched image to the lowest 28 percent of the art, about 101 of 360 units.
        fade.Element.SetAnchors(0, 0, 1, 0.28f);
        UiGradient.On(fade, Color.Clear, Color.Black.WithAlpha(0.55f));
        Cover(art, "rim", UiKit.Rounded(ArtRadius, 3), UiTheme.Colour("edge", new Color(0.85f, 0.64f, 0.26f, 0.9f)));
    }

    void BuildPlainArt(Element mask)
    {
        var (width, height) = (_variant.Size.X, _variant.ArtHeight);
        UiGradient.On(Cover(mask, "bg", null, Color.White), _variant.ArtTop, new Color(0.03f, 0.02f, 0.08f, 0.95f));
        Glow(mask, new Color(1, 0.85f, 0.45f, 0.35f), new Vector2(0.9f * width, 1.6f * height), new Pulse { Min = 0.2f, Max = 0.5f });
        if (Skin.S("logo") is not { } sprite)
            return;
        float aspect = sprite.Width / sprite.Height;
        var logo = UiKit.Img(mask, "logo", sprite, Color.White, false);
        logo.KeepAspect = true;
        // Takes the largest size within 62 percent of the window's width and 82 percent of the
        // art's height. For 880 by 360, an aspect of 2 is bound by width, 545.6 by 272.8, and an
        // aspect of 1 by height, 295.2 square.
        logo.Element.Size = new Vector2(1, 1 / aspect) * MathF.Min(0.62f * width, 0.82f * height * aspect);
        logo.Node.Add<Bob>();
    }

    Button Button(string name, bool onLeft, Skin.B kind, string labelKey, int fontSize, Action? onPress)
    {
        // Half a button and half the gap: 165 for a width of 300, so the inner edges lie 15 from
        // the middle.
        float fromCentre = (_variant.ButtonWidth + ButtonGap) / 2;
        var box = Box(name, _variant.Size.Y - 110, _variant.ButtonWidth, ButtonHeight, onLeft ? -fromCentre : fromCentre);
        return Skin.Button(box, kind, Loc.T(labelKey), () =>
        {
            Sfx.Play("ui");
            onPress?.Invoke();
        }, fontSize);
    }

    /// <summary>A child whose top edge lies y below the window's, and whose middle lies x to the right of the window's.</summary>
    Element Box(string name, float y, float width, float height, float x = 0)
    {
        var box = UiKit.Rect(name, Window);
        // The position is that of the box's middle, with up as positive: y 20 and height 360 give
        // -200 from the window's top edge.
        UiKit.Center(box, x, -y - height / 2, width, height);
        return box.SetAnchor(0.5f, 1);
    }
}
