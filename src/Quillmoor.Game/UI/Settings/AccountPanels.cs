namespace Quillmoor.Game.UI;

/// <summary>Offers the accounts with which the save gets a copy in the cloud.</summary>
public sealed class LoginPanelController : BasePopup<LoginPanelController>
{
    public void OnClickSignInGoogle() => AccountTransactionController.Instance.LogInWithGoogle(OnClickClose);

    public void OnClickSignInFaceBook() => AccountTransactionController.Instance.LogInWithFacebook(OnClickClose);

    public void OnClickSignInApple() => AccountTransactionController.Instance.LogInWithApple(OnClickClose);

    public override void OnClickClose() => this.ClosePopup();
}

/// <summary>Signs the player out, after a last copy of the save has gone to the cloud, and starts the hotel again.</summary>
public sealed class LogOutPannelController : BasePopup<LogOutPannelController>
{
    public void OnClickSignOut()
    {
        AccountTransactionController.Instance.LogOut();
        OnClickClose();
        SceneController.Existing?.LoadScene(DataWrapperMap.CurrentMap.id);
    }

    public override void OnClickClose() => this.ClosePopup();
}
