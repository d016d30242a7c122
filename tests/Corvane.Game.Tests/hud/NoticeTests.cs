/*
 * Checks the notices that come and go over the table: toasts, the pop, the banner and the
 * connection banner. The tests stage a match, then step game time to just before or after the
 * moment when a notice should show, make room for another or go.
 */
namespace Corvane.Game.Tests;

public sealed class NoticeTests : HudTest
{
    [Fact]
    public void The_last_three_toasts_stack_downward_and_go_by_themselves()
    {
        Game.StageOffline(GameMode.TwoPlayers);
        foreach (string text in "abcd".Select(letter => $"{letter}"))
            G.ShowToast(text, ToastKind.Foul);
        Game.Wait(1);
        // Screen Y grows upward, so descending order reads from top to bottom. Of the four toasts
        // the oldest, "a", has had to make room.
        var downward = Game.Texts("Toasts").OrderByDescending(text => text.Element.ScreenPosition.Y);
        Assert.Equal(["b", "c", "d"], downward.Select(text => text.Value));
        Game.Wait(1.3);
        Assert.Empty(Game.FindAll("toast"));
    }

    [Fact]
    public void A_pop_and_a_banner_replace_their_like_and_let_presses_through()
    {
        Game.StageOffline(GameMode.TwoPlayers);
        Hud.I.ShowPop("first");
        Hud.I.ShowBanner("first", "line", good: true, seconds: 9, new MissionSpec(MissionKind.Bank));
        Game.Wait(1);
        Hud.I.ShowPop("second");
        Hud.I.ShowBanner("second", "", good: false, seconds: 1.7f);
        Game.Click(FromCueBall(300, -30));
        Game.Wait(1.5);
        Assert.Equal(("second", "second"), (Words("Pops"), Words("FrameBanner")));
        Assert.Equal(Math.Atan2(-30, 300), G.Aim, 0.001);
        // That makes 1.8 s, just past the second banner's 1.7 s; the first one's 9 s would still
        // have kept it up.
        Game.Wait(0.3);
        Assert.False(Game.Shows("second"));
    }

    [Fact]
    public void A_lost_connection_shows_after_a_moment_and_only_in_an_online_match()
    {
        Game.StageOnline();
        Game.Wait(1);
        Assert.False(Shown("NetBanner"));
        Game.Wait(0.3);
        UiTheme.Set(UiTheme.Ornell);
        Game.Step();
        Assert.Equal("Reconnecting…", Words("NetBanner"));

        Game.StageOffline(GameMode.TwoPlayers);
        Assert.False(Shown("NetBanner"));
    }
}
