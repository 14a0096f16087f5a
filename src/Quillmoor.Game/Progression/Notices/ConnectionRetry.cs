namespace Quillmoor.Game.Progression;

/// <summary>The "try again" of the no-internet panels: one test a frame behind a busy mark.</summary>
internal static class ConnectionRetry
{
    private const int MostTests = 250;

    public static void Start(Component panel, Node busyMark, Action onConnected)
    {
        if (!busyMark.ActiveSelf)
            panel.StartRoutine(Retry(busyMark, onConnected));
    }

    private static IEnumerator<Wait> Retry(Node busyMark, Action onConnected)
    {
        busyMark.SetActive(true);
        for (var test = 0; test < MostTests; test++)
        {
            if (CheckInternetPopup.CheckInternetConnection())
            {
                onConnected();
                break;
            }
            yield return Wait.NextFrame;
        }
        busyMark.SetActive(false);
    }
}
