namespace Quillmoor.Drelm;

/// <summary>One named count of a counter event.</summary>
public sealed class CounterItem(string paramterName, long value)
{
    public string paramterName = paramterName;
    public long value = value;
}
