using System.Diagnostics;
using System.Net.WebSockets;
using Corvane.Protocol;

namespace Corvane.Bench;

/// <summary>
/// Two clients of one household in a friend room, who take a hard random shot every eight seconds, aiming for two seconds before each.
/// </summary>
sealed class LoadMatch(string hostToken, string guestToken, HttpMessageInvoker from, LoadTally tally)
{
    const int AimsPerShot = 20;

    static readonly TimeSpan ShotInterval = TimeSpan.FromSeconds(8);
    static readonly TimeSpan AimInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>By seat.</summary>
    readonly LoadClient[] _clients = [new(hostToken, from, tally), new(guestToken, from, tally)];
    SnapshotDto _table = new();
    int _shotNo;

    public LoadClient Host => _clients[0];

    public async Task Open(Uri endpoint)
    {
        await Task.WhenAll(_clients.Select(client => client.Connect(endpoint)));
        var room = await Host.Ask<RoomCreated>(new CreateRoom());
        await _clients[1].Send(new JoinRoom { code = room.code });
        await AwaitStart();
    }

    /// <param name="phase">Where in the interval this match shoots, from 0 to 1.</param>
    public async Task Play(int shots, double phase, Random random)
    {
        await Task.Delay(phase * ShotInterval);
        try
        {
            for (int shot = 0; shot < shots; shot++)
            {
                var interval = shot < shots - 1 ? Task.Delay(ShotInterval) : Task.CompletedTask;
                await TakeTurn(random);
                await interval;
            }
        }
        catch (Exception e) when (e is TimeoutException or WebSocketException)
        {
            tally.AddError();
        }
    }

    async Task TakeTurn(Random random)
    {
        var (mover, waiter) = (_clients[_table.turn], _clients[1 - _table.turn]);
        double angle = _table.isBreak ? 0 : random.NextDouble() * Math.Tau;
        for (int aim = 0; aim < AimsPerShot; aim++)
        {
            await mover.Send(new Aim { angle = angle + random.NextDouble(), power = random.NextDouble() });
            await Task.Delay(AimInterval);
        }

        var input = new ShotDto { angle = angle, power = 1 - random.NextDouble() / 2, called = 0 };
        long start = Stopwatch.GetTimestamp();
        var result = await mover.Ask<ShotResult>(new Shot { shotNo = _shotNo, input = input });
        tally.AddShot(Stopwatch.GetElapsedTime(start));
        await waiter.Next<ShotResult>();
        (_table, _shotNo) = (result.snap!, result.shotNo);
        if (!result.matchOver)
            return;
        await Task.WhenAll(_clients.Select(client => client.Send(new Rematch())));
        await AwaitStart();
    }

    async Task AwaitStart()
    {
        var starts = await Task.WhenAll(_clients.Select(client => client.Next<MatchStart>()));
        (_table, _shotNo) = (starts[0].snap!, 0);
    }
}
