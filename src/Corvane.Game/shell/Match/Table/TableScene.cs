namespace Corvane.Game;

/// <summary>Builds everything that is seen of a match in the world, and poses it each frame.</summary>
sealed class TableScene
{
    const float LockHintSeconds = 6;

    readonly PoolGame _game;
    readonly TableView _table;
    readonly SceneryView _scenery;
    readonly SnookerMarks _marks;
    readonly CueStick _cue;
    readonly AimGuide _guide;
    readonly TurnMarkers _markers;
    readonly CampaignOverlays _overlays;

    (MatchState, int Shots, int Turn, BallGroup, bool OnColour, int Locked) _legalKey;
    List<int>? _legal;
    float _lockToastAt = -10;

    public TableScene(PoolGame game, Camera camera, Action<int> ballSunk)
    {
        _game = game;
        _table = TableView.Create(game.Node);
        _scenery = SceneryView.Create(game.Node);
        Balls = new BallViews(game.Node, ballSunk);
        _marks = SnookerMarks.Create(game.Node);
        _cue = CueStick.Create(game.Node);
        _guide = AimGuide.Create(game.Node);
        _markers = new TurnMarkers(game, _guide);
        _overlays = new CampaignOverlays(game, _guide);
        Fx.Create(game.Node, camera);
        Camera = new TableCamera(camera, _table, _scenery);
    }

    public BallViews Balls { get; }

    public TableCamera Camera { get; }

    /// <summary>The scenery on show; null when the table stands on its own background.</summary>
    public SceneryDef? Scenery => _scenery.Active ? _scenery.Def : null;

    public void Dress(TableLook look)
    {
        _table.SetTheme(look.Theme);
        _scenery.Set(look.Place);
        _table.ShowBackground(!_scenery.Active);
    }

    /// <summary>Loads the table's and the cue's pictures anew, for another interface theme.</summary>
    public void Reskin()
    {
        _table.SetTheme(_game.Theme, force: true);
        _cue.ResetSkin();
    }

    public void Rack()
    {
        Balls.Rack(_game.IsSnooker);
        _marks.Show(_game.IsSnooker);
        Fx.I?.Clear();
        Balls.Sync(_game.M.Balls);
    }

    /// <param name="pull">The distance from the tip to the ball while the cue strikes.</param>
    public void Draw(float pull)
    {
        Balls.Sync(_game.M.Balls);
        PoseCue(_game.Phase == Phase.Strike ? pull : 10 + 90 * _game.Power);
        DrawGuide();
        _markers.Draw();
        _overlays.Draw();
    }

    void PoseCue(float pull)
    {
        var ball = _game.M.Cue;
        bool shown = _game.Phase is Phase.Aim or Phase.Strike && ball.On && !_game.Placing;
        _cue.Show(shown);
        if (!shown)
            return;
        _cue.SetSkin(_game.Cur.Skin ?? _game.Cur.Cue.Id);
        _cue.Pose(ball.X, ball.Y, _game.Aim, (float)Table.R + pull);
    }

    void DrawGuide()
    {
        _guide.Hide();
        var player = _game.Cur;
        if (_game.Phase != Phase.Aim || _game.Placing || _game.Mode == GameMode.Demo || (player.IsLocal && !_game.ShowGuide))
            return;
        int locked = _game.LockedBlack();
        bool full = player.IsRemote || !_game.CampHas(BossRule.NoGuide);
        int target = _guide.Draw(_game.M.Balls, _game.Aim, (float)player.Cue.AimLength, LegalTargets(_game.M, locked), full);
        if (_game.HumanTurn && locked >= 0 && target == locked && Clock.Time - _lockToastAt >= LockHintSeconds)
        {
            _lockToastAt = Clock.Time;
            _game.ShowToast(Loc.T(locked == Rules.Nine ? "campLock9" : "campLock8"), ToastKind.Gold);
        }
    }

    /// <summary>Null when any ball will do. The guide asks every frame, so the list is kept for the turn.</summary>
    List<int>? LegalTargets(MatchState match, int locked)
    {
        if (match.Game == GameType.Practice || match.IsBreak)
            return null;
        var key = (match, match.ShotCount, match.Turn, match.Groups[match.Turn], match.OnColour, locked);
        if (key != _legalKey)
        {
            (_legalKey, _legal) = (key, match.LegalTargets());
            _legal.Remove(locked);
        }
        return _legal;
    }
}
