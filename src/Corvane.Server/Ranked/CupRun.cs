namespace Corvane.Server;

/// <summary>A running cup. It lives in memory alone and costs nothing until a player's place is fixed, so a restart harms nobody.</summary>
/// <param name="seeds">The sixteen entrants, strongest first.</param>
sealed class CupRun(House house, string id, Rival[] seeds, bool doubled)
{
    public const int Filling = 0;
    public const int Running = 1;
    public const int Over = 2;

    /// <summary>Time to leave the last table and read the bracket before a race begins.</summary>
    public const double BreatherSeconds = 10;

    readonly CupBracket _bracket = new();
    readonly Entrant[] _entrants = Array.ConvertAll(seeds, rival => new Entrant(rival));

    /// <summary>The races that have been called but not begun.</summary>
    readonly Dictionary<CupMatch, (double At, Alarm Alarm)> _called = [];

    sealed class Entrant(Rival rival)
    {
        public Rival Rival { get; } = rival;
        public List<(Glicko Opponent, bool Won)> Races { get; } = [];
        public CupPlace? Place { get; set; }
        public bool Withdrawn { get; set; }

        /// <summary>When their last race has played out on their screen.</summary>
        public double FreeAt { get; set; }
    }

    /// <summary>Ends a cup for a game that missed its end, or lost it to a restart, and would otherwise go on waiting in it.</summary>
    public static CupState Gone(string id) => new() { cupId = id, state = Over, you = -1 };

    public void Start()
    {
        var people = seeds.Select(rival => rival.Player).OfType<Player>().ToList();
        using (var change = house.Ledger.Begin())
        {
            people.ForEach(player => change.Edit(player).UnfinishedCup = id);
            change.Commit();
        }
        people.ForEach(player => player.Cup = player.FollowedCup = this);
        Advance();
    }

    public void Show(Player player)
    {
        int seed = SeedOf(player);
        var next = _entrants[seed].Place == null ? _bracket.NextFor(seed) : null;
        player.Send(new CupState
        {
            cupId = id,
            state = _bracket.Over ? Over : Running,
            you = seed,
            next = next?.Id ?? -1,
            nextIn = next != null && _called.TryGetValue(next, out var call) ? (float)Math.Max(0, call.At - house.Loop.Now) : 0,
            doubled = doubled,
            players = Array.ConvertAll(seeds, rival => rival.Card),
            places = Array.ConvertAll(_entrants, entrant => (int?)entrant.Place ?? -1),
            matches = [.. _bracket.Matches.Select(Card)],
        });
    }

    /// <summary>The player loses the race in progress and every one that would follow.</summary>
    public void Withdraw(Player player)
    {
        var entrant = _entrants[SeedOf(player)];
        entrant.Withdrawn = true;
        if (player.Room is { } room)
        {
            room.Handle(player, new Leave());
            return;
        }
        entrant.Races.Add((FieldRating(entrant), false));
        Advance();
    }

    public void ShowScore(CupMatch match, (int A, int B) score)
    {
        match.Score = [score.A, score.B];
        ShowAll();
    }

    public void RaceEnded(CupMatch match, MatchResult result, (int A, int B) score)
    {
        var (a, b) = (_entrants[match.A], _entrants[match.B]);
        a.Races.Add((b.Rival.Rating, result.Winner == 0));
        b.Races.Add((a.Rival.Rating, result.Winner == 1));
        a.FreeAt = b.FreeAt = result.ShownAt;
        _bracket.Report(match.Id, result.Winner == 0 ? match.A : match.B, score.A, score.B);
        Advance();
    }

    static CupMatchDto Card(CupMatch match) => new()
    {
        id = match.Id,
        round = (int)match.Round,
        slot = match.Slot,
        a = match.A,
        b = match.B,
        w = match.Winner,
        sa = match.Score[0],
        sb = match.Score[1],
        raceTo = match.RaceTo,
        live = match.Live,
    };

    /// <summary>Where a player ends who loses every race from this round on.</summary>
    static CupPlace PlaceOnLosingOut(CupRound round) => round switch
    {
        CupRound.R1 or CupRound.L1 => CupPlace.OutNoWin,
        CupRound.W2 or CupRound.L2 => CupPlace.OutOneWin,
        CupRound.Quarter => CupPlace.Quarter,
        CupRound.Semi => CupPlace.Semi,
        _ => CupPlace.RunnerUp,
    };

    /// <summary>Decides every race that nobody has to play, calls the others, and pays whoever now has a place.</summary>
    void Advance()
    {
        var finished = FixPlaces();
        while (_bracket.Ready().FirstOrDefault(match => !NeedsPlaying(match)) is { } unplayed)
            Decide(unplayed);
        finished.AddRange(FixPlaces());
        foreach (var match in _bracket.Ready().Where(match => !_called.ContainsKey(match)))
            Call(match);

        var people = finished.Where(seed => seeds[seed].Player != null).ToList();
        people.ForEach(seed => seeds[seed].Player!.Cup = null);
        ShowAll();
        people.ForEach(Pay);
    }

    /// <returns>The seeds whose places have just become final.</returns>
    List<int> FixPlaces()
    {
        List<int> seedsFixed = [];
        foreach (var (seed, entrant) in _entrants.Index().Where(pair => pair.Item.Place == null))
        {
            entrant.Place = _bracket.Place(seed) ?? (entrant.Withdrawn ? PlaceOnLosingOut(_bracket.NextFor(seed)!.Round) : null);
            if (entrant.Place != null)
                seedsFixed.Add(seed);
        }
        return seedsFixed;
    }

    bool NeedsPlaying(CupMatch match) =>
        !_entrants[match.A].Withdrawn && !_entrants[match.B].Withdrawn && (seeds[match.A].Player ?? seeds[match.B].Player) != null;

    void Decide(CupMatch match)
    {
        if (_called.Remove(match, out var call))
            call.Alarm.Cancel();
        if (_entrants[match.A].Withdrawn || _entrants[match.B].Withdrawn)
        {
            _bracket.Report(match.Id, _entrants[match.A].Withdrawn ? match.B : match.A, 0, 0);
            return;
        }
        var score = Cup.SimRace(seeds[match.A].Rating.R, seeds[match.B].Rating.R, match.RaceTo, house.NewRng());
        _bracket.Report(match.Id, score.A > score.B ? match.A : match.B, score.A, score.B);
    }

    void Call(CupMatch match)
    {
        double at = Math.Max(house.Loop.Now, Math.Max(_entrants[match.A].FreeAt, _entrants[match.B].FreeAt)) + BreatherSeconds;
        var alarm = new Alarm(house.Loop);
        _called[match] = (at, alarm);
        alarm.At(at, () =>
        {
            _called.Remove(match);
            match.Live = true;
            ShowAll();
            Room.Open(house, new CupRace(house, this, match, seeds[match.A], seeds[match.B]));
        });
    }

    void Pay(int seed)
    {
        var (entrant, player) = (_entrants[seed], seeds[seed].Player!);
        var (place, wins) = (entrant.Place!.Value, _bracket.Wins[seed]);
        var field = FieldRating(entrant);
        bool champion = place == CupPlace.Champion;

        using var change = house.Ledger.Begin();
        var account = change.Edit(player);
        int delta = Ranking.CupDelta(account.Rank.Rp, account.Rank.Rating.R, place, wins, field.R, doubled);

        // A title won by walkovers alone is rated as one win over the field.
        var result = new Ladder(house.Leaderboard, account).Record(delta, entrant.Races.DefaultIfEmpty((field, champion)), change.Now);
        (result.cup, result.doubled) = (true, doubled);
        (result.cupPlace, result.cupPosition, result.cupWins) = ((int)place, CupBracket.Position(place), wins);
        result.cupRound = (int)_bracket.Matches.FindLast(match => match.Has(seed))!.Round;

        int passXp = champion ? Pass.XpChampion : 0;
        account.Rank.Cups++;
        account.Rank.Titles += champion ? 1 : 0;
        account.Pass.Xp += passXp;
        if (place >= CupPlace.Quarter)
            account.Pass.Count(MissionType.CupQuarter);
        if (player.Connection != null)
            account.UnfinishedCup = null;
        change.Commit();
        player.Send(new CupEnd { result = result, passXp = passXp, profile = house.Profiles.Of(account) });
    }

    /// <summary>Everybody else in the cup, as one opponent.</summary>
    Glicko FieldRating(Entrant entrant) =>
        new(_entrants.Where(other => other != entrant).Average(other => other.Rival.Rating.R), Ranking.BotRd, Ranking.StartVol);

    void ShowAll()
    {
        foreach (var rival in seeds)
        {
            if (rival.Player is { } player && player.FollowedCup == this)
                Show(player);
        }
    }

    int SeedOf(Player player) => Array.FindIndex(seeds, rival => rival.Player == player);
}
