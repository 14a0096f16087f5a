/*
 * Pins how GameJson writes and reads records, by way of private classes whose fields differ in
 * default, visibility and attribute. Their defaults are chosen so that a kept default, a blank and
 * a value from the text can be told apart.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Tests.Data;

public class GameJsonTests
{
    [Fact]
    public void Fields_are_written_base_first_and_unset_members_as_blanks()
    {
        // An unset object is written with blank members, not with the defaults of its class: inner
        // has size 0, although a new Inner has 3. The ignored field and the Percent property do
        // not appear.
        Assert.Equal(
            """{"open":true,"name":"","tags":["new"],"costs":[],"price":{"id":"","count":"0"},"inner":{"size":0,"label":""},"rate":0.1}""",
            GameJson.Write(new Room(null))
        );
    }

    [Fact]
    public void Reading_keeps_defaults_replaces_lists_and_skips_what_it_does_not_know()
    {
        var room = GameJson.Read<Room>(
            """{"tags":["a"],"name":null,"old":{"x":[1]},"inner":{},"costs":[{"id":"c_1","count":" -5 "}]}"""
        );

        Assert.Equal(["a"], room.tags);
        // A null name does not overwrite the default, and the empty inner object keeps its own
        // size of 3.
        Assert.Equal(("unnamed", true, 3), (room.name, room.open, room.inner?.size));
        Assert.Equal("""[{"id":"c_1","count":"-5"}]""", JsonHelper.ArrayToJsonString(room.costs!));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"open":""")]
    [InlineData("""{"price":{"id":4}}""")]
    public void A_text_that_is_no_record_is_refused(string json) => Assert.False(GameJson.TryRead<Room>(json, out _));

    [Fact]
    public void An_array_can_travel_inside_a_wrapper()
    {
        var json = JsonHelper.ArrayToJsonString([1, 2], prettyPrint: false);

        Assert.Equal("""{"Items":[1,2]}""", json);
        Assert.Equal([1, 2], JsonHelper.FromJsonString<int>(json));
    }

    private class Place
    {
        public bool open = true;
    }

    private sealed class Room(string? name) : Place
    {
        public string? name = name;
        public readonly List<string> tags = ["new"];
        public CountObject[]? costs = null;
        public CountObject? price = null;
        public Inner? inner = null;

        [JsonIgnore]
        public int lookup = 7;

        [JsonInclude]
        private float rate = 0.1f;

        /// <summary>
        /// Reading starts from this constructor, which is where the name "unnamed" comes from.
        /// </summary>
        private Room()
            : this("unnamed") { }

        public float Percent => rate * 100;
    }

    private sealed class Inner
    {
        public int size = 3;
        public string label = "x";
    }
}
