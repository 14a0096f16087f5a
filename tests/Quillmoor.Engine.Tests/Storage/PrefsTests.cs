/*
 * Checks that preferences keep value and type over a restart, and how a damaged or unwritable file
 * is handled. The tests use the static Prefs while a TestApp is alive, and Restart sends the
 * values through the file in its folder.
 */
namespace Quillmoor.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TestApp app = new();

    private string FilePath => Path.Combine(app.Folder, Prefs.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        Prefs.SetInt("whole", -3);
        Prefs.SetFloat("real", 2);
        Prefs.SetFloat("small", 0.018829f);
        Prefs.SetString("text", "7");

        app.Restart();

        Assert.Equal(
            (-3, 2f, 0.018829f, "7"),
            (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetFloat("small"), Prefs.GetString("text"))
        );
        // Text that looks like a number stays text, so asking for an int gives the caller's
        // default, 9.
        Assert.Equal(9, Prefs.GetInt("text", 9));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\"")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": {}}")]
    [InlineData("{\"a\": 1e999}")]
    public void A_broken_file_is_logged_once_and_kept_aside(string content)
    {
        app.Restart(whileClosed: () => File.WriteAllText(FilePath, content));

        Assert.False(Prefs.HasKey("a"));

        Assert.Equal(1, app.ExpectError("could not be read"));
        // The one file left has the damaged content but not the usual name, so it was moved, not
        // overwritten.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(app.Folder))));
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_write_that_keeps_failing_is_logged_once_and_leaves_the_last_good_file()
    {
        Prefs.SetInt("level", 1);
        Prefs.Save();
        // A directory under the pending name makes the write fail while the file with level 1
        // stays intact.
        Directory.CreateDirectory(FilePath + SafeFile.PendingSuffix);

        Prefs.SetInt("level", 2);
        Prefs.Save();
        app.Restart();

        Assert.Equal(1, app.ExpectError("could not be written"));
        Assert.Equal(1, Prefs.GetInt("level"));
    }
}
