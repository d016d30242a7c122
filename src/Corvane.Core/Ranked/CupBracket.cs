namespace Corvane.Core;

/// <summary>The 27 matches of a cup: two lives before the quarter-finals, one from there on.</summary>
public sealed class CupBracket
{
    public const int Size = Cup.Players;

    /// <summary>The first-round pairs, by seed.</summary>
    public static readonly int[] Draw = [0, 15, 7, 8, 4, 11, 3, 12, 2, 13, 5, 10, 6, 9, 1, 14];

    static readonly Dictionary<CupRound, CupPlace> PlaceOfLoser = new()
    {
        [CupRound.L1] = CupPlace.OutNoWin,
        [CupRound.L2] = CupPlace.OutOneWin,
        [CupRound.Quarter] = CupPlace.Quarter,
        [CupRound.Semi] = CupPlace.Semi,
        [CupRound.Final] = CupPlace.RunnerUp,
    };

    public readonly List<CupMatch> Matches = [];

    /// <summary>Matches won by each seed.</summary>
    public readonly int[] Wins = new int[Size];

    public CupBracket()
    {
        int r1 = AddRound(CupRound.R1, 8, slot => new() { A = Draw[2 * slot], B = Draw[2 * slot + 1] });
        int w2 = AddRound(CupRound.W2, 4, slot => new() { SrcA = r1 + 2 * slot, SrcB = r1 + 2 * slot + 1 });
        int l1 = AddRound(CupRound.L1, 4, slot => new() { SrcA = r1 + 2 * slot, SrcB = r1 + 2 * slot + 1, WinA = false, WinB = false });

        // The two crossings keep players who have just met from meeting again at once.
        int l2 = AddRound(CupRound.L2, 4, slot => new() { SrcA = w2 + (slot ^ 2), SrcB = l1 + slot, WinA = false });
        int quarter = AddRound(CupRound.Quarter, 4, slot => new() { SrcA = w2 + slot, SrcB = l2 + (slot + 1) % 4 });
        int semi = AddRound(CupRound.Semi, 2, slot => new() { SrcA = quarter + 2 * slot, SrcB = quarter + 2 * slot + 1 });
        AddRound(CupRound.Final, 1, _ => new() { SrcA = semi, SrcB = semi + 1 });
    }

    public CupMatch Final => Matches[^1];
    public bool Over => Final.Done;
    public int Champion => Final.Winner;

    /// <summary>The best finishing position that a place shares.</summary>
    public static int Position(CupPlace place) => place switch
    {
        CupPlace.Champion => 1,
        CupPlace.RunnerUp => 2,
        CupPlace.Semi => 3,
        CupPlace.Quarter => 5,
        CupPlace.OutOneWin => 9,
        _ => 13,
    };

    /// <summary>Records a result and sends both players on.</summary>
    public void Report(int id, int winner, int scoreA, int scoreB)
    {
        var match = Matches[id];
        if (match.Done || !match.Has(winner))
            throw new InvalidOperationException("bad cup result");

        match.Winner = winner;
        match.Score = [scoreA, scoreB];
        match.Live = false;
        Wins[winner]++;
        foreach (var later in Matches)
        {
            if (later.SrcA == id)
                later.A = later.WinA ? winner : match.Loser;
            if (later.SrcB == id)
                later.B = later.WinB ? winner : match.Loser;
        }
    }

    /// <summary>The matches that can start now.</summary>
    public IEnumerable<CupMatch> Ready() => Matches.Where(match => match.Ready && !match.Live);

    public CupMatch? NextFor(int p) => Matches.Find(match => !match.Done && match.Has(p));

    /// <summary>Where a player finished, or null while still in the cup.</summary>
    public CupPlace? Place(int p)
    {
        foreach (var match in Matches)
        {
            if (match.Done && match.Loser == p && PlaceOfLoser.TryGetValue(match.Round, out var place))
                return place;
        }
        return Over && Champion == p ? CupPlace.Champion : null;
    }

    public bool Out(int p) => Place(p) is not (null or CupPlace.Champion);

    /// <returns>The id of the round's first match.</returns>
    int AddRound(CupRound round, int slots, Func<int, CupMatch> pairing)
    {
        int first = Matches.Count;
        for (int slot = 0; slot < slots; slot++)
        {
            var match = pairing(slot);
            (match.Id, match.Slot, match.Round) = (first + slot, slot, round);
            Matches.Add(match);
        }
        return first;
    }
}
