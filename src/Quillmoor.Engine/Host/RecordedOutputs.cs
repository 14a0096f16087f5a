namespace Quillmoor.Engine;

/// <summary>Stands in for each output that the host has not provided, and remembers what it was asked.</summary>
public sealed class RecordedOutputs : ILinkOpener, IVibrator, IClipboard
{
    public List<string> OpenedLinks { get; } = [];

    public int VibrationCount { get; private set; }

    public (int Milliseconds, int Force) LastVibration { get; private set; }

    public string? CopiedText { get; private set; }

    public void Open(string link) => OpenedLinks.Add(link);

    public void Vibrate(int milliseconds, int force)
    {
        VibrationCount++;
        LastVibration = (milliseconds, force);
    }

    public void Copy(string text) => CopiedText = text;
}
