namespace Quillmoor.Game.MiniGame;

/// <summary>Asks the player to come back online; going on checks again, and giving up runs what the caller asked.</summary>
public sealed class NoInternetPopup : PopupBase
{
    public Action? onQuit;

    public override void OnSetup() { }

    public static CheckInternetAndAdReady? checkInternetAndAdReady => CheckInternetAndAdReady.Existing;

    public void OnOpen(Action? onSuccess, Action? onQuit)
    {
        OnOpen(onSuccess);
        this.onQuit = onQuit;
    }

    /// <summary>Checks again, and closes once the device is online; the completion then runs.</summary>
    public void OnContinue()
    {
        if (checkInternetAndAdReady is { } check)
            check.OnCheckInternetToDisplayPopup(OnClose, null, null);
        else if (CheckInternetPopup.CheckInternetConnection())
            OnClose();
    }

    public void OnQuit()
    {
        onCompleteDeActive = null;
        OnClose();
    }

    public override void OnClose()
    {
        Time.Scale = 1;
        canOpenNextPopup = true;
        OnCloseRemove();
    }

    public override void OnDisablePopup()
    {
        onQuit?.Invoke();
        base.OnDisablePopup();
    }

    protected override void OnDisable()
    {
        onQuit = null;
        base.OnDisable();
    }
}
