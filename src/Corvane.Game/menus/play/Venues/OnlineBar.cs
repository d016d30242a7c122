using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The bar over the online tables: the game, the way to a friend, the connection's state, and the free case or a retry.</summary>
sealed class OnlineBar : MenuPart
{
    const float Height = 46;
    const float RedrawSeconds = 0.4f;

    readonly Element _bar;
    readonly Segments<GameType> _games;
    readonly Text _status;
    readonly Button _free, _retry;

    public OnlineBar(Element screen, Action<GameType> onGame)
    {
        _bar = screen.Box("onbar", 0.5f, -682, 102, 1364, Height);
        _bar.Active = false;
        _games = new(_bar.In("seg", 0, 0, 362, Height), 18, MenuText.Games(), onGame);
        _bar.In("friend", 376, 0, 230, Height).Btn(Loc.T("playFriend"), Menus.Style.Green, Menus.OpenFriend, 19);
        _status = _bar.In("status", 618, 0, 500, Height).Label("", Loc.Body, 19, Palette.Muted);
        _free = _bar.In("free", 1134, 0, 230, Height).Btn("", Menus.Style.Gold, ClaimFreeCase, 18);
        _retry = _bar.In("retry", 1134, 0, 230, Height).Btn(Loc.T("retry"), Menus.Style.Panel, WithSound(Retry), 19);
    }

    public void Show(bool shown, GameType game)
    {
        _bar.Active = shown;
        if (!shown)
            return;
        _games.Mark(game);
        Menus.Status.Invalidate();
        Tick();
    }

    public void Tick()
    {
        if (!Menus.Status.Due(RedrawSeconds))
            return;
        bool failed = Net.I.State == NetState.Failed;
        UiKit.Set(_status, Menus.Status.Flashing ?? StatusLine()).Color = failed ? Palette.Stop : Palette.Muted;
        _retry.Node.Active = failed;
        _free.Node.Active = SignedIn;

        long wait = (Net.I.Me?.freeAt ?? 0) - Clock.UnixMs;
        _free.Interactable = wait <= 0;
        UiKit.Set(_free.Caption(), wait <= 0 ? Loc.T("freeChest") : Loc.T("freeIn", MenuText.Clock(wait)));
    }

    static string StatusLine() => Net.I switch
    {
        { State: NetState.Failed, Error: Net.ReplacedError or Net.UpdateError } => Loc.T(Net.I.Error),
        { Online: true, Me.nameSet: false } => Loc.T("needNameBar"),
        _ => MenuText.Connection(),
    };

    /// <summary>The coins come with the next profile and roll up on the chips; unlike the main menu's gift, no chest holds them.</summary>
    static void ClaimFreeCase()
    {
        Sfx.Play("coin");
        Net.I.Send(new ClaimFree());
    }

    static void Retry()
    {
        Net.I.Connect();
        Menus.Status.Invalidate();
    }
}
