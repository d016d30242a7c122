/*
 * Feeds hand-written JSON to the game through a loopback server and checks what the screens, the
 * profile and the log make of it. A test calls SignIn first, then Tell for each message, which
 * returns once the game has read it. Tests with nulls in their lists announce the expected log
 * line through Game.Expect before sending. Rows that are known by their position keep an empty
 * place, and entries that carry their own name or id are dropped.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>Lists that a server sends with holes in them: what can be read is shown, and what cannot is told in the log.</summary>
public sealed class ServerListsTests : MenuTest
{
    const string Mended = "[Net] mended a ";

    readonly LoopbackServer _server = new();
    LoopbackServer.Peer _peer = null!;
    int _heard;

    /// <summary>
    /// The game is closed before the server it is connected to.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    void SignIn()
    {
        Start(new GameSetup { Server = _server.Address });
        Net.I.Connect();
        _peer = _server.Accept();
        _peer.Send(NetCodec.Write(new Welcome { token = "t", profile = new ProfileDto { id = "me", name = "Ada", nameSet = true } }));
        Game.Await(() => Net.I.Online);
        // Counts messages only after the sign-in, so the welcome above cannot be taken for the
        // answer that Tell waits for.
        Net.I.Message += _ => _heard++;
    }

    /// <summary>Sends a message's text as the server wrote it, and lets the game read it.</summary>
    void Tell(string json)
    {
        // The count is taken before sending. A message the game threw away whole would never raise
        // it, and the wait would fail the test.
        int before = _heard;
        _peer.Send(json);
        Game.Await(() => _heard > before);
        Game.Wait(0.5);
    }

    [Fact]
    public void ARowMissingFromTheTopListLeavesTheOthersAtTheirPlaces()
    {
        SignIn();
        Game.Expect(Mended);
        Menus.I.OpenTop();
        // The null row still takes first place, so Bo is second. Only that row is counted as
        // empty: the null name and frame and the avatar of -5 in the third row are not reported.
        Tell("""{"t":"topList","top":[null,{"name":"Bo","avatar":3,"rp":10},{"name":null,"frame":null,"avatar":-5}],"you":0}""");
        Assert.Equal((3, "2"), (Game.Find("Top/list/content").Children.Count, TextOf("row1/place")));
        Assert.Contains("Bo", TextOf("row1"));
        Assert.Contains("[Net] mended a topList: top: 1 empty", Game.Logged);
    }

    [Fact]
    public void ANullNumberInARowReadsAsItsDefaultAndTheRestOfTheListShows()
    {
        SignIn();
        Game.Expect(Mended);
        Menus.I.OpenTop();
        // Nulls are counted under the name of their field, across all rows: one avatar, one rp and
        // one level.
        Tell("""{"t":"topList","top":[{"name":"Al","avatar":null,"rp":12},{"name":"Bo","avatar":3,"rp":null,"level":null}],"you":0}""");
        Assert.Equal((2, "Al"), (Game.Find("Top/list/content").Children.Count, TextOf("row0/name")));
        Assert.Contains("Bo", TextOf("row1"));
        Assert.Contains("[Net] mended a topList: avatar: 1 empty, rp: 1 empty, level: 1 empty", Game.Logged);
    }

    [Fact]
    public void ACupSeatThatIsMissingKeepsItsPlaceSoTheOthersKeepTheirs()
    {
        SignIn();
        Game.Expect(Mended);
        Menus.I.OpenCup();
        // Eight seats: Ada, a hole, then P2 to P7. Each name matches its index, so a shift would
        // show at once.
        string seats = string.Join(',', ["{\"name\":\"Ada\"}", "null", .. Enumerable.Range(2, 6).Select(seat => $"{{\"name\":\"P{seat}\"}}")]);
        // A match points at its players by index, here 1 and 2, so the empty seat must stay. The
        // match has its own id, so the null before it can go, which leaves one.
        Tell($$"""{"t":"cupState","cupId":"c","state":1,"you":0,"players":[{{seats}}],"matches":[null,{"id":0,"a":1,"b":2,"w":-1}]}""");

        var cup = Menus.I.Ranked.Cup!;
        Assert.Equal((8, null, "P2", 1), (cup.players!.Length, cup.players[1].name, cup.players[2].name, cup.matches!.Length));
        Assert.Contains("P2", TextOf("Cup"));
    }

    [Fact]
    public void AProfileWithEmptyItemsKeepsTheItemsItNames()
    {
        SignIn();
        Game.Expect(Mended);
        Tell("""{"t":"profile","profile":{"id":"me","name":"Ada","nameSet":true,"cues":[null,"jukebox"],"places":[null],"frames":[null,"frame_s1"],"packs":[null],"rank":{"history":[null]}}}""");
        Menus.I.OpenInventory();
        Game.Wait(1);

        Assert.Equal(["jukebox"], Net.I.Me!.cues!);
        Assert.Equal(["frame_s1"], Net.I.Me.frames!);
        Assert.Empty(Net.I.Me.rank!.history!);
        // The nulls must not have been copied into the local profile either.
        Assert.DoesNotContain(null, P.cues);
        Assert.Contains("[Net] mended a profile: cues: 1 empty, places: 1 empty, frames: 1 empty, packs: 1 empty, history: 1 empty", Game.Logged);
    }

    [Fact]
    public void FieldsThatNoGameHoldsAreLeftOutOfTheBracketAndACueThatNoCatalogHoldsPlaysAsTheFirst()
    {
        SignIn();
        Menus.I.OpenCup();
        // Round 99 has no place in the bracket, yet the match is still found by its id 5 and named
        // in the status line.
        Tell("""{"t":"cupState","cupId":"c","state":1,"you":0,"next":5,"players":[{"name":"Ada"},{"name":"Bo"}],"matches":[{"id":5,"a":0,"b":1,"round":99,"raceTo":2}]}""");
        Assert.Equal(Loc.T("rkCupNext", Loc.T("you"), "Bo", 2), TextOf("Cup/status"));

        Tell("""{"t":"profile","profile":{"id":"me","name":"Ada","nameSet":true,"cue":"nope","cues":["nope"]}}""");
        Menus.I.OpenInventory();
        Game.Wait(1);
        // The unknown id is kept in the profile. Only its use falls back to the first cue of the
        // catalog, in play, in the inventory and as the cue in use.
        Assert.Equal("nope", P.cue);
        Assert.Equal(Catalog.Cues[0], Seats.Offline(GameMode.VsComputer, 0).Item1.Cue);
        Assert.Equal(Catalog.Cues[0].Id, Cues.Owned()[0]);
        Assert.True(Cues.InUse(Catalog.Cues[0].Id));
    }

    [Fact]
    public void CountsAtTheEndsOfTheirRangeAddAndSubtractWithoutOverflow()
    {
        SignIn();
        // Three braces mark the inserted value, so the single and double braces of the JSON stay
        // as text.
        string daily = $$$"""{"t":"welcome","token":"t","profile":{"id":"me","name":"Ada","nameSet":true,"daily":{{{int.MaxValue}}}}}""";
        Tell(daily);
        // The second bonus comes on top of the first, and the sum of two int.MaxValue does not fit
        // an int. The chest has to stop at the maximum.
        Tell(daily);
        Menus.I.RefreshChips();
        Assert.Equal(int.MaxValue, Menus.I.Chests.Coins);

        // The change from int.MaxValue to int.MinValue is too large for an int. No check follows:
        // the game has to run through the two seconds of the result.
        Tell($$$"""{"t":"cupEnd","result":{"cup":true,"rpBefore":{{{int.MaxValue}}},"rpAfter":{{{int.MinValue}}},"tierBefore":1,"tierAfter":0}}""");
        Game.Wait(2);
    }
}
