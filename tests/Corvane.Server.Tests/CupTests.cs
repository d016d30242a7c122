/*
 * Runs cups of sixteen seats from lobby to result, and checks what becomes of players who leave,
 * drop, flood the server or live through its restart. A cup starts when its seats are full, or
 * when the fill time ends and bots take the empty ones; CupState then reports progress and CupEnd
 * the result. The tests move the server's clock themselves, so each Advance must come before the
 * messages that it brings are read.
 */
namespace Corvane.Server.Tests;

public class CupTests : RankedTest
{
    // Sixteen players come from the same loopback address.
    private protected override ServerOptions Configure(ServerOptions options) => options with { NewAccountsPerHour = 100, NewAccountsPerHourForNetwork = 100 };

    [Fact]
    public async Task A_lone_player_wins_a_whole_cup_against_bots()
    {
        var ada = await Join("Ada", Placed(0, mmr: 1000));
        Assert.Equal("noCup", await ada.Refusal(new CupWatch()));
        var lobby = await ada.Ask<CupState>(CupQueue);
        Assert.Equivalent(new { state = 0, you = 0, waiting = 1, startsIn = 60f }, lobby);
        await Advance(Cup.FillSeconds);
        var bracket = ada.Take<CupState>();
        Assert.Equal((lobby.cupId, 1, 27, 15), (bracket.cupId, bracket.state, bracket.matches!.Length, bracket.players!.Count(p => p.bot)));
        Assert.Equal("inCup", await ada.Refusal(new PlayAi { venue = "downtown" }));

        await PlayUntil(ada, Strokes.Win, ada.Has<CupEnd>);
        // One entry for each of the five matches, showing how the races lengthen: two frames win
        // the first two, three the next two and four the last.
        Assert.Equal([2, 2, 3, 3, 4], ada.Inbox.OfType<MatchEnd>().Select(end => end.framesWon!.Max()));
        Assert.Equal(["matchEnd", "cupState", "cupEnd"], ada.Inbox.Where(m => m is not MissionDone).TakeLast(3).Select(m => m.t));
        var final = ada.Inbox.OfType<CupState>().Last();
        Assert.Equal((2, 5, false), (final.state, final.places![final.you], final.places.Contains(-1)));
        var end = ada.Take<CupEnd>();
        Assert.Equivalent(new { passXp = 300, result = new { cup = true, cupPlace = 5, cupPosition = 1, cupWins = 5, rpBefore = 0 } }, end);
        Assert.InRange(end.result!.rpAfter, 68, 82);
        Assert.Equivalent(new { cups = 1, titles = 1, games = 5 }, ada.Me.rank);
    }

    [Fact]
    public async Task Sixteen_people_play_to_a_champion_while_one_leaves_and_one_returns()
    {
        Time.SetUtcNow(Season.End(1).AddDays(-3));
        List<Client> field = [];
        // Ratings fall by one with each join, so an index in field is also the seed. The sixteenth
        // entry starts the cup without any wait for the fill time.
        for (int seed = 0; seed < Cup.Players; seed++)
        {
            field.Add(await Join($"Seed{seed}", Placed(700, mmr: 1708 - seed)));
            await field[seed].Do(CupQueue);
        }

        await field[15].Do(new CupLeave());
        Assert.Equal((int)CupPlace.OutNoWin, field[15].Take<CupState>().places![15]);
        // Leaving before the first race still costs 30 points, from 700 to 670, but the player can
        // queue elsewhere at once.
        Assert.Equivalent(new { cupPosition = 13, doubled = true, rpAfter = 670 }, field[15].Take<CupEnd>().result);
        await field[15].Ask<Queued>(new Queue { venue = "downtown" });

        await field[1].Drop();
        await Advance(CupRun.BreatherSeconds);
        Assert.False(field[14].Take<OpponentStatus>().connected);
        await Advance(20);
        field[1] = await Connect(field[1].Token);
        Assert.Equivalent(new { resumed = true, ranked = 1, cupRound = 0 }, field[1].Take<MatchStart>());
        Assert.Equivalent(new { you = 1, next = 7 }, field[1].Take<CupState>());

        // The weaker seed gives up each race, which does not give up the cup.
        while (!field[0].Has<CupEnd>())
        {
            // Where is lazy, so Table is read only as the loop reaches each client. Going up from
            // the last seed, the weaker of a pair leaves first, and the syncs let the stronger
            // learn that the match is over before its own turn; a list taken beforehand would make
            // both leave. AsEnumerable selects the LINQ Reverse, because the List method reverses
            // field in place and returns nothing.
            foreach (var client in field.AsEnumerable().Reverse().Where(client => client.Table != null))
            {
                await client.Send(new Leave());
                await client.Sync();
                await SyncAll();
            }
            await Advance(CupRun.BreatherSeconds);
        }
        Assert.Equivalent(new { cupPlace = 5, cupWins = 5 }, field[0].Take<CupEnd>().result);
        // Players knocked out at the same stage share its best position, so four finish at 13.
        // Only three show here because the slice stops before field[15], which holds the fourth.
        Assert.Equal(
            [2, 3, 3, 5, 5, 5, 5, 9, 9, 9, 9, 13, 13, 13],
            field[1..15].Select(client => Assert.Single(client.Inbox.OfType<CupEnd>()).result!.cupPosition).Order());
    }

    [Fact]
    public async Task Leaving_the_lobby_frees_the_seat_and_leaving_a_live_race_ends_the_cup()
    {
        var (ada, bob) = (await Join("Ada"), await Join("Bob"));
        await ada.Do(CupQueue);
        await bob.Do(CupQueue);
        await ada.Ask<QueueCancelled>(new CancelQueue());
        // Bob joined second, so his seat moves down to 0 once Ada's is freed.
        Assert.Equivalent(new { you = 0, waiting = 1 }, await bob.Ask<CupState>(new CupWatch()));
        await Advance(Cup.FillSeconds);
        await Advance(CupRun.BreatherSeconds);
        Assert.Empty(ada.Inbox);

        await bob.Do(new CupLeave());
        Assert.Equal(["matchEnd", "cupState", "cupEnd"], bob.Inbox.Select(message => message.t));
        Assert.Equivalent(new { cupPlace = 0, placed = 1, tierAfter = -1 }, bob.Take<CupEnd>().result);
        // Nothing arrives on reconnecting, so neither the race nor the cup is resumed.
        Assert.Empty((await Connect(bob.Token)).Inbox);
    }

    [Fact]
    public async Task Going_in_and_out_of_the_lobby_cannot_bury_the_others_in_messages()
    {
        var (ada, eve) = (await Join("Ada"), await Join("Eve"));
        await ada.Do(CupQueue);
        for (int i = 0; i < 100; i++)
        {
            await eve.Send(CupQueue);
            await eve.Send(new CancelQueue());
        }
        await eve.Sync();
        await ada.Sync();
        Assert.Equal((true, false), (eve.Closed, ada.Closed));
        // Eve sends 200 messages that could each change the lobby, so at most 100 updates means
        // that Ada is not sent one for each.
        Assert.InRange(ada.Inbox.OfType<CupState>().Count(), 1, 100);
        Assert.Equal(["[Server] warning: closed for flooding from 127.0.0.1 (over its own budget)"], TakeWarnings());
    }

    [Fact]
    public async Task A_restart_during_a_race_or_a_cup_costs_nothing_and_locks_nobody_in()
    {
        List<Client> players = [await Join("Ada", Placed(700)), await Join("Bob", Placed(700))];
        await players[0].Do(CupQueue);
        await Advance(Cup.FillSeconds);
        await players[1].Do(QuickQueue);
        await Advance(Cup.QuickBotSeconds);
        Assert.All(players, player => Assert.NotNull(player.Table));

        await Restart();
        foreach (var player in players)
        {
            var back = await Connect(player.Token);
            Assert.Equal((false, 700, 0), (back.Welcome.inMatch, back.Me.rank!.rp, back.Me.rank.games));
            // The old client's inbox tells who was in the cup: that player gets one CupState,
            // already over, and the quick race's player gets none.
            Assert.Equal(player.Has<CupState>() ? [CupRun.Over] : [], back.Inbox.OfType<CupState>().Select(cup => cup.state));
            await back.Ask<RankedQueued>(CupQueue);
        }
    }
}
