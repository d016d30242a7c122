using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Driver;

/// <summary>Something that a driven game should not have done, or failed to do.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Runs the real game on the headless host and plays it as a person would, through hit testing. One at a time in a process.
/// A warning or an error in the log fails the frame that it came in, unless it was announced with <see cref="Expect"/>.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>How long <see cref="Until"/> goes on for other threads and sockets, after its game time has run out.</summary>
    static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(10);

    readonly ConcurrentQueue<(LogLevel Level, string Line)> _unread = new();
    readonly List<string> _expected = [];

    GameDriver(GameSetup setup)
    {
        StaticState.Reset();
        Calendar = new FakeTimeProvider(setup.Now);
        Host = new HeadlessHost(Calendar) { ScreenSize = setup.ScreenSize };
        Resources.Hidden = setup.Hidden;
        Log.Written += (level, line) => _unread.Enqueue((level, line));
        Audio.Played += sound => Sounds.Add(sound.Clip.Name);
        Chance.Seed(1);
        Runtime.Start(Host);
    }

    public HeadlessHost Host { get; }

    /// <summary>The date; it advances with the frames, and can be set forward.</summary>
    public FakeTimeProvider Calendar { get; }

    /// <summary>Every line logged up to the last frame.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The engine alone, with an empty scene.</summary>
    public static GameDriver Bare(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>The whole game, through its own start-up.</summary>
    public static GameDriver Start(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = new GameDriver(setup);
        setup.Install();
        Bootstrap.Boot();
        return game;
    }

    /// <summary>The match driver with its table and sound, but no HUD, no menus and no match yet.</summary>
    public static GameDriver TableOnly(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = new GameDriver(setup);
        setup.Install();
        UiTheme.Init(Profile.Load());
        var root = new Spatial("Corvane");
        Sfx.Create(root);
        Net.Create(root);
        PoolGame.Create(root, new Spatial("Main Camera").Add<Camera>());
        Celebrate.Create(root);
        return game;
    }

    /// <summary>Allows warnings and errors that hold this text.</summary>
    public void Expect(string complaint) => _expected.Add(complaint);

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(frameSeconds));
            Host.Step(frameSeconds);
            ReadLog();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, for at most so much game time.</summary>
    public void Until(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Host.Elapsed + seconds; !condition(); Step())
        {
            if (Host.Elapsed > end)
                throw new DriverException($"Not within {seconds} s: {what}");
        }
    }

    /// <summary>Like <see cref="Until"/>, for what a socket or another thread brings: game time passes no faster than real time.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int FrameMilliseconds = 2;
        for (long start = Stopwatch.GetTimestamp(); !condition(); Step(1, FrameMilliseconds / 1000.0))
        {
            if (Stopwatch.GetElapsedTime(start) > RealPatience)
                throw new DriverException($"Never came: {what}");
            Thread.Sleep(FrameMilliseconds);
        }
    }

    /// <summary>The shown elements that a path names. Each name may lie any depth below the one before it.</summary>
    public IEnumerable<Element> FindAll(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<Node>?)null,
                (found, name) => (found?.SelectMany(node => node.Children) ?? Stage.Roots)
                    .Where(node => node.Active)
                    .SelectMany(node => node.Subtree())
                    .Where(node => node.ActiveInScene && node.Name == name))!
            .OfType<Element>()
            .Distinct();

    public Element Find(string path) => FindAll(path).FirstOrDefault() ?? throw new DriverException($"Nothing shown is named {path}");

    /// <summary>The texts shown, all over or below an element.</summary>
    public IEnumerable<Text> Texts(string? path = null) =>
        (path == null ? Stage.Roots : [Find(path)]).SelectMany(node => node.AllBelow<Text>()).Where(text => text.Running && text.Value != "");

    /// <summary>Whether some shown text holds these words, in any case.</summary>
    public bool Shows(string words) => Texts().Any(text => text.Value.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void Click(string path) => Click(Find(path));

    /// <summary>Clicks the element's middle, once nothing covers it.</summary>
    public void Click(Element element)
    {
        Until(() => element.Contains(HitTest.At(element.ScreenRect.Center)), seconds: 3, $"{element} can be pressed");
        Click(element.ScreenRect.Center);
    }

    /// <summary>Clicks the topmost button that bears this label, in any case.</summary>
    public void ClickLabel(string label) =>
        Click(Texts()
                .Where(text => text.Value.Equals(label, StringComparison.OrdinalIgnoreCase))
                .Select(text => text.Node.GetAbove<Button>()?.Element)
                .OfType<Element>()
                .OrderBy(button => button.Contains(HitTest.At(button.ScreenRect.Center)))
                .LastOrDefault()
            ?? throw new DriverException($"No button says {label}"));

    /// <summary>Clicks once a press there would be taken: a person sees what came under the pointer before pressing it.</summary>
    public void Click(Vector2 screenPoint)
    {
        Until(() => Pointers.WouldTake(screenPoint), seconds: 1, $"a press at {screenPoint} is taken");
        Send(new InputEvent(InputKind.PointerDown, screenPoint));
        Send(new InputEvent(InputKind.PointerUp, screenPoint));
    }

    /// <summary>Presses and lets go within one frame, as a touchpad's tap gives them, so many times over.</summary>
    public void Tap(Vector2 screenPoint, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Host.Post(new InputEvent(InputKind.PointerDown, screenPoint));
            Host.Post(new InputEvent(InputKind.PointerUp, screenPoint));
        }
        Step();
    }

    /// <summary>Two quick taps at one point, in two frames so far apart, as a reflexive double-click gives them.</summary>
    public void DoubleClick(Vector2 screenPoint, double apart = 0.04)
    {
        Tap(screenPoint);
        Host.Post(new InputEvent(InputKind.PointerDown, screenPoint));
        Host.Post(new InputEvent(InputKind.PointerUp, screenPoint));
        Step(1, apart);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        for (int i = 1; i <= frames; i++)
            Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, i / (float)frames)));
        if (release)
            Send(new InputEvent(InputKind.PointerUp, to));
    }

    public void Wheel(Vector2 at, float notches) => Send(new InputEvent(InputKind.Wheel, at, Wheel: new Vector2(0, notches)));

    /// <summary>Puts the keys down in order, and lets them go a frame later.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Send(new InputEvent(InputKind.KeyDown, Key: key));
        foreach (var key in keys)
            Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    public void Hold(Key key, double seconds)
    {
        Send(new InputEvent(InputKind.KeyDown, Key: key));
        Wait(seconds);
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Typed, Text: text));

    /// <summary>Posts one piece of input and steps a frame.</summary>
    public void Send(InputEvent input)
    {
        Host.Post(input);
        Step();
    }

    public void Resize(int width, int height)
    {
        Host.ScreenSize = new Vector2(width, height);
        Step(2);
    }

    public Screenshot Capture()
    {
        var picture = Host.Capture();
        ReadLog();
        return picture;
    }

    public void SavePng(string file)
    {
        using var picture = Capture();
        picture.SavePng(file);
    }

    public void Dispose()
    {
        Runtime.Stop();
        StaticState.Reset();
    }

    void ReadLog()
    {
        while (_unread.TryDequeue(out var entry))
        {
            Logged.Add(entry.Line);
            if (entry.Level != LogLevel.Info && !_expected.Any(entry.Line.Contains))
                throw new DriverException($"{entry.Level}: {entry.Line}");
        }
    }
}
