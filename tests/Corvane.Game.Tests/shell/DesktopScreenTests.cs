/*
 * Checks how the desktop game chooses between full screen and a window, and how it remembers the
 * player's wish. Settings are put on the fake host, in Prefs or in DesktopScreen.StartWindowed
 * before Create, because the start depends on them. Keys, waiting or changes on the host then
 * follow, and the tests compare the host's state with DesktopScreen.IsFull and the stored wish.
 */
namespace Corvane.Game.Tests;

public sealed class DesktopScreenTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();

    /// <summary>
    /// The default of -1 sets a wish that was never stored apart from 0 for a window and 1 for full
    /// screen.
    /// </summary>
    static int StoredWish => Prefs.GetInt(DesktopScreen.WantKey, -1);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_start_is_full_screen_whatever_was_stored(int startedBefore, bool full)
    {
        Prefs.SetInt(DesktopScreen.FirstKey, startedBefore);
        Prefs.SetInt(DesktopScreen.WantKey, 0);
        Create();
        Assert.Equal(full, _game.Host.IsFullScreen);
    }

    /// <summary>
    /// The window takes 0.8 of a narrow display's width, 1366 * 0.8 = 1092.8 and so 1093. For 1920
    /// that would be 1536, so the size stops at 1280 by 720, which also serves a display of width
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1366, 1093, 614)]
    [InlineData(1920, 1280, 720)]
    [InlineData(0, 1280, 720)]
    public void Keys_switch_to_a_window_that_suits_the_display(int display, int width, int height)
    {
        _game.Host.Display = _game.Host.Display with { Width = display };
        Create();
        // Enter without Alt must do nothing; had it switched, F11 would have switched back to full
        // screen.
        _game.Press(Key.Enter);
        _game.Press(Key.F11);
        Assert.Equal((false, (width, height), 0), (_game.Host.IsFullScreen, _game.Host.Window, StoredWish));

        _game.Press(Key.RightAlt, Key.KeypadEnter);
        _game.Wait(5);

        Assert.Equal((true, 1), (_game.Host.IsFullScreen, StoredWish));
        Assert.StartsWith("[Screen] want full=True", Assert.Single(_game.Logged));
    }

    [Fact]
    public void Both_switches_in_one_slow_frame_switch_twice_and_store_the_wish()
    {
        DesktopScreen.StartWindowed = true;
        Create();
        foreach (var (kind, key) in new[]
        {
            (InputKind.KeyDown, Key.F11), (InputKind.KeyUp, Key.F11),
            (InputKind.KeyDown, Key.LeftAlt), (InputKind.KeyDown, Key.Enter), (InputKind.KeyUp, Key.Enter), (InputKind.KeyUp, Key.LeftAlt),
        })
        {
            _game.Host.Post(new InputEvent(kind, Key: key));
        }
        _game.Step();
        // Starting in a window, F11 goes to full screen and Alt with Enter back again. Were one of
        // them lost, the game would end up full screen with a wish of 1.
        Assert.Equal((false, false, 0), (DesktopScreen.IsFull, _game.Host.IsFullScreen, StoredWish));
    }

    [Fact]
    public void Leaving_full_screen_by_other_means_is_noticed_once_the_switch_has_settled()
    {
        Create();
        _game.Host.IsFullScreen = false;
        // The change is still unnoticed after 1.9 seconds and must be seen by 2.6, when it is also
        // stored as the new wish.
        _game.Wait(1.9);
        Assert.True(DesktopScreen.IsFull);
        _game.Wait(0.7);
        Assert.Equal((false, 0), (DesktopScreen.IsFull, StoredWish));
    }

    [Fact]
    public void Starting_windowed_leaves_the_stored_wish_alone()
    {
        DesktopScreen.StartWindowed = true;
        Create();
        _game.Wait(3);
        Assert.Equal((false, 1), (_game.Host.IsFullScreen, StoredWish));
    }

    [Fact]
    public void A_phone_only_stores_the_wish()
    {
        _game.Host.IsMobile = true;
        Create();
        DesktopScreen.Set(true);
        // On a phone nothing is added below the root, and Set stores the wish without touching the
        // host's screen.
        Assert.Empty(Stage.Roots.Single().Children);
        Assert.Equal((false, 1), (_game.Host.IsFullScreen, StoredWish));
    }

    static void Create() => DesktopScreen.Create(new Node("root"));
}
