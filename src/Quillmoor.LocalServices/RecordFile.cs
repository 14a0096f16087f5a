namespace Quillmoor.LocalServices;

/// <summary>What a local service was told, as readable lines. A full file replaces the one before it, so both stay small.</summary>
internal sealed class RecordFile(string path)
{
    private const int MaxFileBytes = 1 << 20;
    private const int MaxRemembered = 5000;

    /// <summary>Adds to a list that keeps only the latest entries.</summary>
    public static void Remember<T>(List<T> list, params IEnumerable<T> added)
    {
        list.AddRange(added);
        list.RemoveRange(0, Math.Max(0, list.Count - MaxRemembered));
    }

    public void Append(params IEnumerable<string> lines)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length >= MaxFileBytes)
                File.Move(path, Path.ChangeExtension(path, $".older{file.Extension}"), overwrite: true);
            File.AppendAllLines(path, lines);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"A local service could not write {Path.GetFileName(path)}: {error.Message}");
        }
    }
}
