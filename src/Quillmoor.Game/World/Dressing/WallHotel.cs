namespace Quillmoor.Game.World;

/// <summary>Switches a wall's collider on only once the scene has settled.</summary>
public sealed class WallHotel : Component
{
    private const float SettleSeconds = 0.5f;

    public required Collider col;

    protected override void OnWake() => col.Enabled = false;

    protected override void OnStart() => this.DelayInvoke(() => col.Enabled = true, SettleSeconds);
}
