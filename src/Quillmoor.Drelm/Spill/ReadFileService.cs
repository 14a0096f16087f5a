namespace Quillmoor.Drelm;

/// <summary>Resends the spilled events, and drops those that have grown too old.</summary>
public static class ReadFileService
{
    /// <summary>Sends each file as one batch and deletes it once it is accepted.</summary>
    public static async Task ReadFiles(string applicationFolder, Func<List<EventItem>, Task<bool>> send, int limitDay)
    {
        if (DrelmBehaviour.IsWeb)
            return;

        var folder = Path.Combine(applicationFolder, Constants.EventFolder);
        if (!Directory.Exists(folder))
        {
            LogUtil.LogWarning("Folder not found: " + folder);
            return;
        }

        try
        {
            var now = Time.UtcNow;
            foreach (var path in SpillFiles.List(folder))
            {
                if (now - SpillFiles.WrittenAt(path) > TimeSpan.FromDays(limitDay))
                    File.Delete(path);
                else
                    await Resend(path, send);

                // One file a frame, however many have piled up.
                await Task.Yield();
            }
        }
        catch (Exception error)
        {
            LogUtil.LogError("Read file error: " + error.Message);
        }
    }

    private static async Task Resend(string path, Func<List<EventItem>, Task<bool>> send)
    {
        var length = new FileInfo(path).Length;
        List<EventItem> events =
        [
            .. File.ReadLines(path).Select(line => SpillFiles.Parse<EventItem>(line, path)).OfType<EventItem>(),
        ];
        if (events.Count == 0 || !await send(events))
            return;

        try
        {
            // A page that joined the file while it was on its way has not been sent.
            if (new FileInfo(path).Length == length)
                File.Delete(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            LogUtil.LogError($"Failed to delete file {path}: {error.Message}");
        }
    }
}
