/*
 * Take first proves that the folder can be written, then opens a file in it that admits no second
 * opener. That open handle is the lock, so the caller must hold the result for as long as it uses
 * the folder.
 */
namespace Quillmoor.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        RequireWritable(folder);
        try
        {
            return File.Open(
                Path.Combine(folder, "running.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
        }
        catch (IOException)
        {
            // The folder has just passed the write test, so an IOException here is taken to mean
            // that another process holds the file.
            throw new StartupException($"Quillmoor is already running with the data folder {folder}.");
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    private static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Closing the probe file deletes it, so the test leaves nothing behind.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    private static StartupException Unwritable(string folder) =>
        new($"Quillmoor cannot write to the data folder {folder}; choose another with --data-dir.");
}
