namespace Quillmoor.Engine;

/// <summary>The enabled rigs and virtual cameras of one <see cref="App"/>. It moves them after the late updates.</summary>
internal sealed class CameraDirector
{
    public CameraDirector() => App.Current.On(FramePhase.Cameras, Direct);

    public List<CameraRig> Rigs { get; } = [];

    public List<VirtualCamera> Cameras { get; } = [];

    private void Direct()
    {
        foreach (var rig in Rigs)
            rig.Advance(Cameras);
    }
}
