namespace Quillmoor.Drelm;

/// <summary>
/// A tracker of one key that can count a stretch in the background as play: a pause that begins after
/// <see cref="MarkApplicationPause"/> is measured on the local clock and added to the next reading.
/// </summary>
public abstract class MarkedDuration(string keyData, bool hasSave)
    : DrelmDuration<string>(keyData, DrelmDurationMode.SingleKey, hasSave)
{
    /// <summary>No pause is being measured.</summary>
    public static readonly DateTime Zero = new(1970, 1, 1, 0, 0, 0);

    public bool isApplicationPaused;
    public bool isMarkApplicationPause;
    public DateTime timeStartPause = Zero;

    /// <summary>Whole seconds of measured pauses that no reading has taken yet.</summary>
    public int totalPauseTime;

    public virtual DateTime GetCurrentTime() => Time.LocalNow;

    public override void OnApplicationPause(bool pause)
    {
        isApplicationPaused = pause;
        base.OnApplicationPause(pause);
        if (pause && isMarkApplicationPause)
        {
            timeStartPause = GetCurrentTime();
            isMarkApplicationPause = false;
        }
        else if (!pause && !isMarkApplicationPause)
        {
            AddPause();
        }
    }

    public void MarkApplicationPause()
    {
        isMarkApplicationPause = true;
        if (!isApplicationPaused)
            return;
        timeStartPause = GetCurrentTime();
        isMarkApplicationPause = false;
    }

    /// <summary>Ends the mark; a pause measured under it counts from now on.</summary>
    public void OnApplicationResume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            AddPause();
    }

    /// <summary>The measured pauses, which no later reading takes again.</summary>
    protected int TakePauseTime()
    {
        var seconds = totalPauseTime;
        totalPauseTime = 0;
        return seconds;
    }

    private void AddPause()
    {
        if (timeStartPause.Year <= Zero.Year)
            return;
        totalPauseTime += (int)(GetCurrentTime() - timeStartPause).TotalSeconds;
        timeStartPause = Zero;
    }
}
