using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>What the app knows about itself and the machine that it runs on.</summary>
public sealed class DeviceInfo
{
    private const string IdFileName = "device-id.txt";
    private const int BytesPerMegabyte = 1 << 20;

    public static DeviceInfo Current => App.Local<DeviceInfo>();

    public static string EngineVersion { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public Platform Platform { get; set; }

    public string AppVersion { get; set; } = EngineVersion;

    public string PackageId { get; set; } = "";

    /// <summary>Made up at the first use and kept in the data folder, where wiping the preferences does not reach it.</summary>
    public string UniqueId => field ??= LoadOrMakeId();

    public string Name => Environment.MachineName;

    public string Model => RuntimeInformation.OSDescription;

    public string Category => Platform == Platform.Ios ? "Handheld" : "Desktop";

    public string OperatingSystemFamily =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : "Other";

    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount => Environment.ProcessorCount;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    private static string LoadOrMakeId()
    {
        var path = DataFolder.PathOf(IdFileName);
        string? fresh = null;
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
            // Drawn only when none is kept, so that reading a kept id leaves the run's random numbers alone.
            fresh = Rng.NewGuid().ToString("N");
            SafeFile.Write(path, fresh);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The device id lasts for this run only: {error.Message}");
        }
        return fresh ?? Rng.NewGuid().ToString("N");
    }
}
