namespace Quillmoor.Game.Hotel;

/// <summary>Hides its node after <see cref="time"/> seconds of being shown. It counts only once in its life.</summary>
public sealed class ObjectAutoHideUI : Component
{
    public float time = 2;
    public float count;

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.NextFrame;
        while (time > count)
        {
            count += Time.Delta;
            yield return Wait.NextFrame;
        }
        Node.SetActive(false);
    }
}
