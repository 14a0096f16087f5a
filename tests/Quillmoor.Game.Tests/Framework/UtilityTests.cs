/*
 * Checks the small helpers that the game shares: number and time formats, splitting, version
 * comparison, text conversion, random picks and object pools. A bare TestApp is enough, as nothing
 * here needs a running hotel. Most cases are tables of an input and its exact result, chosen at
 * the edges where rounding, a missing unit or an empty input would show.
 */
namespace Quillmoor.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    // Durations read their units' signs from the texts.
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Digits after the first decimal are cut off, so 2150 becomes "2.1k" and reads back as 2100,
    /// and 999999 stays "999.9k" instead of turning into a million. Numbers below 1000, negative
    /// ones included, are written out in full.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0)]
    [InlineData(999, "999", 999)]
    [InlineData(-5000, "-5000", -5000)]
    [InlineData(1099, "1.0k", 1000)]
    [InlineData(2150, "2.1k", 2100)]
    [InlineData(999_999, "999.9k", 999_900)]
    [InlineData(1_999_999, "1.9m", 1_900_000)]
    [InlineData(int.MaxValue, "2.1b", 2_100_000_000)]
    public void A_counter_is_shortened_without_rounding_up_and_reads_back(int number, string text, int readBack)
    {
        Assert.Equal(text, number.Shorten());
        Assert.Equal(readBack, text.LengthenToInt());
    }

    /// <summary>
    /// Only the last format has days. The 90000 seconds are 25 hours, which the first two show as
    /// 25 hours and the third as "1d 01h".
    /// </summary>
    [Theory]
    [InlineData(65, "01m 05s", "01:05", "00h 01m")]
    [InlineData(3600, "1h 00m 00s", "1:00:00", "01h 00m")]
    [InlineData(86399, "23h 59m 59s", "23:59:59", "23h 59m")]
    [InlineData(90000, "25h 00m 00s", "25:00:00", "1d 01h")]
    public void A_duration_shows_its_larger_unit_only_when_it_has_one(
        int seconds,
        string spelt,
        string clock,
        string days
    ) =>
        Assert.Equal(
            (spelt, clock, days),
            (Utils.FormatTimeSecond(seconds), Utils.FormatTimeSecondShort(seconds), Utils.FormatTimeDay(seconds))
        );

    /// <summary>
    /// What is left after an even split goes to the front, so 10 in 3 parts gives 4, 3, 3. A value
    /// smaller than the number of parts gives fewer shares, and 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 4, 3, 3 })]
    [InlineData(2, 5, new[] { 1, 1 })]
    [InlineData(0, 3, new int[0])]
    public void Splitting_loses_nothing_and_makes_no_empty_share(int value, int parts, int[] expected) =>
        Assert.Equal(expected, GameUtils.SplitNumber(value, parts));

    [Theory]
    [InlineData(null, false)]
    [InlineData("{0}", false)]
    [InlineData("{0}.0", false)]
    [InlineData("{0}.1", true)]
    [InlineData("99", true)]
    [InlineData("0.0.9", false)]
    [InlineData("next", false)]
    public void A_newer_version_is_one_announced_above_this_one_part_by_part(string? announced, bool isNewer)
    {
        // The placeholder is filled with the running version, so the cases hold for whatever
        // version is built. An extra ".0" counts as equal and ".1" as newer, while text that is
        // not a version is never newer. Null leaves the setting unwritten.
        if (announced is not null)
            Prefs.SetString("remote_game_version", string.Format(announced, GameUtils.AppVersion));

        Assert.Equal(isNewer, TimeManager.HasNewerVersion());
    }

    [Fact]
    public void The_shipped_scramble_key_never_changes()
    {
        using var app = new TestApp();

        // A character combined by XOR with zero stays as it is, so eight zero characters bring out
        // the key itself. Text scrambled with one key cannot be read with another, so a change has
        // to fail here.
        Assert.Equal("lanternl", Utils.XOROperator(new string('\0', 8)));
    }

    [Fact]
    public void The_small_text_and_sequence_rules_hold()
    {
        Assert.Equal("MCMXCIV", Utils.ToRoman(1994));
        Assert.Throws<ArgumentOutOfRangeException>(() => Utils.ToRoman(4000));
        Assert.Equal(-0.5f, " -0.5".ToFloat());
        Assert.Equal("Tick", Utils.GetRoutineName(Tick()));
        // The keys of "b1" and "c1" are equal, so this also fixes that the first of them wins. An
        // empty sequence gives null and does not throw.
        Assert.Equal("b1", new[] { "a2", "b1", "c1" }.MinBy(text => (float)text[1]));
        Assert.Null(Array.Empty<string>().MinBy(text => (float)text.Length));
    }

    [Fact]
    public void Set_up_helpers_register_once_draw_from_their_alphabet_and_land_inside_their_area()
    {
        var (signal, calls) = (new Signal(), 0);
        Action listener = () => calls++;
        // The same delegate is added three times and must be called once.
        for (var i = 0; i < 3; i++)
            signal.AddListenerOnce(listener);
        signal.Invoke();
        Assert.Equal(1, calls);

        var id = Utils.GenerateRandomString(500);
        Assert.Equal(500, id.Length);
        Assert.All(id, letter => Assert.True(char.IsAsciiLetterOrDigit(letter) || letter is '-' or '.' or '_'));
        // The alphabet has no capital W, and 500 letters make it very likely that one would turn
        // up if it had.
        Assert.DoesNotContain('W', id);
        Assert.Throws<ArgumentException>(() => Utils.GenerateRandomString(0));
        Assert.Throws<NotSupportedException>(() => Utils.ConvertStringToEnum<Axis>("Diagonal"));

        // A box holds its first try, so the points spread over the whole of it.
        var box = app.Spawn(new BoxCollider(4, 2), new Vector2(10, 5));
        // The box is 4 wide around x = 10 and so runs from 8 to 12. With 200 evenly spread points,
        // it is all but certain that some fall within 0.3 of either side.
        var points = Enumerable.Range(0, 200).Select(_ => box.GetRandomPointWithin()).ToList();
        Assert.All(points, point => Assert.True(box.Contains(point)));
        Assert.InRange(points.Min(point => point.X), 8, 8.3f);
        Assert.InRange(points.Max(point => point.X), 11.7f, 12);
    }

    [Fact]
    public void A_dynamic_pool_grows_past_what_is_in_use_and_a_static_one_does_not()
    {
        using var app = new TestApp();
        var template = new Template<EmptyBehaviour>(() => new Node().Add<EmptyBehaviour>());
        var (growing, fixedSize) = (
            new DynamicPool<EmptyBehaviour>(template, default, appendNumbers: 2),
            new StaticPool<EmptyBehaviour>(template, default)
        );
        growing.CreateObjects(1);
        fixedSize.CreateObjects(1);

        // GetObject does not reserve what it returns: the same object comes back until its node is
        // active. With the only one in use, the dynamic pool adds two, which are the two inactive
        // ones counted below, and the static pool hands out its active object again.
        var (first, only) = (growing.GetObject(), fixedSize.GetObject());
        Assert.Same(first, growing.GetObject());
        first.Node.SetActive(true);
        only?.Node.SetActive(true);

        Assert.NotSame(first, growing.GetObject());
        Assert.Equal(2, growing.GetInactiveObjects().Count());
        Assert.Same(only, fixedSize.GetObject());
    }

    /// <summary>
    /// Yields nothing, as only the routine's name is wanted from it.
    /// </summary>
    private static IEnumerator<Wait> Tick()
    {
        yield break;
    }
}
