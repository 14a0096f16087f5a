namespace Quillmoor.Engine;

/// <summary>Draws a <see cref="Engine.Puppet"/> in the world, all its parts as one renderer.</summary>
public sealed class Skeleton(SkeletonData? data = null) : Renderer, IAnimated
{
    public Puppet Puppet { get; } = new(data);

    public SkeletonData? Data
    {
        get => Puppet.Data;
        set => Puppet.Data = value;
    }

    public ClipTrack Track => Puppet.Track;
    public bool FlipX { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added over the figure, as strong as its alpha: the flash of a hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>Another skeleton of the same rig whose pose is shown in place of this one's own.</summary>
    public Skeleton? Leader { get; init; }

    public Pose? Pose => (Leader ?? this).Puppet.Pose;

    public override Rect LocalBounds => Rect.Around(default, new Vector2(2 * Puppet.Reach));

    internal Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    protected override void OnEnable() => App.Local<AnimationLoop>().Add(this);

    protected override void OnDisable() => App.Local<AnimationLoop>().Remove(this);

    /// <inheritdoc cref="Puppet.SetSkins"/>
    public void SetSkins(params string[] names) => Puppet.SetSkins(names);

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part)
    {
        if (Pose is not { } pose)
            return;
        Puppet.Draw(list, pose, Flip * toScreen, Color);
        if (Flash.A > 0)
            Puppet.Draw(list, pose, Flip * toScreen, Flash, QuadStyle.Additive);
    }

    void IAnimated.Animate(float gameSeconds, float realSeconds) => Track.Advance(gameSeconds);
}
