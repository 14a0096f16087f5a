namespace Quillmoor.Game.Data;

/// <summary>The values of one character parameter at level 1, 2 and so on.</summary>
public sealed class CharacterParamConfig
{
    public string id = "";
    public float[] data = [];
}
