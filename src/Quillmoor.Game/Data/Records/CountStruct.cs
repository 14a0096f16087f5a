/*
 * Carries an id and an amount by value, and turns into a CountObject where one is expected.
 */
namespace Quillmoor.Game.Data;

/// <summary>The value twin of <see cref="CountObject"/>, for computed costs.</summary>
public struct CountStruct(string id, int count) : IEqualityComparer<CountStruct>
{
    public string id = id;
    public int count = count;

    public static CountStruct Zero => new("", 0);

    /// <summary>
    /// Each conversion creates a new object, so changing that object leaves the struct as it was.
    /// </summary>
    public static implicit operator CountObject(CountStruct pair) => new(pair.id, pair.count);

    public readonly bool Equals(CountStruct x, CountStruct y) => x.id == y.id && x.count == y.count;

    public readonly int GetHashCode(CountStruct pair) => $"{pair.id}_{pair.count}".GetHashCode();
}
