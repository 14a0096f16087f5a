namespace Quillmoor.Engine;

/// <summary>Draws a <see cref="Engine.Puppet"/> on a canvas, with its origin on the node's pivot.</summary>
public sealed class UiSkeleton : Graphic, IAnimated
{
    public UiSkeleton(SkeletonData? data = null)
    {
        Puppet = new Puppet(data);
        ReceivesPointer = false;
    }

    public Puppet Puppet { get; }

    public SkeletonData? Data
    {
        get => Puppet.Data;
        set => Puppet.Data = value;
    }

    public ClipTrack Track => Puppet.Track;
    public float PixelsPerUnit { get; init; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>On by default, since the interface goes on during a pause.</summary>
    public bool RealTime { get; init; } = true;

    protected override void OnEnable() => App.Local<AnimationLoop>().Add(this);

    protected override void OnDisable() => App.Local<AnimationLoop>().Remove(this);

    /// <inheritdoc cref="Puppet.SetSkins"/>
    public void SetSkins(params string[] names) => Puppet.SetSkins(names);

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Puppet.Pose is { } pose)
            Puppet.Draw(list, pose, Matrix3x2.CreateScale(PixelsPerUnit) * toScreen, tint, Style);
    }

    void IAnimated.Animate(float gameSeconds, float realSeconds) => Track.Advance(RealTime ? realSeconds : gameSeconds);
}
