/*
 * Plays every flame animator through its start, idle and end clips together; RoomFireController
 * runs Appear when the countdown begins and Disappear when the fire is over.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>The flames that lick up the edges of the screen while a fire runs.</summary>
public sealed class RoomFireFxController : Component
{
    public const string Start = "start";
    public const string Idle = "idle";
    public const string End = "end";

    /// <summary>
    /// Equals the length of the start and end clips in RoomFireLayout.AddFlames; a shorter wait
    /// would cut them off.
    /// </summary>
    private const float ChangeSeconds = 0.667f;

    public Animator[] fxs = [];

    public IEnumerator<Wait> Appear()
    {
        yield return Wait.NextFrame;
        foreach (var fx in fxs)
        {
            fx.Node.SetActive(true);
            fx.Play(Start);
        }
        yield return Wait.Seconds(ChangeSeconds);
        foreach (var fx in fxs)
            fx.Play(Idle);
    }

    public IEnumerator<Wait> Disappear()
    {
        yield return Wait.NextFrame;
        foreach (var fx in fxs)
            fx.Play(End);
        yield return Wait.Seconds(ChangeSeconds);
        foreach (var fx in fxs)
            fx.Node.SetActive(false);
    }
}
