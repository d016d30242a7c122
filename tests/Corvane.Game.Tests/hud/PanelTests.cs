/*
 * Checks what the panels around the table show for a given state of the match: trays, name bars,
 * pot, snooker line, turn ring and the tube of potted balls. The tests stage a match, some move it
 * on with StageMidFrame, and then read words, sprites and positions back from the elements. Tray
 * condenses the sockets of one seat into a string, so that a whole tray compares in one assertion.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public sealed class PanelTests : HudTest
{
    /// <summary>
    /// With 2, 3 and 9 to 15 potted, seat 0 still has 1, 4, 5, 6 and 7, while seat 1 has cleared
    /// its group and is left with the 8. At nine-ball both trays list the same balls, without the
    /// 9. At snooker the tray of the seat to play names just the next kind of ball: green once the
    /// 15 reds and ball 16 are gone.
    /// </summary>
    [Theory]
    [InlineData(GameType.EightBall, new[] { 2, 3, 9, 10, 11, 12, 13, 14, 15 }, "01 04 05 06 07", "08")]
    [InlineData(GameType.NineBall, new[] { 2 }, "01 03 04 05 06 07 08", "01 03 04 05 06 07 08")]
    [InlineData(GameType.Snooker, new[] { 1 }, "red", "")]
    [InlineData(GameType.Snooker, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16 }, "green", "")]
    public void A_tray_holds_the_balls_left_to_play(GameType type, int[] potted, string mine, string theirs)
    {
        Game.StageOffline(GameMode.TwoPlayers, type);
        Game.StageMidFrame(potted);
        Assert.Equal((mine, theirs), (Tray(0), Tray(1)));
    }

    [Fact]
    public void Practice_has_one_seat_and_the_second_comes_back_after_it()
    {
        string[] second = ["NameBar1", "Avatar1", "Star1", "Slot1_0"];
        Game.StageOffline(GameMode.Practice, GameType.Practice);
        Assert.DoesNotContain(second.Append("Chat"), Shown);
        Assert.Equal("Practice", Words("Pot"));

        Game.StageOffline(GameMode.TwoPlayers);
        Assert.All(second, name => Assert.True(Shown(name)));
        Assert.Equal(("8-BALL", ""), (Words("Pot"), Tray(0)));
    }

    /// <summary>
    /// The frame of a boss match counts from zero, so frame 1 reads "FRAME 2".
    /// </summary>
    [Fact]
    public void The_pot_shows_the_stake_or_names_the_match()
    {
        (Action<MatchStart> Terms, string Words)[] cases =
        [
            (start => start.pot = 15000, "15,000"),
            (start => start.friendly = true, "Friendly"),
            (start => (start.boss, start.frame, start.framesWon) = (1, 1, [0, 1]), "FRAME 2  0-1"),
            (start => (start.boss, start.campMode) = (1, (int)BossMode.Elite), "ELITE  0-0"),
            (start => (start.ranked, start.cupRound, start.framesWon) = (1, 5, [1, 0]), "SEMI-FINAL  1-0"),
            (start => (start.ranked, start.framesWon) = (2, [1, 0]), "QUICK  1-0"),
        ];
        foreach (var (terms, words) in cases)
        {
            Game.StageOnline(terms);
            Assert.Equal(words, Words("Pot"));
        }
    }

    [Fact]
    public void Snooker_shortens_the_names_for_the_scores_and_tells_how_the_frame_stands()
    {
        Setup = new GameSetup { Prepare = profile => (profile.p1, profile.p2) = ("Bartholomew Fox", "Eightchr😀😀") };
        Game.StageOffline(GameMode.TwoPlayers);
        Assert.Equal(("Bartholomew F…", ""), (Words("NameBar0"), Words("SnkInfo")));

        Game.StageOffline(GameMode.TwoPlayers, GameType.Snooker);
        // A full table is worth 15 × (1 + 7) + 27 = 147.
        Assert.Equal($"{Loc.T("onRed")}  ·  147 left", Words("SnkInfo"));
        (G.M.Score, G.M.Break, G.M.OnColour) = ([1, 12], 1, true);
        Game.StageMidFrame(1);
        // Beside a score a name keeps nine characters and an ellipsis. The second keeps only
        // eight, because its ninth UTF-16 unit is the first half of an emoji, and a cut there
        // would leave a broken character.
        Assert.Equal(("Bartholom…|1", "Eightchr…|12"), (Words("NameBar0"), Words("NameBar1")));
        // Fourteen reds give 14 × 8 + 27 = 139, and the colour that is due adds 7.
        Assert.Equal($"Break 1  ·  {Loc.T("onColour")}  ·  146 left", Words("SnkInfo"));
    }

    [Fact]
    public void The_ring_of_the_seat_to_move_drains_and_reddens()
    {
        Game.StageOffline(GameMode.TwoPlayers);
        var ring = Game.Find("Avatar0/timer").Get<Image>()!;
        Game.Until(() => G.TimerLeft < 0.2f * G.TimerTotal);
        Assert.Equal(0.2, ring.FillAmount, 0.01);
        Assert.Equal(UiKit.Hex("#ff4d5e"), ring.Color);
        // Nobody shoots, so the clock runs out and the turn passes.
        Game.Until(() => G.M.Turn == 1);
        Assert.Equal((false, true), (ring.Enabled, Game.Find("Avatar1/timer").Get<Image>()!.Enabled));
    }

    [Fact]
    public void Potted_balls_stack_within_the_tube_and_close_up_over_a_respotted_one()
    {
        Game.StageOffline(GameMode.TwoPlayers, GameType.Snooker);
        Game.StageMidFrame([.. Enumerable.Range(1, 21)]);
        Game.Wait(2);
        var lowest = Game.Find("Tube/rail1").Position;
        Assert.Equal(21.5, Game.Find("Tube/rail21").Width, 0.1);
        Assert.InRange(-Game.Find("Tube/rail21").Position.Y, 92, 110);

        // The new list lacks ball 1, so ball 2 has to slide down to where ball 1 lay.
        Game.StageMidFrame([.. Enumerable.Range(2, 20)]);
        Game.Wait(2);
        Assert.Empty(Game.FindAll("Tube/rail1"));
        Assert.Equal(lowest.Y, Game.Find("Tube/rail2").Position.Y, 1.0);
    }

    /// <summary>
    /// A disabled image is an empty socket and is left out; the part of a sprite's name after its
    /// last underscore tells the ball, such as "01".
    /// </summary>
    string Tray(int seat) => string.Join(' ', Enumerable.Range(0, BallTray.Sockets)
        .Select(k => Game.Find($"Slot{seat}_{k}/ball").Get<Image>()!)
        .Where(ball => ball.Enabled)
        .Select(ball => ball.Sprite!.Name.Split('_')[^1]));
}
