namespace Quillmoor.Game.Services;

// The reports on the hotel's levels.
public sealed partial class DrelmController
{
    public void LogLevelHotelStart() { }

    public void LogLevelHotelWin() { }

    public void LogResourceOnChangeMap() { }

    public void LogResourceOnLevelUp() { }
}
