/*
 * Builds one seat's widgets in the constructor and refreshes them in Tick from the match state and
 * the time step. PlateStyle supplies the art and the text boxes as fractions, so the plate's
 * height follows from its width and the art's aspect. Texts are rewritten only when their Shown
 * value changes, while visibility, glow and grey are worked out anew. Tick settles visibility
 * first and hands over to the avatar and the tray last.
 */
namespace Corvane.Game;

/// <summary>One seat along the top of the screen: its name plate with the score and the tray, its avatar and its level.</summary>
sealed class PlayerPanel
{
    const float SlotW = 460, SlotL = 238, SlotR = 902;

    /// <summary>The grey that the plate of the waiting seat sinks to.</summary>
    const float Darkened = 0.62f;

    readonly PoolGame _game;
    readonly PlateStyle _style;
    readonly Element _bar, _badge;
    readonly Image _edge, _plate;
    readonly Text _name, _score, _level;
    readonly BallTray _tray;
    Shown<(string Name, bool Snooker)> _shownName;
    Shown<int> _shownScore, _shownLevel;

    public PlayerPanel(HudLayout layout, PoolGame game, TopBars.Def? top, int seat)
    {
        (_game, Seat, _style) = (game, seat, PlateStyle.Of(top, seat));
        bool left = seat == 0;
        float width = UiTheme.Value("hud.plateW", SlotW);
        // The plate is centred in a slot SlotW wide: a themed width of 400 moves it in by (460 -
        // 400) / 2 = 30, to x = 268 for seat 0.
        var area = new Rect((SlotW - width) / 2 + (left ? SlotL : SlotR), UiTheme.Value("hud.plateY", 16), width, width / _style.Aspect);

        _bar = layout.At(layout.Center, "NameBar" + seat, area.X, area.Y, area.Width, area.Height);
        _edge = UiKit.Img(_bar, "edge", Fx.Glow, left ? new Color(0.25f, 0.6f, 1, 0) : new Color(1, 0.3f, 0.75f, 0)).Stretched(-30);
        _plate = UiKit.Img(_bar, "plate", _style.Art, Color.White).Stretched();
        UiFx.AddShine(_plate.Node, _style.Art, delay: left ? 0.8f : 2.6f, period: 6, alpha: 0.22f);
        _name = UiKit.Txt(_bar, "Name", "", Art.Display, 27, Color.White, left ? Align.MiddleLeft : Align.MiddleRight);
        UiKit.Stroke(_name, new Color(0.03f, 0.01f, 0.1f, 0.85f), 2);
        _score = Skin.GoldNumber(UiKit.Txt(_bar, "Score", "", Art.Display, 34, Color.White, left ? Align.MiddleRight : Align.MiddleLeft));
        float[] box = _style.ScoreBox;
        // Seat 1 mirrors the box in x: 0.64 to 0.94 becomes 0.06 to 0.36, with y unchanged.
        _score.Element.Cover(left ? box : [1 - box[2], box[1], 1 - box[0], box[3]]);
        _score.Enabled = false;

        _tray = new BallTray(layout, _style, area, seat);
        float avatarX = left ? 116 : 1368;
        Avatar = new AvatarBox(layout.At(layout.Center, "Avatar" + seat, avatarX, 10, 116, 116), game, pink: !left);
        _badge = layout.At(layout.Center, "Star" + seat, avatarX + 32, 98, 52, 61);
        _level = Skin.LevelBadge(_badge, left ? "blue" : "pink");
    }

    public int Seat { get; }

    public AvatarBox Avatar { get; }

    public void Tick(MatchState match, float dt)
    {
        bool seated = Seat == 0 || _game.Mode != GameMode.Practice;
        _bar.Active = Avatar.Box.Active = seated;
        _tray.Show(seated);
        _badge.Active = seated && !_game.InRanked;
        // A seat that counts as seated but has no player keeps its plate visible, with texts and
        // colours left as they were.
        if (!seated || _game.Players[Seat] is not { } player)
            return;

        // Outside these two phases neither plate glows and both return to white, whoever has the
        // turn.
        bool choosing = _game.Phase is Phase.Aim or Phase.Strike;
        bool active = choosing && match.Turn == Seat;
        bool snooker = match.Game == GameType.Snooker;
        // The game type is part of the value because it changes the name's length limit and box
        // even when the name stays the same.
        if (_shownName.Changes((player.Name, snooker)))
            WriteName(player.Name, snooker);
        _score.Enabled = snooker;
        if (snooker && _shownScore.Changes(match.Score[Seat]))
            UiKit.Set(_score, Loc.Num(match.Score[Seat]));
        if (_shownLevel.Changes(player.Level))
            UiKit.Set(_level, $"{player.Level}");

        _edge.Alpha = Maths.Approach(_edge.Alpha, active ? 0.2f + 0.08f * MathF.Sin(2.4f * Clock.RealTime) : 0, 2 * dt);
        // The plate's own red channel holds the current grey between calls, so nothing else may
        // tint the plate.
        float grey = Maths.Approach(_plate.Color.R, choosing && !active ? Darkened : 1, 2.5f * dt);
        _plate.Color = new Color(grey, grey, grey);
        _name.Alpha = 0.65f + 0.35f * Maths.InverseLerp(Darkened, 1, grey);
        Avatar.Tick(player, active, dt);
        _tray.Tick(match, active);
    }

    /// <summary>In snooker the name yields the plate's inner end to the score.</summary>
    void WriteName(string name, bool snooker)
    {
        UiKit.Set(_name, Hud.Trunc(name, snooker ? 10 : 14));
        float[] box = _style.NameBox;
        // The inner end is on the left for seat 1: with a score start of 0.64 its name begins at
        // 0.36, while seat 0's name ends at 0.64.
        float from = snooker && Seat == 1 ? 1 - _style.ScoreBox[0] : box[0];
        float to = snooker && Seat == 0 ? _style.ScoreBox[0] : box[2];
        _name.Element.Cover([from, box[1], to, box[3]]);
    }
}
