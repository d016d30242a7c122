using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Hands matches to the driver, and takes the table back for the demonstration behind the menus.</summary>
sealed class MatchStarter : MenuPart
{
    public const int QuickReds = 6, FullReds = 15;

    /// <summary>Passed where the driver has no computer player, or takes its level from elsewhere.</summary>
    const int AnyLevel = 1;
    const float NineBallDemoShare = 0.25f;

    public static void StartVsComputer(GameType game, Catalog.Venue venue)
    {
        (Menus.Last.Game, Menus.Last.Venue) = (game, venue);
        G.NewMatch(GameMode.VsComputer, game, venue, null, AnyLevel);
        Menus.ShowVs(G.BeginWithIntro);
    }

    public static void StartSnookerAi(int reds)
    {
        (Menus.Last.Game, Menus.Last.Venue, Menus.Last.Ai) = (GameType.Snooker, Catalog.Venues[reds == QuickReds ? 0 : 3], false);
        G.SnookerReds = reds;
        G.NewMatch(GameMode.VsComputer, GameType.Snooker, null, null, Difficulty.Current.Ai);
        Menus.ShowVs(G.BeginWithIntro);
    }

    /// <summary>Asks the server for its computer player; the match begins when the server starts it.</summary>
    public static void PlayAiOnline(GameType game, Catalog.Venue venue)
    {
        (Menus.Last.Game, Menus.Last.Venue) = (game, venue);
        Menus.Last.RememberOnline(venue.Id, Wire.GameCode(game), friendly: false, ai: true);
        Net.I.Send(new PlayAi { venue = venue.Id, game = Menus.Last.OnlineGame, diff = Difficulty.Index, hold = !Coach.Seen("match") });
    }

    public static void StartTwoPlayers(GameType game, string? theme)
    {
        G.NewMatch(GameMode.TwoPlayers, game, null, theme, AnyLevel);
        Menus.ShowVs(G.BeginWithIntro);
    }

    public static void StartPractice() => StartPractice("classic");

    public static void StartPractice(string? theme)
    {
        Menus.Hide();
        G.NewMatch(GameMode.Practice, GameType.EightBall, null, theme, AnyLevel);
        G.BeginWithIntro();
    }

    public static void StartBreakChallenge()
    {
        G.NewBreakChallenge();
        Menus.Hide();
        G.BeginWithIntro();
    }

    /// <summary>Tells the server that the player has gone, if it does not know yet, and starts a demonstration match.</summary>
    public static void LeaveTable()
    {
        Menus.EndMatchGuides();
        if (G.Mode == GameMode.Online)
            SendLeave();
        G.Paused = false;
        StartDemo();
    }

    public static void SendLeave()
    {
        if (G.LocalLeft)
            return;
        Net.I.Send(new Leave());
        Net.I.InMatch = false;
    }

    public static void StartDemo() => G.StartDemo(Chance.Value < NineBallDemoShare ? GameType.NineBall : GameType.EightBall);
}
