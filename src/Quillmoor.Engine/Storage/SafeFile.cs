using System.Text;

namespace Quillmoor.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new.</summary>
public static class SafeFile
{
    /// <summary>Added to a file's name while its new content is being written.</summary>
    public const string PendingSuffix = ".tmp";

    /// <summary>Whether an exception is the file system's refusal, not a fault of ours.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file, flushes to disk and renames. A failure throws and leaves the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var pending = path + PendingSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using (var stream = new FileStream(pending, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(pending, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file to an unused name, which it returns; null if the file would not move.</summary>
    public static string? SetAside(string path)
    {
        var target = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }
}
