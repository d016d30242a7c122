/*
 * Checks the chat menu and its bubbles: which packs are offered, what goes to the server, how long
 * a bubble stays, and when the computer answers. The online test plays the server through a
 * loopback peer, whose welcome message decides the packs owned.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public sealed class ChatTests : HudTest
{
    [Fact]
    public void Online_a_choice_from_an_owned_pack_shows_and_is_sent()
    {
        using var server = new LoopbackServer();
        // The address must be in place before the first step, which starts the game.
        Setup = new GameSetup { Server = server.Address };
        Game.Step();
        var peer = server.Accept();
        peer.Send(NetCodec.Write(new Welcome { token = "t", profile = new() { packs = ["emo_s1", "unknown", "ph_s1"] } }));
        Game.Await(() => Net.I.Online);
        Game.StageOnline();

        Game.Click("HUD/Chat");
        Game.Wait(0.6);
        // The names join pack and item: item 3 of the owned emo_s1 is offered, item 0 of ph_s0,
        // which the profile lacks, is not. The unknown pack in the welcome must do no harm.
        Assert.Equal((1, 0), (Game.FindAll("phrase_emo_s13").Count(), Game.FindAll("phrase_ph_s00").Count()));
        Game.Click("ChatMenu/phrase_ph_s12");

        Assert.Equal(Loc.T("chatpack.ph_s1.2"), Words("BubbleL"));
        Assert.Empty(Game.FindAll("ChatMenu"));
        // Other messages may come before the chat, so up to twenty are read, stopping at the first
        // Chat. Item 2 of ph_s1 travels as 22, because that pack starts at 20.
        Assert.Equal(22, Enumerable.Repeat(peer, 20).Select(from => NetCodec.Read(from.Receive())).OfType<Chat>().First().idx);
    }

    [Fact]
    public void A_bubble_shows_any_known_item_for_a_while_and_ignores_the_rest()
    {
        Game.StageOnline();
        // Valid indexes have gaps between packs: 20 and 65 show below, while 24, 40 and 68 belong
        // to nothing.
        foreach (int idx in (int[])[-1, 24, 40, 68, int.MaxValue])
            Hud.I.ShowChat(1, idx);
        Assert.False(Shown("BubbleR"));

        Hud.I.ShowChat(1, 20);
        Assert.Equal(Loc.T("chatpack.ph_s1.0"), Words("BubbleR"));
        Game.Wait(2);
        // The second bubble comes 2 s after the first and must last 2 s more, so showing it has to
        // restart the time. It is gone after 2.7 s.
        Hud.I.ShowChat(1, 65);
        Game.Wait(2);
        Assert.Equal(("", Hud.PackEmoji("emo_s1", 1)), (Words("BubbleR"), Game.Find("BubbleR/emoji").Get<Image>()!.Sprite));
        Game.Wait(0.7);
        Assert.False(Shown("BubbleR"));
    }

    [Theory]
    [InlineData("Oops!", "Unlucky")]
    [InlineData("Thanks!", null)]
    public void The_computer_answers_some_of_the_time(string said, string? answer)
    {
        Game.StageOffline(GameMode.VsComputer);
        G.Paused = true;
        List<string?> answers = [];
        for (int i = 0; i < 20; i++)
        {
            // Eight frames of half a second let 4 s pass between one question and the next.
            Game.Step(8, frameSeconds: 0.5);
            Game.Click("HUD/Chat");
            Game.Wait(0.6);
            Game.ClickLabel(said);
            Game.Wait(1.3);
            answers.Add(Shown("BubbleR") ? Words("BubbleR") : null);
        }

        // Sets are compared, so "Oops!" must get both the answer and silence within twenty tries.
        // For "Thanks!" the set shrinks to null alone: no answer at all.
        Assert.Equal(new HashSet<string?> { null, answer }, answers.ToHashSet());
    }

    [Fact]
    public void Escape_and_a_match_without_chat_close_the_menu()
    {
        Game.StageOffline(GameMode.VsComputer);
        Game.Click("HUD/Chat");
        Game.Press(Key.Escape);
        Assert.Equal((0, true), (Game.FindAll("ChatMenu").Count(), G.CanAct));

        Game.Click("HUD/Chat");
        Game.StageOffline(GameMode.TwoPlayers);
        Assert.Empty(Game.FindAll("ChatMenu"));
    }
}
