/*
 * Turns waiting players into ranked races for two. Join adds a Place and runs Match at once; Match
 * offers each place to Serve and, while anybody is left, sets an alarm to run itself again. The
 * retries are needed because a place's rating window widens as it waits. A Place is held both in
 * _waiting and in its player's Wait, and Remove clears the two together.
 */
namespace Corvane.Server;

/// <summary>Pairs players of near rating, ever less strictly, and gives a bot to one who has waited long enough.</summary>
sealed class QuickQueue(House house)
{
    const double RetrySeconds = 1;
    const double BotSpread = 50;

    readonly Alarm _retry = new(house.Loop);

    /// <summary>Longest wait first.</summary>
    readonly List<Place> _waiting = [];

    double Now => house.Loop.Now;

    public void Join(Player player)
    {
        var place = new Place(this, player, Now);
        _waiting.Add(place);
        player.Wait = place;
        AnnounceAll();
        Match();
    }

    void Match()
    {
        int before = _waiting.Count;
        // Serve takes places out of _waiting, so the loop runs over a copy. A place already taken
        // as an earlier one's partner no longer matches its player's Wait and is skipped.
        foreach (var place in _waiting.ToArray())
        {
            if (place.Player.Wait == place)
                Serve(place);
        }
        if (_waiting.Count != before)
            AnnounceAll();
        if (_waiting.Count > 0)
            _retry.In(RetrySeconds, Match);
    }

    void Serve(Place place)
    {
        var partner = _waiting.Where(other => other != place && place.Suits(other)).MinBy(place.Gap);
        if (partner == null && place.Waited < Cup.QuickBotSeconds)
            return;
        Remove(place);
        // A disconnected player suits nobody, so their place lingers until the bot's time has come
        // and is then dropped without a race.
        if (place.Player.Connection == null)
            return;
        if (partner != null)
            Remove(partner);

        var opponent = partner != null ? Rival.Of(partner.Player, house) : Rival.Bots(house.Dice, [place.Player], BotSpread).First();
        Room.Open(house, new QuickRace(house, Rival.Of(place.Player, house), opponent));
    }

    void Remove(Place place)
    {
        _waiting.Remove(place);
        place.Player.Wait = null;
    }

    void AnnounceAll() => _waiting.ForEach(place => place.Announce());

    public sealed class Place(QuickQueue queue, Player player, double since) : IWait
    {
        public Player Player => player;

        public double Waited => queue.Now - since;

        public bool OutlastsConnection => true;

        public double Gap(Place other) => Math.Abs(player.Account.Rank.Rating.R - other.Player.Account.Rank.Rating.R);

        /// <summary>
        /// The window grows with this place's wait alone, so a long waiter can suit a newcomer
        /// whose own window would not yet reach back.
        /// </summary>
        public bool Suits(Place other) =>
            player.Connection != null && other.Player.Connection != null && Gap(other) <= Cup.MmrWindow + Cup.MmrWindowGrowth * Waited;

        public void Announce() => player.Send(new RankedQueued
        {
            kind = RankedQueue.QuickKind,
            waiting = queue._waiting.Count,
            fillIn = (float)Math.Max(0, Cup.QuickBotSeconds - Waited),
        });

        public int Cancel()
        {
            queue.Remove(this);
            queue.AnnounceAll();
            return 0;
        }
    }
}
