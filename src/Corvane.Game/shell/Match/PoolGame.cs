namespace Corvane.Game;

/// <summary>
/// The match driver: runs the current match through its phases and takes the commands of the HUD and the menus. It never calls
/// either of them; what it has to show leaves through its events.
/// </summary>
public sealed class PoolGame : Component
{
    /// <summary>Seconds that the server allows for the intro before the first shot clock starts.</summary>
    public const float AiIntroGrace = 7, FrameIntroGrace = 3.5f;

    public const string SnookerPlace = "snooker_arena";

    const float LongestStep = 0.05f;
    const float SettleSeconds = 0.2f;
    const float NextRackSeconds = 1.8f;
    const float NextDemoSeconds = 2.5f;
    const float SoftestShot = 0.015f;

    /// <summary>How far the camera draws back for each view setting.</summary>
    public static readonly float[] ViewZoom = [1, 1.16f, 1.32f];

    readonly Rng _rng = Rng.FromTime();
    readonly TurnClock _clock = new();
    readonly BallRail _rail;
    readonly OnlineMatch _online;

    ShotPlayback _playback = null!;
    IntroCamera _intro = null!;
    Commentary _commentary = null!;
    AiDriver? _ai;
    BreakAttempt? _challenge;
    Action? _afterOver;
    float _overT, _settleT;
    bool _guidePaused;

    /// <summary>The theme as it was asked for, before a kit took its place.</summary>
    string? _askedTheme;

    PoolGame()
    {
        _rail = new BallRail(this, () => RailChanged?.Invoke());
        _online = new OnlineMatch(this, _clock, _rail);
    }

    public event Action<string, ToastKind>? Toast;

    /// <summary>Gives the text key of the praise.</summary>
    public event Action<string>? ShotHighlight;

    public event Action? RailChanged;
    public event Action? MatchStarted;
    public event Action<ShotResult>? ShotResolved;
    public event Action<bool>? IntroChanged;

    /// <summary>Gives the winner's seat.</summary>
    public event Action<int, EndReason>? MatchEnded;

    public event Action? CampaignChanged;
    public event Action? RankedChanged;
    public event Action? TurnStarted;

    public static PoolGame I { get; private set; } = null!;

    /// <summary>The places that the menus have picked for the next match against the computer, and for two players.</summary>
    public static string? VsPick { get; set; }
    public static string? TwoPick { get; set; }

    /// <summary>Keeps the intro camera in its opening view.</summary>
    public static bool DebugHoldIntro { get; set; }

    /// <summary>Null only until start-up has begun the demonstration.</summary>
    public MatchState M { get; private set; } = null!;
    public GameMode Mode { get; private set; }
    public GameType GameType { get; private set; }
    public Catalog.Venue? Venue { get; private set; }
    public string Theme { get; private set; } = TableLook.Classic;
    public int Pot { get; internal set; }
    public Phase Phase { get; private set; }

    /// <summary>Seat 0 is the player of this device.</summary>
    public PlayerInfo[] Players { get; } = new PlayerInfo[2];

    /// <summary>The potted balls, in the order in which they sank.</summary>
    public List<int> Rail => _rail.Ids;

    /// <summary>Radians from the cue ball.</summary>
    public double Aim { get; set; }
    public float Power { get; set; }
    public Vector2 Spin { get; set; }
    public int Called { get; set; } = -1;

    /// <summary>The player has overruled the automatic call of a call-all match.</summary>
    public bool CallManual { get; internal set; }

    /// <summary>The cue ball is being dragged.</summary>
    public bool Placing { get; set; }

    /// <summary>The game time of the last placement that was refused.</summary>
    public float PlaceBadAt { get; private set; } = -10;

    public bool Paused { get; set; }
    public bool ShowGuide { get; set; } = true;

    /// <summary>Something lies over the table: the spin panel, a menu, a card or a tour.</summary>
    public bool InputBlocked { get; set; }
    public int OwnPotsHuman { get; private set; }

    /// <summary>For the next snooker match.</summary>
    public int SnookerReds { get; set; } = MatchSetup.FullReds;

    /// <summary>The local player's seat as the server numbers it.</summary>
    public int LocalSeat { get; internal set; }
    public string? RoomId { get; internal set; }

    /// <summary>The number of the last server result that was applied.</summary>
    public int ShotNo { get; internal set; }
    public bool LocalLeft { get; internal set; }
    public bool Friendly { get; internal set; }

    /// <summary>The online opponent is the server's computer.</summary>
    public bool AiMatch { get; internal set; }
    public int Stake { get; internal set; }
    public Protocol.MatchEnd? LastEnd { get; internal set; }

    /// <summary>The server holds the first clock until <see cref="ReleaseHold"/>, or the real time <see cref="HeldUntil"/>.</summary>
    public bool Held { get; internal set; }
    public float HeldUntil { get; internal set; }
    public int Desyncs { get; internal set; }

    /// <summary>The kind of ranked match; 0 for any other.</summary>
    public int Ranked { get; internal set; }
    public int RaceTo { get; internal set; }
    public int RaceFrame { get; internal set; }
    public int CupRound { get; internal set; }
    public int[] RaceWins { get; internal set; } = [0, 0];
    public bool ExtUsed { get; internal set; }

    /// <summary>Outlasts its match; see <see cref="CampActive"/>.</summary>
    public Boss? CampBoss { get; internal set; }
    public int CampFrame { get; internal set; }
    public int[] CampWins { get; internal set; } = [0, 0];
    public BossRule[] CampRules { get; internal set; } = [];
    public int CampClosed { get; internal set; } = -1;
    public BossMode CampMode { get; internal set; }
    public bool CampPractice { get; internal set; }

    /// <summary>Seconds; infinite when the turn has no clock.</summary>
    public float TimerLeft => _clock.Left;
    public float TimerTotal => _clock.Total;

    public PlayerInfo Cur => Players[M?.Turn ?? 0];
    public bool IsSnooker => GameType == GameType.Snooker;
    public bool HumanTurn => Phase == Phase.Aim && Cur.IsLocal && Mode != GameMode.Demo;
    public bool CanAct => HumanTurn && !Paused && !InputBlocked;
    public bool CallAll => M is { Settings.CallAll: true, Game: GameType.EightBall };
    public bool NeedsCall => Phase == Phase.Aim && CallsNow;
    public bool IntroPlaying => _intro.Playing;
    public ShotRunner? Runner => _playback.Runner;
    public int InboxCount => _online.InboxCount;
    public bool AwaitingServer => _online.AwaitingOwn;
    public bool InCampaign => CampBoss != null && IsOnline;
    public bool CampActive => CampBoss != null && (IsOnline || CampPractice);
    public bool InRanked => Ranked > 0 && IsOnline;
    public MissionTracker? Mission => CampActive ? M.Mission : null;
    public bool BlackLocked => Mission is { LocksKeyBall: true };
    public MissionSpec[][]? CampFrames => CampBoss == null ? null : Campaign.FramesFor(CampBoss, CampMode);
    public bool CanExtend => MayExtend && TimerLeft > 0.5f;
    public bool BreakChallenge => _challenge != null;
    public int ChallengeBreak => _challenge?.Best ?? 0;
    public bool ChallengeRecord => _challenge is { Record: true };

    internal TableScene Scene { get; private set; } = null!;
    internal bool CallsNow => M.NeedsCall || (CallAll && !M.IsBreak);
    internal bool HasClock => Mode is not (GameMode.Practice or GameMode.Demo);

    bool IsOnline => Mode == GameMode.Online;
    bool MayExtend => InRanked && !ExtUsed && HumanTurn && !Paused;

    string? PickedPlace => Mode switch
    {
        GameMode.VsComputer => VsPick,
        GameMode.Online when AiMatch => VsPick,
        GameMode.TwoPlayers when TwoPick != "" => TwoPick,
        _ => null,
    };

    public static PoolGame Create(Node? parent, Camera camera)
    {
        var game = I = new Spatial("PoolGame", parent).Add(new PoolGame());
        game.Scene = new TableScene(game, camera, game._rail.OnSunk);
        game._playback = new ShotPlayback(game, game.Scene.Balls);
        game._intro = new IntroCamera(game.Scene.Camera, playing => game.IntroChanged?.Invoke(playing));
        UiTheme.Changed += game.Scene.Reskin;
        return game;
    }

    public static string RandomTheme() => TableLook.RandomTheme();

    /// <summary>Racks an offline match, in any phase. It waits for <see cref="BeginWithIntro"/> or <see cref="BeginPlay"/>.</summary>
    public void NewMatch(GameMode mode, GameType game, Catalog.Venue? venue, string? theme, int aiLevel)
    {
        ClearTable(mode, game, venue);
        _askedTheme = IsSnooker ? TableLook.SnookerTheme : theme ?? venue?.Theme ?? TableLook.Classic;
        ApplyLook(_askedTheme, personal: mode != GameMode.Demo, kits: !IsSnooker);
        (Players[0], Players[1]) = Seats.Offline(mode, venue != null ? Difficulty.Current.Ai : aiLevel);
        Pot = mode == GameMode.VsComputer && !IsSnooker ? Difficulty.Prize(venue) : 0;
        SetTable(MatchSetup.Rack(this));
    }

    /// <summary>Racks and begins a demonstration.</summary>
    public void StartDemo(GameType game)
    {
        NewMatch(GameMode.Demo, game, null, RandomTheme(), 1);
        BeginPlay();
    }

    public void NewBreakChallenge()
    {
        SnookerReds = MatchSetup.FullReds;
        NewMatch(GameMode.Practice, GameType.Snooker, null, TableLook.SnookerTheme, 1);
        _challenge = new BreakAttempt();
    }

    public void StartMissionPractice(Boss boss, int frame)
    {
        if (boss.Game == GameType.Snooker)
            SnookerReds = MatchSetup.RedsOrFull(boss.Reds);
        NewMatch(GameMode.VsComputer, boss.Game, null, null, 0);
        MatchSetup.AddBoss(this, boss, frame);
        Dress(TableLook.For(boss));
        CampaignChanged?.Invoke();
    }

    /// <summary>Sets up a new or resumed online frame. A malformed start changes nothing and gives false.</summary>
    public bool StartOnline(Protocol.MatchStart ms)
    {
        if (!MessageCheck.Admits(ms))
            return false;
        ClearTable(GameMode.Online, Protocol.Wire.GameOf(ms.game), Catalog.FindVenue(ms.venue));
        OnlineSetup.TakeTerms(this, ms);
        if (CampBoss != null)
            Dress(TableLook.For(CampBoss));
        else
            ApplyLook(IsSnooker ? TableLook.SnookerTheme : Venue?.Theme ?? TableLook.Classic, personal: true, kits: !IsSnooker);
        SetTable(OnlineSetup.Rack(this, ms));
        _online.Start(ms);
        CampaignChanged?.Invoke();
        RankedChanged?.Invoke();
        return true;
    }

    public void BeginWithIntro()
    {
        if (Scene.Scenery == null || Mode == GameMode.Demo || (IsOnline && !AiMatch && !InRanked))
        {
            BeginPlay();
            return;
        }
        Phase = Phase.Idle;
        _intro.Start(BeginPlay);
    }

    public void BeginPlay()
    {
        _commentary.Opening();
        BeginResumed();
    }

    /// <summary>Opens the current turn without announcing a break.</summary>
    public void BeginResumed()
    {
        StartTurn();
        if (IsOnline)
            _online.ApplyStartClock();
        MatchStarted?.Invoke();
    }

    /// <summary>The local player concedes.</summary>
    public void Forfeit()
    {
        if (M == null || Phase == Phase.Over)
            return;
        if (IsOnline)
            _online.Leave();
        M.Forfeit(0);
        Halt(Phase.Over);
        MatchEnded?.Invoke(1, EndReason.Forfeit);
    }

    public void HoldForGuide()
    {
        if (!IsOnline && !Paused)
            Paused = _guidePaused = true;
    }

    public void ReleaseHold()
    {
        if (_guidePaused)
            Paused = _guidePaused = false;
        if (Held)
            _online.Release();
    }

    public void ApplyLook(string theme, bool personal, bool kits) => Dress(TableLook.For(theme, personal, kits, PickedPlace));

    public void FitCamera() => Scene.Camera.Fit();

    public void RefitView()
    {
        if (!IntroPlaying)
            FitCamera();
    }

    public void ShowToast(string text, ToastKind kind)
    {
        if (text != "")
            Toast?.Invoke(text, kind);
    }

    public bool CampHas(BossRule rule) => CampActive && Array.IndexOf(CampRules, rule) >= 0;

    /// <summary>The ball that the player to move may not pot before the missions are done, or -1.</summary>
    public int LockedBlack() => !BlackLocked || M.Turn != M.Mission?.Seat ? -1 : GameType switch
    {
        GameType.NineBall => Rules.Nine,
        GameType.EightBall => Rules.Eight,
        _ => -1,
    };

    public void AimAt(Vector2 point)
    {
        if (M.Cue.DistanceTo(point) > 0.8 * Table.R)
            Aim = Math.Atan2(point.Y - M.Cue.Y, point.X - M.Cue.X);
    }

    public void FineAim(double delta) => Aim += delta;

    public bool CueBallNear(Vector2 point) => M.BallInHand && M.Cue.DistanceTo(point) <= 2.6 * Table.R;

    public void PlaceCueBall(Vector2 point)
    {
        var (x, y) = Aiming.InHandSpot(M, point);
        if (M.ValidatePlacement(x, y) == InputError.None)
            M.Cue.Place(x, y);
        else
            PlaceBadAt = Clock.Time;
    }

    public int PocketAt(Vector2 point) => Aiming.PocketAt(point);

    public int AutoPocket() => M == null ? -1 : Aiming.LikelyPocket(M, Aim);

    /// <summary>Where a call is optional, calling the same pocket again declares a safety.</summary>
    public void CallPocket(int k)
    {
        if (!NeedsCall || k < 0)
            return;
        Sfx.Play("ui");
        if (M.NeedsCall)
        {
            Called = k;
            return;
        }
        CallManual = true;
        Called = k == Called ? -1 : k;
        ShowToast(Loc.T(Called < 0 ? "rkSafeCalled" : "rkPocketCalled"), ToastKind.Normal);
    }

    /// <summary>Switches between a declared safety and the automatic call.</summary>
    public void ToggleSafe()
    {
        if (!CallAll || !HumanTurn)
            return;
        Sfx.Play("ui");
        (CallManual, Called) = CallManual && Called < 0 ? (false, AutoPocket()) : (true, -1);
    }

    /// <summary>Asks the server for the frame's one extension of the clock.</summary>
    public void Extend()
    {
        if (!MayExtend)
            return;
        ExtUsed = true;
        Sfx.Play("ui");
        Net.I.Send(new Protocol.Extend());
        RankedChanged?.Invoke();
    }

    public void Shoot(float power)
    {
        if (!CanAct)
            return;
        var shot = Aiming.Prepared(this, power);
        if (power < SoftestShot || !Accepted(shot))
        {
            Power = 0;
            return;
        }
        if (IsOnline)
            _online.SendShot(shot);
        BeginStrike(shot, M.Turn);
        Log.Info($"[Match] {Mode} shot struck, power {power:0.00}");
    }

    public void EnsureAi()
    {
        if (Phase == Phase.Aim && Cur.IsAI)
            _ai ??= new AiDriver(this, _rng);
    }

    /// <summary>Brings the running match back in line after a lost connection.</summary>
    public void ResyncOnline(Protocol.MatchStart ms)
    {
        if (Takes(ms))
            _online.Resync(ms);
    }

    public void OnServerShot(Protocol.ShotResult result)
    {
        if (Takes(result))
            _online.Receive(result);
    }

    /// <summary>The end waits for the shots that came before it.</summary>
    public void OnServerMatchEnd(Protocol.MatchEnd end)
    {
        if (Takes(end))
            _online.Receive(end);
    }

    public void OnRemoteAim(Protocol.Aim aim)
    {
        if (IsOnline)
            _online.Receive(aim);
    }

    public void OnClockExt(Protocol.ClockExt extension)
    {
        if (!InRanked || !Takes(extension))
            return;
        _online.Receive(extension);
        RankedChanged?.Invoke();
    }

    public void DebugRail(int n) => _rail.Fill(Enumerable.Range(1, Math.Clamp(n, 0, 15)));

    /// <summary>Brings the rail in line with a table that was laid by hand.</summary>
    internal void RebuildRail() => _rail.Rebuild();

    public void DebugEnd(int winner)
    {
        if (M != null && Phase != Phase.Over && !IsOnline)
            EndMatch(winner, EndReason.EightSunk, Foul.None);
    }

    internal void StartTurn()
    {
        _playback.Drop();
        _online.TurnOpens();
        Phase = Phase.Aim;
        (Power, Spin, Placing) = (0, Vector2.Zero, false);
        (Called, CallManual) = (-1, false);
        Aim = Aiming.Opening(M) ?? Aim;
        float seconds = HasClock ? (float)M.ShotClock : float.PositiveInfinity;
        _clock.Set(seconds, seconds);
        _ai = Cur.IsAI ? new AiDriver(this, _rng) : null;
        _commentary.TurnOpens();
        TurnStarted?.Invoke();
    }

    internal void BeginStrike(ShotInput shot, int shooter)
    {
        _playback.Begin(shot, shooter);
        (_ai, Placing, Phase) = (null, false, Phase.Strike);
    }

    internal void SettleFor(float seconds) => (Phase, _settleT) = (Phase.Settle, seconds);

    internal void HandleResult(ShotResult result)
    {
        _playback.Drop();
        ShotResolved?.Invoke(result);
        if (Mode != GameMode.Demo && _playback.Record.Highlight(result) is { } praise)
            ShotHighlight?.Invoke(praise);
        if (Mode == GameMode.VsComputer && result.Shooter == 0)
            OwnPotsHuman = M.OwnPots[0];
        _rail.Rebuild();

        if (_challenge != null && _challenge.EndsWith(result, M))
        {
            Halt(Phase.Over);
            Sfx.Play(_challenge.ClosingSound, 0.7f);
            MatchEnded?.Invoke(0, EndReason.None);
        }
        else if (!result.MatchOver)
        {
            _commentary.Shot(result);
            StartTurn();
        }
        else if (Mode == GameMode.Practice)
        {
            ShowToast(Loc.T("clear"), ToastKind.Good);
            Sfx.Play("win", 0.6f);
            Halt(Phase.Over);
            (_overT, _afterOver) = (NextRackSeconds, RackAgain);
        }
        else
        {
            EndMatch(result.Winner, result.Reason, result.Foul);
        }
    }

    internal void EndMatch(int winner, EndReason reason, Foul foul)
    {
        Halt(Phase.Over);
        if (IsOnline)
            Net.I.InMatch = false;
        if (Mode == GameMode.Demo)
        {
            (_overT, _afterOver) = (NextDemoSeconds, () => StartDemo(Chance.Value < 0.25f ? GameType.NineBall : GameType.EightBall));
            return;
        }
        _commentary.Verdict(winner, reason, foul);
        MatchEnded?.Invoke(winner, reason);
    }

    protected override void Update()
    {
        if (M == null)
            return;
        float dt = MathF.Min(Clock.Delta, LongestStep);
        if (Phase == Phase.Over)
        {
            if (_afterOver != null && (_overT -= dt) <= 0)
                _afterOver();
            return;
        }
        if (IsOnline)
            _online.Tick(dt);
        if (!Paused)
            Advance(dt);
    }

    protected override void LateUpdate()
    {
        if (M == null)
            return;
        if (IntroPlaying)
            _intro.Step();
        else
            Scene.Camera.FollowScreen();
        if (HumanTurn && CallsNow)
            SuggestCall();
        Scene.Draw(_playback.Pull);
    }

    protected override void OnDestroy() => UiTheme.Changed -= Scene.Reskin;

    void Advance(float dt)
    {
        switch (Phase)
        {
            case Phase.Aim:
                // The server's clock runs in real time, which a slow frame's capped step would fall behind.
                if (IsOnline && !Held)
                    _clock.Follow(Clock.RealDelta, audible: HumanTurn);
                if (!IsOnline && HumanTurn && !InputBlocked && _clock.RunsOut(dt))
                    TimeOut();
                else
                    _ai?.Tick(dt);
                break;
            case Phase.Strike:
                if (_playback.Thrust(dt))
                    Launch();
                break;
            case Phase.Moving:
                _playback.Advance(dt);
                if (_playback.AtRest)
                    SettleFor(SettleSeconds);
                break;
            case Phase.Settle:
                if ((_settleT -= dt) > 0)
                    break;
                if (IsOnline)
                    _online.Settle();
                else
                    HandleResult(M.FinishShot());
                break;
        }
    }

    void Launch()
    {
        var error = _playback.Launch();
        if (error == InputError.None)
        {
            (Phase, Power) = (Phase.Moving, 0);
        }
        else if (IsOnline)
        {
            _online.LaunchRefused(error);
        }
        else
        {
            ShowToast(error.ToString(), ToastKind.Foul);
            StartTurn();
        }
    }

    void TimeOut()
    {
        Sfx.Play("foul");
        if (M.ApplyTimeout(M.Turn) is { MatchOver: true } result)
        {
            EndMatch(result.Winner, result.Reason, result.Foul);
            return;
        }
        _commentary.Timeout();
        StartTurn();
    }

    /// <summary>Tells the player why, when the shot cannot be played.</summary>
    bool Accepted(ShotInput shot)
    {
        var error = M.Validate(M.Turn, shot);
        if (error != InputError.None)
            _commentary.Refusal(error);
        return error == InputError.None;
    }

    void SuggestCall()
    {
        if (!M.NeedsCall && !CallManual)
            Called = AutoPocket();
        if (Called < 0 && Mission is { } missions && missions.Awaits(MissionKind.EightPocket))
            Called = missions.EightPocket;
    }

    void RackAgain()
    {
        NewMatch(GameMode.Practice, GameType, null, _askedTheme, 1);
        BeginPlay();
    }

    /// <summary>Stops whatever is under way or to come: the intro, the computer's turn, a shot, the next rack.</summary>
    void Halt(Phase phase)
    {
        (Phase, _ai, _afterOver) = (phase, null, null);
        _playback.Drop();
        _intro.Cancel();
    }

    /// <summary>Leaves nothing of the last match that could act on the next.</summary>
    void ClearTable(GameMode mode, GameType game, Catalog.Venue? venue)
    {
        Halt(Phase.Idle);
        _online.Forget();
        (Mode, GameType, Venue) = (mode, game, venue);
        (_challenge, _commentary) = (null, new Commentary(this));
        Paused = _guidePaused = Held = CampPractice = false;
        Ranked = OwnPotsHuman = 0;
        Table.Use(game);
    }

    void SetTable(MatchState match)
    {
        M = match;
        Scene.Rack();
        _rail.Reset();
    }

    void Dress(TableLook look)
    {
        Theme = look.Theme;
        Scene.Dress(look);
        if (Mode != GameMode.Demo)
            Music.Place(Scene.Scenery);
        RefitView();
    }

    bool Takes(Protocol.Msg message) => IsOnline && MessageCheck.Admits(message);
}
