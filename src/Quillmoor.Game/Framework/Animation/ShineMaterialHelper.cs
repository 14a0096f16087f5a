namespace Quillmoor.Game.Framework;

/// <summary>Sweeps a shine across the image on its node for one second in every three, in real time, while it is enabled.</summary>
public sealed class ShineMaterialHelper : Component
{
    private const double CycleSeconds = 3;

    private Image? img;

    protected override void OnStart() => img = Node.Find<Image>();

    // At 1 the shine rests out of sight.
    protected override void OnUpdate() => img?.ShinePosition = (float)Math.Min(1, Time.RealNow % CycleSeconds);

    protected override void OnDisable() => img?.ShinePosition = 0;
}
