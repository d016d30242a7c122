/*
 * Checks how null entries inside a message's lists are dealt with after reading, and how null
 * numbers inside entries are. ListMending.Mend works on a message NetCodec has already read,
 * changes it in place and returns a summary, or null when it changed nothing. EntryMending.Read
 * takes the text itself, for messages the strict reader turns down.
 */
namespace Corvane.Protocol.Tests;

public sealed class ListMendingTests
{
    [Fact]
    public void An_empty_entry_is_left_out_kept_as_a_blank_seat_or_left_for_the_table_to_refuse()
    {
        var cup = (CupState)NetCodec.Read("""
            {"t":"cupState","players":[{"name":"A"},null,{"name":"C"}],"matches":[null,{"id":3}],
             "places":[1,2]}
            """)!;
        Assert.Equal("players: 1 empty, matches: 1 empty", ListMending.Mend(cup));
        // A player's position is kept, so the gap stays as null, whereas the null match is dropped
        // and the rest move up.
        Assert.Equal(["A", null, "C"], cup.players!.Select(player => player.name));
        Assert.Equal([3], cup.matches!.Select(match => match.id));

        var welcome = (Welcome)NetCodec.Read("""{"t":"welcome","profile":{"cues":["a",null],"rank":{"history":[null]}}}""")!;
        Assert.Equal("cues: 1 empty, history: 1 empty", ListMending.Mend(welcome));
        Assert.Equal(["a"], welcome.profile!.cues!);

        var shot = (ShotResult)NetCodec.Read("""{"t":"shotResult","snap":{"balls":[{"id":0},null]}}""")!;
        // Balls are left as they came, both entries included, so that WellFormed can refuse the
        // whole table.
        Assert.Null(ListMending.Mend(shot));
        Assert.Equal(2, shot.snap!.balls!.Length);
        Assert.False(Wire.WellFormed(shot.snap));

        Assert.Null(ListMending.Mend(new TopList { top = [new TopEntry()] }));
    }

    [Theory]
    [InlineData("""{"t":"topList","top":[{"name":"A","avatar":null,"rp":4}],"you":2}""", "avatar: 1 empty")]
    [InlineData("""{"t":"cupState","players":[{"name":"A","level":null}],"matches":[{"id":null}]}""", "level: 1 empty, id: 1 empty")]
    [InlineData("""{"t":"topList","top":[],"you":null}""", null)]
    [InlineData("""{"t":"shotResult","snap":{"balls":[{"id":0,"x":null}]}}""", null)]
    [InlineData("""{"t":"topList","top":[{"avatar":"three"}]}""", null)]
    public void A_null_number_in_an_entry_keeps_its_default_and_nothing_else_is_read_more_loosely(string text, string? mended)
    {
        // The strict reader refuses each text. The second reading forgives only a null number
        // within a list entry: a null "you" on the message itself, a null in a ball or a word for
        // a number still gives null.
        Assert.Null(NetCodec.Read(text));
        Assert.Equal(mended, EntryMending.Read(text)?.Mended);
    }
}
