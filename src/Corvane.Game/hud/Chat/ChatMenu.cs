/*
 * Builds the chat button and its menu, and reports the picked item as a chat index through Chosen.
 * The emoji row and the rule below it are made once in the constructor, while phrases and season
 * packs are rebuilt at each opening. RebuildList tells the two apart by the name prefix Listed,
 * then sizes the menu to its packs and scales the holder to fit the screen. Tick must run for the
 * button to follow the game mode.
 */
namespace Corvane.Game;

/// <summary>The chat button and its menu of emoji, phrases and the season packs that the player owns.</summary>
sealed class ChatMenu
{
    const float ChatW = 468, ChatH = 392;
    const int DrawOrder = 40;

    /// <summary>The names of the rows that are made anew at each opening begin with this.</summary>
    const string Listed = "phrase";
    const float Margin = 30, ColumnStep = 206, RowStep = 57;

    readonly PoolGame _game;
    readonly Element _root, _button, _holder, _menu;

    /// <summary>How far the theme moves the contents down, and its height of the menu without packs.</summary>
    readonly float _shift, _baseHeight;

    public ChatMenu(HudLayout layout, PoolGame game)
    {
        (_game, _root) = (game, layout.Root);
        _button = layout.At(layout.Left, "Chat", 24, 112, 80, 74);
        HudKit.Pressable(_button, Skin.Img(_button, "icon", "ic_chat2", raycast: true).Stretched(), HudKit.Audible(Toggle));

        // The theme may give two numbers: the shift of the contents and an addition to the height
        // of 392. The default changes neither.
        float[] themed = UiTheme.Layout("chat.layout", [0, 0]);
        (_shift, _baseHeight) = (themed[0], ChatH + themed[1]);
        // The holder takes the scale that fits the screen, and Toggle resets that of the menu
        // inside it, so the two do not overwrite each other.
        _holder = layout.At(layout.Left, "ChatFit", 20, 192, ChatW, _baseHeight);
        _menu = UiKit.Place(UiKit.Rect("ChatMenu", _holder), 0, 0, ChatW, _baseHeight);
        _menu.Add(new Layer { Order = DrawOrder });

        // The rims keep their size when packs make the menu taller.
        if (Skin.Paint(_menu, "chat_panel", raycast: true).Sprite is { } panel && _menu.Get<SliceFit>() is { } fit)
        {
            fit.MinMult = MathF.Max(fit.MinMult, panel.Height / _baseHeight);
            fit.Apply();
        }

        for (int i = 0; i < Hud.Emoji.Length; i++)
            AddEmoji("emoji" + i, ChatItem.FirstEmoji + i, Margin + 51 * i, _shift + 62, 48);
        AddRule("sep", _shift + 117);
        Close();
    }

    /// <summary>The player picked the item of this chat index.</summary>
    public event Action<int>? Chosen;

    public bool IsOpen => _menu.Active;

    public void Close() => _menu.Active = false;

    public void Tick()
    {
        _button.Active = _game.Mode is GameMode.VsComputer or GameMode.Online;
        if (!_button.Active)
            Close();
    }

    void Toggle()
    {
        _menu.Active = !IsOpen;
        if (!IsOpen)
            return;
        // Done at each opening, so that a pack gained since the last one appears.
        RebuildList();
        _menu.Scale = Vector2.One;
        _menu.GetOrAdd<EnterAnim>().Play();
    }

    void RebuildList()
    {
        // ToArray takes a copy first, because destroying rows while walking the live children
        // would disturb the walk.
        foreach (var row in _menu.Children.Where(child => child.Name.StartsWith(Listed, StringComparison.Ordinal)).ToArray())
            row.Destroy();
        for (int i = 0; i < Loc.Chat.Length; i++)
            AddPhrase(Listed + i, i, i, _shift + 127);

        // Eight phrases fill four rows that end at 127 + 3 * 57 + 50 = 348, just above this. A
        // ninth would run into the packs.
        float start = _shift + 351, end = start;
        foreach (string pack in Net.I.Me?.packs ?? [])
            end = AddPack(pack, end);
        // One emoji pack moves the end by 10 + 60 = 70, so the menu grows by 88 with the bottom
        // margin.
        float height = _baseHeight + (end > start ? end - start + 18 : 0);
        _menu.Size = new Vector2(ChatW, height);
        // Only ever shrinks: with 698 units free, a menu 1396 tall gets scale 0.5 and one of 392
        // stays at 1. A root height of 100 or less is not used, and 698 is taken instead.
        _holder.Scale = new Vector2(MathF.Min(1, (_root.Height > 100 ? _root.Height - 202 : 698) / height));
    }

    /// <summary>Returns the y below the pack's rows.</summary>
    float AddPack(string pack, float y)
    {
        int first = Pass.ChatIndex(pack, 0);
        // A pack without chat items adds no rows, and the unchanged y leaves the menu's height
        // alone.
        if (first < 0)
            return y;
        AddRule($"{Listed}_sep_{pack}", y + 2);
        y += 10;
        for (int k = 0; k < Pass.PackSize; k++)
        {
            string name = $"{Listed}_{pack}{k}";
            if (Pass.IsEmoji(first))
                AddEmoji(name, first + k, Margin + 60 * k, y, 52);
            else
                AddPhrase(name, first + k, k, y);
        }
        // Emoji take one line; phrases take two rows, which is room for four.
        return y + (Pass.IsEmoji(first) ? 60 : 2 * RowStep);
    }

    void AddRule(string name, float y) => UiKit.Img(_menu, name, null, new Color(0.85f, 0.64f, 0.26f, 0.35f)).Placed(34, y, 400, 2);

    void AddEmoji(string name, int idx, float x, float y, float size)
    {
        var cell = UiKit.Place(UiKit.Rect(name, _menu), x, y, size, size);
        HudKit.Icon(cell, "img").Stretched(2).Sprite = ChatItem.Of(idx)?.Emoji;
        Offer(cell.Add<NoDraw>(), idx);
    }

    /// <summary>Fills a place in a block of two columns.</summary>
    void AddPhrase(string name, int idx, int place, float top)
    {
        // Places run left to right, then down: place 3 is the right column of the second row, at x
        // 236 and 57 below the top.
        var row = UiKit.Place(UiKit.Rect(name, _menu), Margin + ColumnStep * (place % 2), top + RowStep * (place / 2), 198, 50);
        var pill = Skin.Paint(row, "chat_pill", raycast: true);
        var ink = UiTheme.Find("pillInk");
        var label = UiKit.Txt(row, "label", ChatItem.Of(idx)?.Words, Loc.Display, 21, ink ?? Color.White).Stretched(12, 2, 12, 0);
        Kit3.OneLine(label, 21, 10);
        if (ink == null)
            UiKit.Stroke(label, new Color(0.05f, 0.02f, 0.12f, 0.8f), 2);
        Offer(pill, idx).ActiveSprite = Skin.S("chat_pill_on");
    }

    Button Offer(Graphic face, int idx) => HudKit.Pressable(face.Element, face, HudKit.Audible(() => Choose(idx)), tinted: false);

    void Choose(int idx)
    {
        // Closed before the event, so a handler already finds IsOpen false.
        Close();
        Chosen?.Invoke(idx);
    }
}
