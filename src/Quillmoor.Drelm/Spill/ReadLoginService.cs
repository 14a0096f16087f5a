namespace Quillmoor.Drelm;

/// <summary>Tells the backend on which earlier days the device tried to log in.</summary>
public static class ReadLoginService
{
    /// <summary>Today's file is deleted unsent. Yields whether the pass reached its end.</summary>
    public static async Task<bool> ReadFile(string applicationFolder, Func<LoginInfo, Task<bool>> send)
    {
        var folder = Path.Combine(applicationFolder, Constants.LoginFolder);
        if (DrelmBehaviour.IsWeb || !Directory.Exists(folder))
            return false;

        try
        {
            var today = SpillFiles.LoginPathToday(applicationFolder);
            foreach (var path in SpillFiles.List(folder))
            {
                if (
                    path == today
                    || (SpillFiles.Parse<LoginInfo>(File.ReadAllText(path), path) is { } login && await send(login))
                )
                    File.Delete(path);
            }
            return true;
        }
        catch (Exception error)
        {
            LogUtil.LogError("Write file error: " + error.Message);
            return false;
        }
    }
}
