namespace Quillmoor.Game.Data;

/// <summary>The respawn times of the map's reward objects, by id and cell.</summary>
public sealed class DataWrapperAdObject : SingletonDataWrapper<DataWrapperAdObject>
{
    public static AdObjectState GetAdObject(string objectId, Vector2IntSerializable cell)
    {
        var states = Saved.adObjectState;
        if (states.Find(known => known.ID == objectId && known.GridCell.Equals(cell)) is not { } state)
            states.Add(state = new AdObjectState(objectId, cell));
        return state;
    }
}
