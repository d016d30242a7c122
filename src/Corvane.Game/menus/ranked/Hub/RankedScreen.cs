/*
 * Shows the ranked hub and keeps it in step with the shared RankedState in Menus.Ranked. Build
 * creates the rank panel, both queue cards and every button once; later updates only switch them
 * on and off or change their texts. Refresh redraws the rank and then calls UpdateLines, which
 * Tick also calls at the pace of LineSeconds so that countdowns and waiting times move.
 * RankedQueues changes the queue first and then calls RefreshIfCurrent.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The ranked hub: the player's rank, the two queues, and the ways to the top list, the season pass and the rules.</summary>
sealed class RankedScreen() : MenuScreen("Ranked")
{
    const float LineSeconds = 0.25f;

    RankPanel _rank = null!;
    QueueCard _cup = null!, _quick = null!;
    Element _backToCup = null!, _doubled = null!, _cancel = null!;

    static RankedState State => Menus.Ranked;

    public void Open()
    {
        Net.I.Connect();
        RankedKit.ShowHub();
        Net.I.Send(new CupWatch());
    }

    public void RefreshIfCurrent()
    {
        if (IsCurrent)
            Refresh();
    }

    public override void Refresh()
    {
        _rank.Show(RankedKit.Rank);
        // The pattern is false for a null rank, so the tag stays hidden while no rank is known.
        _doubled.Active = RankedKit.Rank is { finalWeek: true };
        UpdateLines();
    }

    public override void OnProfile() => Refresh();

    public override void Tick()
    {
        if (Menus.Status.Due(LineSeconds))
            UpdateLines();
    }

    protected override void Build()
    {
        Root.RankScreen(0.6f, 0.86f).RkHeader(Loc.T("rkTitle"), Menus.ShowMain, coins: true);
        _rank = new RankPanel(Root.Box("rank", 0.5f, -770, 116, 500, 556));
        _cup = QueueCard.ForCup(Root.Box("cup", 0.5f, -250, 116, 480, 556));
        _quick = QueueCard.ForQuick(Root.Box("quick", 0.5f, 250, 116, 480, 556));

        // This button and the cancel button below lie exactly where their card's Play button is,
        // so UpdateLines must show only one of each pair.
        _backToCup = _cup.ButtonPlace("back");
        string? icon = Kit3.Has("i_bracket") ? "si_trophy" : null;
        Kit3.ButtonIcon(Skin.Button(_backToCup, Skin.B.Blue, Loc.T("rkBackToCup"), WithSound(Menus.OpenCup), 28, icon), "i_bracket");
        _doubled = DoubledTag(_cup.Root.In("double", 284, 124, 156, 42));
        _cancel = _quick.ButtonPlace("cancel");
        Skin.Button(_cancel, Skin.B.Red, Loc.T("cancel"), RankedQueues.CancelRankedQueue, 30);

        Kit3.ButtonIcon(RowButton("rkTop100", -474, 300, Skin.B.Navy, "si_trophy", Menus.OpenTop), "i_top100");
        Kit3.ButtonIcon(RowButton("rkPass", -150, 330, Skin.B.Gold, "ic_star", Menus.OpenPass), "i_pass");
        RowButton("rkRules", 204, 270, Skin.B.Navy, "ic_rules", WithSound(() => Menus.Show("RankRules", Name)));
    }

    static Element DoubledTag(Element tag)
    {
        if (Kit3.Plate(tag, "rp_down") == null)
            tag.Fill(20, UiKit.Hex("#ff4f7a"));
        var text = tag.Between("t", 24, 24).Label(Skin.Upper(Loc.T("rkDoubled")), Loc.Display, 20, Color.White);
        Kit3.OneLine(UiKit.Stroke(text, new Color(0.3f, 0, 0.1f, 0.8f), 2), 20, 11);
        tag.Add(new Bob { Amp = 3 });
        return tag;
    }

    Button RowButton(string key, float x, float width, Skin.B kind, string icon, Action onClick) =>
        Skin.Button(Root.Box(key, 0.5f, x, 700, width, 84, mirror: true), kind, Loc.T(key), onClick, 28, icon);

    void UpdateLines()
    {
        _rank.ShowSeason(RankedKit.Rank);

        // Queue holds a single value, so at most one of these is true. A card's own queue hides
        // its Play button, while the other card's queue only makes it unpressable.
        bool searching = State.Queue == RankedQueue.QuickKind, filling = State.Queue == RankedQueue.CupKind;
        bool inCup = filling || State.InRunningCup;
        _backToCup.Active = inCup;
        _cancel.Active = searching;
        _cup.OfferPlay(shown: !inCup, pressable: !searching);
        _quick.OfferPlay(shown: !searching, pressable: !inCup);

        if (!P.RankedOpen)
        {
            const int Needed = Profile.OnlineGamesToOpenRanked;
            // Games beyond the need are capped: if 10 were needed, 12 played would still read as
            // 10 of 10.
            string line = Loc.T("lockRankedShort", Math.Min(P.onlineGames, Needed), Needed);
            _cup.ShowLocked(line);
            _quick.ShowLocked(line);
            // Leaves before ShowState, which would overwrite the lock lines.
            return;
        }
        _cup.ShowState(filling ? Loc.T("rkWaitCup", Math.Max(1, State.Waiting), State.FillCountdown) : inCup ? Loc.T("rkCupLive") : null);
        // The clock text takes milliseconds, so 12.5 seconds of waiting are passed as 12500.
        _quick.ShowState(searching ? Loc.T("rkWaitQuick", MenuText.Clock((long)(1000 * (Clock.Elapsed - State.QueuedAt)))) : null);
    }
}
