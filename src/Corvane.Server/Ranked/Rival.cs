namespace Corvane.Server;

/// <summary>A person or a bot entered in a ranked event, with the rating they brought to it.</summary>
sealed record Rival(Player? Player, PlayerDto Card, Glicko Rating)
{
    public static Rival Of(Player player, House house) => new(player, house.Profiles.Card(player.Account), player.Account.Rank.Rating);

    /// <summary>Endless bots to keep some people company, rated within <paramref name="spread"/> of their mean.</summary>
    public static IEnumerable<Rival> Bots(Random dice, IReadOnlyList<Player> people, double spread)
    {
        double mean = people.Average(player => player.Account.Rank.Rating.R);
        int strength = Math.Max(0, Array.FindLastIndex(Ranking.BotMmr, mmr => mmr <= mean));
        foreach (var card in ComputerCards.Deal(dice, strength, people[0].Account.Level))
        {
            double mmr = mean + spread * (2 * dice.NextDouble() - 1);
            card.bot = true;
            card.rp = Math.Max(0, (int)(mmr - Ranking.RankMmr(0)));
            card.tier = (int)Ranking.TierOf(card.rp);
            yield return new Rival(null, card, new Glicko(mmr, Ranking.BotRd, Ranking.StartVol));
        }
    }

    public Seat TakeSeat(House house) => Player != null ? Seat.Of(Player, house) : Seat.Of(Ranking.BotLevel(Rating.R), Card);
}
