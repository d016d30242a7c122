/*
 * Tests the client's connection against a loopback server: login, retries, refusals, account
 * changes and the logging of bad messages. Net runs in a bare game whose clock the driver steps,
 * while the messages cross a real socket. Await is therefore used for what depends on the socket,
 * and Wait, Step and Until for game time. Greeted accepts the next connection and reads its Hello,
 * Tell sends a message and waits until Net has passed it on, and LogIn joins the two. Each
 * reconnection needs a new Greeted, because _peer stands for one connection only.
 */
using Corvane.Protocol;
using static Corvane.Game.Tests.LoopbackServer;

namespace Corvane.Game.Tests;

public sealed class NetTests : IDisposable
{
    readonly LoopbackServer _server = new();
    readonly GameDriver _game = GameDriver.Bare();
    /// <summary>
    /// Keeps the state at the moment each message was raised, which shows whether listeners heard
    /// it before or after Net changed state.
    /// </summary>
    readonly List<(Msg Message, NetState State)> _heard = [];
    readonly Net _net;
    Peer _peer = null!;

    public NetTests()
    {
        Profile.DefaultServer = _server.Address;
        Profile.Load();
        _net = Net.Create(new Node("root"));
        _net.Message += message => _heard.Add((message, _net.State));
    }

    /// <summary>
    /// Tokens are kept per server address, so the key changes with the server.
    /// </summary>
    string TokenKey => "corvane.token." + _server.Address;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Logging_in_sends_one_hello_and_keeps_the_token_protected()
    {
        // Starts with a token in the plain preferences. It must be sent in the hello, and after
        // the welcome the new one lies in Secrets and the plain entry is gone.
        Prefs.SetString(TokenKey, "exposed");
        _net.Connect();
        // Sent before the login is done and must not go out: the server reads the Hello first and
        // then a Ping, with no Leave between them.
        _net.Send(new Leave());

        var hello = Greeted();
        _game.Step(5);
        Tell(Welcome("fresh", inMatch: true));

        Assert.Equal(("exposed", "0.4.0", 2), (hello.token, hello.app, hello.version));
        Assert.Matches("^[0-9a-f]{64}$", hello.deviceId + hello.hw);
        Assert.Equal(("fresh", false), (Secrets.Get(TokenKey), Prefs.Has(TokenKey)));
        Assert.Equal((NetState.Online, 77, 1), (_heard.Single().State, Profile.Current.coins, Prefs.GetInt(Net.InMatchKey)));
        var ping = Received<Ping>();
        _game.Wait(0.25);
        Tell(new Pong { time = ping.time });
        // The answer was held back for 0.25 s of game time, so the round trip cannot be shorter
        // than 250 ms.
        Assert.InRange(_net.RttMs, 250, 4000);
    }

    [Fact]
    public void Retries_back_off_until_a_welcome()
    {
        LogIn();
        // The delay grows by 1.5 s with each failure and stops at 8, where the sixth would be 9. A
        // connection that is accepted but not welcomed does not reset it.
        foreach (double expected in new[] { 1.5, 3, 4.5, 6, 7.5, 8, 8 })
        {
            Assert.Equal(expected, DropAndTimeRetry(), tolerance: 0.05);
            Greeted();
        }

        Tell(Welcome("token"));

        Assert.Null(_net.Error);
        Assert.Equal(1.5, DropAndTimeRetry(), tolerance: 0.05);
    }

    [Fact]
    public void A_login_waits_for_the_own_server_reaches_the_address_that_it_names_and_calls_it_local()
    {
        // Until the host has found its folder's server, the address at hand may be another folder's.
        Profile.DefaultServer = "127.0.0.1:1";
        // While this task is open, Net must stay at Connecting without an address instead of
        // trying the one at hand.
        var found = new TaskCompletionSource<string?>();
        OwnServer.Finding(found.Task);
        _net.Connect();
        _game.Wait(2);
        Assert.Equal((NetState.Connecting, null), (_net.State, _net.Address));

        found.SetResult(_server.Address);
        _game.Step();
        Greeted();
        Tell(Welcome("token"));
        // Reached by the loopback address that the host named, and shown as the test server on this device.
        string named = _server.Address.Replace("127.0.0.1", "localhost", StringComparison.Ordinal);
        Assert.Equal((NetState.Online, named, "token"), (_net.State, _net.Address, Secrets.Get("corvane.token.local")));
        Assert.Equal(Loc.T("onlineLocal", _net.Me!.name), MenuText.Connection());
    }

    [Fact]
    public void Without_a_server_of_its_own_the_game_is_offline()
    {
        OwnServer.Finding(Task.FromResult<string?>(null));
        _net.Connect();
        // The finding is already complete and empty, so the failure shows at once, without a step
        // of the game.
        Assert.Equal((NetState.Failed, "no server"), (_net.State, _net.Error));
    }

    [Fact]
    public void A_server_that_never_welcomes_times_out()
    {
        _net.Connect();
        Greeted();
        _game.Until(() => _net.State == NetState.Failed);
        Assert.Equal("timeout", _net.Error);
        // Elapsed counts from the start of the test, which makes the limit for a welcome ten
        // seconds.
        Assert.Equal(10, _game.Host.Elapsed, tolerance: 0.05);
    }

    [Theory]
    [InlineData(false, NetState.Failed)]
    [InlineData(true, NetState.Connecting)]
    public void Without_staying_connected_only_a_match_brings_a_retry(bool inMatch, NetState expected)
    {
        _net.StayConnected = false;
        LogIn();
        _net.InMatch = inMatch;
        _net.DebugDrop(holdSeconds: 4);
        // The drop holds off a retry for 4 s. Both cases are still Failed at 3.9 s, and at 4.1 s
        // only the one in a match is connecting again.
        _game.Wait(3.9);
        Assert.Equal(NetState.Failed, _net.State);
        _game.Wait(0.2);
        Assert.Equal(expected, _net.State);
    }

    [Theory]
    [InlineData("update", "0.5.2")]
    [InlineData("replaced", null)]
    public void A_refusal_ends_retrying_even_in_a_match(string code, string? wanted)
    {
        LogIn();
        _net.InMatch = true;
        Tell(new ErrorMsg { code = code, message = "0.5.2" });
        // Twenty seconds exceed the longest retry delay of 8 s, so a retry would have shown by
        // now.
        _game.Wait(20);
        Assert.Equal((NetState.Failed, code, false), (_net.State, _net.Error, _net.InMatch));
        Assert.Equal((wanted != null, wanted), (UpdateCheck.Outdated, UpdateCheck.Wanted));
    }

    [Theory]
    [InlineData(true, "other", true)]
    [InlineData(true, "token", false)]
    [InlineData(false, "other", false)]
    public void A_new_token_for_a_secured_account_means_signed_out(bool secured, string stored, bool signedOut)
    {
        // The server always answers with "token". Only a secured account that held a different one
        // counts as signed out; an equal token or an unsecured account does not.
        Secrets.Set(TokenKey, stored);
        Profile.Current.secured = secured;
        LogIn();
        Assert.Equal(signedOut, _net.SignedOut);
    }

    [Fact]
    public void What_was_chosen_offline_follows_the_welcome()
    {
        Profile.Current.gender = 2;
        // Also opens the connection, as Connect is not called here. After the welcome the deletion
        // goes out before the changed profile.
        _net.DeleteAccount();
        Greeted();
        Tell(Welcome("token"));
        Received<DeleteAccount>();
        Assert.Equal((2, 2), (Received<SetProfile>().gender, Profile.Current.gender));

        Tell(new AccountDeleted());
        _game.Wait(20);

        // The confirmation is still heard as Online. Then the connection closes, the token and the
        // account are dropped, and no retry follows.
        Assert.Equal((NetState.Online, NetState.Off, "", null), (_heard[^1].State, _net.State, Secrets.Get(TokenKey), _net.Me));
    }

    [Fact]
    public void Switching_account_is_heard_first_and_reconnects_with_the_new_token()
    {
        LogIn();
        Tell(new LoginOk { token = "theirs" });
        // Listeners hear of the new login while still online, and only then does Net reconnect,
        // greeting with the new token.
        Assert.Equal((NetState.Online, NetState.Connecting), (_heard[^1].State, _net.State));
        Assert.Equal("theirs", Greeted().token);
        Assert.Single(_heard, heard => heard.Message is LoginOk);
    }

    [Fact]
    public void A_carried_record_counts_only_with_an_id()
    {
        LogIn();
        Tell(new MatchEnd { profile = new ProfileDto { id = "me", coins = 5 } });
        // This profile has no id, so its 6 coins are ignored and the 5 from before remain.
        Tell(new CupEnd { profile = new ProfileDto { coins = 6 } });
        Assert.Equal((5, 5), (_net.Me!.coins, Profile.Current.coins));
    }

    [Theory]
    [InlineData("""{"t":"welcome","token":"SEC\"RET","inMatch":7}""", """{"t":"welcome","token":"***","inMatch":7}""")]
    [InlineData("""{"recovery" : 1234,"token":"SECR""", "{\"recovery\" : \"***\",\"token\":\"***\"")]
    [InlineData("{\"t\":\0\u001b[2J\r\n", "{\"t\":\\u0000\\u001b[2J\\u000d\\u000a")]
    public void Unreadable_messages_are_logged_short_printable_and_without_secrets(string text, string logged)
    {
        const string prefix = "[Net] unreadable message: ";
        _game.Expect(prefix);
        LogIn();
        _peer.Send(text);
        _peer.Send(new string('x', 5000));
        // Messages arrive in order, so once this one is heard both unreadable ones have been
        // handled. The 5000 characters are logged as 200, and the connection stays up.
        Tell(new Pong());
        Assert.Equal([prefix + logged, prefix + new string('x', 200)], _game.Logged);
        Assert.True(_net.Online);
    }

    static Welcome Welcome(string token, bool inMatch = false) =>
        new() { token = token, inMatch = inMatch, profile = new ProfileDto { id = "me", coins = 77 } };

    void LogIn()
    {
        _net.Connect();
        Greeted();
        Tell(Welcome("token"));
    }

    Hello Greeted()
    {
        _peer = _server.Accept();
        return Received<Hello>();
    }

    T Received<T>() where T : Msg
    {
        // Receive blocks, so it runs on a task while the game goes on stepping. The next message
        // must be exactly a T; others are not skipped.
        var text = Task.Run(_peer.Receive);
        _game.Await(() => text.IsCompleted);
        return Assert.IsType<T>(NetCodec.Read(text.Result));
    }

    void Tell(Msg message)
    {
        // Counted before sending, so that a quick answer cannot be missed.
        int before = _heard.Count;
        _peer.Send(NetCodec.Write(message));
        _game.Await(() => _heard.Count > before);
    }

    double DropAndTimeRetry()
    {
        _peer.Drop();
        _game.Await(() => _net.State == NetState.Failed);
        // Measures game time from the failure to the next attempt, so the time the socket takes to
        // close is left out.
        double failedAt = _game.Host.Elapsed;
        _game.Until(() => _net.State == NetState.Connecting);
        return _game.Host.Elapsed - failedAt;
    }
}
