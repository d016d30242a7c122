/*
 * Checks how text from outside is made printable within a limit of characters.
 */
namespace Corvane.Engine.Tests;

public sealed class OutsideTextTests
{
    /// <summary>
    /// An escape takes six characters, so "ab" and one need eight, and a limit of 7 drops the
    /// escape whole.
    /// </summary>
    [Fact]
    public void Outside_text_is_escaped_and_cut_without_breaking_a_character_or_an_escape()
    {
        (string? Text, int Max, string Printable)[] cases =
        [
            ("plain", 10, "plain"),
            (null, 10, ""),
            ("a\u0007b\u007f", 20, "a\\u0007b\\u007f"),
            ("ab\u0000", 7, "ab"),
            ("ok \U0001F3B1 " + (char)0xd83c + "!", 20, "ok \U0001F3B1 \\ud83c!"),
            ("x\U0001F3B1", 2, "x"),
        ];
        Assert.All(cases, one => Assert.Equal(one.Printable, OutsideText.Printable(one.Text, one.Max)));
    }
}
