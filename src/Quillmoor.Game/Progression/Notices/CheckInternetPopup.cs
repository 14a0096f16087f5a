namespace Quillmoor.Game.Progression;

/// <summary>Stops the game while the services cannot be reached. Each showing is a fresh copy of the hidden instance.</summary>
public sealed class CheckInternetPopup : BasePopup<CheckInternetPopup>
{
    public required Node processingObject;

    private bool isClosing;

    public static bool CheckInternetConnection()
    {
        var isConnected = Network.Reachability is NetworkReachability.CarrierData or NetworkReachability.LocalNetwork;
        Log.Info(isConnected ? "Đã kết nối internet." : "Không có kết nối internet.");
        return isConnected;
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 1)
            OnClickClose();
    }

    /// <summary>Does nothing while the game is stopped already.</summary>
    public void Display(bool showNoAds)
    {
        if (Time.Scale == 0)
            return;
        CreateCopy().OpenPopup();
        Time.Scale = 0;
    }

    public void OnClickTryAgain() => ConnectionRetry.Start(this, processingObject, () => Time.Scale = 1);

    public override void OnClickClose()
    {
        // The hidden instance is asked to close with all the other popups, and has stopped nothing.
        if (isClosing || !Node.IsActive)
            return;
        isClosing = true;
        StopAllRoutines();
        Time.Scale = 1;
        this.ClosePopup(onHidden: Node.Destroy);
    }
}
