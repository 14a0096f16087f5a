namespace Quillmoor.Game.MiniGame;

/// <summary>Counters of the player's profile, kept in the file's format; nothing counts them.</summary>
public sealed class UserProfilesData
{
    public int adsCount;
    public int playCount;

    public int AdsCount => adsCount;
    public int PlayCount => playCount;

    public void IncreaseAdsCount() => adsCount++;

    public void IncreasePlayCount() => playCount++;

    /// <summary>Both counters back to 0.</summary>
    public void UserProfiles() => (adsCount, playCount) = (0, 0);
}
