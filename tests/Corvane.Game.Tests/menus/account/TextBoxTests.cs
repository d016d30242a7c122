/*
 * Checks what a text box shows, against what was typed or pasted: passwords as bullets, recovery
 * codes in one spelling, names literally, and Arabic from right to left. The login window and the
 * name window serve as hosts for the boxes.
 */
namespace Corvane.Game.Tests;

public class TextBoxTests : MenuTest
{
    [Fact]
    public void APasswordIsNeverShownOrCopiedAndItsCaretStaysInView()
    {
        Start();
        Menus.I.OpenLogin(signedOut: false);
        // 70 characters are pasted and 64 are kept, so the text is cut and is also long enough to
        // test whether the box scrolls with its caret.
        Device.Clipboard = new string('q', 70);
        Press("secret");
        Game.Press(Key.LeftControl, Key.V);
        Assert.Equal(new string('•', 64), TextOf("secret/Shown"));
        Assert.False(Game.Shows("qq"));
        AssertCaretInView();
        Game.Press(Key.Home);
        AssertCaretInView();

        Device.Clipboard = "kept";
        // Copying from a password box must leave the clipboard as it was.
        Game.Press(Key.LeftControl, Key.A);
        Game.Press(Key.LeftControl, Key.C);
        Assert.Equal("kept", Device.Clipboard);

        // The code mode shows its text, so it must not inherit the password.
        Press("link");
        // The hint is showing, which means that the box was emptied by the change of mode.
        Assert.Equal(Loc.T("recHintField"), TextOf("secret"));
        Fill("secret", "k7qm-w2xd");
        // A code is raised to capitals and loses its dash while it is typed.
        Assert.Equal("K7QMW2XD", TextOf("secret/Shown"));
        Press("link");
        Assert.Equal(Loc.T("passHint"), TextOf("secret"));
    }

    /// <summary>
    /// Markup and braces appear as plain characters. The Arabic word's 4 letters become 3 glyphs,
    /// as lam and alef join into one, and they stand in reverse order for drawing from left to
    /// right.
    /// </summary>
    [Theory]
    [InlineData("<b>Al</b>{0}", "<b>Al</b>{0}")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    public void ANameIsShownAsItWasTypedInAnyScript(string typed, string shown)
    {
        Start();
        Menus.I.AskName(null);
        Fill("input", typed);
        Assert.Equal(shown, TextOf("input/Shown"));
    }

    [Fact]
    public void TheCaretRunsLeftwardsThroughArabicScript()
    {
        Start();
        Menus.I.AskName(null);
        Fill("input", "سلام");
        var letters = Game.Texts("input/Shown").Single().Bounds;
        // The caret follows the last letter, which in this script is at the left edge; Home takes
        // it to the right edge.
        Assert.Equal(letters.X, Game.Find("input/caret").LocalPosition.X, 1.0);
        Game.Press(Key.Home);
        Assert.Equal(letters.Right, Game.Find("input/caret").LocalPosition.X, 1.0);
    }

    void AssertCaretInView()
    {
        var room = Game.Find("secret/room").ScreenRect;
        Assert.InRange(Game.Find("secret/caret").ScreenRect.Center.X, room.X, room.Right);
    }
}
