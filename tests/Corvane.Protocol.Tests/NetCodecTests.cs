/*
 * Checks that NetCodec writes and reads each message type without loss, and that bad text yields
 * null instead of an exception. Msgs.Types supplies the types, and Filled builds an instance of
 * each by reflection, so a new message is covered once it is registered there. The damage test
 * reuses those filled messages as the texts it cuts and stuffs with junk.
 */
using CsCheck;

namespace Corvane.Protocol.Tests;

public class NetCodecTests
{
    [Fact]
    public void Every_message_survives_a_round_trip_with_every_field_set()
    {
        // A new or removed message type has to change this number too.
        Assert.Equal(57, Msgs.Types.Count);
        foreach (var (tag, type) in Msgs.Types)
        {
            var sent = (Msg)Filled(type);
            string text = NetCodec.Write(sent);
            Assert.StartsWith($"{{\"t\":\"{tag}\"", text);
            Assert.Equivalent(sent, NetCodec.Read(text), strict: true);
        }
    }

    [Fact]
    public void Keys_come_in_declared_order_and_absent_ones_keep_their_defaults()
    {
        Assert.Equal("""{"t":"queue","venue":null,"game":8}""", NetCodec.Write(new Queue()));
        // The type tag need not come first, and the unknown key "later" is skipped.
        var start = Assert.IsType<MatchStart>(NetCodec.Read("""{"later":[1],"t":"matchStart","players":[{"name":"a"}]}"""));
        Assert.Equal((1f, -1, -1, null), (start.cloth, start.closed, start.players![0].tier, start.snap));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"t":"nothing"}""")]
    [InlineData("""{"t":7}""")]
    [InlineData("""{"t":"\ud800"}""")]
    [InlineData("""{"t":"ping","time":"soon"}""")]
    [InlineData("""{"t":"chat","idx":1e99}""")]
    [InlineData("""{"t":"setName","name":"\udc00"}""")]
    [InlineData("""{"t":"ping","t":"deleteAccount"}""")]
    [InlineData("""{"t":"ping","time":1,"time":2}""")]
    [InlineData("""{"t":"matchStart","players":[{"name":"a","name":"b"}]}""")]
    public void Unreadable_text_is_null(string text) => Assert.Null(NetCodec.Read(text));

    [Fact]
    public void Text_nested_beyond_any_message_is_null()
    {
        // Neither text is ever closed. Nesting this deep must end in null, not in an exhausted
        // stack.
        Assert.Null(NetCodec.Read("""{"t":"profile","profile":""" + new string('[', 100_000)));
        Assert.Null(NetCodec.Read("""{"t":"cupState","players":[""" + string.Concat(Enumerable.Repeat("{\"x\":", 5000)) + "1"));
    }

    [Fact]
    public void No_damage_to_a_text_makes_reading_throw()
    {
        var texts = Gen.OneOf(Msgs.Types.Values.Select(type => NetCodec.Write((Msg)Filled(type))).ToArray());
        var junk = Gen.OneOf(Gen.String[0, 4], Gen.OneOf("null", "[", "\\ud800", "\"", "1e999", "{}"));
        Gen.Select(texts, Gen.Int[0, 5000], Gen.Int[0, 6], junk).Sample((text, position, cut, insert) =>
        {
            // The remainder keeps the position inside the text whatever its length: position 62 in
            // a text of 30 lands on 2. The cut is then held to the text's end.
            int at = position % text.Length;
            // The result is ignored, because damaged text may still be readable; only an exception
            // fails the sample.
            NetCodec.Read(text[..at] + insert + text[Math.Min(text.Length, at + cut)..]);
        }, iter: 5000);
    }

    /// <summary>
    /// Builds a value with nothing left at its default, going down through arrays and fields. A
    /// message type that contained itself would make this recurse without end.
    /// </summary>
    static object Filled(Type type)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Filled(type.GetElementType()!), 0);
            return array;
        }
        if (type == typeof(string))
            return "نام \"x\"";
        // Has to come before the primitive case, which would give 7. This value does not fit a
        // double exactly, so a codec that passed it through one would be caught.
        if (type == typeof(long))
            return long.MinValue + 1;
        // 7.3 becomes 7 for an int, true for a bool and stays a fraction for a float or double.
        if (type.IsPrimitive)
            return Convert.ChangeType(7.3, type);

        object record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields().Where(field => !field.IsStatic && field.DeclaringType == type))
            field.SetValue(record, Filled(field.FieldType));
        return record;
    }
}
