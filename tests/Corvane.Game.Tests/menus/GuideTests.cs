using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Game.Tests;

/// <summary>Walks every tour by its buttons, and checks what each step points at: a misnamed element would be skipped in silence.</summary>
public sealed class GuideTests : IDisposable
{
    const string Controls = "- - Power Fine Spin NameBar0,Avatar0,NameBar1,Avatar1";

    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvane-guides");
    GameServer? _server;
    GameDriver _game = null!;

    static PoolGame G => PoolGame.I;

    public void Dispose()
    {
        _game.Dispose();
        _server?.Dispose();
        _data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void TheMainTourLeadsThroughTheSettingsAndBack(string theme)
    {
        _game = GameDriver.Start(new GameSetup { NewPlayer = true, Theme = theme });
        _game.Until(() => Coach.Busy, seconds: 1);
        _game.Press(Key.Escape);

        Assert.Equal(
            "- profile coins,free mode_cardCampaign mode_cardAi mode_cardOnline mode_cardRanked "
            + "mode_card2p,mode_card9,mode_cardSnooker,mode_cardPractice shop inventory howTo settings -",
            Walk());
        _game.Wait(1);
        Assert.Equal(("Main", false), (Menus.I.Current, Coach.Busy));
    }

    [Fact]
    public void AScreenThatIsLeftAtOnceStartsNoTourUntilTheNextVisit()
    {
        Start(unseen: "main");
        Menus.I.Show("Help");
        _game.Wait(1);
        Assert.False(Coach.Busy);
        Menus.I.ShowMain();
        _game.Until(() => Coach.Busy, seconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstMatchAgainstTheComputerWaitsForTheTableTour(bool online)
    {
        Start(online, "match");
        if (online)
            MatchStarter.PlayAiOnline(GameType.EightBall, Catalog.Venues[0]);
        else
            MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);
        _game.Await(() => G.Mode != GameMode.Demo);
        _game.Until(() => Coach.Busy);
        Assert.True(G.Paused || G.Held);

        Assert.Equal($"{Controls} Pot Tube Chat MenuButton -", Walk());
        Assert.False(G.Paused || G.Held);
    }

    [Fact]
    public void LeavingTheTableCancelsItsTourAndTheBreakChallengeHasNone()
    {
        Start(unseen: "match");
        MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);
        _game.Until(() => Coach.Busy);
        Menus.I.GoMainMenu();
        Assert.False(Coach.Busy || Coach.Seen("match"));

        MatchStarter.StartBreakChallenge();
        _game.Until(() => G.CanAct);
    }

    [Theory]
    [InlineData("match", Controls + " Tube Chat MenuButton Mission -")]
    [InlineData("campMatch", "Mission")]
    public void AFirstBossFrameOpensWithTheTourThenTheRulesThenTheMission(string unseen, string targets)
    {
        Start(online: true, unseen, "campMatch", "rules8");
        Net.I.Send(new PlayBoss { boss = 1, hold = true });
        _game.Await(() => G.InCampaign);
        _game.Until(() => Coach.Busy);
        Assert.Equal(targets, Walk());

        Dismiss("ok");
        Assert.True(G.Held);
        Dismiss("play");
        Assert.True(!G.Held && Coach.Seen("campMatch") && Coach.Seen("rules8") && _game.Shows("Frame 1 of 3"));
    }

    [Fact]
    public void AFrameThatIsNotHeldOnlyAnnouncesItsMission()
    {
        Start(online: true, "match", "rules8");
        Net.I.Send(new PlayBoss { boss = 1 });
        _game.Await(() => G.InCampaign);
        _game.Until(() => _game.FindAll("HUD/MissionDemo").Any());
        Assert.False(Coach.Busy || Briefing.Open);
    }

    [Fact]
    public void APracticeWaitsOnItsCardForAsLongAsItTakes()
    {
        Start(unseen: "match");
        Menus.I.Hide();
        G.StartMissionPractice(Campaign.Get(1)!, frame: 1);
        G.BeginPlay();
        _game.Wait(10);
        Assert.True(G.Paused && !Coach.Busy && _game.Shows("PRACTICE · Frame 2"));

        Dismiss("play");
        _game.Until(() => G.CanAct, seconds: 1);
    }

    void Start(string unseen) => Start(online: false, unseen);

    void Start(bool online, params string[] unseen)
    {
        var options = new ServerOptions(_data.FullName) { Urls = ServerOptions.AnyPort, Seed = 1 };
        _server = online ? Task.Run(() => GameServer.StartAsync(options)).Result : null;
        _game = GameDriver.Start(new GameSetup { Server = _server?.Address, Prepare = _ => Array.ForEach(unseen, Coach.Forget) });
        _game.Await(() => !online || Net.I.Online);
    }

    void Dismiss(string button)
    {
        _game.Wait(0.4);
        _game.Click("Briefing/" + button);
    }

    /// <summary>Follows the running tour to its end, and returns the targets of the steps that it showed.</summary>
    string Walk()
    {
        List<string> steps = [];
        while (Coach.Busy)
        {
            _game.Wait(0.6);
            string state = Coach.DebugState();
            steps.Add(state.Split("target=")[1]);
            var hole = _game.FindAll("Coach/hole").SingleOrDefault();
            Assert.True(hole is null or { Width: > 30, Height: > 30 }, $"Off the screen: {state}");
            _game.Click((_game.FindAll("Coach/next").SingleOrDefault() ?? hole!).ScreenRect.Center);
            Assert.NotEqual(state, Coach.DebugState());
        }
        return string.Join(' ', steps);
    }
}
