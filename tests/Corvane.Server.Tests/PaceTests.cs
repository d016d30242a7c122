using System.Net;

namespace Corvane.Server.Tests;

/// <summary>
/// A stranger who spends what everybody shares, and then takes each of a network's turns as it comes round, from addresses of the
/// network that each stay within their own limits.
/// </summary>
public class PaceTests : ServerTest
{
    const string Password = "chalk and felt";

    protected override bool Embedded => false;

    static IPAddress At(int network, int address) => IPAddress.Parse($"127.0.{network}.{address}");

    /// <summary>The id that the game makes once on an install.</summary>
    static string Install(int n) => $"{n:x32}";

    int _guesses;

    /// <summary>A wrong password from a new connection of the address.</summary>
    async Task<string?> Guess(IPAddress from) =>
        await (await Connect(from: from)).Refusal(new Login { name = "Ada", password = $"guess {_guesses++}" });

    /// <summary>
    /// Ten wrong passwords from two of the network's addresses spend its own, and fifteen from three other networks everyone's.
    /// </summary>
    async Task SpendEveryonesMisses(int network, int elsewhere)
    {
        foreach (var from in new[] { At(network, 2), At(network, 3), At(elsewhere, 1), At(elsewhere + 1, 1), At(elsewhere + 2, 1) })
        {
            for (int i = 0; i < Misses.ToLockAddress; i++)
                Assert.Equal("loginBad", await Guess(from));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_owner_at_home_on_a_new_install_signs_in_at_every_try_while_a_stranger_takes_each_turn_of_their_network(bool code)
    {
        var home = At(1, 1);
        var owner = await Connect(from: home, install: Install(1));
        await owner.Ask<ProfileMsg>(new SetName { name = "Ada" });
        var secured = await owner.Ask<PasswordSet>(new SetPassword { password = Password });
        var right = code ? new Login { name = "Ada", recovery = secured.recovery } : new Login { name = "Ada", password = Password };
        await SpendEveryonesMisses(network: 1, elsewhere: 2);

        // Six neighbours in turn take each of the network's turns, and are held between them even right after the owner signs in:
        // past the network's own ten, the stranger's guesses that are checked are one a minute, as ever.
        List<string?> stranger = [];
        for (int minute = 0, install = 100; minute < 5; minute++)
        {
            stranger.Add(await Guess(At(1, 10 + minute % 6)));
            for (int i = 0; i < 5; i++)
            {
                var fresh = await Connect(from: home, install: Install(install++));
                Assert.Equal("Ada", (await fresh.Ask<LoginOk>(right)).name);
                stranger.Add(await Guess(At(1, 10 + (minute + 1) % 6)));
                await Advance(Misses.SlowPace / 5);
            }
        }
        string[] eachMinute = ["loginBad", .. Enumerable.Repeat("loginLocked", 5)];
        Assert.Equal(Enumerable.Repeat(eachMinute, 5).SelectMany(answers => answers), stranger);

        // A newcomer next door, whom the account has never seen, is held with the stranger.
        Assert.Equal("loginBad", await Guess(At(1, 16)));
        Assert.Equal("loginLocked", await (await Connect(from: At(1, 40))).Refusal(right));
        TakeWarnings();
    }

    [Fact]
    public async Task A_device_that_signed_in_before_is_held_neither_by_a_strangers_turns_nor_by_its_misses_and_an_unknown_one_is()
    {
        var owner = await Connect(from: At(1, 1), install: Install(1));
        await owner.Ask<ProfileMsg>(new SetName { name = "Ada" });
        await owner.Do(new SetPassword { password = Password });
        var right = new Login { name = "Ada", password = Password };

        // The phone signs in on the road; a password changed at home signs it out.
        var phone = await Connect(from: At(3, 1), install: Install(2));
        await Connect((await phone.Ask<LoginOk>(right)).token, from: At(3, 1), install: Install(2));
        owner = await Connect(owner.Token, from: At(1, 1), install: Install(1));
        await owner.Ask<PasswordSet>(new SetPassword { password = Password, old = Password });
        await SpendEveryonesMisses(network: 3, elsewhere: 4);
        Assert.Equal("loginBad", await Guess(At(3, 10)));

        // Back in that network, at an address whose own misses are spent, it signs in through its own typos; another install there
        // is held.
        phone = await Connect(from: At(3, 2), install: Install(2));
        for (int typo = 0; typo < 2; typo++)
            Assert.Equal("loginBad", await phone.Refusal(new Login { name = "Ada", password = $"typo {typo}" }));
        await phone.Ask<LoginOk>(right);
        Assert.Equal("loginLocked", await (await Connect(from: At(3, 2), install: Install(3))).Refusal(right));
        Assert.Equal("loginLocked", await Guess(At(3, 11)));
        TakeWarnings();
    }

    [Fact]
    public async Task A_family_who_met_their_friend_by_code_joins_at_every_try_while_a_stranger_takes_each_turn_of_their_network()
    {
        var friend = await Join("Friend", from: At(9, 1));
        var family = await Join("Family", from: At(1, 1));
        var cousin = await Join("Cousin", from: At(1, 2));
        var met = await friend.Ask<RoomCreated>(new CreateRoom());
        await family.Ask<MatchStart>(new JoinRoom { code = met.code });
        await family.Ask<MatchEnd>(new Leave());
        await friend.Sync();

        // Ten networks spend everyone's wrong codes, each address and network well within its own.
        int wrong = 0;
        string Wrong() => $"{wrong++:00000}";
        for (int network = 20; network < 30; network++)
        {
            for (int address = 1; address <= 2; address++)
            {
                var sweeper = await Connect(from: At(network, address));
                for (int i = 0; i < RoomCodes.ForAll / 20; i++)
                    Assert.Equal("noRoom", await sweeper.Refusal(new PeekRoom { code = Wrong() }));
            }
        }

        // One wrong code from the family's network at each of its turns; the family, who know their friend, find the room at every
        // try. A right code tells nothing to whoever has not met the host: the limit holds them as before.
        var room = await friend.Ask<RoomCreated>(new CreateRoom());
        var peek = new PeekRoom { code = room.code };
        List<string?> stranger = [];
        for (int turn = 0; turn < 3; turn++)
        {
            stranger.Add(await (await Connect(from: At(1, 10 + turn))).Refusal(new PeekRoom { code = Wrong() }));
            for (int i = 0; i < 5; i++)
            {
                Assert.Equal("Friend", (await family.Ask<RoomInfo>(peek)).host);
                var neighbour = await Connect(from: At(1, 20 + i));
                stranger.Add(await neighbour.Refusal(new PeekRoom { code = Wrong() }));
                Assert.Equal("tooMany", await neighbour.Refusal(peek));
                Assert.Equal("tooMany", await cousin.Refusal(peek));
                if (turn < 2 || i < 4)
                    await Advance(RoomCodes.SlowPace / 5);
            }
        }
        string[] eachTurn = ["noRoom", .. Enumerable.Repeat("tooMany", 5)];
        Assert.Equal(Enumerable.Repeat(eachTurn, 3).SelectMany(answers => answers), stranger);
        await family.Ask<MatchStart>(new JoinRoom { code = room.code });
        TakeWarnings();
    }

    [Fact]
    public async Task Past_everyones_budget_a_network_that_has_spent_nothing_gets_one_at_once_and_then_its_turns()
    {
        var owner = await Connect(from: At(1, 1));
        await owner.Ask<ProfileMsg>(new SetName { name = "Ada" });
        await owner.Do(new SetPassword { password = Password });
        await SpendEveryonesMisses(network: 5, elsewhere: 6);
        for (int network = 10; network < 12; network++)
            Assert.Equal(("loginBad", "loginLocked"), (await Guess(At(network, 1)), await Guess(At(network, 2))));
        await Advance(Misses.SlowPace);
        Assert.Equal(("loginBad", "loginLocked"), (await Guess(At(10, 3)), await Guess(At(10, 4))));

        for (int network = 20; network < 30; network++)
        {
            var sweeper = await Connect(from: At(network, 1));
            for (int i = 0; i < RoomCodes.ForAll / 10; i++)
                await sweeper.Do(new PeekRoom { code = $"{network:000}{i:00}" });
        }
        var fresh = await Connect(from: At(40, 1));
        var (first, second) = (await fresh.Refusal(new PeekRoom { code = "00001" }), await fresh.Refusal(new PeekRoom { code = "00002" }));
        Assert.Equal(("noRoom", "tooMany"), (first, second));
        TakeWarnings();
    }
}
