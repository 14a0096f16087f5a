namespace Quillmoor.Game.Services;

/// <summary>The copy of the save in the signed-in user's cloud document.</summary>
public sealed partial class FirebaseServiceController
{
    public const string Collection = "Main";
    public const string DataField = "data";

    private static ICloudDocuments? Documents => App.Current.Find<ICloudDocuments>();

    /// <summary>
    /// Writes the save, then sends it whole to the user's document. The documents write on their own worker, so the game
    /// does not wait; handing the text over here, at once, lets a later read or the game's end wait for that write.
    /// </summary>
    public void PostData()
    {
        if (firebaseUser is not { UserId.Length: > 0 } user || Documents is not { } documents)
        {
            Log.Info("firebaseUser or firebaseUser.UserId is null");
            return;
        }
        if (ManagerContainer.GetManager<DataManager>() is not { IsLoaded: true } data)
        {
            Log.Info("The save is not loaded yet: nothing is uploaded.");
            return;
        }

        try
        {
            data.SaveData();
            data.CheckSaveDataImmediate(forced: true);
            var text = data.gameData.ToJson();
            var id = user.UserId;
            documents.Set(Collection, id, new Dictionary<string, string> { [DataField] = text });
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Info(error.Message);
        }
    }

    /// <summary>
    /// After a sign-in: a cloud copy is offered beside the local one; with none, the local save becomes the copy and the
    /// hotel starts again. Every failure closes the choice.
    /// </summary>
    public void SaveDataToDatabase(Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        if (firebaseUser is not { } user || Documents is not { } documents)
        {
            failCallback?.Invoke("Can't connect to database.");
            CloseChoice();
            return;
        }

        try
        {
            documents.Get(Collection, user.UserId, answer => OnRead(answer, successCallback, failCallback));
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            failCallback?.Invoke("Can't connect to database.");
            Log.Info(error.Message);
            CloseChoice();
        }
    }

    private void OnRead(DocumentAnswer answer, Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        var error = answer.IsFaulted ? answer.Error : null;
        GameData? copy = null;
        if (error is null && answer.IsCompleted && answer.Exists)
            copy = ReadCopy(answer.Fields!, out error);

        if (error is not null)
        {
            failCallback?.Invoke($"Can't connect to database: {error}");
            CloseChoice();
        }
        else if (!answer.IsCompleted)
            CloseChoice();
        else if (copy is not null)
        {
            ChangeDataUI.Instance.Show(copy);
            successCallback?.Invoke("Data has loaded", false);
        }
        else
        {
            AccountTransactionController.IsUnsettled = false;
            PostData();
            successCallback?.Invoke("Data has saved", true);
            CloseChoice();
            DataWrapperMap.ChangeMap(DataManager.Instance.gameData.currentMap);
        }
    }

    /// <summary>A copy that is missing or does not read as a game is never offered.</summary>
    private static GameData? ReadCopy(IReadOnlyDictionary<string, string> fields, out string? error)
    {
        error = null;
        if (fields.GetValueOrDefault(DataField) is not { Length: > 0 } text)
        {
            error = "the cloud copy holds no save";
            return null;
        }
        try
        {
            return GameData.FromJson(text);
        }
        catch (System.Text.Json.JsonException parseError)
        {
            error = $"the cloud copy is unreadable: {parseError.Message}";
            return null;
        }
    }

    private static void CloseChoice() => ChangeDataUI.Existing?.OnClickClose();

    public void DeleteAccount() { }

    public Task ReloadAfterDeleteAcc() => Task.CompletedTask;

    public void SaveErrorData(string error) { }

    /// <summary>Not before the player has chosen between the saves: the choice may yet be the cloud's copy.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused && !AccountTransactionController.IsUnsettled && ChangeDataUI.Existing is not { IsChoosing: true })
            PostData();
    }
}
