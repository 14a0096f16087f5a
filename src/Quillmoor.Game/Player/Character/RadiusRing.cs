namespace Quillmoor.Game.Player;

/// <summary>A ring round the player that grows from an old radius to the new one, lingers and goes.</summary>
public sealed class RadiusRing(Particles ring, float growSeconds, float lingerSeconds) : Component
{
    public Particles Ring => ring;

    public void Grow(float fromScale, float toScale)
    {
        StopAllRoutines();
        ring.Node.StopTweens();
        StartRoutine(Show(fromScale, toScale));
    }

    private IEnumerator<Wait> Show(float fromScale, float toScale)
    {
        yield return Wait.NextFrame;
        ring.Node.LocalScale = new Vector2(fromScale);
        ring.Node.SetActive(true);
        ring.Cloud.Play();
        ring.Node.ScaleTo(toScale, growSeconds);
        yield return Wait.Seconds(lingerSeconds);
        ring.Cloud.Stop();
        ring.Node.SetActive(false);
    }
}
