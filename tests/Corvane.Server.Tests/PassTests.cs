/*
 * Exercises the season pass from a player's side: claiming rewards, earning missions through play,
 * and the renewal of missions. Every test joins Ada with a prepared account, sends messages as her
 * client would, and reads the outcome from her inbox or her profile in Me. The mission test plays
 * whole matches, and its local functions share the set of feats still wanted and the list of
 * messages heard. The renewal test moves the server's clock instead of playing.
 */
namespace Corvane.Server.Tests;

public class PassTests : RankedTest
{
    [Fact]
    public async Task Claim_all_pays_every_reward_once()
    {
        // Coins start at zero so that the final balance can be compared with the sum of the claims
        // alone. The cue is given beforehand so that a reward can meet something already owned.
        var ada = await Join("Ada", account =>
        {
            (account.Coins, account.Pass.Xp) = (0, 2500);
            account.Owned.AddCue("garden_party");
        });
        // Level 3 is both unreached and premium, and the answer is passNotYet, so the level is
        // checked before premium. 2500 points reach level 2, where the missing premium is what
        // refuses the claim.
        Assert.Equal("passNotYet", await ada.Refusal(new PassClaim { level = 3, premium = true }));
        Assert.Equal("passPremium", await ada.Refusal(new PassClaim { level = 2, premium = true }));
        await Edit(ada, account => account.Pass.Xp = 52_000);
        Operator.GrantPremium("ADA");

        var levels = Enumerable.Range(1, Pass.Levels).ToList();
        PassClaim[] all =
        [
            .. levels.Select(level => new PassClaim { level = level }),
            .. levels.Select(level => new PassClaim { level = level, premium = true }),
            new() { over = true }, new() { over = true },
        ];
        // The whole list goes out twice without waiting: 100 level claims and two for points past
        // the last level. The first 102 answers must be payments in the order sent, and the second
        // 102 refusals.
        foreach (var claim in all.Concat(all))
            await ada.Send(claim);
        await ada.Sync();

        var paid = ada.Inbox.Take(all.Length).Cast<PassClaimed>().ToList();
        Assert.Equal(
            [.. Enumerable.Repeat("passTaken", 100), "passNotYet", "passNotYet"],
            ada.Inbox.Skip(all.Length).Cast<ErrorMsg>().Select(error => error.code));
        // Free levels come first in the list, so index 11 is level 12 and index 14 is level 15,
        // whose reward is converted to 750 coins.
        Assert.Equivalent(new { kind = 2, amount = 1200, coins = 1200 }, paid[11]);
        Assert.Equivalent(new { kind = 3, converted = true, coins = 750 }, paid[14]);
        // One bit stands for each claimed level, so fifty claimed levels give 2^50 - 1 in both
        // rows.
        Assert.Equivalent(new { free = (1L << 50) - 1, paid = (1L << 50) - 1, over = 2 }, ada.Me.pass);
        Assert.Equal(paid.Sum(claim => claim.coins), ada.Me.coins);
        Assert.Equal(["emo_s1", "ph_s1", "s1_free", "s1_pass"], [.. ada.Me.packs!, .. ada.Me.kits![6..]]);

        await ada.Do(new SetCosmetic { kind = "frame", id = "pass_s1" });
        await ada.Do(new SetCosmetic { kind = "fx", id = "fx_s1" });
        await ada.Do(new PlayAi { venue = "downtown" });
        Assert.Equivalent(new { frame = "pass_s1", fx = "fx_s1" }, ada.Start.players![0]);
    }

    [Fact]
    public async Task Every_type_of_mission_is_counted_from_play_and_paid_once()
    {
        var types = Enum.GetValues<MissionType>()[1..];
        var ada = await Join("Ada", Placed(0, mmr: 1000) + (account =>
        {
            // One daily mission of every type, with a target of 1 except for Run. Of the weekly
            // ones, Play is within reach and Run, at 9, must stay unfinished.
            account.Pass.Daily = [.. types.Select(type => MissionProgress.Of(new(type, type == MissionType.Run ? 3 : 1)))];
            account.Pass.Weekly = [MissionProgress.Of(new(MissionType.Play, 2)), MissionProgress.Of(new(MissionType.Run, 9))];
        }));
        var wanted = types.Where(type => type is >= MissionType.Pot and <= MissionType.BreakPot and not MissionType.NoFoulWin).ToHashSet();
        List<Msg> heard = [];

        await Play(new PlayAi { venue = "downtown" }, ada.Has<MatchEnd>, Strokes.Win);
        // Feats depend on how the balls lie, so up to five matches are tried, ending early once
        // none is wanted.
        for (int match = 0; match < 5 && wanted.Count > 0; match++)
            await Play(new PlayAi { venue = "downtown" }, ada.Has<MatchEnd>, ShowOff);
        await Play(new PlayBoss { boss = 1 }, ada.Has<MatchEnd>, Strokes.Win);
        await Play(CupQueue, () => ada.Inbox.OfType<MatchEnd>().Count() == 2, Strokes.Win);
        await Play(new CupLeave(), ada.Has<CupEnd>, Strokes.Win);

        var done = heard.OfType<MissionDone>().ToLookup(mission => mission.weekly, mission => (MissionType)mission.type);
        Assert.Equal(types, done[false].Order());
        Assert.Equal([MissionType.Play], done[true]);
        Assert.Equal(21 * Pass.XpDaily + Pass.XpWeekly + heard.OfType<MatchEnd>().Sum(end => end.passXp), ada.Me.pass!.xp);

        async Task Play(Msg request, Func<bool> over, Func<MatchState, ShotInput> stroke)
        {
            await ada.Do(request);
            await PlayUntil(ada, stroke, over);
            heard.AddRange(ada.Inbox);
            wanted.ExceptWith(heard.OfType<MissionDone>().Select(mission => (MissionType)mission.type));
        }

        ShotInput ShowOff(MatchState table) => (wanted.Count == 0 ? null : Strokes.Find(table, IsNewFeat)) ?? Strokes.Win(table);

        // Tried on simulated strokes: a feat is struck off as soon as a stroke would achieve it,
        // so later searches look for the others.
        bool IsNewFeat(MatchState after, Core.ShotResult result)
        {
            int before = wanted.Count;
            if (Strokes.Succeeds(result))
                Pass.ShotFeats(after, result, 0, breakShot: false, (type, _) => wanted.Remove(type));
            return wanted.Count < before;
        }
    }

    [Fact]
    public async Task Missions_renew_at_midnight_and_on_Saturday()
    {
        var ada = await Join("Ada", account => account.Pass.Daily.Concat(account.Pass.Weekly).ToList().ForEach(m => m.Add(m.Target)));
        Assert.Equal((3, 5), Done());
        // Stops a second short of the first midnight. Four days on it is the last second of
        // Friday, with the daily missions renewed and the weekly ones not, and one more second
        // brings Saturday.
        await Advance(23.5 * 3600 - 1);
        Assert.Equal((3, 5), Done());
        await Advance(4 * 86400);
        Assert.Equal((DayOfWeek.Friday, (0, 5)), (Time.GetUtcNow().DayOfWeek, Done()));
        await Advance(1);
        Assert.Equal((0, 0), Done());

        (int, int) Done() => (ada.Me.pass!.daily!.Chunk(4).Sum(m => m[3]), ada.Me.pass.weekly!.Chunk(4).Sum(m => m[3]));
    }
}
