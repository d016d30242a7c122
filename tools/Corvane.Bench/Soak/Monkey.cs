using System.Numerics;
using Corvane.Driver;
using Corvane.Engine;
using Corvane.Game;

namespace Corvane.Bench;

/// <summary>
/// Plays the real game on the headless host with seeded random presses, drags, keys, resizes and theme switches, cutting the
/// connection now and then, and counts what went wrong: exceptions, and states that a player could not leave.
/// </summary>
sealed class Monkey(Random random)
{
    /// <summary>How often, in frames, the monkey stops to see whether the way back to the main menu is still open.</summary>
    const int CheckEvery = 3000;

    const int AttemptsToLeave = 40;

    static readonly Key[] Keys = [Key.Escape, Key.Space, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.Tab, Key.Backspace, Key.F11, Key.A, Key.D];
    static readonly (int Width, int Height)[] Sizes = [(1600, 900), (1280, 720), (1200, 900), (2100, 900), (1024, 768)];
    static readonly string[] Typed = ["a", "Ada", "12345", "سلام دنیا", "🎱", "<b>x</b>", " ", "0"];

    /// <summary>The words in the names of buttons that lead back or close something.</summary>
    static readonly string[] WayOut = ["back", "close", "cancel", "skip", "ok", "collect", "leave", "home", "later", "done", "continue", "next", "stay", "exit", "main", "open", "tap"];

    public int Frames { get; private set; }
    public int Exceptions { get; private set; }
    public int Stuck { get; private set; }

    /// <summary>Plays so many frames of a fresh game against this server.</summary>
    public void Play(string server, int frames)
    {
        var data = Directory.CreateTempSubdirectory("corvane-soak");
        Log.Written += Count;
        try
        {
            using var game = GameDriver.Start(new GameSetup { Server = server, DataFolder = data.FullName });
            game.Expect("");
            for (int start = Frames, next = start + CheckEvery; Frames - start < frames;)
            {
                Act(game);
                if (Frames < next)
                    continue;
                next += CheckEvery;
                if (!Leave(game))
                    Rescue(game);
            }
        }
        finally
        {
            Log.Written -= Count;
            data.Delete(recursive: true);
        }
    }

    void Count(LogLevel level, string line)
    {
        if (level == LogLevel.Error || line.Contains("Exception") || line.Contains(" tween"))
        {
            Exceptions++;
            Console.Error.WriteLine(line);
        }
    }

    void Act(GameDriver game)
    {
        double roll = random.NextDouble();
        var size = game.Host.ScreenSize;
        var anywhere = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
        if (roll < 0.35 && Pick(Buttons()) is { } button)
            Frames += Send(game, () => game.Click(button.Element.ScreenRect.Center));
        else if (roll < 0.5)
            Frames += Send(game, () => game.Click(anywhere));
        else if (roll < 0.6)
        {
            var to = anywhere + new Vector2(random.Next(-400, 400), random.Next(-300, 300));
            Frames += Send(game, () => game.Drag(anywhere, to, frames: random.Next(2, 30), release: random.NextDouble() < 0.9));
        }
        else if (roll < 0.72)
        {
            var key = Keys[random.Next(Keys.Length)];
            int held = random.NextDouble() < 0.2 ? random.Next(10, 90) : 1;
            Frames += Send(game, () =>
            {
                game.Send(new InputEvent(InputKind.KeyDown, Key: key));
                game.Step(held);
                game.Send(new InputEvent(InputKind.KeyUp, Key: key));
            });
        }
        else if (roll < 0.76)
            Frames += Send(game, () => game.Wheel(anywhere, random.Next(-3, 4)));
        else if (roll < 0.79)
            Frames += Send(game, () => game.Type(Typed[random.Next(Typed.Length)]));
        else if (roll < 0.8)
        {
            var (width, height) = Sizes[random.Next(Sizes.Length)];
            Frames += Send(game, () => game.Resize(width, height));
        }
        else if (roll < 0.81)
            Frames += Send(game, () => UiTheme.Set(UiTheme.All[random.Next(UiTheme.All.Length)]));
        else if (roll < 0.815)
            Frames += Send(game, () => Net.I.DebugDrop(random.NextSingle() * 8));
        else
            Frames += Send(game, () => game.Step(random.Next(1, 90)));
    }

    /// <summary>Runs one action, and returns the frames it took.</summary>
    static int Send(GameDriver game, Action action)
    {
        double start = game.Host.Elapsed;
        action();
        return (int)Math.Round((game.Host.Elapsed - start) / GameDriver.FrameSeconds);
    }

    /// <summary>The buttons shown that a press would reach.</summary>
    static List<Button> Buttons() =>
        Stage.Roots
            .Where(root => root.ActiveInScene)
            .SelectMany(root => root.AllBelow<Button>())
            .Where(button => button.Running && button.Element.Contains(HitTest.At(button.Element.ScreenRect.Center)))
            .ToList();

    T? Pick<T>(List<T> items) where T : class => items.Count == 0 ? null : items[random.Next(items.Count)];

    static bool AtHome => Menus.I.Current == "Main";

    /// <summary>Tries to reach the main menu as a player would: the back key, the buttons that lead out, and a frame's play.</summary>
    bool Leave(GameDriver game)
    {
        for (int attempt = 0; attempt < AttemptsToLeave && !AtHome; attempt++)
        {
            var shown = Buttons();

            // A frame's cards ignore the back key and every press around them: the player reads them and plays the frame.
            if (Briefing.Open && shown.Find(OnCard) is { } play)
            {
                Frames += Send(game, () => game.Click(play.Element.ScreenRect.Center));
                Frames += Send(game, () => game.Wait(0.8));
                continue;
            }

            // Leaving a match takes two presses of the same row: the first only warns.
            if (shown.Find(button => button.Node.AllBelow<Text>().Any(text => text.Value.Equals(Loc.T("forfeit"), StringComparison.OrdinalIgnoreCase))) is { } forfeit)
            {
                Frames += Send(game, () => game.Click(forfeit.Element.ScreenRect.Center));
                continue;
            }
            var ways = shown.Where(button => WayOut.Any(button.Node.Name.ToLowerInvariant().Contains) && !button.Node.Path.Contains("Quit")).ToList();
            if (attempt % 4 == 3)
                Frames += Send(game, () => game.Click(game.Host.ScreenSize / 2)); // "tap anywhere"
            else if (attempt % 4 != 2 || Pick(ways) is not { } way)
                Frames += Send(game, () => game.Press(Key.Escape));
            else
                Frames += Send(game, () => game.Click(way.Element.ScreenRect.Center));
            Frames += Send(game, () => game.Wait(0.8));
        }
        return AtHome;
    }

    /// <summary>The main button of a card shown before a frame: its play, or the got-it of the rules it offers.</summary>
    static bool OnCard(Button button) =>
        button.Node.Path.StartsWith("Briefing/", StringComparison.Ordinal) && button.Node.Name is "play" or "ok";

    /// <summary>Notes where the way out was lost, and puts the game back on its main menu so that the run goes on.</summary>
    void Rescue(GameDriver game)
    {
        string where = $"{Menus.I.Current ?? "no screen"} over {PoolGame.I.Mode} {PoolGame.I.Phase}, {Net.I.State}";
        Stuck++;
        string picture = Path.Combine(Path.GetTempPath(), $"corvane-stuck-{Frames}.png");
        game.SavePng(picture);
        Console.Error.WriteLine($"stuck: {where} ({picture})");
        Frames += Send(game, () =>
        {
            if (PoolGame.I.Mode != GameMode.Demo)
                PoolGame.I.Forfeit();
            Menus.I.ShowMain();
            game.Wait(2);
        });
    }
}
