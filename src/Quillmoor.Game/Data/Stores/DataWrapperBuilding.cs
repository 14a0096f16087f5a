namespace Quillmoor.Game.Data;

/// <summary>The buildings and rooms of the current hotel.</summary>
public sealed class DataWrapperBuilding : SingletonDataWrapper<DataWrapperBuilding>
{
    public static BuildingState GetBuilding(string buildingId) => DataWrapperMap.CurrentMap.GetBuilding(buildingId);
}
