/*
 * Fills a container with two scrolling rows of cards, for frames and effects, and a box that lists
 * the chat packs, all read from Net.I.Me. A Slot describes what differs between the rows: AddRow
 * turns it into StyleCards, and Wear into a message to the server. A press changes nothing here by
 * itself; the tick moves when the page is filled again from a newer profile. With no server
 * profile each row holds just its empty choice, and the pack box says that there is nothing yet.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Lists the avatar frames, pot effects and chat packs of the server's profile, for the inventory and the season pass.</summary>
/// <param name="page">A container 1520 wide and at least 532 high.</param>
sealed class StylePage(Element page)
{
    /// <summary>
    /// These fit StyleCard, which is 140 wide, 200 high and placed 16 down: the pitch leaves gaps
    /// of 28, and the row height leaves 16 under the card before the row clips.
    /// </summary>
    const float Width = 1520, RowHeight = 232, CardPitch = 168, RowMargin = 22;
    const float PacksWidth = 740;

    /// <summary>
    /// The glow colours by effect id, the large glow's first and then the small one's. DrawEffect
    /// reads both, so an entry needs two colours.
    /// </summary>
    static readonly Dictionary<string, Color[]> EffectGlows = new()
    {
        ["fx_s0"] = UiKit.Hexes("#ffd45a", "#b46cff"),
        ["fx_s1"] = UiKit.Hexes("#7df9ff", "#ff5fd2"),
    };

    static readonly Color[] PlainGlows = [Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.1f)];

    /// <summary>Replaces all that the container holds.</summary>
    public void Fill()
    {
        page.DestroyChildren();
        var me = Net.I.Me;
        AddTitle("fh", 8, 0, "psFrames");
        AddRow(Place("frames", 0, 30, Width, RowHeight), new Slot("frame", "f", Loc.FrameName, DrawFrame), me?.frames, me?.frame);
        AddTitle("eh", 8, 270, "psEffects");
        AddRow(Place("fxs", 0, 300, Width / 2, RowHeight), new Slot("fx", "e", EffectName, DrawEffect), me?.fxs, me?.fx);
        AddTitle("ph", 788, 270, "psPacks");

        var box = Place("packs", 780, 312, PacksWidth, 210);
        string[] packs = me?.packs ?? [];
        // An empty list goes to the text box even when the kit has row art, because the line for
        // having no packs is written there.
        if (Kit3.Has("pack_row") && packs.Length > 0)
            AddPackRows(box, packs);
        else
            AddPackList(box, packs);
    }

    static string EffectName(string id) => Loc.T(id == "" ? "psNone" : "fx." + id);

    /// <summary>
    /// A phrase pack shows its first two phrases as a sample, from the text keys ending in .0 and
    /// .1; other packs just say that they are owned.
    /// </summary>
    static string PackDetail(string id) =>
        Pass.PhrasePacks.Contains(id) ? $"{Loc.T($"chatpack.{id}.0")}  /  {Loc.T($"chatpack.{id}.1")} …" : Loc.T("psPackOwned");

    static void DrawFrame(Element picture, string id)
    {
        // The avatar is smaller inside a frame than bare. In a picture 100 wide on a captioned
        // card, its side is 64 with a frame and 84 without.
        var (framed, bare) = StyleCard.Captioned ? (0.64f, 0.84f) : (0.56f, 0.7f);
        float side = MathF.Floor(picture.Width * (id == "" ? bare : framed));
        var box = picture.Centred("av", 0, 0, side, side);
        var mask = UiKit.Stretch(UiKit.Rect("mask", box)).MaskedBy(UiKit.Rounded(12));
        mask.Cover("img", CampaignArt.Avatar(Profile.Current.avatar), Color.White);
        if (id != "")
            RankArt.FrameOverlay(box, id, 3);
    }

    static void DrawEffect(Element picture, string id)
    {
        if (StyleCard.Captioned)
            picture.Cover("sky", UiKit.Rounded(12), UiKit.Hex(UiTheme.IsOrnell ? "#1a0b3d" : "#12306e"), inset: 3);
        // The empty id has no entry, so it gets the plain glows, and no pulse below. An effect id
        // without an entry gets the plain glows too, but does pulse.
        var glows = EffectGlows.GetValueOrDefault(id, PlainGlows);
        float size = 0.78f * picture.Width;
        var large = picture.Glow(glows[0], -0.12f * size, 0, size, size, "g1");
        picture.Glow(glows[1], 0.14f * size, 0, 0.6f * size, 0.6f * size, "g2");
        if (id != "")
            large.Add(new Pulse { Speed = 3, Min = 0.4f, Max = 1 });
    }

    static void AddPackRows(Element box, string[] packs)
    {
        // The rows share 214 but take at most 70 each. Two packs get a pitch of 70; four get 53.5,
        // and as a plate is 4 less than its pitch, the last one ends at 210, the height of the
        // box.
        float pitch = MathF.Min(214f / packs.Length, 70);
        foreach (var (index, id) in packs.Index())
        {
            var plate = box.In("p" + index, 0, pitch * index, PacksWidth, pitch - 4, mirror: false);
            Kit3.Plate(plate, "pack_row", mirror: Loc.Rtl);
            if (Kit3.At(plate, Kit3.Spot.Socket, "icon", grow: 0.92f) is { } socket)
                UiKit.Stretch(Skin.Img(socket, "img", "ic_chat2").Element);

            string name = Loc.T("pack." + id);
            var line = Kit3.Room(plate, 10, 24).Label($"{name}   {PackDetail(id)}", Loc.Body, 20, Color.White, Align.MiddleLeft);
            // The span counts from the start of the label, so the name has to stay first in the
            // text above.
            line.Highlight = new TextSpan(0, name.Length, Skin.GoldText);
            Kit3.OneLine(Kit3.Letters(UiKit.Bold(line), 0.6f), 20, 10);
        }
    }

    static void AddPackList(Element box, string[] packs)
    {
        Element room;
        // Plate draws the art if it can, and its null result is what selects the painted
        // background.
        if (Kit3.Plate(box, "caption_box") != null)
        {
            room = Kit3.Room(box, 0, 34, 34);
        }
        else
        {
            UiKit.Stretch(UiKit.Rect("bg", box)).Fill(18, new Color(0.05f, 0.03f, 0.12f, 0.85f));
            room = UiKit.Stretch(UiKit.Rect("t", box)).SetInsets(24, 16, 24, 16);
        }
        room.Size -= new Vector2(0, 24);

        string lines = string.Join('\n', packs.Select(id => $"•  {Loc.T("pack." + id)}:  {PackDetail(id)}"));
        var text = packs.Length > 0
            ? room.Label(lines, Loc.Body, 19, Color.White, Align.MiddleLeft)
            : room.Label(Loc.T("psNothingYet"), Loc.Body, 19, Palette.Muted);
        UiKit.Stroke(UiKit.Bold(text), new Color(0.02f, 0.01f, 0.08f, 0.6f), 1.2f).FitText(11, 19);
    }

    Element Place(string name, float x, float y, float w, float h) => page.In(name, x, y, w, h, mirror: false);

    void AddTitle(string name, float x, float y, string key)
    {
        var box = page.In(name, x, y, 700, 30);
        var title = box.Label(Skin.Upper(Loc.T(key)), Loc.Display, 26, Palette.Gold, Align.MiddleLeft);
        Kit3.OneLine(UiKit.Stroke(title, Palette.Shadow(0.6f), 2), 26, 14);
    }

    /// <summary>A scrolling row of cards, led by the one for wearing nothing, whose id is empty.</summary>
    static void AddRow(Element view, Slot slot, string[]? owned, string? worn)
    {
        // What the server lists comes from outside: a hole in the list is no item.
        string[] ids = ["", .. (owned ?? []).Where(id => !string.IsNullOrEmpty(id))];
        view.Add<NoDraw>();
        view.Add<Clip>();
        // The empty id makes the count at least one. Ten ids give 22 + 168 × 10 = 1702, which is
        // 182 more than the frames row shows at once, so that much can be scrolled.
        var content = view.In("content", 0, 0, RowMargin + CardPitch * ids.Length, view.Height, mirror: false);
        view.Add(new ScrollView { Content = content, Horizontal = true, Elastic = false });
        foreach (var (index, id) in ids.Index())
        {
            // No worn item counts as the empty id, which puts the tick on the first card. A worn
            // id that is missing from the owned list leaves the row without a tick.
            bool inUse = id == (worn ?? "");
            float x = RowMargin + CardPitch * index;
            var card = new StyleCard(content, slot.Prefix + index, x, inUse, slot.Name(id), () => Wear(slot, id));
            slot.Draw(card.Picture, id);
            if (inUse)
                card.AddInUseTag();
        }
    }

    /// <summary>The tick moves when the server's profile comes back.</summary>
    static void Wear(Slot slot, string id)
    {
        if (Net.I.Online)
        {
            Net.I.Send(new SetCosmetic { kind = slot.Kind, id = id });
            return;
        }

        // The choice is not kept for later: after connecting, the player has to press the card
        // again.
        Net.I.Connect();
        Menus.I.Note(Loc.T("rkNeedOnline"), bad: true);
    }

    /// <summary>Something that one item at a time is worn in: its kind on the wire, its cards' names, and how an item is shown.</summary>
    sealed record Slot(string Kind, string Prefix, Func<string, string> Name, Action<Element, string> Draw);
}
