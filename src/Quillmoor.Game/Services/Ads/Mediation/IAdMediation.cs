namespace Quillmoor.Game.Services;

/// <summary>The outside service that loads and plays rewarded videos. Its events come later, on the main thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? DisplayFailed;
    event Action? Clicked;

    /// <summary>Comes before <see cref="Hidden"/>, and only for a video that was watched to the end.</summary>
    event Action? RewardReceived;
    event Action? Hidden;

    /// <summary>With the ad unit.</summary>
    event Action<string, AdInfo?>? RevenuePaid;

    void Initialize(string sdkKey);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
