namespace Quillmoor.Art;

/// <summary>Irregularity that is the same on every run and leaves the game's random source alone.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends only on the arguments.</summary>
    public static float At(int x, int y, int salt = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + salt * 1274126177 + 97);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash = (hash ^ (hash >> 16)) * 2246822519;
        return (hash >> 8) / (float)(1 << 24);
    }
}
