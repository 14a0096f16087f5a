/*
 * Plays a level's rounds on a bench, one at a time. PlayRound swaps the round's node and, for the
 * first round only, sets up the clock. Each released block leads to OnBlockReleased, which checks
 * whether the round is complete and either starts the second round or logs the finish.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A bench for trying one level's rounds on their own, without the shell: it loads a round under itself, runs the clock and
/// moves from round 1 to round 2 when the first is cleared.
/// </summary>
public sealed class LevelTest : Component
{
    public required LevelProfile levelProfile;
    public required Timer timer;
    public TimerView? timerView;
    public ITextDisplay? roundText;
    public int roundIndex;
    public Level? currentRound;

    /// <summary>The seconds that round 1 took.</summary>
    public float timePassRound1;

    public void PlayRound(int round)
    {
        roundIndex = Math.Clamp(round, 0, Math.Max(levelProfile.nameRounds.Length - 1, 0));
        currentRound.OrNull()?.Node.Destroy();
        currentRound = Assets
            .LoadNow<Template<Level>>(LevelCatalog.AddressPrefix + levelProfile.nameRounds[roundIndex])
            ?.Spawn(Node);
        roundText?.Text = $"Round {roundIndex + 1}";
        // Later rounds leave the clock running, so all the rounds share the level's totalSeconds.
        if (roundIndex != 0)
            return;
        timer.Setup(levelProfile.totalSeconds);
        timer.StartTimer();
        timerView?.StartTimerRoutine(timer);
    }

    public void AddTimerDuration(int seconds)
    {
        timer.AddDuration(seconds);
        timer.StartTimer();
        timerView?.StartTimerRoutine(timer);
        // Lifts the standstill that Timeout causes by setting the scale to 0.
        Time.Scale = 1;
    }

    public void Timeout()
    {
        Time.Scale = 0;
        Log.Info("TimeScale = 0");
    }

    public void Undo() => currentRound.OrNull()?.Node.Find<ObjectStateInLevel>()?.Undo();

    public void Hammer()
    {
        PlayerController.OnChangeEvent.Invoke();
        currentRound.OrNull()?.HideRandomBlock();
    }

    public void Replay()
    {
        PlayRound(roundIndex);
        // Puts the clock back to where round 2 began: if round 1 took 40 seconds, the replay
        // starts with 40 elapsed.
        if (roundIndex == 1)
            timer.SetElapsedSeconds(timePassRound1);
    }

    protected override void OnStart() => Block.OnReleaseEvent.Add(OnBlockReleased);

    protected override void OnDestroy() => Block.OnReleaseEvent.Remove(OnBlockReleased);

    private void OnBlockReleased(Vector2 position, bool special)
    {
        if (currentRound.OrNull() is not { } round || !round.IsCompleted())
            return;
        if (roundIndex == 0 && levelProfile.nameRounds.Length > 1)
        {
            // Noted before the switch, as Replay needs it to rewind round 2.
            timePassRound1 = timer.ElapsedSeconds;
            PlayRound(1);
        }
        else
            Log.Info("Finish");
    }
}
