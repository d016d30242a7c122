using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Desktop.Tests;

/// <summary>The real window around a small scene, worked from outside with the mouse and the keyboard.</summary>
public sealed class SdlHostTests
{
    [WindowFact]
    public void The_window_draws_takes_input_plays_sound_and_keeps_its_pace()
    {
        using var display = new VirtualDisplay();
        var (window, screen) = Open(display);
        using var host = window;
        void Until(Func<bool> condition)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); host.Pace())
            {
                Assert.True(waited.Elapsed.TotalSeconds < 30, "waited in vain");
                host.Frame();
            }
        }

        int clicks = 0;
        Quarter(screen, 0, 0.5f).Add<Button>().Clicked += () => clicks++;
        var field = Quarter(screen, 0.5f, 0).Add<InputField>();
        field.Label = new Element("label", field.Node).Add<Text>();
        host.Show();

        display.Do("mousemove 100 600 click 1 mousemove 100 100 click 3 click 1 mousemove 1200 600 click 1");
        Until(() => field.IsFocused);
        Assert.Equal(1, clicks);
        Until(() => display.Pixel(100, 100) == 0xff0000 && display.Pixel(100, 600) == 0x0000ff);

        display.Do("key shift+c u e x BackSpace space 8");
        Until(() => field.Value == "Cue 8");
        Device.Clipboard = "-ball";
        display.Do("key ctrl+v");
        Until(() => field.Value == "Cue 8-ball");

        display.Do("windowsize %1 1800 1000");
        Until(() => Device.ScreenSize == new Vector2(1800, 1000) && display.Pixel(880, 480) == 0xff0000);
        display.Do("mousemove 880 480 click 1");
        Until(() => clicks == 2);

        new Voice().PlayOnce(SoundClip.FromSamples("hum", [.. Enumerable.Repeat(0.5f, Audio.Rate)]), volume: 1);
        Until(() => File.ReadAllBytes(display.SoundFile).Any(sample => sample != 0));

        var watch = Stopwatch.StartNew();
        double busyBefore = ThreadSeconds();
        host.TargetFrameRate = 100;
        for (int frame = 0; frame < 21; frame++)
            host.Pace();
        Assert.True(watch.ElapsedMilliseconds >= 190);
        Assert.True(ThreadSeconds() - busyBefore < 0.05, "the pacer keeps the processor busy");
    }

    [WindowFact]
    public void A_quick_click_acts_once_though_it_puts_up_another_button_under_the_mouse()
    {
        using var display = new VirtualDisplay();
        var (window, screen) = Open(display);
        using var host = window;
        var (first, second) = (Quarter(screen, 0, 0.5f), Quarter(screen, 0, 0.5f));
        second.Active = false;
        int firstClicks = 0, secondClicks = 0;
        first.Add<Button>().Clicked += () => (firstClicks, first.Active, second.Active) = (firstClicks + 1, false, true);
        second.Add<Button>().Clicked += () => secondClicks++;
        host.Show();
        host.Frame();

        // No frame runs while the mouse goes down and up twice, so all of it comes in one: the second click was aimed at the
        // button that the first took away.
        display.Do("mousemove 100 100 click --repeat 2 --delay 5 1");
        Thread.Sleep(200);
        for (int frame = 0; frame < 10; frame++)
            host.Frame();
        Assert.Equal((1, 0), (firstClicks, secondClicks));

        // Once the button that came has shown for a double-click's time, a click at that spot is aimed at it.
        Thread.Sleep(TimeSpan.FromSeconds(host.DoubleClickSeconds));
        display.Do("click 1");
        for (var waited = Stopwatch.StartNew(); secondClicks == 0; host.Pace())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "the next click never came");
            host.Frame();
        }
        Assert.Equal((1, 1), (firstClicks, secondClicks));
    }

    /// <summary>The window on the display, over a blue world, and an empty layer to put things on.</summary>
    static (SdlHost Host, Element Screen) Open(VirtualDisplay display)
    {
        foreach (var (name, value) in display.Variables)
            SetNativeVariable(name, value, overwrite: 1);
        var host = new SdlHost(DesktopGame.Title);
        new Spatial("camera").Add<Camera>().Background = new Color(0, 0, 1);
        return (host, Layer.Create("screen", null, order: 0).Element);
    }

    /// <summary>The processor time that this thread has had.</summary>
    static double ThreadSeconds()
    {
        const int ThreadCpuClock = 3;
        Assert.Equal(0, ReadClock(ThreadCpuClock, out var time));
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    /// <summary>A red quarter of the screen, by its bottom left corner.</summary>
    static Element Quarter(Element screen, float x, float y)
    {
        var element = new Element("quarter", screen).SetAnchors(x, y, x + 0.5f, y + 0.5f).SetInsets(0, 0, 0, 0);
        element.Add(new Image { Color = new Color(1, 0, 0), HitTarget = true });
        return element;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct ClockTime
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out ClockTime time);

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
