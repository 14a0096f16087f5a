namespace Quillmoor.Drelm;

/// <summary>The player's play time over all launches, without the time in the background.</summary>
public sealed class DrelmTotalTimePlay() : MarkedDuration(nameof(DrelmTotalTimePlay), hasSave: true)
{
    public readonly string key = "time_play_no_pause";

    public static DrelmTotalTimePlay GetInstance() => App.Local<DrelmTotalTimePlay>();

    /// <summary>Whole seconds of play up to now.</summary>
    public static int GetTotalTimePlay()
    {
        var total = GetInstance();
        return total.GetDuration(total.key);
    }

    /// <summary>A first launch starts the total at 0.</summary>
    public override void OnLoadGame()
    {
        base.OnLoadGame();
        if (!keys.Contains(key))
            Start(key);
    }

    /// <summary>The total takes the measured pauses in for good, so that its saved seconds hold the running total.</summary>
    public override int GetDuration(string name)
    {
        if (name != key)
            return base.GetDuration(name);

        var seconds = base.GetDuration(name) + TakePauseTime();
        var isCounting = dictStartTime.ContainsKey(name);
        Set(name, seconds);
        // A reading in the background must not start the count again.
        if (!isCounting)
            dictStartTime.Remove(name);
        return seconds;
    }
}
