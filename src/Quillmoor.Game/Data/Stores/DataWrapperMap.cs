namespace Quillmoor.Game.Data;

/// <summary>The hotels, and which of them is being played.</summary>
public sealed class DataWrapperMap
{
    private readonly MapState currentMap = new("Surface_1", 1, true);

    public static MapState CurrentMap => App.Local<DataWrapperMap>().currentMap;
}
