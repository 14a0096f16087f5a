namespace Quillmoor.Engine;

/// <summary>The game's portrait area in pixels. Screen points start at its bottom left, with y up.</summary>
public static class Screen
{
    /// <summary>The size for which layouts and art are drawn.</summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    public static Vector2 Size => App.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    /// <summary>Screen pixels per reference pixel.</summary>
    public static float Density => Height / ReferenceSize.Y;
}
