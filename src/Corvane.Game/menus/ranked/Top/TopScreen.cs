/*
 * Shows the season's top list as a scrolling column of TopRow rows, with the player's own place
 * above it. Open shows the page and asks the server with GetTop; the answer comes through
 * RankedRouter to Take, which keeps it and redraws only if the page is current. Refresh rebuilds
 * the rows from that kept list, and needs the elements that Build has made.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The season's best hundred, in the server's order. The last list stays on show while a new one is fetched.</summary>
sealed class TopScreen() : HubPage("Top")
{
    const float RowPitch = 70, Margin = 6;

    Element _rows = null!;
    Text _you = null!, _note = null!;
    TopList? _list;

    public void Open()
    {
        Sfx.Play("ui");
        Menus.Show(Name, "Ranked");
        if (Net.I.Online)
        {
            Net.I.Send(new GetTop());
            return;
        }
        // No GetTop goes out here; the list is asked for by an Open that finds the connection
        // online.
        Net.I.Connect();
        UiKit.Set(_note, Loc.T("rkNeedOnline"));
    }

    public void Take(TopList list)
    {
        _list = list;
        if (IsCurrent)
            Refresh();
    }

    public override void Refresh()
    {
        if (_list == null)
        {
            UiKit.Set(_note, Loc.T("rkLoading"));
            return;
        }

        var entries = _list.top ?? [];
        UiKit.Set(_note, entries.Length > 0 ? "" : Loc.T("rkTopEmpty"));
        string place = _list.you > 0 ? Loc.T("rkYouAt", _list.you) : Loc.T("rkYouOut");
        UiKit.Set(_you, place + MenuText.Joiner + RankedKit.SeasonLine(_list.season, _list.ends));

        _rows.DestroyChildren();
        // Sets how far the list can scroll: 100 entries give 100 * 70 + 2 * 6 = 7012.
        _rows.Size = _rows.Size with { Y = entries.Length * RowPitch + 2 * Margin };
        foreach (var (i, entry) in entries.Index())
        {
            // The player's row is found by name, not by the place in the list's you; without a
            // profile no row is marked.
            bool own = Net.I.Me is { } me && entry.name == me.name;
            TopRow.Fill(_rows.In("row" + i, 10, i * RowPitch + Margin, 1180, 64, mirror: false), entry, place: i + 1, own);
        }
    }

    protected override void Build()
    {
        Root.RankScreen(0.6f, 0.86f).RkHeader(Loc.T("rkTop100"), RankedKit.ShowHub, coins: true);
        var header = Root.Box("you", 0.5f, -620, 102, 1240, 58);
        float inset = Kit3.Plate(header, "list_header") != null ? 60 : 0;
        _you = header.Between("t", inset, inset).Label("", Loc.Body, 24, Palette.Gold, bold: true);
        Kit3.OneLine(UiKit.Stroke(_you, new Color(0.1f, 0.04f, 0, 0.75f), 1.5f), 24, 13);

        var window = Root.Box("list", 0.5f, -600, 166, 1200, 618);
        window.Fill(22, new Color(0.03f, 0.02f, 0.08f, 0.72f), raycast: true);
        window.Add<Clip>();
        // Starts with no height; Refresh sets it from the number of entries.
        _rows = window.In("content", 0, 0, window.Width, 0);
        window.Outline(22, new Color(1, 0.82f, 0.35f, 0.35f), 2);
        window.Add(new ScrollView { Content = _rows, Deceleration = 0.1f, WheelStep = 40 });
        _note = Root.Box("note", 0.5f, -500, 440, 1000, 40).Label("", Loc.Body, 24, Palette.Muted, bold: true);
    }
}
