/*
 * Builds its window once, hidden, and refills it for whichever look is opened. The constructor
 * lays out the picture, title, close button and two empty boxes; Open fills them from the look and
 * shows the window last, in front. The cue and action boxes are emptied before each filling, so
 * Open may be called again while the window is open, as ShopScreen does after a purchase.
 */
namespace Corvane.Game;

/// <summary>The window over the shop that shows one set full screen, with its music, its cue and a button to buy or use it.</summary>
sealed class SetPreview
{
    readonly Element _window, _action, _cue;
    readonly Image _scene, _table;
    readonly Text _title;

    public SetPreview(Element screen, Action closed)
    {
        _window = UiKit.Stretch(UiKit.Rect("Preview", screen));
        _window.Cover("shade", null, new Color(0.01f, 0.005f, 0.03f), raycast: true);
        var clip = UiKit.Stretch(UiKit.Rect("clip", _window));
        clip.Add<Clip>();
        _scene = SetPicture.Cover(clip, picture: null, drift: 0.6f);
        _table = UiKit.Img(_scene.Node, "table", null, Color.White);

        // Lettering and cue must stand out from any place, however bright or busy.
        UiKit.Rect("top", _window).SetAnchors(0, 0.8f, 1, 1).SetInsets(0, 0, 0, 0).Shade(Palette.Shadow(0.6f), Color.Clear);
        UiKit.Rect("bottom", _window).SetAnchors(0, 0, 1, 0.26f).SetInsets(0, 0, 0, 0).Shade(Color.Clear, Palette.Shadow(0.7f));

        var title = _window.Box("title", 0.5f, -560, 26, 1120, 90);
        _title = Skin.GoldTitle(title.Label("", Loc.Display, 60, Color.White), 3, 5);

        var close = _window.Box("close", 1, -136, 24, 96, 96);
        close.Paint("btn_close", raycast: true);
        close.OnPress(() =>
        {
            // Hidden first, so IsOpen is already false when the callback redraws the shop or shows
            // another screen.
            Hide();
            Music.Menu();
            closed();
        });

        var footer = UiKit.Rect("footer", _window).SetAnchors(0, 0, 1, 0).SetInsets(0, 0, 0, -160);
        _cue = footer.Box("cue", 0.5f, -760, 0, 1080, 120);
        _action = footer.Box("buy", 1, -420, 0, 380, 120);
        Hide();
    }

    public bool IsOpen => _window.Active;

    public void Hide() => _window.Active = false;

    public void Open(Look look)
    {
        Music.Preview(look.S);
        _scene.Sprite = look.S is { } place ? Art.UiSprite(place.Texture) : Skin.S("bg_game");
        _table.Sprite = SetPicture.TableOf(look);
        // One table element serves both layouts, so its frame is set on each opening. With no
        // place behind it, it keeps its proportions inside 76% of the window's width (0.12 to
        // 0.88) and 68% of its height.
        _table.KeepAspect = look.S == null;
        if (look.S == null)
            _table.Element.SetAnchors(0.12f, 0.16f, 0.88f, 0.84f).SetInsets(0, 0, 0, 0);
        else
            SetPicture.StandOnFloor(_table.Element);
        UiKit.Set(_title, Skin.Upper(look.Name));
        ShowCue(look.Cue);
        ShowAction(look);
        _window.Active = true;
        _window.BringToFront();
    }

    void ShowCue(string? cue)
    {
        // Emptied before the null check, or a look without a cue would keep the previous look's
        // strip.
        _cue.DestroyChildren();
        if (cue == null)
            return;
        UiKit.Place(UiKit.Img(_cue, "band", Fx.Glow, Palette.Shadow(0.75f)).Element, -60, -20, 1200, 160);
        var box = _cue.In("caption", 10, 6, 1060, 40, mirror: false);
        var caption = box.Label(Loc.T("setCue", Cues.Title(cue)), Loc.Body, 26, Color.White, Align.MiddleLeft);
        UiKit.Stroke(caption, Palette.Shadow(0.85f), 2);
        CuePicture.Strip(_cue, cue, 0, 58, 1060);
    }

    void ShowAction(Look look)
    {
        _action.DestroyChildren();
        var box = UiKit.Stretch(UiKit.Rect("btn", _action));
        // Equipped is tested before Owned, so a look that is both gets the inert tag. The price
        // button compares the wallet only here, when it is built: a wallet equal to the price can
        // buy, one coin less cannot.
        if (look.Equipped)
            Skin.Button(box, Skin.B.Navy, Loc.T("equipped"), null, 36).Interactable = false;
        else if (look.Owned)
            Skin.Button(box, Skin.B.Green, Loc.T("equip"), MenuKit.WithSound(Equip), 40);
        else
            Skin.Button(box, Skin.B.Green, Loc.Num(look.Price), Buy, 40, "ic_coins").Interactable = Menus.Wallet >= look.Price;

        void Buy() => Checkout.Buy(look);

        // Rebuilds this button from the look's new state. The shelf behind is not told.
        void Equip()
        {
            look.Equip();
            ShowAction(look);
        }
    }
}
