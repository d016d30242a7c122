/*
 * Animates a finished card in a chain, each step started by the end of the one before: Fly,
 * TurnEdgeOn, then TurnFaceUp. The constructor first hides the card's content behind a back and
 * makes its extras transparent, and TurnFaceUp undoes both.
 */
namespace Corvane.Game;

/// <summary>Deals a cartoon card: it flies in face down from below the grid, flips over, and its buttons follow.</summary>
sealed class CardDeal
{
    static readonly Vector2 ExtrasDrop = new(0, 16);

    readonly ToonCard _card;
    readonly List<Node> _front;
    readonly Image _back;

    CardDeal(ToonCard card)
    {
        _card = card;
        // Only children active now are recorded, so those hidden on purpose stay hidden after the
        // flip. The list is taken before the back is added, which keeps the back out of it.
        _front = [.. Body.Children.Where(child => child.Active)];
        _front.ForEach(child => child.Active = false);
        _back = Body.Cover("back", Skin.S("card_back"), Color.White);
        Body.Get<Bob>()?.Enabled = false;
        foreach (var extra in card.Extras)
        {
            extra.GetOrAdd<Group>().Alpha = 0;
            // TurnFaceUp adds the same offset again, so the extras end where they were placed.
            extra.Position -= ExtrasDrop;
        }
    }

    Element Body => _card.Element;

    /// <summary>Call it once the card and its extras are complete. Destroying the card ends the deal.</summary>
    public static void Play(ToonCard card) => new CardDeal(card).Fly();

    void Fly()
    {
        int slot = _card.Slot;
        var home = Body.Position;
        var from = new Vector2(CardGrid.Width / 2, home.Y - 1.45f * Body.Height);
        // The control point of the curve, not a point on it: halfway through, the card is at a
        // quarter of from, half of crest and a quarter of home.
        var crest = (from + home) / 2 + new Vector2(0.15f * (home.X - from.X), 0.35f * Body.Height);
        // Outer cards lean more, and neighbours differ by the alternating 6 degrees: slots 0 to 4
        // get -16, -17, 6, 5 and 28. Slot 4 starts after 0.48 seconds.
        float tilt = 11 * (slot - 2) + (slot % 2 == 0 ? 6 : -6);
        float delay = 0.08f + 0.1f * slot;
        Tw.After(Body, delay, () => Sfx.Play("whoosh", 0.16f));
        Tw.Value(Body, 0.44f, Glide, Ease.OutCubic, delay).OnDone(TurnEdgeOn);

        void Glide(float k)
        {
            Body.Position = Vector2.Lerp(Vector2.Lerp(from, crest, k), Vector2.Lerp(crest, home, k), k);
            Body.Scale = new Vector2(0.5f + 0.5f * k);
            Body.Angle = (1 - k) * tilt;
        }
    }

    /// <summary>
    /// At zero width the card is invisible, which hides the swap of back and front. TurnFaceUp
    /// resumes from this same scale, 0 by 1.05.
    /// </summary>
    void TurnEdgeOn() => Tw.Value(Body, 0.12f, k => Body.Scale = new Vector2(1 - k, 1 + 0.05f * k), Ease.InCubic, 0.04f).OnDone(TurnFaceUp);

    void TurnFaceUp()
    {
        _back.Node.Active = false;
        _front.ForEach(child => child.Active = true);
        Sfx.Play("tick", 0.45f);
        if (_card.Frame.Sprite is { } frame)
            Flash(frame);
        if (_card.Badge is { } badge)
        {
            // AddBadge already started a scale tween on the badge; it is stopped so that the two
            // do not compete.
            Tw.Kill(badge);
            Tw.Scale(badge, 0, 1, 0.45f, Ease.OutBackStrong, 0.2f);
        }

        Tw.Scale(Body, new Vector2(0, 1.05f), Vector2.One, 0.34f, Ease.OutBackStrong).OnDone(() => Body.Get<Bob>()?.Enabled = true);
        foreach (var (index, extra) in _card.Extras.Index())
        {
            float delay = 0.12f + 0.04f * index;
            Tw.Fade(extra.GetOrAdd<Group>(), 0, 1, 0.25f, Ease.OutCubic, delay);
            Tw.Move(extra, extra.Position, extra.Position + ExtrasDrop, 0.35f, Ease.OutBackStrong, delay);
        }
    }

    void Flash(Sprite frame)
    {
        // Made after the front was recorded and destroyed once faded, so it leaves nothing on the
        // card.
        var flash = Body.Cover("flash", frame, Color.White);
        flash.Material = Skin.UiAdd;
        Tw.Tint(flash, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0), 0.45f).OnDone(flash.Node.Destroy);
    }
}
