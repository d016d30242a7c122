/*
 * Checks that OutsideText.Printable escapes control, direction and invisible characters and lone
 * surrogates, and keeps the result within a maximum length.
 */
namespace Corvane.Protocol.Tests;

public sealed class OutsideTextTests
{
    /// <summary>
    /// The maximum counts the printed form, and what does not fit whole is dropped: after "ab" a
    /// six-character escape would make 8 of 7, and after "x" an emoji's two halves would make 3 of
    /// 2.
    /// </summary>
    [Fact]
    public void Outside_text_is_escaped_and_cut_without_breaking_a_character_or_an_escape()
    {
        (string? Text, int Max, string Printable)[] cases =
        [
            ("plain", 10, "plain"),
            (null, 10, ""),
            ("a\u0007b\u007f\r\n", 40, "a\\u0007b\\u007f\\u000d\\u000a"),
            ("ab\u0000", 7, "ab"),
            ("ok \U0001F3B1 " + (char)0xd83c + "!" + (char)0xdc00, 40, "ok \U0001F3B1 \\ud83c!\\udc00"),
            ("x\U0001F3B1", 2, "x"),
            ("abcdefghij", 4, "abcd"),

            // Nothing may turn the rest of the line around, hide in it or start a new one.
            ("evil\u202egnp.exe", 40, "evil\\u202egnp.exe"),
            ("\u2066a\u2069\u200f\u061c\u200b\ufeff", 60, "\\u2066a\\u2069\\u200f\\u061c\\u200b\\ufeff"),
            ("one\u2028two\u2029three\u0085", 60, "one\\u2028two\\u2029three\\u0085"),
            ("Ada Lovelace, آدا", 40, "Ada Lovelace, آدا"),
        ];
        Assert.All(cases, one => Assert.Equal(one.Printable, OutsideText.Printable(one.Text, one.Max)));
    }
}
