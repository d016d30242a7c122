/*
 * Checks the HUD as a whole: where its widgets lie on different screens, what survives a theme
 * switch, which plates a venue brings, when everything hides, and what a frame allocates. The
 * tests stage a match through the driver, then read the live elements by name. Game starts on
 * first use, so tests that touch Hud.I or the catalogues directly step it once beforehand.
 */
namespace Corvane.Game.Tests;

public sealed class HudLayoutTests : HudTest
{
    static readonly string[] Parts =
        ["MenuButton", "Chat", "Avatar0", "NameBar0", "Pot", "NameBar1", "Avatar1", "Spin", "Power", "Tube", "Fine"];

    [Theory]
    [InlineData(1600, 0, false)]
    [InlineData(1200, 0, false)]
    [InlineData(1200, 0, true)]
    [InlineData(2100, 90, false)]
    [InlineData(2100, 90, true)]
    public void Every_widget_keeps_a_place_of_its_own_in_the_safe_area(int width, float notch, bool leftHanded)
    {
        Game.StageOffline(GameMode.VsComputer);
        Game.Host.UnsafeMargins = (notch, notch);
        Profile.Current.leftHanded = leftHanded;
        Game.Resize(width, 900);
        Game.Wait(1);

        var boxes = Parts.ToDictionary(name => name, name => Hud.I.Part(name)!.ScreenRect);
        Assert.All(boxes, box => Assert.True(Device.SafeArea.Contains(box.Value)));
        // A box overlaps itself, so a single hit means that it overlaps no other.
        Assert.All(boxes, box => Assert.Single(boxes, other => other.Value.Overlaps(box.Value)));
        Assert.Equal(width / 2f, boxes["Pot"].Center.X, 0.01);
        // Power sits on the left and Fine on the right; left-handed play swaps them.
        Assert.Equal((leftHanded, !leftHanded), (boxes["Power"].X > width / 2, boxes["Fine"].X > width / 2));
        // The same pull must give half power at each width and for either hand.
        Pull(210);
        Assert.Equal(0.5, G.Power, 0.001);
    }

    [Fact]
    public void A_theme_switch_keeps_the_match_on_show_and_drops_what_was_passing()
    {
        Game.StageOffline(GameMode.VsComputer);
        Game.StageMidFrame(2, 11);
        G.ShowToast("passing", ToastKind.Normal);
        // This bubble is due half a second after the call. The one-second wait below passes that
        // moment, so it would show if the switch had not dropped it.
        Hud.I.Later(0.5f, () => Hud.I.ShowBubble(1, "pending"));
        Game.Click("HUD/Spin");

        UiTheme.Set(UiTheme.Ornell);
        Game.Wait(1);

        Assert.False(Game.Shows("passing") || Game.Shows("pending"));
        // One match means that the rebuilt tube shows ball 11 again, and not twice.
        Assert.Single(Game.FindAll("Tube/rail11"));
        Assert.Equal(G.Players[0].Name, Words("NameBar0"));
        // Holding Space must still lead to a strike, so the rebuilt HUD has to leave the match
        // playable although the spin panel was open.
        Game.Hold(Key.Space, 0.5);
        Assert.Equal(Phase.Strike, G.Phase);
    }

    [Fact]
    public void A_place_with_top_bars_of_its_own_dresses_the_plates_while_it_is_played_in()
    {
        Game.Step();
        // Takes whichever scenery has bars of its own, so the test names none; First throws if
        // there is none.
        string place = Cosmetics.Sceneries.First(scenery => TopBars.For(scenery.id) != null).id;
        Sprite? Plate() => Game.Find("NameBar1/plate").Get<Image>()!.Sprite;

        PoolGame.TwoPick = place;
        Game.StageOffline(GameMode.TwoPlayers);
        Assert.Same(TopBars.Plate(TopBars.For(place)!, 1), Plate());
        // TwoPick still names the place, but this match is played elsewhere, so the plate must go
        // back to the skin's own.
        Game.StageOffline(GameMode.VsComputer, venue: Catalog.Venues[0]);
        Assert.Same(Skin.S("hud_plate_pink"), Plate());
    }

    [Fact]
    public void The_widgets_hide_for_the_demonstration_and_the_intro()
    {
        Game.Step();
        // A chat that arrives during the demonstration must not show then, nor turn up once the
        // intro begins.
        Hud.I.ShowChat(1, 0);
        Assert.All(Parts, name => Assert.False(Shown(name)));

        G.NewMatch(GameMode.VsComputer, GameType.EightBall, Catalog.Venues[0], null, 0);
        G.BeginWithIntro();
        Game.Step(5);
        var fade = Hud.I.Node.Get<Group>()!;
        Assert.Equal((0, false), (fade.Alpha, Shown("BubbleR")));
        Game.Until(() => fade.Alpha == 1);
        // The HUD may be fully visible only when the intro is over.
        Assert.False(G.IntroPlaying);
    }

    [Theory]
    [InlineData(GameType.EightBall)]
    [InlineData(GameType.Snooker)]
    public void A_steady_frame_allocates_next_to_nothing(GameType type)
    {
        const int Frames = 300;
        Game.StageOffline(GameMode.TwoPlayers, type);
        Game.StageMidFrame(2, 11);
        Game.Wait(3);

        // Some labels are written anew twice a second, and on a busy machine work that other threads finish late lands in
        // whichever frame it may: a steady frame is what nine frames in ten allocate.
        long Steady()
        {
            var bytes = new long[Frames];
            for (int i = 0; i < Frames; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Game.Step();
                bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Array.Sort(bytes);
            // Of 300 sorted readings this takes the one at index 270, so the highest tenth has no
            // say.
            return bytes[Frames * 9 / 10];
        }

        long with = Steady();
        // The HUD is measured first and then switched off, so the second reading is the cost of
        // the rest of the game. The difference may reach 16 bytes, or fall below zero.
        Hud.I.Enabled = false;
        Assert.InRange(with - Steady(), long.MinValue, 16);
    }
}
