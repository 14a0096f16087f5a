namespace Quillmoor.Game.Hotel;

/// <summary>A restocker, who carries supplies from a storehouse to where they have run out.</summary>
public sealed class Loader : MapObject
{
    public string idStorage = "st_7_1";

    public void SetLevel(int level)
    {
        var param = DataWrapperCharacter.GetCharacterParam(id);
        (param.LevelSpeedMove, param.LevelSpeedActive) = (level, level);
    }
}
