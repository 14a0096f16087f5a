namespace Quillmoor.Testing;

/// <summary>An empty folder that is deleted with all its content afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
