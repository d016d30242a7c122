namespace Corvane.Server;

/// <summary>The best Diamond players of a season, read from the rank index; among equals the older account is ahead.</summary>
sealed class Leaderboard(Database database)
{
    public List<TopEntry> Top(int season) => database.Rows(
        """
        SELECT data ->> 'Name', data ->> 'Frame', data ->> 'Avatar', rp, data ->> 'Level' FROM accounts
        WHERE season = ?1 AND rp >= ?2 ORDER BY rp DESC, id LIMIT ?3
        """,
        row => new TopEntry
        {
            name = row.GetString(0),
            frame = row.GetString(1),
            avatar = row.GetInt32(2),
            rp = row.GetInt32(3),
            level = row.GetInt32(4),
        },
        season, Ranking.DiamondFloor, Ranking.TopCount);

    /// <summary>The place on the list from 1, or 0 when off it. The account itself need not have been saved yet.</summary>
    public int PlaceOf(Account account)
    {
        if (account.Rank.Rp < Ranking.DiamondFloor)
            return 0;
        long? ahead = database.Number(
            "SELECT count(*) FROM (SELECT 1 FROM accounts WHERE season = ?1 AND rp >= ?2 AND (rp > ?2 OR id < ?3) AND id <> ?3 LIMIT ?4)",
            account.Season, account.Rank.Rp, account.Id, Ranking.TopCount);
        return ahead < Ranking.TopCount ? (int)ahead + 1 : 0;
    }
}
