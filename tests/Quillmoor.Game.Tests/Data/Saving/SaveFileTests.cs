/*
 * Checks the save format from both sides. Wrap and Unwrap are tested against fixed bytes and the
 * platform's own NRBF decoder, then a real save and the reusable writer are tested against the
 * same wrapping and XOR scrambling.
 */
using System.Formats.Nrbf;

namespace Quillmoor.Game.Tests.Data;

public sealed class SaveFileTests
{
    [Fact]
    public void A_text_is_wrapped_in_three_records() =>
        Assert.Equal(
            "0001000000FFFFFFFF01000000000000000601000000036162630B",
            Convert.ToHexString(SaveFile.Wrap("abc"))
        );

    /// <summary>
    /// The length prefix carries 7 bits a byte, so the cases sit at its edges: 127 bytes fit in
    /// one, 64 × 2 = 128 need two, 4096 × 4 = 16384 need three.
    /// </summary>
    [Theory]
    [InlineData("\0", 127, 1)]
    [InlineData("é", 64, 2)]
    [InlineData("😀", 4096, 3)]
    public void Any_reader_of_the_format_gets_the_text_back(string unit, int repeats, int lengthBytes)
    {
        var text = string.Concat(Enumerable.Repeat(unit, repeats));
        var bytes = SaveFile.Wrap(text);

        // 23 is the 17-byte header, 5 bytes for the string's record type and id, and 1 end byte.
        Assert.Equal(23 + lengthBytes + System.Text.Encoding.UTF8.GetByteCount(text), bytes.Length);
        Assert.Equal(text, Decode(bytes));
        Assert.Equal(text, SaveFile.Unwrap([.. bytes, .. "the tail of a longer save"u8]));
    }

    [Fact]
    public void The_file_holds_the_record_scrambled_with_the_key_of_the_settings()
    {
        using var game = TestGame.ManagersOnly();
        const string key = "quiller";
        GameSettings.Current.Values["game"]!["saveKey"] = key;
        game.App.Pause();

        // XOR with the same key undoes itself; the key has 7 characters, hence i % 7.
        var json = string.Concat(
            Decode(File.ReadAllBytes(game.SavePath)).Select((unit, i) => (char)(unit ^ key[i % 7]))
        );
        Assert.Equal(game.Data.ToJson(), json);
    }

    [Fact]
    public void The_writer_makes_the_bytes_of_the_scrambled_text_for_a_longer_and_then_a_shorter_record()
    {
        using var game = TestGame.ManagersOnly();
        var writer = new SaveFileWriter();
        var record = game.Data;
        // One writer serves all three, so bytes left from the long record would show up in
        // "short".
        foreach (var dialog in (string[])["é", "Nhà trọ 😀 " + new string('x', 70_000), "short"])
        {
            record.dialogs = [dialog];
            Assert.Equal(
                SaveFile.Wrap(Utils.XOROperator(record.ToJson(), "quiller")),
                writer.Write(record, "quiller").ToArray()
            );
        }
    }

    private static string Decode(byte[] bytes) =>
        Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(new MemoryStream(bytes))).Value;
}
