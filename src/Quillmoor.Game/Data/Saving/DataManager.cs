using System.Text.Json;

namespace Quillmoor.Game.Data;

/// <summary>Owns the saved game: reads it at start-up, hands it to the accessors and writes it when a save is due.</summary>
public sealed class DataManager : GameManager
{
    public const string fileName = "data.dat";

    private static readonly (string Id, int Amount)[] StartingItems =
    [
        (Constants.ID.COIN_ID, 50),
        ("c_5", 120),
        ("c_6", 150),
        (Constants.ID.ABILITY_RESOURCE, 1),
    ];

    private readonly SaveFileWriter fileWriter = new();
    private GameData? record;
    private DataDelaySaver? dataSaver;
    private bool holdsUnreadableFile;
    private bool lastWriteFailed;

    /// <summary>The hotels come first, as others read the current one; the quests last, as they use most of the rest.</summary>
    public List<BaseDataWrapper> dataWrappers { get; init; } =
    [
        new DataWrapperMap(),
        new DataWrapperItem(),
        new DataWrapperInfo(),
        new DataWrapperUpgrade(),
        new DataWrapperBuilding(),
        new DataWrapperTimestamp(),
        new DataWrapperSkin(),
        new DataWrapperCharacter(),
        new DataWrapperEquipment(),
        new DataWrapperAdObject(),
        new DataWrapperMasterKey(),
        new DataWrapperQuest(),
    ];

    public static DataManager Instance => ManagerContainer.Require<DataManager>();

    /// <summary>Whether the save has been read or a new game made.</summary>
    public bool IsLoaded => record is not null;

    public GameData gameData => record ?? throw new InvalidOperationException("The game has not been loaded.");

    /// <summary>Whether a save is pending.</summary>
    public bool shouldSave { get; private set; }

    private static string FilePath => DataFolder.PathOf(fileName);

    /// <summary>Marks a save as pending in the running game.</summary>
    public static void RequestSave() => ManagerContainer.GetManager<DataManager>()?.SaveData();

    /// <summary>Sets a saved field and marks a save as pending.</summary>
    public static void Store<T>(out T field, T value)
    {
        field = value;
        RequestSave();
    }

    public override void Initialize()
    {
        record = null;
        LoadData();
        InitializeWrappers();
        dataSaver = ManagerContainer.Instance.Node.AddChild("DataSaver").Add(new DataDelaySaver());
        dataSaver.Init(CheckSaveDataImmediate);
    }

    public void LoadData()
    {
        Log.Info(FilePath);
        record = File.Exists(FilePath) ? Read() : null;
        if (record is not null)
            return;

        Log.Info("Init New Data");
        ResetData();
    }

    public void InitializeWrappers()
    {
        foreach (var wrapper in dataWrappers)
        {
            try
            {
                wrapper.Initialize(gameData);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                Log.Error($"{wrapper.GetType().Name} failed to initialize");
            }
        }
    }

    /// <summary>Starts a new game.</summary>
    public void ResetData()
    {
        ReplaceData(new GameData());
        foreach (var (id, amount) in StartingItems)
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, amount);
    }

    /// <summary>Installs another record whole. Its first hotel is current until the caller changes the map.</summary>
    public void ReplaceData(GameData newData)
    {
        record = newData;
        InitializeWrappers();
        SaveData();
    }

    /// <summary>Marks a save as pending; the <see cref="DataDelaySaver"/> writes it.</summary>
    public void SaveData() => shouldSave = true;

    /// <summary>Writes the file now if a save is pending. After a failure the old file is intact and the save still pending.</summary>
    /// <param name="forced">Tells a pause or a request from the regular check; both do the same.</param>
    public void CheckSaveDataImmediate(bool forced = true)
    {
        if (!shouldSave || record is null || holdsUnreadableFile)
            return;

        try
        {
            SafeFile.Write(FilePath, fileWriter.Write(record, Utils.KEY));
            shouldSave = lastWriteFailed = false;
            dataSaver?.RestartWait();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (!lastWriteFailed)
                Log.Error($"The game could not be saved: {error.Message}");
            lastWriteFailed = true;
        }
    }

    private GameData? Read()
    {
        try
        {
            return GameData.FromJson(Utils.XOROperator(SaveFile.Unwrap(File.ReadAllBytes(FilePath))));
        }
        catch (Exception error) when (error is InvalidDataException or JsonException || SafeFile.IsFileError(error))
        {
            KeepUnreadableFile(error);
            return null;
        }
    }

    /// <summary>The new game that follows must replace neither this file nor the player's cloud copy.</summary>
    private void KeepUnreadableFile(Exception reason)
    {
        PlayerPrefController.CloudSaveUnsettled = true;
        Prefs.Save();

        var keptAs = SafeFile.SetAside(FilePath);
        holdsUnreadableFile = keptAs is null;
        var outcome = keptAs is null
            ? "nor moved, so nothing will be saved"
            : $"and is kept as {Path.GetFileName(keptAs)}";
        Log.Error($"The save could not be read {outcome}. {reason.Message}");
    }
}
