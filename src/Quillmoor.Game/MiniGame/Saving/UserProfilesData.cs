namespace Quillmoor.Game.MiniGame;

/// <summary>Counters of the player's profile, kept in the file's format; nothing counts them.</summary>
public sealed class UserProfilesData
{
    public int adsCount;
    public int playCount;
}
