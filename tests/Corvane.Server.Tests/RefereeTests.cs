/*
 * Checks how the server referees a running match: which shots and signals it accepts, when a
 * turn's clock runs, and what becomes of a player who drops out. The tests seat two clients with
 * Meet, or one against the computer, and then send messages and advance the clock by exact
 * amounts. Many steps stop just before a limit and then just past it, so the amounts within a test
 * add up and must be changed together.
 */
namespace Corvane.Server.Tests;

public class RefereeTests : ServerTest
{
    [Fact]
    public async Task A_shot_that_cannot_stand_is_answered_with_the_true_table()
    {
        // One way for each shot to fail: out of turn, without input, too much power, a cue ball
        // placed at 900, a wrong shot number, and raw bits. The sender gets the table back at shot
        // 0, so nothing was played.
        var (mover, waiter) = await Meet(await Join("Ada"), await Join("Bob"), game: 22);
        (Client From, Shot Shot)[] refused =
        [
            (waiter, waiter.ShotOf(new() { Power = 1 })),
            (mover, new Shot()),
            (mover, mover.ShotOf(new() { Power = 1.5 })),
            (mover, mover.ShotOf(new() { Power = 1, PlaceCue = true, CueX = 900, CueY = 250 })),
            (mover, new Shot { shotNo = 5, input = Wire.ToDto(new() { Power = 1 }) }),
            (mover, new Shot { input = new() { bits = [0, BitConverter.DoubleToInt64Bits(1), 0, 0, -1, 0] } }),
        ];
        foreach (var (from, shot) in refused)
            Assert.Equivalent(new { resumed = true, shotNo = 0 }, await from.Ask<MatchStart>(shot));

        var miss = mover.ShotOf(Strokes.Miss(mover.Table!));
        Assert.Equivalent(new { shotNo = 1, foul = (int)Foul.NoBallHit, penalty = 4 }, await mover.Ask<ShotResult>(miss));
        // The same message again carries a number that has been played. Unlike a number ahead of
        // the table, it gets no answer at all, so a repeated send does no harm.
        await mover.Do(miss);
        Assert.Empty(mover.Inbox);
    }

    [Fact]
    public async Task Aim_and_chat_reach_only_the_opponent_and_only_when_valid()
    {
        var (mover, waiter) = await Meet(await Join("Ada", WithPack), await Join("Bob", WithPack));
        await waiter.Do(new Aim { angle = 2 });
        // The seat in the message is a lie: the opponent must receive the sender's real seat
        // instead of 9.
        await mover.Send(new Aim { seat = 9, angle = 1 });
        // Sent as text because the number is too large for a double and could not be written from
        // an Aim. It must not be passed on.
        await mover.SendText("""{"t":"aim","angle":1e999}""");
        foreach (int line in new[] { -1, 15, 16, 20, 64 })
            await mover.Send(new Chat { seat = 9, idx = line });
        await SyncAll();
        await SyncAll();

        int seat = mover.Start.seat;
        Assert.DoesNotContain(mover.Inbox, message => message is Aim or Chat);
        Assert.Equal([(seat, 1.0)], waiter.Inbox.OfType<Aim>().Select(aim => (aim.seat, aim.angle)));
        Assert.Equal([(seat, 15), (seat, 20)], waiter.Inbox.OfType<Chat>().Select(chat => (chat.seat, chat.idx)));

        static void WithPack(Account account) => account.Owned.AddPack("ph_s1");
    }

    [Fact]
    public async Task The_clock_starts_after_the_replay_and_ends_the_turn()
    {
        var (breaker, other) = await Meet(await Join("Ada"), await Join("Bob"));
        var shot = await breaker.Ask<ShotResult>(breaker.ShotOf(new() { Power = 1 }));
        Assert.InRange(shot.animTime, 2, 10);
        // The next turn's time is counted from the end of the replay, plus a little slack. A tenth
        // of a second before that sum nothing has happened, and a tenth after it the turn is lost,
        // with ball in hand.
        await Advance(shot.animTime + shot.clockTotal + TurnClock.SlackSeconds - 0.1);
        Assert.Equal(1, other.ShotNo);
        await Advance(0.2);
        Assert.Equivalent(
            new { hasShot = false, foul = 5, shotNo = 2, seat = shot.snap!.turn, snap = new { bih = true } }, breaker.Take<ShotResult>());
    }

    [Fact]
    public async Task A_dropped_player_resumes_within_the_grace_and_loses_after_it()
    {
        var (ada, bob) = await Meet(await Join("Ada"), await Join("Bob"));
        await ada.Drop();
        await Advance(40);
        Assert.Equivalent(new { connected = false, grace = 60f }, bob.Take<OpponentStatus>());

        ada = await Connect(ada.Token);
        await Advance(0);
        Assert.True(ada.Welcome.inMatch && bob.Take<OpponentStatus>().connected);
        // Nobody has played, so shot number 1 shows that a turn ran out while Ada was away.
        Assert.Equivalent(new { resumed = true, shotNo = 1, bob.Start.roomId, clock = ada.Start.clockTotal }, ada.Take<MatchStart>());
        // 40 and 25 seconds are more than the grace of 60, so Bob's answered shot shows that her
        // return has called off the first countdown.
        await Advance(25);
        await bob.Ask<ShotResult>(bob.ShotOf(Strokes.Miss(bob.Table!)));

        await ada.Drop();
        // The second absence has a full grace of its own: the 40 seconds of the first are not
        // taken off, and the match ends at exactly 60.
        await Advance(59);
        Assert.False(bob.Has<MatchEnd>());
        await Advance(1);
        Assert.Equivalent(new { youWon = true, reason = 8 }, bob.Take<MatchEnd>());
        Assert.Equivalent(new { inMatch = false, profile = new { games = 1, wins = 0 } }, (await Connect(ada.Token)).Welcome);
    }

    [Fact]
    public async Task An_end_is_told_again_to_a_player_who_has_not_spoken_since()
    {
        var (ada, bob) = await Meet(await Join("Ada"), await Join("Bob"));
        await bob.Ask<MatchEnd>(new Leave());
        Assert.Empty((await Connect(bob.Token)).Inbox);

        // Opened by hand to see the order of the first messages: Ada has sent nothing since the
        // end, so it is repeated, ahead of the welcome. On her next connection it is not.
        var back = await Open();
        await back.Do(new Hello { token = ada.Token, version = ProtocolInfo.Version });
        Assert.Equal(["matchEnd", "welcome"], back.Inbox.Select(message => message.t));
        Assert.Equivalent(new { youWon = true, reason = 6 }, back.Take<MatchEnd>());
        Assert.Empty((await Connect(ada.Token)).Inbox);
    }

    [Fact]
    public async Task A_hold_stops_the_clock_until_ready_or_its_own_limit()
    {
        var (ada, bob) = (await Connect(), await Connect());
        foreach (var client in new[] { ada, bob })
            Assert.True((await client.Ask<MatchStart>(new PlayAi { venue = "downtown", hold = true })).hold);
        // Just over one whole turn, so that advancing by it lets the turn run out.
        double turn = ada.Start.clockTotal + TurnClock.SlackSeconds + 0.01;
        await Advance(200);
        bob = await Connect(bob.Token);
        Assert.Equivalent(new { hold = true, resumed = true, clock = bob.Start.clockTotal }, bob.Start);

        await ada.Do(new Ready());
        await Advance(turn - 1);
        // A second Ready must not start the clock afresh: the turn still ends one second later,
        // counted from the first.
        await ada.Do(new Ready());
        Assert.Equal(0, ada.ShotNo);
        await Advance(1);
        Assert.Equal(1, ada.ShotNo);
        var forfeit = await ada.Ask<MatchEnd>(new Leave());
        Assert.Equivalent(new { youWon = false, reason = 6, xp = 0, passXp = 0, profile = new { coins = 760 } }, forfeit);

        // Bob never says Ready, so his hold ends by its own limit. That limit counts from the
        // start of his match, so the 200 seconds and Ada's turn are taken off, and his
        // reconnecting has not extended it. Only then does his first turn begin.
        await Advance(ClientTiming.Hold - 200 - turn + 0.01);
        Assert.Equal(0, bob.ShotNo);
        await Advance(turn);
        Assert.Equal(1, bob.ShotNo);
    }

    [Fact]
    public async Task The_computer_waits_for_the_replay_and_shows_its_aim_before_it_strikes()
    {
        var ada = await Connect();
        await ada.Do(new PlayAi { venue = "downtown", diff = 1 });
        var miss = await ada.Ask<ShotResult>(ada.ShotOf(Strokes.Miss(ada.Table!)));
        var missedAt = Time.GetUtcNow();
        while (!ada.Has<ShotResult>())
        {
            // The short real wait lets work that does not follow the test's clock get done, while
            // that clock moves in tenths of a second.
            await Task.Delay(2);
            await Advance(0.1);
        }

        var (aims, shot) = (ada.Inbox.OfType<Aim>().ToList(), ada.Take<ShotResult>().input!);
        // The replay, at least 0.7 of the level's thinking time and another 1.5 seconds must pass
        // before the stroke.
        Assert.True((Time.GetUtcNow() - missedAt).TotalSeconds > miss.animTime + 0.7 * AiLevel.All[1].Think + 1.5);
        Assert.InRange(aims.Count, 5, 21);
        // The aim begins without power, and its last angle has to be that of the stroke, so that
        // what the player watches is what is played.
        Assert.Equal((1, 0.0), (aims[0].seat, aims[0].power));
        Assert.Equal(0, MathX.AngleDiff(aims[^1].angle, shot.angle), 1e-9);
    }
}
