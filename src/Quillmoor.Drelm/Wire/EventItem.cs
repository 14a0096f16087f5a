namespace Quillmoor.Drelm;

/// <summary>One analytics event.</summary>
public sealed class EventItem(string? eventName, List<Parameter>? parameters)
{
    public string? eventName = eventName;
    public List<Parameter>? parameters = parameters;

    public EventItem()
        : this(null) { }

    public EventItem(string? eventName)
        : this(eventName, []) { }

    /// <summary>Appends a parameter in place of an earlier one of the same name.</summary>
    public void AddParameter(Parameter parameter)
    {
        parameters ??= [];
        var earlier = parameters.FindIndex(other => other.name == parameter.name);
        if (earlier >= 0)
            parameters.RemoveAt(earlier);
        parameters.Add(parameter);
    }
}
