namespace Quillmoor.Game.Progression;

/// <summary>Relays three moments of an object's animations, as the clips' events call them, to whatever is bound.</summary>
public sealed class SenderAnimationActive : Component
{
    public Signal? Active_1;
    public Signal? Active_2;
    public Signal? Active_3;

    public void Active1() => Active_1?.Invoke();

    public void Active2() => Active_2?.Invoke();

    public void Active3() => Active_3?.Invoke();
}
