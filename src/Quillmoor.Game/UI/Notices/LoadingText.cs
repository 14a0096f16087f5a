/*
 * Runs one endless routine from the start that rewrites the label every 0.2 s, with no dots, one,
 * two, then none again.
 */
namespace Quillmoor.Game.UI;

/// <summary>The loading caption, whose dots come and go.</summary>
public sealed class LoadingText : Component
{
    private const float StepSeconds = 0.2f;
    private const int MostDots = 2;

    public required Label text;

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        yield return Wait.NextFrame;
        for (var count = 0; ; count = count == MostDots ? 0 : count + 1)
        {
            // The caption is looked up anew at each step, so a changed translation shows with the
            // next one.
            text.Text = GameUtils.GetTranslateText("text_loading", "Loading") + new string('.', count);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
