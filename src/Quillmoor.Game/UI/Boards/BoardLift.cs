namespace Quillmoor.Game.UI;

/// <summary>Raises a sign over the player's head while they stand under it, so that neither hides the other.</summary>
public sealed class BoardLift : Component
{
    private const float RestUnits = 0.55f;
    private const float RaisedUnits = 2.25f;
    private const float UnitsPerSecond = 9;

    private static readonly Rect Under = new(-1.5f, -0.9f, 3, 1.8f);

    public required Node pad;

    protected override void OnEnable() => Node.LocalPosition = new Vector2(0, RestUnits);

    protected override void OnUpdate()
    {
        var isUnder = PlayerController.Existing is { } player && Under.Contains(player.Node.Position - pad.Position);
        var (height, wanted) = (Node.LocalPosition.Y, isUnder ? RaisedUnits : RestUnits);
        if (height != wanted)
            Node.LocalPosition = new Vector2(0, MathUtil.MoveTowards(height, wanted, UnitsPerSecond * Time.Delta));
    }
}
