/*
 * Keeps boxed strings, ints and floats in a dictionary and mirrors them in a JSON file. The
 * constructor loads the file, then hooks the app's pause, quit and end-of-frame events, which lead
 * to Flush. Set and Clear touch only memory and raise isDirty; Flush writes the whole dictionary
 * when that flag is up, and lowers it once the write succeeds.
 */
using System.Buffers;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>The preferences in memory, and their file: a JSON object in which only real numbers have a point.</summary>
internal sealed class PrefsFile
{
    private const double FlushIntervalSeconds = 15;

    private readonly string path = DataFolder.PathOf(Prefs.FileName);
    private readonly Dictionary<string, object> values = [];
    private bool isDirty;
    private bool lastWriteFailed;
    private double nextFlush = Time.RealNow + FlushIntervalSeconds;

    public PrefsFile()
    {
        Read();
        var app = App.Current;
        app.PauseChanged += _ => Flush();
        app.Quitting += Flush;
        app.On(
            FramePhase.EndOfFrame,
            () =>
            {
                if (Time.RealNow >= nextFlush)
                    Flush();
            }
        );
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        // Boxed values are equal only if their types match too, so int 1 replaced by float 1
        // counts as a change.
        isDirty |= !Equals(Get(key), value);
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Clear()
    {
        values.Clear();
        isDirty = true;
    }

    public void Flush()
    {
        // Moved on before the write can fail, so a failure is retried 15 seconds later, not at
        // every frame's end.
        nextFlush = Time.RealNow + FlushIntervalSeconds;
        if (!isDirty)
            return;

        try
        {
            SafeFile.Write(path, Serialize());
            isDirty = lastWriteFailed = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (!lastWriteFailed)
                Log.Error($"The preferences could not be written: {error.Message}");
            lastWriteFailed = true;
        }
    }

    /// <summary>
    /// A whole float keeps its point: 3f becomes 3.0E+0, which TryGetInt32 rejects on loading, so
    /// it returns as a float.
    /// </summary>
    private ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value is string text)
                writer.WriteStringValue(text);
            else if (value is int whole)
                writer.WriteNumberValue(whole);
            else
                writer.WriteRawValue(FormattableString.Invariant($"{value:0.0########E+0}"));
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private void Read()
    {
        if (!File.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || SafeFile.IsFileError(error))
        {
            // One bad entry discards those already read. The file is moved, if possible, so that
            // the next write does not replace it.
            values.Clear();
            SafeFile.SetAside(path);
            Log.Error($"The preferences could not be read, so the defaults apply: {error.Message}");
        }
    }

    private static object ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
            return element.GetString() ?? "";
        // Throws for true, null, arrays and objects, which Read catches. A whole number beyond
        // int, such as 3000000000, goes on to become a float.
        if (element.TryGetInt32(out var whole))
            return whole;
        return element.GetSingle() is var real && float.IsFinite(real)
            ? real
            : throw new FormatException("A number is too large.");
    }
}
