using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Drelm;

/// <summary>What the writers and readers of both kinds of spill file agree on.</summary>
internal static class SpillFiles
{
    private const string Extension = ".jsonl";
    private const string EventNamePattern = "yyyyMMdd_HHmmss_fff";
    private const string LoginNamePattern = "yyyy-MM-dd";

    public static string EventPathNow(string applicationFolder) =>
        PathNow(applicationFolder, Constants.EventFolder, EventNamePattern);

    public static string LoginPathToday(string applicationFolder) =>
        PathNow(applicationFolder, Constants.LoginFolder, LoginNamePattern);

    /// <summary>When an event file was written, if its name tells.</summary>
    public static DateTime? WrittenAt(string eventPath) =>
        DateTime.TryParseExact(
            Path.GetFileNameWithoutExtension(eventPath),
            EventNamePattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : null;

    /// <summary>The files of a folder, in the order that the file system lists them.</summary>
    public static string[] List(string folder) => Directory.GetFiles(folder);

    public static void Append(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.None);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The record in a text of the file at <paramref name="path"/>; null for a blank or damaged one.</summary>
    public static T? Parse<T>(string json, string path)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            var record = JsonHelper.FromJson<T>(json);
            if (record is null)
                LogUtil.LogWarning("Not DeserializeObject");
            return record;
        }
        catch (JsonException error)
        {
            LogUtil.LogWarning($"Deserialize line failed in file {path}: {error.Message}");
            return null;
        }
    }

    private static string PathNow(string applicationFolder, string folder, string pattern) =>
        Path.Combine(
            applicationFolder,
            folder,
            Time.UtcNow.ToString(pattern, CultureInfo.InvariantCulture) + Extension
        );
}
