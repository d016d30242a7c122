/*
 * Fills the server's message types with fixed values, so that the top list, the cup bracket and a
 * race result can be drawn without a connection. Names serves both as the list's players and as
 * the cup's sixteen seats. Bracket builds one match per entry of Pairings through Match, and its
 * flag chooses between a finished cup and one with only round 0 played out.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Made-up answers of the server, for looking at the ranked screens without playing.</summary>
static class RankedSamples
{
    /// <summary>
    /// Seats count from 0 and places from 1. The values hang together with Pairings: match 13 is
    /// (3, 7), so it holds seat 3.
    /// </summary>
    const int OwnSeat = 3, OwnPlace = 5, FirstBotSeat = 13, OwnNextMatch = 13, LiveMatch = 8;

    static readonly string[] Names =
    [
        "Isolde", "Kasimir", "Noor", "Teodor", "Ximena", "Bartholomew", "Yuki", "Oluwaseun",
        "Freya", "Dmitri", "Anouk", "Rafael", "Saoirse", "Hamid", "Lotte", "Ignatius",
    ];

    /// <summary>By match: the two seats, the winner first.</summary>
    static readonly (int A, int B)[] Pairings =
    [
        (0, 1), (2, 3), (4, 5), (6, 7), (8, 9), (10, 11), (12, 13), (14, 15),
        (0, 2), (4, 6), (8, 10), (12, 14), (1, 5), (3, 7), (9, 11), (13, 15),
        (1, 6), (3, 2), (9, 14), (13, 10), (0, 9), (4, 13), (8, 1), (3, 12),
        (0, 4), (8, 3), (8, 0),
    ];

    public static TopList Top(string ownName) => new()
    {
        top =
        [
            .. Enumerable.Range(0, 14).Select(i => new TopEntry
            {
                name = i == OwnPlace - 1 ? ownName : Names[i],
                frame = i == 1 ? "pass_s0" : "",
                avatar = i % 12,
                rp = 2600 - 37 * i,
                level = 40 - i,
            }),
        ],
        you = OwnPlace,
        season = 1,
        ends = Clock.UtcNow.AddDays(3).ToUnixTimeMilliseconds(),
    };

    public static CupState Bracket(bool over) => new()
    {
        cupId = "fake",
        state = over ? 2 : 1,
        you = OwnSeat,
        next = over ? -1 : OwnNextMatch,
        nextIn = 20,
        players = [.. Names.Select((name, seat) => new PlayerDto { name = name, tier = seat % 5, bot = seat >= FirstBotSeat })],
        places = [.. Names.Select(_ => -1)],
        matches = [.. Enumerable.Range(0, Pairings.Length).Select(id => Match(id, over))],
    };

    public static RankedResultDto Result(int tierBefore, int tierAfter, int rpBefore, int rpAfter, bool cup) => new()
    {
        tierBefore = tierBefore,
        tierAfter = tierAfter,
        rpBefore = rpBefore,
        rpAfter = rpAfter,
        divBefore = Ranking.Division(rpBefore),
        divAfter = Ranking.Division(rpAfter),
        quick = !cup,
        placed = Ranking.PlacementEvents,
        cupPlace = cup ? 3 : -1,
        cupWins = 3,
    };

    static CupMatchDto Match(int id, bool over)
    {
        // Ids 8 to 23 go four to a round: 8 / 4 - 1 = 1 and 23 / 4 - 1 = 4. Ids 24 and 25 make
        // round 5, and 26 makes round 6.
        int round = id switch { < 8 => 0, < 24 => id / 4 - 1, < 26 => 5, _ => 6 };
        // Also bounds the loser's score further down, id % raceTo, which stays under the winner's:
        // match 7 ends 2 to 1, match 25 ends 4 to 1.
        int raceTo = round >= 5 ? 4 : 2;
        // While the cup runs, the rounds after 2 have no seats yet, so both are -1.
        var (a, b) = over || round <= 2 ? Pairings[id] : (-1, -1);
        var match = new CupMatchDto { id = id, round = round, a = a, b = b, w = -1, raceTo = raceTo };
        if (over || round == 0)
            (match.w, match.sa, match.sb) = (a, raceTo, id % raceTo);
        else if (id == LiveMatch)
            (match.live, match.sa, match.sb) = (true, 1, 1);
        return match;
    }
}
