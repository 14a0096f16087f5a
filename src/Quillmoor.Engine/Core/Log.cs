namespace Quillmoor.Engine;

/// <summary>The developers' log of the current app.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.WriteLog(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => App.Current.WriteLog(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => App.Current.WriteLog(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        App.Current.WriteLog(new LogEntry(LogLevel.Error, error.Message, error));

    /// <summary>Runs <paramref name="work"/>, and logs its failure in place of passing it on.</summary>
    public static void Guard(Action? work)
    {
        try
        {
            work?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
