/*
 * Builds a ranked queue's card and lets the hub change its button and state line afterwards. The
 * private constructor lays out what both cards share, and ForCup and ForQuick choose the queue
 * kind, colours and picture. ShowState and ShowLocked both call ShowTag before they colour the
 * text, because ShowTag decides between the short tag and the wide bare line. That choice is kept
 * in _tagged, so repeated calls with the same outcome change only the text and its colour.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The hub's card of one ranked queue: its picture, what it is, how it stands, and its Play button.</summary>
sealed class QueueCard : MenuPart
{
    const float TagWidth = 280, LineWidth = 400;
    const int TopTier = 5;

    readonly HubPanel _inks;
    readonly Element _art, _tag;
    readonly Image? _tagPlate;
    readonly Text _state;
    readonly Button _play;
    /// <summary>
    /// Null until the first ShowTag. Null equals neither true nor false, so the first call lays the
    /// tag out whichever way it goes.
    /// </summary>
    bool? _tagged;

    QueueCard(Element card, int kind, string key, Color accent, string piece, Skin.B button)
    {
        Root = card;
        // The phase depends on the kind, so two cards of different kinds do not pulse in step.
        card.Glow(accent.WithAlpha(0.3f), 0, 0, 696, 722.8f).Add(new Pulse { Min = 0.12f, Max = 0.36f, Speed = 1.3f, Phase = 1.7f * kind });
        _inks = HubPanel.Dress(card, piece);
        _art = card.In("art", 60, 116, 360, 160);
        _art.Glow(accent.WithAlpha(0.55f), 0, 0, 360, 300);

        var title = card.In("title", 46, 66, 388, 50).Label(Skin.Upper(Loc.T(key)), Loc.Display, 34, Color.White);
        Kit3.OneLine(Skin.GoldTitle(title, 3, 4), 34, 18);
        card.In("d1", 40, 280, 400, 50).Label(Loc.T(key + "Desc"), Loc.Body, 19, _inks.Ink, bold: true).FitText(11, 19);
        card.In("d2", 40, 330, 400, 28).Label(Loc.T(key + "Desc2"), Loc.Body, 18, _inks.Muted, bold: true).FitText(11, 18);

        _tag = card.In("state", 100, 364, TagWidth, 40);
        _tagPlate = Kit3.Plate(_tag, "tag_free", R);
        _state = Kit3.OneLine(_tag.Between("t", 18, 30).Label("", Loc.Body, 21, Color.White, bold: true), 21, 12);
        _play = Skin.Button(ButtonPlace("play"), button, Loc.T("rkPlay"), () => RankedQueues.QueueRanked(kind), 34);
    }

    public Element Root { get; }

    public static QueueCard ForCup(Element box)
    {
        // Without the trophy sprite the card falls back to a badge that bears the number of seats.
        // Either one is placed in the art box and bobs there.
        var card = new QueueCard(box, RankedQueue.CupKind, "rkCup", UiKit.Hex("#ffc93c"), "panel_cup", Skin.B.Gold);
        (RankArt.Trophy is { } trophy ? Trophy(card._art, trophy) : SeatsBadge(card._art)).Add(new Bob { Amp = 4 });
        return card;
    }

    public static QueueCard ForQuick(Element box)
    {
        var card = new QueueCard(box, RankedQueue.QuickKind, "rkQuick", UiKit.Hex("#3dd9ff"), "panel_quick", Skin.B.Green);
        Versus(card._art).Add(new Bob { Amp = 4, Phase = 1.2f });
        return card;
    }

    /// <summary>A box for the Play button, or for one that takes its place.</summary>
    public Element ButtonPlace(string name) => Root.In(name, 44, 412, 392, 70);

    public void OfferPlay(bool shown, bool pressable) => (_play.Node.Active, _play.Interactable) = (shown, pressable);

    /// <summary>Says how the queue stands, or with null that entry is free.</summary>
    public void ShowState(string? line)
    {
        // Must come before the colour is read, as it sets _tagged. With no tag plate _tagged is
        // false even for a free queue, and the word then takes the panel's good ink instead of
        // white.
        ShowTag(line == null);
        UiKit.Set(_state, line ?? Skin.Upper(Loc.T("rkFree"))).Color = _tagged == true ? Color.White : _inks.Good;
    }

    public void ShowLocked(string line)
    {
        ShowTag(false);
        UiKit.Set(_state, line).Color = _inks.Bad;
    }

    static Element Trophy(Element art, Sprite sprite)
    {
        var trophy = art.Cover("trophy", sprite, Color.White);
        trophy.KeepAspect = true;
        // The shine uses the same sprite and must keep its aspect too, or it would stretch to the
        // box and miss the trophy's outline.
        UiFx.AddShine(trophy.Node, sprite, delay: 1.2f, period: 5, alpha: 0.4f).Node.Get<Image>()!.KeepAspect = true;
        return trophy.Element;
    }

    static Element SeatsBadge(Element art)
    {
        var badge = art.Centred("badge", 0, 0, 200, 200);
        badge.Add(new Image { Sprite = RankArt.Badge(TopTier), KeepAspect = true });
        UiKit.Stroke(badge.Label(Loc.Num(Cup.Players), Art.Display, 84, Color.White), new Color(0.2f, 0.05f, 0.3f, 0.9f), 4);
        return badge;
    }

    static Element Versus(Element art)
    {
        if (Kit3.S("i_versus") is { } sprite)
        {
            var icon = UiKit.Center(Kit3.Icon(art, "vs", "i_versus").Element, 0, 0, 188, 160);
            UiFx.AddShine(icon, sprite, delay: 1.6f, period: 5, alpha: 0.35f).Node.Get<Image>()!.KeepAspect = true;
            return icon;
        }
        var letters = art.Label("VS", Art.Display, 150, Color.White, name: "vs");
        var contour = UiKit.Hex("#062a44");
        UiGradient.On(letters, UiKit.Hex("#e6fbff"), UiKit.Hex("#1e9bd6"));
        return UiKit.Drop(UiKit.Stroke(letters, contour, 4), contour, 6).Element;
    }

    /// <summary>The short word lies on a tag; a sentence needs the card's width and stands bare.</summary>
    void ShowTag(bool on)
    {
        // Without a plate there is no tag to lie on, so the bare layout is used for short words as
        // well.
        on &= _tagPlate != null;
        if (_tagged == on)
            return;
        _tagged = on;
        _tagPlate?.Node.Active = on;
        float width = on ? TagWidth : LineWidth;
        // Centres the box for its new width: on a card 480 wide, the tag's 280 starts at 100 and
        // the sentence's 400 at 40.
        _tag.Rebase(0, (Root.Width - width) / 2, 364, width, 40);
        _state.Node.Get<UiGradient>()?.Enabled = on;
        if (on)
            Kit3.Letters(_state, 0.8f);
        else
            UiKit.ClearFx(_state);
    }
}
