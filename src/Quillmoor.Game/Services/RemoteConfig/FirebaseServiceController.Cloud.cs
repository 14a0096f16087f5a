namespace Quillmoor.Game.Services;

/// <summary>The copy of the save in the signed-in account's cloud document.</summary>
public sealed partial class FirebaseServiceController
{
    private static ICloudAccounts? Cloud => App.Current.Find<ICloudAccounts>();

    private static string UserId => AccountTransactionController.Instance.UserId;

    protected override void OnWake()
    {
        AccountTransactionController.Instance.DropUnsettledSignIn();
        App.Current.PauseChanged += UploadOnPause;
    }

    protected override void OnDestroy() => App.Current.PauseChanged -= UploadOnPause;

    /// <summary>Writes the save, then sends it whole to the account's document.</summary>
    public void PostData()
    {
        if (UserId.Length == 0 || Cloud is not { } cloud)
        {
            Log.Info("firebaseUser or firebaseUser.UserId is null");
            return;
        }

        var data = DataManager.Instance;
        data.SaveData();
        data.CheckSaveDataImmediate(forced: true);
        cloud.WriteSave(UserId, data.gameData.ToJson());
    }

    /// <summary>
    /// After a sign-in: a cloud copy is offered beside the local one; with none, the local save becomes the copy and the
    /// hotel starts again.
    /// </summary>
    public void SaveDataToDatabase(Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        if (UserId.Length == 0 || Cloud is not { } cloud)
        {
            failCallback?.Invoke("Can't connect to database.");
            return;
        }

        cloud.ReadSave(UserId, reply => OnRead(reply, successCallback, failCallback));
    }

    private void OnRead(CloudRead reply, Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        GameData? copy = null;
        var error = reply.Error;
        if (!reply.Failed && reply.Data is { } text)
        {
            try
            {
                copy = GameData.FromJson(text);
            }
            catch (System.Text.Json.JsonException parseError)
            {
                error = parseError.Message;
            }
        }

        if (error is not null)
        {
            failCallback?.Invoke($"Can't connect to database: {error}");
            ChangeDataUI.Existing?.OnClickClose();
        }
        else if (copy is not null)
        {
            ChangeDataUI.Instance.Show(copy);
            successCallback?.Invoke("Data has loaded", false);
        }
        else
        {
            AccountTransactionController.Instance.IsUnsettled = false;
            PostData();
            successCallback?.Invoke("Data has saved", true);
            ChangeDataUI.Existing?.OnClickClose();
            DataWrapperMap.ChangeMap(DataManager.Instance.gameData.currentMap);
        }
    }

    /// <summary>Not before the player has chosen between the saves: the choice may yet be the cloud's copy.</summary>
    private void UploadOnPause(bool paused)
    {
        if (
            paused
            && !AccountTransactionController.Instance.IsUnsettled
            && ChangeDataUI.Existing is not { IsChoosing: true }
        )
            PostData();
    }
}
