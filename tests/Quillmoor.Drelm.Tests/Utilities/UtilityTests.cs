/*
 * Checks the small helpers for times, the zone offset, nonces and scrambling against fixed
 * answers. Only the zone test needs an app, because the offset is read from the app's clock.
 */
namespace Quillmoor.Drelm.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// FormatTimeSecond reads the value as seconds and FormatTime as minutes: 3725 seconds are
    /// 1:02:05, but 3725 minutes are 62:05:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05", "62:05:00")]
    [InlineData(125, "02:05", "2:05:00")]
    [InlineData(59, "00:59", "59:00")]
    public void Times_show_hours_only_when_there_are_some(int value, string asSeconds, string asMinutes) =>
        Assert.Equal((asSeconds, asMinutes), (Utils.FormatTimeSecond(value), Utils.FormatTime(value)));

    /// <summary>
    /// Part hours are cut towards zero: 330 minutes are 5.5 hours and give 5, and -210 are -3.5 and
    /// give -3.
    /// </summary>
    [Theory]
    [InlineData(330, "5")]
    [InlineData(-210, "-3")]
    public void The_zone_is_told_in_whole_hours(int minutes, string expected)
    {
        using var app = new TestApp();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Odd", TimeSpan.FromMinutes(minutes), "", "");

        Assert.Equal(expected, Utilities.Utils.GetUtcOffsetString());
    }

    [Fact]
    public void Nonces_and_ciphers_keep_their_forms()
    {
        // The permitted set has no capital W.
        Assert.Matches("^[0-9A-VX-Za-z._-]{500}$", Utils.GenerateRandomString(500));
        Assert.Throws<ArgumentException>(() => Utils.GenerateRandomString(0));
        Assert.StartsWith("ba7816bf8f01cfea", Utils.GenerateSHA256NonceFromRawNonce("abc"));
        Assert.Equal("towels", Utils.XOROperator(Utils.XOROperator("towels", "key!"), "key!"));
    }

    /// <summary>Known answers, so that a scrambler that gives its input back, or uses the key wrongly, is caught.</summary>
    [Theory]
    [InlineData("towels", "key!", "\u001f\n\u000eD\u0007\u0016")]
    [InlineData("\0\0\0\0\0", "ab", "ababa")]
    [InlineData("", "key", "")]
    public void The_scrambler_combines_each_unit_with_the_key_unit_at_its_place(
        string text,
        string key,
        string scrambled
    )
    {
        // 't' (0x74) with 'k' (0x6B) gives 0x1F. The key repeats, so the fifth unit meets 'k'
        // again, and zero units give back the key.
        Assert.Equal(scrambled, Utils.XOROperator(text, key));
        Assert.Throws<ArgumentException>(() => Utils.XOROperator(text, ""));
    }
}
