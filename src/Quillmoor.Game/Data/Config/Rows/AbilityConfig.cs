namespace Quillmoor.Game.Data;

/// <summary>One step of the ability track.</summary>
public sealed class AbilityConfig
{
    /// <summary>The character parameter that the step raises.</summary>
    public string id = "";

    /// <summary>The gain as the track shows it.</summary>
    public string value = "";
    public bool isSpecial;
    public List<CountObject> requirement = [];
}
