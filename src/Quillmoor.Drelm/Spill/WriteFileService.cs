namespace Quillmoor.Drelm;

/// <summary>Keeps a page of unsent events as a file with one JSON record on each line.</summary>
public static class WriteFileService
{
    /// <summary>Pages of the same millisecond share a file.</summary>
    public static bool WriteFileSync(string applicationFolder, List<EventItem>? items)
    {
        if (items is null or [])
            return false;

        var failures = App.Local<Failures>();
        try
        {
            var path = SpillFiles.EventPathNow(applicationFolder);
            SpillFiles.Append(
                path,
                string.Concat(items.OfType<EventItem>().Select(item => JsonHelper.ToJson(item) + "\n"))
            );
            LogUtil.Log("WriteFileSync Success: " + path);
            failures.Reported = false;
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A full disk refuses every page until space is freed: one line says so, until a page is kept again.
            if (!failures.Reported)
                LogUtil.LogError("Write file error: " + error.Message);
            failures.Reported = true;
            return false;
        }
        catch (Exception error)
        {
            LogUtil.LogError("Write file error: " + error);
            return false;
        }
    }

    /// <summary>
    /// The runner's form. A page is a few kilobytes and is not flushed to disk, so it is written at once: a write left to
    /// another thread could be cut off by the quit, and would end in a different frame on every run.
    /// </summary>
    public static Task<bool> WriteFile(string applicationFolder, List<EventItem>? items) =>
        Task.FromResult(WriteFileSync(applicationFolder, items));

    private sealed class Failures
    {
        public bool Reported;
    }
}
