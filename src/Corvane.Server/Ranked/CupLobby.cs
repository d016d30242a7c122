/*
 * Seats waiting players and turns them into a CupRun. The first Join picks the cup's id and arms
 * the deadline; Start then runs from that alarm, or from Join when the last seat fills. A change
 * to the seats is announced to everybody still seated, and the Place kept in a player's Wait lets
 * other code repeat the announcement or give up the seat. Start empties the list, so the next Join
 * begins another cup.
 */
namespace Corvane.Server;

/// <summary>Gathers the next cup: it starts when sixteen have come, or after a minute with bots in the empty seats.</summary>
sealed class CupLobby(House house)
{
    const double BotSpread = 150;

    readonly Alarm _deadline = new(house.Loop);
    readonly List<Place> _seated = [];
    string _cupId = "";
    double _startsAt;

    bool FinalWeek => Season.FinalWeek(house.UtcNow.UtcDateTime);

    public void Join(Player player)
    {
        if (_seated.Count == 0)
        {
            _cupId = Guid.NewGuid().ToString("N");
            _startsAt = house.Loop.Now + Cup.FillSeconds;
            _deadline.At(_startsAt, Start);
        }
        var place = new Place(this, player, house.Profiles.Card(player.Account));
        _seated.Add(place);
        (player.Wait, player.FollowedCup) = (place, null);
        AnnounceAll();
        if (_seated.Count == Cup.Players)
            Start();
    }

    void Start()
    {
        _deadline.Cancel();
        // ToList matters here: a lazy query would read _seated only after the Clear below and find
        // nobody.
        var present = _seated.Select(place => place.Player).Where(player => player.Connection != null).ToList();
        _seated.ForEach(place => place.Player.Wait = null);
        _seated.Clear();
        // Rival.Bots averages the ratings of the people present and cannot do so for none. An
        // alarm that fires after everybody has left also ends here.
        if (present.Count == 0)
            return;

        // The bots are endless, so Take closes the field: five people get eleven bots. CupRun
        // expects its seeds strongest first.
        var field = present.Select(player => Rival.Of(player, house)).Concat(Rival.Bots(house.Dice, present, BotSpread)).Take(Cup.Players);
        new CupRun(house, _cupId, [.. field.OrderByDescending(rival => rival.Rating.R)], doubled: FinalWeek).Start();
    }

    void Leave(Place place)
    {
        _seated.Remove(place);
        place.Player.Wait = null;
        AnnounceAll();
    }

    void AnnounceAll() => _seated.ForEach(Announce);

    void Announce(Place place)
    {
        float startsIn = (float)Math.Max(0, _startsAt - house.Loop.Now);
        place.Player.Send(new RankedQueued { kind = RankedQueue.CupKind, waiting = _seated.Count, fillIn = startsIn });
        place.Player.Send(new CupState
        {
            cupId = _cupId,
            state = CupRun.Filling,
            you = _seated.IndexOf(place),
            startsIn = startsIn,
            waiting = _seated.Count,
            doubled = FinalWeek,
            players = [.. _seated.Select(seated => seated.Card)],
        });
    }

    public sealed class Place(CupLobby lobby, Player player, PlayerDto card) : IWait
    {
        public Player Player => player;

        public PlayerDto Card => card;

        public bool OutlastsConnection => true;

        public void Announce() => lobby.Announce(this);

        public int Cancel()
        {
            lobby.Leave(this);
            return 0;
        }
    }
}
