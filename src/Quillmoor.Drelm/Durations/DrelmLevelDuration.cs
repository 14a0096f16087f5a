namespace Quillmoor.Drelm;

/// <summary>Times one level at a time: starting a level forgets any other that was not finished.</summary>
public sealed class DrelmLevelDuration()
    : DrelmDuration<string>("drelm_level_duration", DrelmDurationMode.SingleKey, true)
{
    public static DrelmLevelDuration GetInstance() => App.Local<DrelmLevelDuration>();

    public void StartLevel(string level) => Start(level);

    public int EndLevel(string level) => End(level);
}
