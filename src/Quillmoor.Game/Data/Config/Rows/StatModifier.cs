namespace Quillmoor.Game.Data;

/// <summary>A bonus to a combat stat, flat or in percent.</summary>
public sealed class StatModifier
{
    private const int NoStat = -1;

    public int statId;
    public bool percentage;
    public float value;

    public bool IsNull => statId == NoStat;

    public StatType StatType
    {
        get => (StatType)statId;
        set => statId = (int)value;
    }
}
