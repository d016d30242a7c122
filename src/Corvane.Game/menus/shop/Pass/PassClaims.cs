using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Asks the server for the rewards of the season pass, and shows what it gives.</summary>
sealed class PassClaims : MenuPart
{
    const float SoftClick = 0.5f;
    const float ItemSeconds = 3, HintSeconds = 3.4f, SummarySeconds = 3.6f;

    /// <summary>What the answers to a claim of everything have brought so far.</summary>
    readonly List<string> _bulkItems = [];
    int _bulkCoins;

    /// <summary>The answers still expected to a claim of everything; 0 when none runs.</summary>
    int _bulk;

    /// <summary>The tier of the pass chest that holds so many coins.</summary>
    public static int ChestOf(int coins)
    {
        int tier = Economy.ChestLegend;
        while (tier > Economy.ChestWood && Pass.ChestCoins(tier) != coins)
            tier--;
        return tier;
    }

    public void TapCell(PassCell cell)
    {
        if (!Connected())
            return;
        var standing = PassStanding.Now;
        if (standing.Claimable(cell.Level, cell.Premium))
        {
            Sfx.Play("coin");
            Menus.Coins.From = CoinFx.Local(Menus.Root, cell.Element);
            Net.I.Send(new PassClaim { level = cell.Level, premium = cell.Premium });
        }
        else if (standing.Claimed(cell.Level, cell.Premium))
        {
            Sfx.Play("ui", SoftClick);
        }
        else if (cell.Level > standing.Level)
        {
            Sfx.Play("ui", SoftClick);
            Menus.Note(Loc.T("psLevel", cell.Level) + MenuText.Joiner + Loc.T("passNotYet"), bad: false);
        }
        else
        {
            Sfx.Play("ui");
            Menus.Note(Loc.T("psPremiumHint"), bad: false, HintSeconds);
        }
    }

    public void ClaimBonus()
    {
        if (!Connected())
            return;
        if (PassStanding.Now.BonusChests > 0)
        {
            Sfx.Play("coin");
            Net.I.Send(new PassClaim { over = true });
            return;
        }
        Sfx.Play("ui", SoftClick);
        Menus.Note(Loc.T("psMax"), bad: false);
    }

    public void ClaimAll()
    {
        if (Net.I.Me?.pass == null || _bulk > 0 || !Connected())
            return;
        Sfx.Play("coin");
        _bulkCoins = 0;
        _bulkItems.Clear();
        foreach (var claim in PassStanding.Now.OpenClaims())
        {
            _bulk++;
            Net.I.Send(claim);
        }
    }

    public void OnPassClaimed(PassClaimed given)
    {
        if (_bulk > 0)
            Gather(given);
        else
            Announce(given);
    }

    /// <summary>Stops waiting for a claim of everything. Its coins so far get no chest, and go straight to the counter.</summary>
    public void AbandonBulk()
    {
        if (_bulk == 0)
            return;
        _bulk = 0;
        Menus.RefreshChips();
    }

    /// <summary>The record outlives a dropped connection, on which a request would vanish unanswered.</summary>
    static bool Connected()
    {
        if (Net.I is { Online: true, Me.pass: not null })
            return true;
        Net.I.Connect();
        Menus.Note(Loc.T("rkNeedOnline"), bad: true);
        return false;
    }

    static void Announce(PassClaimed given)
    {
        var kind = (PassReward)given.kind;
        if (kind == PassReward.Chest)
        {
            GiveChest(Chest.KindOf(ChestOf(given.amount)), given.coins);
            return;
        }

        Menus.RefreshChips();
        if (kind == PassReward.Coins)
            Menus.Note(Loc.T("psGot", Loc.T("rwCoins", given.coins)), bad: false);
        else
            Menus.Note(given.converted ? ItemText(given) : Loc.T("psGot", ItemText(given)), bad: false, ItemSeconds);
    }

    static string ItemText(PassClaimed given)
    {
        string name = Loc.RewardName((PassReward)given.kind, given.amount, given.item);
        return given.converted ? Loc.T("psConverted", name, given.coins) : name;
    }

    static void GiveChest(Menus.ChestKind kind, int coins) => Menus.GiveChest(kind, coins, Skin.Upper(Loc.T("psTitle")), now: true);

    void Gather(PassClaimed given)
    {
        _bulkCoins += Math.Max(0, given.coins);
        if ((PassReward)given.kind is not (PassReward.Coins or PassReward.Chest))
            _bulkItems.Add(ItemText(given));
        if (--_bulk > 0)
            return;

        if (_bulkCoins > 0)
            GiveChest(Menus.ChestKind.Magic, _bulkCoins);
        else
            Menus.RefreshChips();

        // After the chest, which would cover it.
        if (_bulkItems.Count > 0)
            Menus.Note(Loc.T("psGot", string.Join(", ", _bulkItems)), bad: false, SummarySeconds);
    }
}
