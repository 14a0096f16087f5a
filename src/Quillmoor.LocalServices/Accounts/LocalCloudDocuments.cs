using System.Collections.Concurrent;
using System.Text.Json;
using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>
/// The cloud documents of this machine: one file per document, written whole and atomically, from any thread. A write
/// under way when the game ends is finished first.
/// </summary>
public sealed class LocalCloudDocuments(LocalAuthentication auth) : ICloudDocuments, IDisposable
{
    private const string Folder = "services/cloud";

    private readonly object gate = new();
    private int pending;
    private bool disposed;
    private readonly string root = DataFolder.PathOf(Folder);

    /// <summary>What every read answers while set, as an offline device.</summary>
    public string? ReadError { get; set; }

    /// <summary>The documents written, in order.</summary>
    public ConcurrentQueue<string> Written { get; } = [];

    public static LocalCloudDocuments Current => App.Current.Get<LocalCloudDocuments>();

    public void Get(string collection, string documentId, Action<DocumentAnswer> done)
    {
        Finish();
        DocumentAnswer answer;
        if (ReadError is { } error)
            answer = new DocumentAnswer(false, null, error);
        else if (auth.CurrentUser?.UserId != documentId)
            answer = new DocumentAnswer(false, null, "Missing or insufficient permissions.");
        else
            answer = Read(PathOf(collection, documentId));
        App.Current.Post(() => done(answer));
    }

    public void Set(string collection, string documentId, IReadOnlyDictionary<string, string> fields)
    {
        lock (gate)
        {
            if (disposed)
                return;
            pending++;
        }
        Task.Run(() =>
        {
            lock (gate)
            {
                try
                {
                    var path = PathOf(collection, documentId);
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    SafeFile.Write(path, JsonSerializer.Serialize(fields));
                    Written.Enqueue(documentId);
                }
                catch (Exception failure) when (SafeFile.IsFileError(failure))
                {
                    Written.Enqueue($"failed {documentId}");
                }
                finally
                {
                    pending--;
                    Monitor.PulseAll(gate);
                }
            }
        });
    }

    /// <summary>Waits for the writes under way.</summary>
    public void Finish()
    {
        lock (gate)
            while (pending > 0)
                Monitor.Wait(gate);
    }

    /// <summary>A write under way is finished; later ones are dropped.</summary>
    public void Dispose()
    {
        Finish();
        lock (gate)
            disposed = true;
    }

    /// <summary>A document's file. Only letters, digits and dashes of the names are kept.</summary>
    public string PathOf(string collection, string documentId) =>
        Path.Combine(root, Safe(collection), $"{Safe(documentId)}.json");

    private DocumentAnswer Read(string path)
    {
        lock (gate)
        {
            try
            {
                if (!File.Exists(path))
                    return new DocumentAnswer(true, null);
                return new DocumentAnswer(
                    true,
                    JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                );
            }
            catch (Exception failure) when (failure is JsonException || SafeFile.IsFileError(failure))
            {
                return new DocumentAnswer(false, null, failure.Message);
            }
        }
    }

    private static string Safe(string name) =>
        string.Concat(name.Where(c => char.IsAsciiLetterOrDigit(c) || c == '-')) is { Length: > 0 } safe ? safe : "_";
}
