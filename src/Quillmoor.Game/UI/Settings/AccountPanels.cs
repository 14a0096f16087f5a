namespace Quillmoor.Game.UI;

/// <summary>Offers the accounts with which the save gets a copy in the cloud.</summary>
public sealed class LoginPanelController : BasePopup<LoginPanelController>
{
    public void OnClickSignInGoogle() => AccountTransactionController.Existing?.LogInWithGoogle(OnClickClose);

    public void OnClickSignInFaceBook() => AccountTransactionController.Existing?.LogInWithFacebook(OnClickClose);

    public void OnClickSignInApple() => AccountTransactionController.Existing?.LogInWithApple(OnClickClose);

    public override void OnClickClose() => this.ClosePopup();
}

/// <summary>Signs the player out, after a last copy of the save has gone to the cloud, and starts the hotel again.</summary>
public sealed class LogOutPannelController : BasePopup<LogOutPannelController>
{
    public void OnClickSignOut()
    {
        AccountTransactionController.Existing?.LogOut();
        OnClickClose();
        SceneController.Existing?.LoadScene(DataWrapperMap.CurrentMap.id);
    }

    public override void OnClickClose() => this.ClosePopup();
}
