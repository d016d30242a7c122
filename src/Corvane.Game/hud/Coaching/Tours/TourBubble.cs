/*
 * Builds one bubble and reuses it for each step of a tour. Show writes the texts and sizes the
 * bubble to the measured body; Place then works from that size, so it belongs after Show, and
 * again when the hole moves. The bubble and the hole are both positioned from the screen's centre,
 * with Y growing upwards.
 */
namespace Corvane.Game;

/// <summary>A tour's speech bubble, which grows with its text and keeps beside the spotlight.</summary>
sealed class TourBubble
{
    const float Width = 560, BodyWidth = 504;

    /// <summary>The distances to the spotlight and to the screen's edges.</summary>
    const float Gap = 22, Margin = 18;

    readonly Element _root, _bubble, _skip, _next;
    readonly Text _count, _title, _body;

    public TourBubble(Element root, Action skip, Action next)
    {
        _root = root;
        _bubble = UiKit.Rect("bubble", root);
        Paint(_bubble);

        _count = UiKit.Bold(UiKit.Txt(_bubble, "count", "", Loc.Body, 16, Coach.Ink.WithAlpha(0.7f), Align.UpperRight));
        UiKit.Place(_count.Element, 412, 22, 120, 22);
        _title = Skin.GoldTitle(UiKit.Txt(_bubble, "title", "", Loc.Display, 32, Color.White, Align.UpperLeft), 2.5f, 3);
        UiKit.Place(_title.Element, 28, 22, 434, 40);
        Kit3.OneLine(_title, 32, 22);
        _body = UiKit.Bold(UiKit.Txt(_bubble, "body", "", Loc.Body, 21, Coach.Ink, Align.UpperLeft));
        _body.Wrap = true;
        _body.LineSpacing = 1.06f;
        UiKit.Place(_body.Element, 28, 72, BodyWidth, 30);

        _skip = UiKit.Place(UiKit.Rect("skip", _bubble), 28, 0, 150, 58);
        Skin.Button(_skip, Skin.B.Navy, Loc.T("coachSkip"), skip, 22);
        _next = UiKit.Place(UiKit.Rect("next", _bubble), 342, 0, 190, 58);
        Skin.Button(_next, Skin.B.Gold, Loc.T("coachNext"), next, 24);
    }

    public bool OffersNext
    {
        get => _next.Active;
        set => _next.Active = value;
    }

    /// <summary>Pops up with a step's texts; its number counts from 1.</summary>
    public void Show(Coach.Step step, int number, int count)
    {
        UiKit.Set(_title, step.Title);
        UiKit.Set(_body, step.Text);
        UiKit.Set(_count, Loc.Digits($"{number} / {count}"));
        // Written anew at each step, since the same button ends the tour's last one: 3 of 3 takes
        // coachDone.
        UiKit.Set(_next.Find("label")?.Get<Text>(), Skin.Upper(Loc.T(number == count ? "coachDone" : "coachNext")));

        // Measured only once the new text is in. The 176 is 72 above the body, 24 below it and 80
        // for the button row, so a body of 100 gives a height of 276 and buttons at Y -196.
        float bodyHeight = MathF.Max(30, _body.PreferredHeight), height = bodyHeight + 176;
        _body.Element.Size = new Vector2(BodyWidth, bodyHeight);
        _bubble.Size = new Vector2(Width, height);
        _skip.Position = _skip.Position with { Y = 80 - height };
        _next.Position = _next.Position with { Y = 80 - height };
        // Ends a pop still running from the step before, or two tweens would set the scale at
        // once.
        Tw.Kill(_bubble);
        Tw.Scale(_bubble, 0.92f, 1, 0.22f, Ease.OutQuad);
    }

    /// <summary>Moves next to the spotlight's hole, or without one to the centre.</summary>
    public void Place(Rect? hole)
    {
        var reach = _root.Rect.Max - _bubble.Size / 2 - new Vector2(Margin);
        _bubble.Position = hole == null ? Vector2.Zero : Vector2.Max(-reach, Vector2.Min(reach, Beside(hole.Value)));
    }

    static void Paint(Element bubble)
    {
        if (Skin.Has("panel"))
        {
            Skin.Paint(bubble, "panel", raycast: true);
            return;
        }
        UiKit.Stretch(UiKit.Img(bubble, "fill", UiKit.Rounded(22), UiKit.Hex("#1d1245", 0.97f), raycast: true).Element);
        UiKit.Stretch(UiKit.Img(bubble, "edge", UiKit.Rounded(22, 2), new Color(1, 0.83f, 0.35f, 0.75f)).Element);
    }

    /// <summary>Below the hole, else above it, else on its roomier side.</summary>
    Vector2 Beside(Rect hole)
    {
        var screen = _root.Rect;
        var offset = (hole.Size + _bubble.Size) / 2 + new Vector2(Gap);
        // The least room that survives the clamp in Place: the gap of 22 would leave 2 at the
        // screen's edge, the margin of 18 pushes the bubble back by 16, and 6 still part it from
        // the hole.
        float needed = _bubble.Height + 24;
        if (hole.Y - screen.Y >= needed)
            return hole.Center - offset * Vector2.UnitY;
        if (screen.Top - hole.Top >= needed)
            return hole.Center + offset * Vector2.UnitY;
        // A tie goes to the right. Staying on the screen comes before the gap here, as Place
        // clamps the result.
        return hole.Center + offset * (screen.Right - hole.Right >= hole.X - screen.X ? Vector2.UnitX : -Vector2.UnitX);
    }
}
