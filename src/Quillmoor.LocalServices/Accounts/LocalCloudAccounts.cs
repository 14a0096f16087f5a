using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>
/// The accounts and cloud documents that ship with the game: an account per provider on this machine, and its save
/// document as a file in the data folder.
/// </summary>
public sealed class LocalCloudAccounts : ICloudAccounts
{
    private const string Folder = "services/cloud";

    /// <summary>Makes every sign-in fail, as a player who closes the provider's page.</summary>
    public bool RefusesSignIn { get; set; }

    /// <summary>What every read answers while set, as an offline device.</summary>
    public string? ReadError { get; set; }

    public List<string> Written { get; } = [];

    public static LocalCloudAccounts Current => App.Current.Find<LocalCloudAccounts>()!;

    public static void Install(App app) => app.Provide<ICloudAccounts>(app.Provide(new LocalCloudAccounts()));

    public static string UserOf(string provider) => $"{provider}-{DeviceInfo.Current.UniqueId[..12]}";

    public void SignIn(string provider, Action<string?> done) => done(RefusesSignIn ? null : UserOf(provider));

    public void SignOut(string userId) { }

    public void ReadSave(string userId, Action<CloudRead> done)
    {
        if (ReadError is { } error)
        {
            done(new CloudRead(null, error));
            return;
        }

        var path = PathOf(userId);
        try
        {
            done(new CloudRead(File.Exists(path) ? File.ReadAllText(path) : null));
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            done(new CloudRead(null, failure.Message));
        }
    }

    public void WriteSave(string userId, string json)
    {
        Written.Add(userId);
        try
        {
            Directory.CreateDirectory(DataFolder.PathOf(Folder));
            SafeFile.Write(PathOf(userId), json);
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Warning($"The cloud copy was not written: {failure.Message}");
        }
    }

    /// <summary>The document's file. Ids are made here, of letters, digits and a dash only.</summary>
    public static string PathOf(string userId) =>
        DataFolder.PathOf(Path.Combine(Folder, $"{string.Concat(userId.Where(char.IsAsciiLetterOrDigit))}.json"));
}
