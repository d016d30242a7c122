using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Game.Tests;

/// <summary>The whole game, signed in to a real server of its own that runs on the game's clock.</summary>
public abstract class OnlineMenuTest : MenuTest
{
    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvane-menus");
    readonly List<Rival> _rivals = [];
    GameServer? _server;
    string _urls = ServerOptions.AnyPort;

    protected GameSetup OnDisk => OnDevice("device");

    public override void Dispose()
    {
        _rivals.ForEach(rival => rival.Dispose());
        base.Dispose();
        _server?.Dispose();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Each name is an installation with a data folder of its own.</summary>
    protected GameSetup OnDevice(string name) => new() { DataFolder = Path.Combine(_data.FullName, name) };

    /// <summary>Starts both, and leaves the player named and on the main menu with no chest or reminder waiting.</summary>
    protected void StartOnline(string name = "Marguerite", GameSetup? setup = null)
    {
        SignIn(setup);
        P.secureNudgeAt = long.MaxValue;
        Net.I.Send(new SetName { name = name });
        Game.Await(() => Net.I.Me!.nameSet);
        Game.CollectChests();
    }

    /// <summary>Starts both, and goes no further than the server's welcome.</summary>
    protected void SignIn(GameSetup? setup = null)
    {
        StartWithServer(setup);
        Net.I.Connect();
        Game.Await(() => Net.I.Me != null);
    }

    /// <summary>Starts both, not yet connected.</summary>
    protected void StartWithServer(GameSetup? setup = null)
    {
        Start(setup);
        StartServer();
    }

    /// <summary>Ends both and starts them again on their files; the game's are those of <see cref="OnDisk"/> unless named.</summary>
    protected void Restart(GameSetup? device = null)
    {
        var now = Game.Calendar.GetUtcNow();
        Game.Dispose();
        _server!.Dispose();
        SignIn((device ?? OnDisk) with { Now = now });
    }

    /// <summary>The game runs on, and finds the server again by itself.</summary>
    protected void RestartServer()
    {
        _server!.Dispose();
        StartServer();
    }

    private protected void OnServer(Action<House, Player> act) => _server!.Intervene(long.Parse(Net.I.Me!.id!), act).Wait();

    /// <summary>Changes the player's account on the server, and waits for the profile that shows it.</summary>
    private protected void EditAccount(Action<Account> edit)
    {
        var before = Net.I.Me;
        OnServer((house, player) => house.Update(player, account =>
        {
            edit(account);
            return null;
        }));
        Game.Await(() => Net.I.Me != before);
    }

    protected string MakeCode(Gift gift) => new Operator(_data.FullName, Game.Calendar).MakeCode(gift);

    private protected Rival NewRival(string name = "Wolfgang")
    {
        _rivals.Add(new Rival(Game, name));
        return _rivals[^1];
    }

    protected void AwaitScreen(string? name) => Game.Await(() => Shown == name, $"{name} in place of {Shown}");

    /// <summary>Lets time pass slowly enough for the server's threads to keep up.</summary>
    protected void Linger(double seconds)
    {
        const double Frame = 0.1;
        for (double passed = 0; passed < seconds; passed += Frame)
        {
            Game.Step(1, Frame);
            Thread.Sleep(2);
        }
    }

    void StartServer()
    {
        // The game and all its rivals come from one loopback address, more of them than a household would bring.
        var options = new ServerOptions(_data.FullName)
        {
            Urls = _urls,
            Time = Game.Calendar,
            Embedded = true,
            Seed = 1,
            NewAccountsPerHour = 100,
        };
        _server = Task.Run(() => GameServer.StartAsync(options)).Result;
        _urls = $"http://127.0.0.1:{_server.Port}";
        Profile.DefaultServer = _server.Address;
    }
}
