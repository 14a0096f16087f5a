namespace Quillmoor.Game.Services;

/// <summary>The outside analytics service. It queues and sends by itself, and takes calls at any time.</summary>
public interface IRemoteAnalytics
{
    /// <summary>A value is a text, a whole number or a double. The parameters keep their order.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}
