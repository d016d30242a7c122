/*
 * Exercises accounts from the outside, through clients that connect to a running server: guests,
 * names, passwords, recovery, lockouts, look-alike names and the daily bonus. Connect opens a
 * guest or, given a token, an existing account, and Join also gives it a name. Misses are counted
 * by address, by network and by account, so tests choose the loopback address each client comes
 * from. Advance moves the server's time, and TakeWarnings hands over the warnings logged since it
 * was last called.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvane.Server.Tests;

public class AccountTests : ServerTest
{
    /// <summary>
    /// The outer spaces are part of the password: the trimmed form is refused at sign-in.
    /// </summary>
    const string Password = " chalk and felt ";

    [Fact]
    public async Task An_account_lives_from_guest_to_deletion()
    {
        var phone = await Connect();
        // The first day's bonus of 210 is already paid on top of the opening 600.
        Assert.Equal(("Player", false, 600 + 210, 210), (phone.Me.name, phone.Me.nameSet, phone.Me.coins, phone.Me.daily));
        Assert.Equal((6, 6, -1), (phone.Me.places!.Length, phone.Me.kits!.Length, phone.Me.rank!.tier));
        Assert.Equal("needName", await phone.Refusal(new Queue { venue = "downtown" }));
        await phone.Do(new SetName { name = " Ada7 " });
        // Kept because setting a password replaces the token. The old one no longer opens this
        // account, and connecting with it gives a new guest.
        string guestToken = phone.Token!;
        var secured = await phone.Ask<PasswordSet>(new SetPassword { password = Password });
        Assert.Matches("^[A-Z0-9]{4}-[A-Z0-9]{4}-[A-Z0-9]{4}$", secured.recovery);
        Assert.True(phone.Me.secured);
        Assert.NotEqual(phone.Me.id, (await Connect(guestToken)).Me.id);

        var tablet = await Connect();
        Assert.Equal("loginBad", await tablet.Refusal(new Login { name = "ada7", password = Password.Trim() }));
        Assert.Equal("loginBad", await tablet.Refusal(new Login { name = "nobody", password = Password }));
        var login = await tablet.Ask<LoginOk>(new Login { name = "ADA7", password = Password });
        tablet = await Connect(login.token);
        // The name was trimmed when set and is matched without regard to case at sign-in. The
        // daily bonus is 0, as the phone already drew it.
        Assert.Equal((phone.Me.id, "Ada7", login.token, 0), (tablet.Me.id, tablet.Me.name, tablet.Token, tablet.Me.daily));
        await phone.Sync();
        // An account holds one connection at a time, so the tablet's arrival closes the phone's.
        Assert.Equal(("replaced", true), (phone.Take<ErrorMsg>().code, phone.Closed));

        Assert.Equal("passOld", await tablet.Refusal(new SetPassword { password = "another one", old = "wrong" }));
        // The recovery code is accepted in place of the old password, and the change issues a new
        // code and token. That is why the phone's token leads to a new guest afterwards.
        var changed = await tablet.Ask<PasswordSet>(new SetPassword { password = "another one", old = secured.recovery });
        phone = await Connect(phone.Token);
        Assert.NotEqual(tablet.Me.id, phone.Me.id);
        AssertNotStored(Password, "another one", changed.recovery!, changed.recovery!.Replace("-", ""), changed.token!);

        // A code typed without dashes and in lower case must still work.
        var recovery = new Login { name = "Ada7", recovery = changed.recovery.Replace("-", "").ToLowerInvariant() };
        var recovered = await phone.Ask<LoginOk>(recovery);
        phone = await Connect(recovered.token);
        // Connecting with the token the code gave has used the code up. The next test repeats a
        // code before that point, and there it is accepted.
        Assert.Equal("loginBad", await phone.Refusal(recovery));
        // Recovery removes the password, so the account comes back unsecured.
        Assert.Equal((true, tablet.Me.id, false), (recovered.recovered, phone.Me.id, phone.Me.secured));

        await phone.Ask<AccountDeleted>(new DeleteAccount());
        var newcomer = await Connect(phone.Token);
        await newcomer.Ask<ProfileMsg>(new SetName { name = "Ada7" });
        Assert.NotEqual(phone.Me.id, newcomer.Me.id);
    }

    [Fact]
    public async Task A_recovery_whose_reply_is_lost_can_be_repeated_and_opens_the_account_to_nobody_else()
    {
        var (stolen, owner) = (await Join("Ada"), await Connect());
        var secured = await stolen.Ask<PasswordSet>(new SetPassword { password = Password });
        var recovery = new Login { name = "Ada", recovery = secured.recovery };
        var lost = await owner.Ask<LoginOk>(recovery);
        // The connection that held the account is cut off from it: recovery has already removed
        // the password it knows, and its token opens only a new guest.
        Assert.Equal("passOld", await stolen.Refusal(new SetPassword { password = "mine now", old = Password }));
        Assert.NotEqual(stolen.Me.id, (await Connect(stolen.Token)).Me.id);

        var repeated = await owner.Ask<LoginOk>(recovery);
        // Repeating the recovery replaces the token whose reply was lost, so only the latest one
        // opens the account.
        Assert.NotEqual(stolen.Me.id, (await Connect(lost.token)).Me.id);
        Assert.Equal(stolen.Me.id, (await Connect(repeated.token)).Me.id);
    }

    [Fact]
    public async Task Names_and_passwords_are_checked_and_guessing_runs_out()
    {
        await Join("Émile");
        // The client's own name is one of the weak passwords tried below.
        var client = await Join("نیلوفر");
        (Msg Request, string Code)[] cases =
        [
            (new SetName(), "nameBad"), (Name("ab"), "nameBad"), (Name("12345"), "nameBad"), (Name("a b c"), "nameBad"),
            (Name(new string('a', 17)), "nameBad"), (Name("éMILE"), "nameTaken"), (Name("Admin2"), "nameReserved"),
            (Secure("abcd1"), "passShort"), (Secure(new string('x', 65)), "passLong"), (Secure("Password"), "passWeak"),
            (Secure("ababab"), "passWeak"), (Secure("نیلوفر"), "passWeak"), (Secure("sunshine"), "passWeak"), (Secure("SunShine"), "passWeak"),
            (Secure("trustno1"), "passWeak"),
        ];
        foreach (var (request, code) in cases)
            Assert.Equal(code, await client.Refusal(request));

        // The four kinds of guess all run out, but the single expected warning shows that only
        // refused room codes are logged here.
        foreach (Msg guess in new Msg[] { new PeekRoom { code = "00000" }, new Redeem { code = "NOTHING" }, new Login(), new SetName() })
        {
            for (int i = 0; i < Attempts.Limit; i++)
                await client.Send(guess);
            Assert.Equal("tooMany", await client.Refusal(guess));
        }
        Assert.Equal(["[Server] warning: room codes refused for an address from 127.0.0.1"], TakeWarnings());

        static SetName Name(string name) => new() { name = name };
        static SetPassword Secure(string password) => new() { password = password };
    }

    [Fact]
    public async Task Wrong_guesses_lock_the_guesser_out_even_when_sent_side_by_side_and_the_owner_still_signs_in()
    {
        var owner = await Join("Ada");
        await owner.Do(new SetPassword { password = Password });
        List<Client> guessers = [];
        for (int i = 0; i < Misses.ToLockAddress + 2; i++)
            guessers.Add(await Connect(from: Household(2)));
        // The guesses are sent together, so a count taken only after the password check would let
        // more than ToLockAddress through. Exactly two must be turned away.
        var answers = await Task.WhenAll(guessers.Select(guesser => guesser.Refusal(new Login { name = "Ada", password = "a guess" })));
        Assert.Equal((Misses.ToLockAddress, 2), (answers.Count("loginBad"), answers.Count("loginLocked")));
        string account = $"account {owner.Me.id}";
        Assert.Equal([$"[Server] warning: sign-in locked for an address from 127.0.0.2 ({account})"], TakeWarnings());

        var right = new Login { name = "Ada", password = Password };
        await Advance(90);
        // The message is the number of minutes left, rounded up: 15 minutes less 90 seconds is
        // 13.5, told as 14. The right password is refused as well while the lock lasts.
        Assert.Equal("14", (await guessers[0].Ask<ErrorMsg>(right)).message);
        var phone = await Connect();
        // A different address is not touched by the lock and still has its own misses to spend.
        for (int typo = 0; typo < 2; typo++)
            Assert.Equal("loginBad", await phone.Refusal(new Login { name = "Ada", password = "chalk and felt" }));
        await phone.Ask<LoginOk>(right);
        await (await Connect(from: Household(3))).Ask<LoginOk>(right);
        // With the 90 seconds before, 15.5 minutes have passed, which is beyond the lock.
        await Advance(14 * 60);
        await guessers[0].Ask<LoginOk>(right);
    }

    [Fact]
    public async Task A_lock_lasts_its_whole_window_from_the_miss_that_made_it()
    {
        await (await Join("Ada")).Do(new SetPassword { password = Password });
        var guesser = await Connect(from: Household(2));
        // An early miss, ten minutes before the others, which is why the loop starts at 1. If the
        // lock ran from this miss, only 5 minutes would be left instead of the 15 expected.
        await guesser.Do(new Login { name = "Ada", password = "an early guess" });
        await Advance(10 * 60);
        for (int i = 1; i < Misses.ToLockAddress; i++)
            await guesser.Do(new Login { name = "Ada", password = $"guess {i}" });
        TakeWarnings();

        var right = new Login { name = "Ada", password = Password };
        Assert.Equal("15", (await guesser.Ask<ErrorMsg>(right)).message);
        await Advance(Misses.Window - 60);
        Assert.Equal("1", (await guesser.Ask<ErrorMsg>(right)).message);
        await Advance(60);
        await guesser.Ask<LoginOk>(right);
    }

    [Fact]
    public async Task Guessers_in_many_networks_slow_only_themselves_and_the_owner_still_signs_in_from_anywhere()
    {
        var owner = await Join("Ada");
        await owner.Do(new SetPassword { password = Password });
        var right = new Login { name = "Ada", password = Password };
        // The second attack meets the same answers as the first only if a full window clears the
        // counts.
        for (int attack = 0; attack < 2; attack++)
        {
            List<string?> answers = [];
            // Two addresses in each of three networks. Their answers must number ToSlowEveryone +
            // 5, so changing either limit means changing this list or the 5.
            foreach (string address in new[] { "127.0.4.1", "127.0.4.2", "127.0.5.1", "127.0.5.2", "127.0.6.1", "127.0.6.2" })
            {
                var guesser = await Connect(from: IPAddress.Parse(address));
                // Wrong recovery codes count as misses just as wrong passwords do.
                for (int i = 0; i < Misses.ToLockAddress; i++)
                    answers.Add(await guesser.Refusal(new Login { name = "Ada", recovery = $"WRONG-CODE-{i:0000}" }));
            }

            // The miss that made everyone's enough took its network's turn: the sixth address is down to its network's guess a minute.
            Assert.Equal(Enumerable.Repeat("loginBad", Misses.ToSlowEveryone).Concat(Enumerable.Repeat("loginLocked", 5)), answers);
            // A network with no miss of its own gets the right password through at the first try,
            // even while the account is slowed.
            await (await Connect(from: IPAddress.Parse("127.0.7.1"))).Ask<LoginOk>(right);
            await owner.Ask<PasswordSet>(new SetPassword { password = Password, old = Password });
            TakeWarnings();
            await Advance(Misses.Window);
        }

        // In the middle of it all, typos at home cost its owner nothing, and a typo at a friend's a minute at most.
        var (home, away) = (await Connect(), await Connect(from: IPAddress.Parse("127.0.8.1")));
        var guesser6 = await Connect(from: IPAddress.Parse("127.0.6.3"));
        // Dividing by ToLockAddress moves on to a new network before any address goes past its own
        // limit, so the misses add up only on the account.
        for (int i = 0; i < Misses.ToSlowEveryone; i++)
            await (await Connect(from: IPAddress.Parse($"127.0.{20 + i / Misses.ToLockAddress}.1"))).Do(new Login { name = "Ada", password = "a guess" });
        foreach (string typo in new[] { "chalk and fel", "chalk an felt" })
            Assert.Equal("loginBad", await home.Refusal(new Login { name = "Ada", password = typo }));
        await home.Ask<LoginOk>(right);
        Assert.Equal("loginBad", await away.Refusal(new Login { name = "Ada", password = "chalk and fel" }));
        // Away from home one typo uses up the network's turn, so even the right password waits
        // until SlowPace has passed.
        Assert.Equal("1", (await away.Ask<ErrorMsg>(right)).message);
        await Advance(Misses.SlowPace);
        await away.Ask<LoginOk>(right);
        Assert.Equal("loginBad", await guesser6.Refusal(new Login { name = "Ada", password = "another guess" }));
        TakeWarnings();
    }

    [Fact]
    public async Task The_misses_of_everyone_are_forgotten_a_window_after_the_first()
    {
        await (await Join("Ada")).Do(new SetPassword { password = Password });
        for (int network = 0; network < Misses.ToSlowEveryone / Misses.ToLockAddress; network++)
        {
            var guesser = await Connect(from: IPAddress.Parse($"127.0.{30 + network}.1"));
            // The first network misses once less than the others, which leaves the account one
            // short of ToSlowEveryone. Were those misses still remembered after the window, the
            // first late guess would fill the count and the next would be held.
            for (int i = network == 0 ? 1 : 0; i < Misses.ToLockAddress; i++)
                await guesser.Do(new Login { name = "Ada", password = $"guess {i}" });
        }
        await Advance(Misses.Window);
        var late = await Connect(from: IPAddress.Parse("127.0.34.2"));
        for (int i = 0; i < 3; i++)
            Assert.Equal("loginBad", await late.Refusal(new Login { name = "Ada", password = $"late guess {i}" }));
        TakeWarnings();
    }

    [Fact]
    public async Task A_right_sign_in_forgives_the_misses_before_it()
    {
        await (await Join("Ada")).Do(new SetPassword { password = Password });
        var phone = await Connect(from: IPAddress.Parse("127.0.40.1"));
        for (int round = 0; round < 2; round++)
        {
            // Each round has ToLockAddress - 2 typos. Without forgiveness two rounds would go past
            // any limit above 4, and the second would end locked.
            for (int typo = 2; typo < Misses.ToLockAddress; typo++)
                Assert.Equal("loginBad", await phone.Refusal(new Login { name = "Ada", password = $"typo {typo}" }));
            await phone.Ask<LoginOk>(new Login { name = "Ada", password = Password });
        }
    }

    [Fact]
    public async Task A_guesser_who_turns_to_its_neighbours_addresses_locks_out_only_its_own_network()
    {
        var owner = await Join("Ada");
        await owner.Do(new SetPassword { password = Password });
        List<string?> answers = [];
        for (int household = 10; household < 10 + Misses.ToSlowEveryone / Misses.ToLockAddress; household++)
        {
            var guesser = await Connect(from: IPAddress.Parse($"127.0.9.{household}"));
            for (int i = 0; i < Misses.ToLockAddress; i++)
                answers.Add(await guesser.Refusal(new Login { name = "Ada", password = $"guess {household} {i}" }));
        }
        // Each address that had not missed has its first guess checked, and is held with the rest once it has missed.
        const int late = Misses.ToSlowEveryone / Misses.ToLockAddress - Misses.ToLockNetwork / Misses.ToLockAddress;
        // With limits of 5, 10 and 25, say, five households guess 25 times. The first two fill the
        // network's 10, the other three get one checked guess each, so 13 are bad and 12 locked.
        Assert.Equal(
            (Misses.ToLockNetwork + late, Misses.ToSlowEveryone - Misses.ToLockNetwork - late),
            (answers.Count(code => code == "loginBad"), answers.Count(code => code == "loginLocked")));
        string account = $"account {owner.Me.id}";
        string[] warnings =
        [
            $"[Server] warning: sign-in locked for an address from 127.0.9.10 ({account})",
            $"[Server] warning: sign-in locked for a network from 127.0.9.11 ({account})",
        ];
        // The second address reaches its own limit too, but only the network's lock is logged, and
        // the households after it add no warning.
        Assert.Equal(warnings, TakeWarnings());

        // The owner, at home in the guessers' own network, had not missed there and signs in at the first try.
        await (await Connect(from: IPAddress.Parse("127.0.9.30"))).Ask<LoginOk>(new Login { name = "Ada", password = Password });
        await (await Connect(from: Household(3))).Ask<LoginOk>(new Login { name = "Ada", password = Password });
        await owner.Ask<PasswordSet>(new SetPassword { password = "another one", old = Password });
    }

    [Fact]
    public async Task A_renamed_or_deleted_name_is_free_again_and_an_older_file_learns_the_names_it_holds()
    {
        var renamer = await Join("Renamer");
        await renamer.Ask<ProfileMsg>(new SetName { name = "Different" });
        // "rn" passes for "m", so this name is free only because the rename gave up "Renamer".
        await (await Connect()).Ask<ProfileMsg>(new SetName { name = "Renarner" });
        var leaver = await Join("Leaver");
        await leaver.Ask<AccountDeleted>(new DeleteAccount());
        await (await Connect()).Ask<ProfileMsg>(new SetName { name = "LEAVER" });

        // Takes the file back to a state without the look-alike table, so the restarted server has
        // to rebuild it from the names in use. "Renamer" is then taken again, through "Renarner".
        await Restart("DROP TABLE look_alikes; PRAGMA user_version = 1");
        foreach (string name in new[] { "DIfferent", "Renamer", "ℒeaver" })
            Assert.Equal("nameTaken", await (await Connect()).Refusal(new SetName { name = name }));

        // A file whose skeletons were entered before a dot on an "i" was seen to draw nothing new.
        await Join("Mi\u0307lowx");
        // Here the table exists but is empty, and it must be filled again for the dotted and the
        // plain spelling to collide.
        await Restart("DELETE FROM look_alikes; PRAGMA user_version = 2");
        Assert.Equal("nameTaken", await (await Connect()).Refusal(new SetName { name = "Milowx" }));
    }

    [Theory]
    [InlineData("127.0.9.10", "127.0.9.10", "127.0.9.0")]
    [InlineData("::ffff:127.0.9.10", "127.0.9.10", "127.0.9.0")]
    [InlineData("2001:db8:1:2:3:4:5:6", "2001:db8:1:2::", "2001:db8:1::")]
    public void An_address_counts_by_its_household_and_its_network(string address, string household, string network)
    {
        var from = IPAddress.Parse(address);
        // An IPv4 address is its own household, and its network drops the last number; the mapped
        // form counts as plain IPv4. An IPv6 household keeps the first four groups and its network
        // three. The qualifier is needed because this class has a Household method of its own.
        Assert.Equal((household, network), ($"{Server.Household.Of(from)}", $"{Server.Household.NetworkOf(from)}"));
    }

    [Fact]
    public async Task An_address_opens_a_few_accounts_an_hour_and_its_neighbours_and_its_own_players_are_not_held_up()
    {
        var script = Household(5);
        var (first, second) = (await Connect(from: script), await Connect(from: script));
        // Starts at 2 for the two accounts just opened, which brings the address exactly to its
        // limit.
        for (int i = 2; i < ServerOptions.DefaultNewAccountsPerHour; i++)
            await Connect(from: script);
        // Twice as many refusals as are logged in a window. The surplus, PerWindow of them, is the
        // 5 in the summary line at the end, so changing that constant changes the text.
        for (int i = 0; i < 2 * Warnings.PerWindow; i++)
            Assert.Equal(("tooMany", "60"), await NewAccountLimitTests.Refused(await Open(script)));
        var warnings = TakeWarnings();
        Assert.Equal(Warnings.PerWindow, warnings.Count);
        string warning = "[Server] warning: new account refused from 127.0.0.5 (the next in 60 min)";
        Assert.All(warnings, line => Assert.Equal(warning, line));

        // Returning with a token opens no new account, so the limit does not apply.
        first = await Connect(first.Token, from: script);
        await first.Ask<ProfileMsg>(new SetName { name = "Mother" });
        await second.Ask<ProfileMsg>(new SetName { name = "Father" });
        await Meet(first, second);
        await Connect(from: Household(6));
        await Advance(3600);
        await Connect(from: script);

        // The minute is long over, and what it left unlogged has been told.
        Assert.Equal(["[Server] warning: new account refused: 5 more went unlogged, most from 127.0.0.5 (5)"], TakeWarnings());
    }

    [Fact]
    public async Task A_name_that_passes_for_a_taken_one_is_taken()
    {
        int network = 100;
        // A new network for each stranger keeps account and attempt limits out of the way. Numbers
        // run from 100 to 255, room for 156 strangers, and beyond that the address no longer
        // parses.
        async Task<Client> Stranger() => await Connect(from: IPAddress.Parse($"127.0.{network++}.1"));
        foreach (string taken in new[] { "Alice4458", "Alice", "Tom", "Mister", "Jack", "Bill", "Yasmin", "Boss", "Zoë", "Bjorn", "Milowx", "Jurgis" })
            await (await Stranger()).Ask<ProfileMsg>(new SetName { name = taken });
        // After the restart the comparison rests on what was stored, not on what the server had in
        // memory.
        await Restart();
        (string Code, string[] Names)[] cases =
        [
            ("nameTaken", ["Ａlice4458", "Alıce4458", "AIice4458", "A1ice4458", "alice4458", "aIice4458", "ᴀlice4458", "ȷack", "Biǁ", "Boſs"]),
            ("nameTaken", ["Zoe\u0308", "ZOË", "Bjom", "MIster"]),
            ("nameTaken", ["Mi\u0307lowx", "Mı\u0307lowx", "jurgi\u0307s"]),
            ("nameReserved", ["ADMlN", "ꜱystem", "Corvane7", "Supp0rt", "GUEST"]),
            ("nameBad", ["Аlice4458", "Аlісе4458", "Ꭺlice4458", "ꓮlice4458", "Alice445৪", "Tⲟm", "Mⵏster", "Mוster", "Mاster", "Cⲟrvane"]),
            ("nameBad", ["Tomˌ", "Tomـ", "Yasmᵢn", "Admⵏn", "Supportˌ", "ᴬlice4458", "ΑƖice", "Zоё", "Z०ë", "Alice4458\u3164"]),
            ("nameBad", ["\u3164\u3164\u3164A", "\u1112\u1161\u11ABAb", "Ali\u0301\u0301\u0301ce", "\u0301Alice"]),
            ("nameBad", ["Alice\uFE0F", "Ali\uFE00ce4458", "Ja\u034Fck", "Tom\u034F", "Bill\u180B", "Zoë\u200D", "Bo\u00ADss"]),
            ("nameBad", ["Yasmin\U000E0100", "Bj\u2061orn", "\u115FMister", "Mi\uFFA0ster", "Al\u17B4ice", "Jack\u2064", "\uFEFFTom"]),
        ];
        var client = await Stranger();
        int tried = 0;
        foreach (var (code, names) in cases)
        {
            foreach (string name in names)
            {
                // Changes client before its name attempts run out, which would answer "tooMany"
                // instead. With a limit of 5, say, the 4th, 8th and 12th names each start a new
                // one.
                if (++tried % (Attempts.Limit - 1) == 0)
                    client = await Stranger();
                await client.Do(new SetName { name = Regex.Unescape(name) });
                // No error reads as "accepted", so a failure shows both the name and what became
                // of it.
                string answer = client.Inbox.OfType<ErrorMsg>().FirstOrDefault()?.code ?? "accepted";
                Assert.True(code == answer, $"{name}: {answer}");
            }
        }
        string[] ordinary =
        [
            "Alicia4458", "Alicla4458", "Émile", "Ζωή", "Мария", "نیلوفر", "יעל", "佐々木", "さくら", "김민준", "अनिल", "Nguyễn",
            "Mi\u0323lowx", "Mi\u0307\u0301lowx", "Kęstutis",
        ];
        foreach (string name in ordinary)
            await (await Stranger()).Ask<ProfileMsg>(new SetName { name = name });
    }

    [Fact]
    public async Task The_login_bonus_grows_with_the_streak_and_restarts_after_a_gap()
    {
        var client = await Connect();
        // A return on the same day pays nothing. The bonus goes from 210 through 360 to 520 on
        // consecutive days, and missing one day puts it back to 210 with a streak of 1.
        foreach (var (days, bonus, streak) in new[] { (0, 0, 1), (1, 360, 2), (1, 520, 3), (2, 210, 1) })
        {
            int before = client.Me.coins;
            await Advance(days * 86400);
            client = await Connect(client.Token);
            Assert.Equal((bonus, streak, before + bonus), (client.Me.daily, client.Me.dailyStreak, client.Me.coins));
        }
    }

    /// <summary>
    /// These addresses are separate households within one network, 127.0.0.
    /// </summary>
    static IPAddress Household(int number) => IPAddress.Parse($"127.0.0.{number}");

    /// <summary>
    /// Looks for the secrets in the raw bytes of the database and the files beside it that share
    /// its name. The server still has them open, hence the shared access, and Latin-1 turns each
    /// byte into one character, so plain ASCII secrets can be found amid binary data.
    /// </summary>
    void AssertNotStored(params string[] secrets)
    {
        foreach (string path in Directory.GetFiles(DataDir, Database.FileName + "*"))
        {
            using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            string content = file.ReadToEnd();
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, content, StringComparison.Ordinal));
        }
    }
}
