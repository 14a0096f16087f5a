/*
 * Keeps one panel for repeated use: Display opens it, and a successful retry or the close button
 * ends in OnClickClose, which clears isShowing so that it can open again.
 */
namespace Quillmoor.Game.Progression;

/// <summary>A no-internet panel that lets the game run on.</summary>
public sealed class CheckInternetFirstGame : Component
{
    public required Node UI;
    public required Node processingObject;

    private bool isShowing;

    public static bool CheckInternetConnection() => CheckInternetPopup.CheckInternetConnection();

    public void Display()
    {
        if (isShowing)
            return;
        isShowing = true;
        // ConnectionRetry ignores a click while this mark is active, so each showing starts with
        // it off.
        processingObject.SetActive(false);
        UI.OpenPopup();
    }

    public void OnClickTryAgain() => ConnectionRetry.Start(this, processingObject, OnClickClose);

    public void OnClickClose()
    {
        isShowing = false;
        this.ClosePopup();
    }
}
