namespace Quillmoor.Game.Progression;

/// <summary>Holds the game while the services cannot be reached.</summary>
public sealed class CheckInternetPopup : BasePopup<CheckInternetPopup>
{
    public static bool CheckInternetConnection() => true;

    public void Display(bool showNoAds) { }
}
