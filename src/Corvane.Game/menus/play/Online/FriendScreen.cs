/*
 * Offers two ways into a room. Creating sends a CreateRoom with the chosen game and stake and
 * hands over to RoomWaitScreen at once. Joining takes two trips: Join sends a PeekRoom with the
 * typed code, and the answer reaches OnRoomInfo, which joins a room without a stake directly and
 * passes one with a stake to StakeQuestion, whose confirmation sends the join. Build creates the
 * widgets that the other methods use, so those fields hold null until it has run.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Where two people who know each other meet: one creates a room, the other types its code.</summary>
sealed class FriendScreen() : MenuScreen("Friend")
{
    const float RedrawSeconds = 0.3f;

    readonly StakeStepper _stake = new();
    Segments<GameType> _games = null!;
    CodeField _code = null!;
    StakeQuestion _question = null!;
    Text _status = null!;
    GameType _game = GameType.EightBall;

    public void Open()
    {
        if (OnlineGate.TurnsAway())
            return;
        Sfx.Play("ui");
        Menus.Status.Clear();
        Net.I.Connect();
        _code.Clear();
        _question.Close();
        Show();
        OnlineGate.AskNameOnEntry();
    }

    /// <summary>The server's answer to a code: a friendly room is joined at once, one for coins only after asking.</summary>
    public void OnRoomInfo(RoomInfo room)
    {
        // The answer comes a round trip after Join, so the player may have left by then. A late
        // one is dropped, or it would join a room or raise a question from another screen.
        if (!IsCurrent)
            return;
        if (room.stake > 0)
            _question.Ask(room);
        else
            Net.I.Send(new JoinRoom { code = room.code, stake = 0 });
    }

    public override void Refresh()
    {
        _games.Mark(_game);
        _stake.Refresh();
        Menus.Status.Invalidate();
    }

    public override void Tick()
    {
        if (!Menus.Status.Due(RedrawSeconds))
            return;
        string? flash = Menus.Status.Flashing;
        UiKit.Set(_status, flash ?? MenuText.Connection());
        // A flash is shown in the stop colour even while the connection is good; without one, only
        // a failed connection gets it.
        _status.Color = flash != null || Net.I.State == NetState.Failed ? Palette.Stop : Palette.Muted;
    }

    protected override void Build()
    {
        Root.Opaque().Header(Loc.T("friendTitle"));
        var cards = Root.Box("cards", 0.5f, -682, 136, 1364, 500);

        var create = Card(cards, "create", 0, "createRoom", "createRoomSub", new Color(0.22f, 0.77f, 0.39f, 0.16f));
        // The assignment inside the lambda stores the game and marks it in one go. Open does not
        // reset it, so the choice outlasts a visit.
        _games = new(create.In("seg", 34, 138, 300, 54), 19, MenuText.Games(), game => _games.Mark(_game = game));
        _stake.Build(create.In("stake", 346, 138, 286, 54), create.In("stakeNote", 34, 344, 600, 34));
        var own = create.In("own", 34, 220, 598, 104).Framed(18, Palette.Night, Palette.Edge.WithAlpha(0.55f), 2);
        own.In("icon", 18, 20, 64, 64).Paint("si_theme");
        own.In("t", 98, 10, 482, 84)
            .Label(Loc.T("friendOwnTable"), Loc.Body, 20, Palette.Ink, Align.MiddleLeft, bold: true, wrap: true)
            .FitBetween(12, 20);
        create.In("go", 34, 384, 598, 84).Btn(Loc.T("createBtn"), Menus.Style.Green, Create, 30);

        var join = Card(cards, "join", 698, "joinRoom", "joinRoomSub", new Color(1, 0.79f, 0.24f, 0.14f));
        _code = new CodeField(join.In("code", 83, 160, 500, 150));
        join.In("go", 34, 384, 598, 84).Btn(Loc.T("joinBtn"), Menus.Style.Gold, Join, 30);

        _status = Root.Box("status", 0.5f, -600, 664, 1200, 44).Label("", Loc.Body, 22, Palette.Muted);
        _question = new StakeQuestion(Root);
    }

    static Element Card(Element cards, string name, float x, string titleKey, string subKey, Color glow)
    {
        var card = cards.In(name, x, 0, 666, 500).Framed(26, Palette.Panel, Palette.Edge, 3);
        card.Glow(glow, 0, 150, 600, 260);
        var title = card.In("title", 34, 26, 600, 50).Label(Loc.T(titleKey), Loc.Display, 40, Palette.Ink, Align.MiddleLeft);
        UiKit.Drop(title, Palette.Shadow(0.4f), 3);
        card.In("sub", 34, 80, 600, 34).Label(Loc.T(subKey), Loc.Body, 19, Palette.Muted, Align.MiddleLeft);
        return card;
    }

    static void Refuse(string key)
    {
        PlayRefusal();
        Menus.FriendError(Loc.T(key));
    }

    void Show() => Menus.Show(Name, "Venue");

    /// <summary>
    /// The combined delegate runs Show first and then the given action, so a repeated attempt
    /// starts with this screen in front.
    /// </summary>
    bool OnlineReady(Action again) => Menus.OnlineReady(Show + again);

    void Create()
    {
        // Only the first failing check is reported: sign-in, then coins, then the connection. A
        // wallet of 100 with a stake of 250 stops at "notEnough" and sends nothing.
        if (!SignedIn)
        {
            Refuse("offline");
        }
        else if (Menus.Wallet < _stake.Stake)
        {
            Refuse("notEnough");
        }
        else if (OnlineReady(Create))
        {
            Net.I.Send(new CreateRoom { venue = Catalog.Venues[0].Id, game = Wire.GameCode(_game), stake = _stake.Stake });
            // Waiting starts before the server has answered, so the next screen opens without a
            // code and gets it through OnRoomCreated.
            Menus.Screen<RoomWaitScreen>().AwaitRoom(_stake.Stake);
        }
    }

    void Join()
    {
        if (_code.Digits.Length < CodeField.Length)
        {
            Refuse("needCode");
        }
        else if (!SignedIn)
        {
            Refuse("offline");
        }
        else if (OnlineReady(Join))
        {
            Sfx.Play("ui");
            Menus.Pending.TooManyFor = "room";
            // This asks about the room without entering it; the stake has to be known before the
            // player can agree to it.
            Net.I.Send(new PeekRoom { code = _code.Digits });
        }
    }
}
