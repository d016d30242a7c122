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
    int _wrongCodes;

    /// <summary>A wrong password from a new connection of the address.</summary>
    async Task<string?> Guess(IPAddress from, string? install = null) =>
        await (await Connect(from: from, install: install)).Refusal(new Login { name = "Ada", password = $"guess {_guesses++}" });

    /// <summary>A code that no room ever has.</summary>
    string WrongCode() => $"{_wrongCodes++:00000}";

    /// <summary>Ten networks spend everyone's wrong codes, each address and network well within its own.</summary>
    async Task SpendEveryonesCodes()
    {
        for (int network = 20; network < 30; network++)
        {
            for (int address = 1; address <= 2; address++)
            {
                var sweeper = await Connect(from: At(network, address));
                for (int i = 0; i < RoomCodes.ForAll / 20; i++)
                    Assert.Equal("noRoom", await sweeper.Refusal(new PeekRoom { code = WrongCode() }));
            }
        }
    }

    /// <summary>An account named Ada with a password, opened at home on an install of its own.</summary>
    async Task<(Client Owner, PasswordSet Secured)> Secure(IPAddress home, string install)
    {
        var owner = await Connect(from: home, install: install);
        await owner.Ask<ProfileMsg>(new SetName { name = "Ada" });
        return (owner, await owner.Ask<PasswordSet>(new SetPassword { password = Password }));
    }

    /// <summary>Two players who have met in a friend room by its code.</summary>
    async Task<(Client Friend, Client Family)> Befriend()
    {
        var friend = await Join("Friend", from: At(9, 1));
        var family = await Join("Family", from: At(1, 1));
        var met = await friend.Ask<RoomCreated>(new CreateRoom());
        await family.Ask<MatchStart>(new JoinRoom { code = met.code });
        await family.Ask<MatchEnd>(new Leave());
        await friend.Sync();
        return (friend, family);
    }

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
        var (friend, family) = await Befriend();
        var cousin = await Join("Cousin", from: At(1, 2));
        await SpendEveryonesCodes();

        // One wrong code from the family's network at each of its turns; the family, who know their friend, find the room at every
        // try. A right code tells nothing to whoever has not met the host: the limit holds them as before.
        var room = await friend.Ask<RoomCreated>(new CreateRoom());
        var peek = new PeekRoom { code = room.code };
        List<string?> stranger = [];
        for (int turn = 0; turn < 3; turn++)
        {
            stranger.Add(await (await Connect(from: At(1, 10 + turn))).Refusal(new PeekRoom { code = WrongCode() }));
            for (int i = 0; i < 5; i++)
            {
                Assert.Equal("Friend", (await family.Ask<RoomInfo>(peek)).host);
                var neighbour = await Connect(from: At(1, 20 + i));
                stranger.Add(await neighbour.Refusal(new PeekRoom { code = WrongCode() }));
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

        // The network whose miss used up everyone's has taken its turn with it.
        Assert.Equal("loginLocked", await Guess(At(8, 2)));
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
        Assert.Equal("tooMany", await (await Connect(from: At(29, 2))).Refusal(new PeekRoom { code = "00000" }));
        var fresh = await Connect(from: At(40, 1));
        var (first, second) = (await fresh.Refusal(new PeekRoom { code = "00001" }), await fresh.Refusal(new PeekRoom { code = "00002" }));
        Assert.Equal(("noRoom", "tooMany"), (first, second));
        TakeWarnings();
    }

    [Fact]
    public async Task A_held_family_finds_their_friends_room_through_a_typo_and_is_held_for_every_code_once_their_own_are_spent()
    {
        var (friend, family) = await Befriend();
        await SpendEveryonesCodes();
        Assert.Equal("noRoom", await (await Connect(from: At(1, 10))).Refusal(new PeekRoom { code = WrongCode() }));
        var peek = new PeekRoom { code = (await friend.Ask<RoomCreated>(new CreateRoom())).code };
        Assert.Equal("tooMany", await family.Refusal(new PeekRoom { code = WrongCode() }));
        Assert.Equal("Friend", (await family.Ask<RoomInfo>(peek)).host);

        // Each code that opens no friend's room is a wrong code of the household's, on any connection: past its own twenty, not
        // even the friend's room is found, so that reconnecting checks no more codes.
        for (int i = 1; i < RoomCodes.PerAddress; i++)
        {
            if (i % 10 == 0)
                family = await Connect(family.Token, from: At(1, 1));
            Assert.Equal("tooMany", await family.Refusal(new PeekRoom { code = WrongCode() }));
        }
        family = await Connect(family.Token, from: At(1, 1));
        Assert.Equal("tooMany", await family.Refusal(peek));
        TakeWarnings();
    }

    [Fact]
    public async Task Friends_who_have_not_met_for_longer_than_it_remembers_are_held_like_anyone()
    {
        var (friend, family) = await Befriend();
        await Advance(Standing.Memory);
        friend = await Connect(friend.Token, from: At(9, 1));
        family = await Connect(family.Token, from: At(1, 1));
        await SpendEveryonesCodes();
        Assert.Equal("noRoom", await (await Connect(from: At(1, 10))).Refusal(new PeekRoom { code = WrongCode() }));
        var room = await friend.Ask<RoomCreated>(new CreateRoom());
        Assert.Equal("tooMany", await family.Refusal(new PeekRoom { code = room.code }));
        TakeWarnings();
    }

    [Fact]
    public async Task A_sign_in_by_the_recovery_code_forgets_every_other_install_and_household_of_the_account()
    {
        var (_, secured) = await Secure(At(1, 1), Install(1));

        // A thief who learnt the password signs in on an install of their own; the owner takes the account back by its code.
        await (await Connect(from: At(5, 1), install: Install(66))).Ask<LoginOk>(new Login { name = "Ada", password = Password });
        var recovering = await Connect(from: At(1, 1), install: Install(2));
        var back = await recovering.Ask<LoginOk>(new Login { name = "Ada", recovery = secured.recovery });
        var owner = await Connect(back.token, from: At(1, 1), install: Install(2));
        await owner.Ask<PasswordSet>(new SetPassword { password = "a new chalk line" });

        // The thief's install and household are strangers again: past everyone's misses, one guess and then the network's lock.
        await SpendEveryonesMisses(network: 5, elsewhere: 6);
        Assert.Equal(("loginBad", "loginLocked"), (await Guess(At(5, 1), Install(66)), await Guess(At(5, 1), Install(66))));
        TakeWarnings();
    }

    [Fact]
    public async Task The_households_that_an_account_knows_give_whoever_shares_their_addresses_a_networks_misses_in_all()
    {
        var (owner, _) = await Secure(At(1, 1), Install(1));
        for (int place = 0; place < Standing.Households - 1; place++)
            owner = await Connect(owner.Token, from: At(30 + place, 1), install: Install(1));
        await SpendEveryonesMisses(network: 5, elsewhere: 6);

        List<string?> stranger = [];
        for (int place = 0; place < Standing.Households - 1; place++)
        {
            for (int i = 0; i < 2; i++)
                stranger.Add(await Guess(At(30 + place, 1)));
        }
        int checks = Misses.ToLockNetwork;
        Assert.Equal([.. Enumerable.Repeat("loginBad", checks), .. Enumerable.Repeat("loginLocked", stranger.Count - checks)], stranger);

        // The owner's own install is held by its own misses alone.
        await (await Connect(from: At(30, 1), install: Install(1))).Ask<LoginOk>(new Login { name = "Ada", password = Password });
        TakeWarnings();
    }

    [Fact]
    public async Task The_owners_home_stays_known_however_many_places_their_phone_has_been()
    {
        var (owner, _) = await Secure(At(1, 1), Install(1));
        for (int place = 0; place < Standing.Households - 2; place++)
            await Connect(owner.Token, from: At(30 + place, 1), install: Install(2));
        await SpendEveryonesMisses(network: 1, elsewhere: 2);
        Assert.Equal("loginBad", await Guess(At(1, 10)));

        var fresh = await Connect(from: At(1, 1), install: Install(3));
        Assert.Equal("Ada", (await fresh.Ask<LoginOk>(new Login { name = "Ada", password = Password })).name);
        TakeWarnings();
    }

    [Fact]
    public async Task The_owners_right_guess_that_fills_the_networks_misses_leaves_the_lock_on_for_the_whole_window()
    {
        await Secure(At(1, 1), Install(1));
        int lastOfNetwork = Misses.ToLockNetwork - Misses.ToLockAddress;
        foreach (var (from, misses) in new[] { (At(1, 2), Misses.ToLockAddress), (At(1, 3), lastOfNetwork - 1) })
        {
            for (int i = 0; i < misses; i++)
                Assert.Equal("loginBad", await Guess(from));
        }
        await (await Connect(from: At(1, 1), install: Install(2))).Ask<LoginOk>(new Login { name = "Ada", password = Password });
        Assert.Equal("loginLocked", await Guess(At(1, 3)));
        TakeWarnings();
    }
}
