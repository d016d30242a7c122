using System.Net;

namespace Corvane.Server.Tests;

/// <summary>Strangers with many addresses, each within its own limits, who spend together what everybody shares.</summary>
public class SharedLimitTests : ServerTest
{
    const string Password = "chalk and felt";

    protected override bool Embedded => false;

    static IPAddress At(int network, int address) => IPAddress.Parse($"127.0.{network}.{address}");

    [Fact]
    public async Task Accounts_opened_by_many_networks_leave_a_newcomer_elsewhere_and_an_owner_on_a_new_install_their_way_in()
    {
        var owner = await Connect(from: At(201, 1));
        await owner.Ask<ProfileMsg>(new SetName { name = "Ada" });
        await owner.Do(new SetPassword { password = Password });

        // Sixty addresses of twenty networks, each within its own hour's accounts, together open all of everyone's.
        const int networks = 20, addresses = 3;
        await Task.WhenAll(Enumerable.Range(0, networks).Select(async network =>
        {
            for (int address = 1; address <= addresses; address++)
            {
                for (int i = 0; i < ServerOptions.DefaultNewAccountsPerHour; i++)
                    await Connect(from: At(10 + network, address));
            }
        }));
        TakeWarnings();

        await Connect(from: At(200, 1));
        var install = await Connect(from: At(202, 1));
        Assert.Equal("Ada", (await install.Ask<LoginOk>(new Login { name = "Ada", password = Password })).name);

        // Within the networks that opened them, a household waits its network's turn, and is told for how long.
        await Connect(from: At(10, 99));
        Assert.Equal(("tooMany", "5"), await NewAccountLimitTests.Refused(await Open(At(10, 98))));

        // An owner on a new install inside such a network is welcomed as a guest, who may do nothing but sign in.
        var guest = await Open(At(10, 97));
        Assert.Equal(("tooMany", "5"), await NewAccountLimitTests.Refused(guest));
        var refusal = await guest.Ask<ErrorMsg>(new SetName { name = "Eve" });
        Assert.Equal(("tooMany", "5"), (refusal.code, refusal.message));
        var signedIn = await guest.Ask<LoginOk>(new Login { name = "Ada", password = Password });
        Assert.Equal("Ada", (await Connect(signedIn.token, from: At(10, 97))).Me.name);

        // The guest opened no account: the network's next turn is still there for a newcomer.
        await Advance(NewAccounts.Pace);
        await Connect(from: At(10, 96));
        TakeWarnings();
    }

    [Fact]
    public async Task Room_codes_guessed_from_many_networks_are_checked_slowly_past_everyones_count_and_a_friend_joins_at_once()
    {
        var host = await Connect(from: At(1, 1));
        await host.Ask<ProfileMsg>(new SetName { name = "Host" });
        var room = await host.Ask<RoomCreated>(new CreateRoom());
        int code = int.Parse(room.code!);

        // Ten networks, two addresses each, each address well within its own count and each network within its own.
        const int networks = 10, addresses = 2, each = 15;
        int guess = 0;
        List<ErrorMsg> answers = [];
        for (int network = 0; network < networks; network++)
        {
            for (int address = 1; address <= addresses; address++)
            {
                var sweeper = await Connect(from: At(50 + network, address));
                for (int i = 0; i < each; i++, guess++)
                    answers.Add(await sweeper.Ask<ErrorMsg>(new PeekRoom { code = $"{(code + 1 + guess) % 100_000:00000}" }));
            }
        }
        int checkedCodes = answers.Count(answer => answer.code == "noRoom");
        Assert.InRange(checkedCodes, RoomCodes.ForAll, RoomCodes.ForAll + 2 * networks);
        Assert.All(answers.Where(answer => answer.code != "noRoom"), answer => Assert.Equal(("tooMany", "5"), (answer.code, answer.message)));

        var friend = await Connect(from: At(80, 1));
        await friend.Ask<ProfileMsg>(new SetName { name = "Friend" });
        Assert.Equal("Host", (await friend.Ask<RoomInfo>(new PeekRoom { code = room.code })).host);
        await friend.Ask<MatchStart>(new JoinRoom { code = room.code });

        // Some minutes later, each of those networks may try one more.
        await Advance(RoomCodes.SlowPace);
        Assert.Equal("noRoom", await (await Connect(from: At(59, 1))).Refusal(new PeekRoom { code = $"{(code + 50_000) % 100_000:00000}" }));
        TakeWarnings();
    }

    [Fact]
    public async Task A_player_who_signs_in_inside_a_crowds_network_waits_for_few_of_its_checks()
    {
        // Each address of the crowd signs in to an account of its own, on fewer sockets than its misses would lock it out at.
        const int addresses = 10, sockets = 40;
        for (int i = 0; i < addresses; i++)
        {
            var owner = await Connect(from: At(1, 10 + i));
            await owner.Ask<ProfileMsg>(new SetName { name = $"Crowd{i}" });
            await owner.Do(new SetPassword { password = Password });
        }
        var ada = await Connect(from: At(1, 2));
        await ada.Ask<ProfileMsg>(new SetName { name = "Ada" });
        await ada.Do(new SetPassword { password = Password });

        // Every socket of the crowd has a check in line at all times, each on a connection of its own account.
        List<Client> crowd = [];
        for (int i = 0; i < sockets; i++)
            crowd.Add(await Connect((await Connect(from: At(100 + i, 1))).Token, from: At(60, 1 + i % addresses)));
        int served = 0;
        using var stop = new CancellationTokenSource();
        var signing = crowd.Select(async (signer, n) =>
        {
            for (int i = 1; i < Attempts.Limit && !stop.IsCancellationRequested; i++)
            {
                await signer.Ask<LoginOk>(new Login { name = $"Crowd{n % addresses}", password = Password });
                Interlocked.Increment(ref served);
            }
        }).ToList();
        while (Volatile.Read(ref served) < sockets)
            await Task.Delay(10);

        // At most one check of each of the crowd's households, and those under way, go ahead of the neighbour's; the fewest of a few
        // tries leaves out the crowd's answers that were merely read late.
        var neighbour = await Connect(ada.Token, from: At(60, 200));
        List<int> ahead = [];
        for (int i = 0; i < 3; i++)
        {
            int before = Volatile.Read(ref served);
            await neighbour.Ask<LoginOk>(new Login { name = "Ada", password = Password });
            ahead.Add(Volatile.Read(ref served) - before);
        }
        Assert.InRange(ahead.Min(), 0, 2 * addresses);
        await stop.CancelAsync();
        await Task.WhenAll(signing);
    }
}
