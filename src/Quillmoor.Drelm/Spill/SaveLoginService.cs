/*
 * Writes the login record to a file named for today's UTC date if there is none yet. A later
 * failure on that day leaves the first record as it stands and still returns true.
 */
namespace Quillmoor.Drelm;

/// <summary>Keeps the record of a day's first failed login.</summary>
public static class SaveLoginService
{
    public static bool WriteFileSync(string applicationFolder, LoginInfo? loginInfo)
    {
        // A null record is turned away here too, since null is not true.
        if (DrelmBehaviour.IsWeb || loginInfo?.IsValid() != true)
            return false;

        try
        {
            var path = SpillFiles.LoginPathToday(applicationFolder);
            if (!File.Exists(path))
            {
                SpillFiles.Append(path, JsonHelper.ToJson(loginInfo));
                LogUtil.Log("WriteFileSync Login Success: " + path);
            }
            return true;
        }
        catch (Exception error)
        {
            LogUtil.LogError("Write file Login error: " + error);
            return false;
        }
    }
}
