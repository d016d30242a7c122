/*
 * Shows the tables to choose from and starts or queues the match. Online, Game and _page are the
 * whole state: the Open methods, the two bars and the pager change them, and Refresh then rebuilds
 * the grid from them. Eight-ball and nine-ball get pages of VenueCards, whose taps run through Tap
 * to PickVenue; snooker's cards come from SnookerCards, and only its online stakes reach
 * PickVenue. PickVenue makes the last checks on connection and coins before it hands over to
 * MatchStarter or SearchScreen.
 */
namespace Corvane.Game;

/// <summary>Where a table is chosen. It has two faces: one for playing the computer, one for playing people online.</summary>
sealed class VenueScreen() : MenuScreen("Venue")
{
    /// <summary>
    /// A page is two rows of three; PageSize has to stay a multiple of Columns for full rows, and a
    /// third row would start at 644, on top of the pager.
    /// </summary>
    const int Columns = 3, PageSize = 6;
    const float PagerY = 640;

    Text _title = null!;
    Element _grid = null!;
    OnlineBar _onlineBar = null!;
    DifficultyBar _difficultyBar = null!;
    int _page;

    public bool Online { get; set; }

    public GameType Game { get; set; }

    public void OpenVenues(GameType game)
    {
        (Online, Game, _page) = (false, game, 0);
        Menus.Show(Name, "Main");
    }

    public void OpenOnline()
    {
        Online = true;
        if (OnlineGate.TurnsAway())
            return;
        Menus.Status.Clear();
        // Practice is not offered against people, so it turns into eight-ball before the screen is
        // shown.
        if (Game == GameType.Practice)
            Game = GameType.EightBall;
        Net.I.Connect();
        Menus.Show(Name, "Main");
        OnlineGate.AskNameOnEntry();
    }

    /// <summary>Plays at a venue if the player can pay for it; otherwise says so on the tag that was pressed.</summary>
    public void PickVenue(Catalog.Venue venue, CardTag tag)
    {
        // The order matters. Online play without a connection is refused first, then a player who
        // is not signed in starts against the computer without any look at the wallet, and only
        // the remaining cases are measured against the cost.
        if (Online && !Net.I.Online)
        {
            PlayRefusal();
            Menus.Status.Flash(Loc.T("offline"));
        }
        else if (!Online && !SignedIn)
        {
            Sfx.Play("ui");
            MatchStarter.StartVsComputer(Game, venue);
        }
        else if (Menus.Wallet < VenueOffer.Cost(venue, Online))
        {
            tag.RefuseCoins();
        }
        else if (Online)
        {
            Menus.Screen<SearchScreen>().QueueOnline(venue, Game);
        }
        else
        {
            Sfx.Play("coin");
            MatchStarter.PlayAiOnline(Game, venue);
        }
    }

    public override void Refresh()
    {
        UiKit.Set(_title, Loc.T(Online ? "playOnline" : Game switch
        {
            GameType.NineBall => "chooseTable9",
            GameType.Snooker => "chooseTableSnk",
            _ => "chooseTable",
        }));
        _onlineBar.Show(Online, Game);
        _difficultyBar.Show(!Online, withPrizes: Game != GameType.Snooker);
        Menus.Band.Place(_grid, Online ? 160 : 182);

        // The builders below add new elements under the same names each time, so without this the
        // old cards would stay beneath the new ones.
        _grid.DestroyChildren();
        if (Game != GameType.Snooker)
            BuildPage();
        else if (Online)
            SnookerCards.BuildStakes(_grid, PickVenue);
        else
            SnookerCards.BuildOffline(_grid);
        // Added after the cards because it has to cover them; the next Refresh removes it with the
        // other children.
        if (Online && !P.OnlineOpen)
            ModeLocks.OnlineLockVeil(_grid);
    }

    public override void OnProfile() => Refresh();

    public override void Tick()
    {
        if (Online)
            _onlineBar.Tick();
    }

    protected override void Build()
    {
        _title = Root.Opaque().Header(Loc.T("chooseTable"));
        _grid = Root.Box("grid", 0.5f, -682, 120, 1364, 640);
        // Game is set before Refresh, which reads it for the title, the bars and the cards.
        _onlineBar = new OnlineBar(Root, onGame: game =>
        {
            Game = game;
            Refresh();
        });
        _difficultyBar = new DifficultyBar(Root, onChange: Refresh);
    }

    void BuildPage()
    {
        var offers = VenueOffer.All(Online);
        // Division rounded up: 6 offers give 11 / 6 = 1 page and 7 give 12 / 6 = 2. An empty list
        // still counts as one page, which keeps the clamp's upper bound at 0.
        int pages = Math.Max(1, (offers.Count + PageSize - 1) / PageSize);
        // The number of offers differs between the two faces and can shrink, so a page kept from
        // before may lie past the end; it then becomes the last one.
        _page = Math.Clamp(_page, 0, pages - 1);
        // Index comes before Skip, so i is the place in the whole list. On the second page i = 7
        // gives slot 1, at x = 462 and y = 0, but a shine delay of 0.4 * 7 + 0.6 = 3.4.
        foreach (var (i, offer) in offers.Index().Skip(_page * PageSize).Take(PageSize))
        {
            int slot = i % PageSize;
            var box = _grid.In("venue_" + (offer.Look?.Id ?? offer.Venue.Id), 462 * (slot % Columns), 322 * (slot / Columns), 440, 300);
            VenueCard.Build(box, offer, Game, i, tag => Tap(offer, tag));
        }
        if (pages > 1)
            BuildPager(pages);
        if (!Online && SignedIn && !P.tester)
            BuildAllowanceNote(besidePager: pages > 1);
    }

    void Tap(VenueOffer offer, CardTag tag)
    {
        // An unowned set opens its preview whatever the player's level. The level counts only
        // while connected, in line with VenueOffer.ForFun, which lifts it for offline games.
        if (offer.Look is { Owned: false } wanted)
        {
            Sfx.Play("ui");
            Menus.OpenSetPreview(wanted.Id);
        }
        else if (Net.I.Online && VenueOffer.AboveLevel(offer.Venue))
        {
            tag.RefuseLevel(offer.Venue);
        }
        else
        {
            // Has to be set before PickVenue, which may start the match straight away.
            if (!Online)
                PoolGame.VsPick = offer.Look?.Id ?? "";
            PickVenue(offer.Venue, tag);
        }
    }

    void BuildPager(int pages)
    {
        var number = _grid.In("pageNum", 607, PagerY, 150, 60).Label($"{_page + 1} / {pages}", Art.Display, 30, Color.White);
        UiKit.Stroke(number, Palette.Shadow(0.6f), 2);
        // The buttons span 503 to 595 and 769 to 861, leaving 12 on either side of the number and
        // centring the row on 682, half the grid's width.
        foreach (var (step, x) in ((int, float)[])[(-1, 503), (1, 769)])
        {
            // On the first page the step -1 leads to -1 and is disabled; on the last, +1 reaches
            // the page count and is disabled likewise.
            bool enabled = _page + step >= 0 && _page + step < pages;
            var box = _grid.In("page" + step, x, PagerY, 92, 60);
            box.Paint("sq_blue", raycast: true).Alpha = enabled ? 1 : 0.35f;
            var arrow = box.Centred("icon", 0, 0, 50, 40).Paint("ic_back");
            arrow.Alpha = enabled ? 1 : 0.45f;
            arrow.Element.Scale = new Vector2(step > 0 != R ? -1 : 1, 1);
            var turn = box.OnClick(WithSound(() => TurnPage(step)));
            (turn.Means, turn.Interactable) = (step, enabled);
        }
    }

    void TurnPage(int step)
    {
        _page += step;
        Refresh();
    }

    void BuildAllowanceNote(bool besidePager)
    {
        // A full scale shows how many games are left, held at zero if the count is negative; a
        // reduced scale and none at all have texts of their own. Beside the pager the note is 490
        // wide, to end before the left button at 503.
        var (text, colour) = Difficulty.Scale switch
        {
            >= 1 => (Loc.T("aiToday", Loc.Num(Math.Max(0, P.aiLeft))), Palette.Muted),
            > 0 => (Loc.T("aiReduced"), Palette.Gold),
            _ => (Loc.T("aiXpOnly"), Palette.Gold),
        };
        _grid.In("allowance", 0, 638, besidePager ? 490 : _grid.Width, 64)
            .Label(text, Loc.Body, 19, colour, besidePager ? Align.MiddleLeft : Align.MiddleCenter, bold: true, wrap: true);
    }
}
