/*
 * Checks the files in which events and logins wait on disk until the backend can take them. Events
 * are written as JSON lines by WriteFileService and resent by ReadFileService, while
 * SaveLoginService keeps a login for a later day. The tests set the clock themselves, because both
 * file names and ages depend on it.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class SpillFileTests
{
    /// <summary>
    /// In a raw string \n stays a backslash and an n, so the event's line break is escaped and the
    /// event fills one line of the file.
    /// </summary>
    private const string Line = """{"eventName":"a\nb","parameters":[{"name":"n","value":"1"}]}""";

    [Fact]
    public void Pages_of_one_millisecond_share_a_file_named_after_it()
    {
        using var app = new SdkApp();
        app.Clock.UtcNow = new DateTime(2026, 12, 18, 9, 0, 0, 123, DateTimeKind.Utc);
        List<EventItem> page = [new("a\nb", [new("n", 1)])];

        Assert.True(
            WriteFileService.WriteFileSync(app.Folder, page) && WriteFileService.WriteFileSync(app.Folder, page)
        );

        var file = Assert.Single(app.FilesIn("EventData"));
        Assert.Equal("20261218_090000_123.jsonl", Path.GetFileName(file));
        // Comparing bytes also catches a byte order mark or a carriage return, and shows that the
        // second page is appended.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes($"{Line}\n{Line}\n"), File.ReadAllBytes(file));
    }

    /// <summary>
    /// Now is 16 December at midnight, so the limit is 1 December at midnight. A file of exactly
    /// that time is sent, and one a millisecond older is deleted unsent. A name without a date is
    /// still read, and its broken, blank and null lines are skipped. A file with no readable event
    /// at all is kept.
    /// </summary>
    [Theory]
    [InlineData("20261201_000000_000", Line, 1, false)]
    [InlineData("20261130_235959_999", Line, 0, false)]
    [InlineData("backup", Line + "\n{broken\n\nnull\n" + Line, 2, false)]
    [InlineData("20261210_000000_000", "{broken", 0, true)]
    public void An_event_file_is_resent_unless_it_is_over_fifteen_days_old(
        string name,
        string content,
        int sent,
        bool isKept
    )
    {
        using var app = new TestApp();
        app.Clock.UtcNow = new DateTime(2026, 12, 16, 0, 0, 0, DateTimeKind.Utc);
        var path = Path.Combine(app.Folder, "EventData", name + ".jsonl");
        SafeFile.Write(path, content);
        List<EventItem> received = [];

        app.App.Run(() => ReadFileService.ReadFiles(app.Folder, Send, 15));

        Assert.Equal((sent, isKept), (received.Count, File.Exists(path)));

        Task<bool> Send(List<EventItem> batch)
        {
            received.AddRange(batch);
            // True reports the batch as delivered, after which the file may be deleted.
            return Task.FromResult(true);
        }
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(500, false)]
    [InlineData(503, true)]
    [InlineData(0, true)]
    public void A_login_of_an_earlier_day_is_kept_until_the_server_has_seen_it(int status, bool isKept)
    {
        using var app = new SdkApp();
        SaveLoginService.WriteFileSync(app.Folder, new LoginInfo("first"));
        SaveLoginService.WriteFileSync(app.Folder, new LoginInfo("second"));
        app.Clock.Advance(TimeSpan.FromDays(1));
        SaveLoginService.WriteFileSync(app.Folder, new LoginInfo("today"));
        (app.Conditions.IsDown, app.Conditions.ForcedReply) = (
            status == 0,
            BackendReply.Empty with
            {
                Status = status,
            }
        );

        app.Wait(1);

        // Of the three logins written, only the first is sent; the later writes do not replace it.
        Assert.Equal("first", app.RequestsTo(SdkApp.LoginPath).Single().MessagePack<LoginInfo>().appId);
        // A 500 counts as seen by the server and removes the file, but a 503 or no connection
        // keeps it for another try.
        Assert.Equal(isKept ? ["2030-03-04.jsonl"] : [], app.FilesIn("LoginData").Select(Path.GetFileName));
        // Resending an old login does not log the running SDK in.
        Assert.False(app.Sdk.IsLoggedIn);
        if (status >= 500)
            app.ExpectError("");
    }
}
