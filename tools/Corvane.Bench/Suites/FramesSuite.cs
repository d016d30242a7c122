using System.CommandLine;
using Corvane.Core;
using Corvane.Engine;
using Corvane.Game;

namespace Corvane.Bench;

/// <summary>What a frame costs in the real window at 1280 x 720, uncapped.</summary>
sealed class FramesSuite : Suite
{
    readonly Option<string> _place = new("--place") { Description = "Where the break is played.", DefaultValueFactory = _ => "lava_forge" };

    public FramesSuite()
        : base("frames", "Frame times during a break and in the menus. Needs a display.") => Options.Add(_place);

    protected override void Run(ParseResult arguments)
    {
        using var window = new BenchWindow();
        MeasureMenus(window);
        MeasureBreak(window, arguments.GetRequiredValue(_place));
    }

    static void MeasureMenus(BenchWindow window)
    {
        window.Play(seconds: 2);
        Report("menu.frame.ms", window.Play(seconds: 3).Median);

        var frames = new Samples();
        foreach (var screen in Menus.I.Screens)
        {
            frames.Time(() =>
            {
                Menus.I.Show(screen.Name);
                window.Host.Frame();
            });
            frames.Add(window.Play(seconds: 0.7).Percentile(100));
        }
        Report("screen.open.ms", frames.Percentile(100));
        Menus.I.Hide();
    }

    static void MeasureBreak(BenchWindow window, string place)
    {
        Samples frame = new(), cpu = new(), allocated = new();
        Profile.Current.tester = true;
        Cosmetics.EquipSet(place);

        // The first break compiles the code and the shaders.
        foreach (bool counts in new[] { false, true })
        {
            var game = PoolGame.I;
            game.NewMatch(GameMode.Practice, GameType.EightBall, null, null, 0);
            game.BeginPlay();
            window.Play(seconds: 2);
            if (SceneryView.Current?.Def?.id != place)
                throw new InvalidOperationException($"{place} is not the place shown.");
            game.Shoot(1);
            while (game.Phase is Phase.Strike or Phase.Moving)
            {
                long bytes = Samples.BytesAllocatedBy(counts ? () => frame.Time(window.Host.Frame) : window.Host.Frame);
                if (!counts)
                    continue;
                cpu.Add(window.Host.LastWork.TotalMilliseconds);
                allocated.Add(bytes / 1024.0);
            }
        }

        Report("match.frame.ms", frame.Median);
        Report("match.cpu.ms", cpu.Median);
        Report("match.alloc.kb", allocated.Median);
    }
}
