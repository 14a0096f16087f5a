namespace Quillmoor.Art;

/// <summary>A vehicle for the player, in two layers with the rider between them.</summary>
public abstract class VehicleArt
{
    /// <summary>The pictures for popups are this many times as large as the ridden vehicle.</summary>
    private const float PictureScale = 2.8f;

    private protected VehicleArt() { }

    public static IReadOnlyDictionary<string, VehicleArt> All { get; } =
        new Dictionary<string, VehicleArt>
        {
            ["vehicle_1"] = new ScooterArt(),
            ["vehicle_2"] = new KartArt(),
            ["vehicle_3"] = new RocketSledArt(),
        };

    /// <summary>Of the rider's feet over the floor, in world units.</summary>
    public abstract float RiderHeight { get; }

    public PaintedSprite Shadow =>
        PaintedSprite.Iso(this, iso => iso.Shadow(-Footprint.X / 2, -Footprint.Y / 2, Footprint.X, Footprint.Y));

    /// <summary>The whole vehicle from the front, without a rider.</summary>
    public PaintedSprite Picture => field ??= Enlarged(BehindRider(false), BeforeRider(false));

    public PaintedSprite PictureShadow => field ??= Enlarged(Shadow);

    /// <summary>Its length and width, in cells.</summary>
    private protected abstract Vector2 Footprint { get; }

    public PaintedSprite BehindRider(bool fromBehind) =>
        PaintedSprite.Iso(
            (this, fromBehind),
            iso =>
            {
                var sketch = new VehicleSketch(iso, fromBehind);
                PaintDeck(sketch);
                PaintEnd(sketch, isNose: fromBehind);
                PaintSeat(sketch);
            }
        );

    public PaintedSprite BeforeRider(bool fromBehind) =>
        PaintedSprite.Iso((this, fromBehind), iso => PaintEnd(new VehicleSketch(iso, fromBehind), isNose: !fromBehind));

    private protected abstract void PaintDeck(VehicleSketch sketch);

    private protected abstract void PaintSeat(VehicleSketch sketch);

    private protected abstract void PaintNose(VehicleSketch sketch);

    private protected abstract void PaintTail(VehicleSketch sketch);

    private static PaintedSprite Enlarged(params PaintedSprite[] layers) =>
        PaintedSprite.Fitted(brush =>
        {
            using var large = brush.At(0, 0, scale: PictureScale);
            foreach (var layer in layers)
                layer.PaintOn(brush);
        });

    private void PaintEnd(VehicleSketch sketch, bool isNose)
    {
        if (isNose)
            PaintNose(sketch);
        else
            PaintTail(sketch);
    }
}
