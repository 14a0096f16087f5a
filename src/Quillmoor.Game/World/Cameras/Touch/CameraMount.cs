namespace Quillmoor.Game.World;

/// <summary>Where a camera is in space and where it looks. Unturned, it looks along z with y up.</summary>
public sealed class CameraMount
{
    public Vector3 Position { get; set; } = new(0, 0, -100);

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        Position = pivot + Vector3.Transform(Position - pivot, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>The ray through a screen point. The lens value is half the view's height, or the field of view in degrees.</summary>
    public Ray ScreenRay(Vector2 screenPoint, float lens, bool isOrthographic)
    {
        var fromCentre = (screenPoint - Screen.Size / 2) / (Screen.Height / 2);
        var sideways = Right * fromCentre.X + Up * fromCentre.Y;
        return isOrthographic
            ? new Ray(Position + sideways * lens, Forward)
            : new Ray(Position, Vector3.Normalize(Forward + sideways * MathF.Tan(float.DegreesToRadians(lens / 2))));
    }
}
