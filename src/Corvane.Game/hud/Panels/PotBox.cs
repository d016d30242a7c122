/*
 * Lays out the box once, then Tick switches between two texts that share one window: the pot's
 * amount and the match's title. ForCoins picks which of them is enabled, so exactly one shows at a
 * time. Height depends on the prize art, and Bottom lets other widgets be placed below the box.
 */
namespace Corvane.Game;

/// <summary>The box between the name plates: the coins at stake, or else what kind of match this is.</summary>
sealed class PotBox
{
    const float Top = 10, Width = 196, UsualHeight = 109.78005f;

    readonly PoolGame _game;
    readonly Text _amount, _label;
    Shown<int> _shownPot;
    Shown<MatchTitle> _shownTitle;

    public PotBox(HudLayout layout, PoolGame game, TopBars.Def? top)
    {
        _game = game;
        var prize = top == null ? null : TopBars.Prize(top);
        // Without prize art the whole quotient is null and UsualHeight is taken; art of 200 by 100
        // would give 196 * 100 / 200 = 98.
        Height = Width * prize?.Height / prize?.Width ?? UsualHeight;
        var pot = layout.At(layout.Center, "Pot", 702, Top, Width, Height);
        var glow = HudKit.Glow(pot, new Color(1, 0.78f, 0.3f, 0.3f), 294, 1.6f * Height);
        glow.Node.Add(new Pulse { Min = 0.12f, Max = 0.32f, Speed = 1.4f });
        var box = (prize == null ? Skin.Img(pot, "box", "hud_prize") : UiKit.Img(pot, "box", prize, Color.White)).Stretched();
        UiFx.AddShine(box.Node, box.Sprite, delay: 1.7f, period: 5.5f, alpha: 0.3f);

        // A venue's window is used only if it has exactly four numbers.
        var window = UiKit.Rect("window", pot).Cover(top?.window is { Length: 4 } own ? own : [0.17f, 0.17f, 0.83f, 0.44f]);
        _amount = Skin.GoldNumber(UiKit.Txt(window, "amount", "", Art.Display, 25, Color.White).Stretched(6, 4, 6, 4).FitBetween(12, 25));
        _label = Skin.GoldNumber(UiKit.Txt(window, "label", "", Loc.Display, 20, Color.White).Stretched()).FitBetween(10, 20);
        if (!UiTheme.IsOrnell)
            _label.Stretched(13, 6, 13, 6).FitBetween(10, 17);
    }

    public float Height { get; }

    /// <summary>The design y of its lower edge.</summary>
    public float Bottom => Top + Height;

    bool ForCoins => _game.Mode switch
    {
        GameMode.VsComputer => _game.Pot > 0,
        GameMode.Online => !_game.Friendly && !_game.InCampaign && !_game.InRanked,
        _ => false,
    };

    public void Tick()
    {
        _amount.Enabled = ForCoins;
        _label.Enabled = !ForCoins;
        // Both texts are kept up to date even while disabled, so switching between them never
        // reveals an old value.
        if (_shownPot.Changes(_game.Pot))
            UiKit.Set(_amount, Loc.Num(_game.Pot));
        var title = MatchTitle.Of(_game);
        if (_shownTitle.Changes(title))
            UiKit.Set(_label, title.Text);
    }
}
