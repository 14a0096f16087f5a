using System.Globalization;

namespace Quillmoor.Game.UI;

/// <summary>Counts whole seconds down each time it is enabled, and tells when it has reached zero.</summary>
public sealed class TextCountDown : Component
{
    public readonly Signal onReachZero = new();
    public required Label textMesh;
    public string textFormat = "{0}";
    public int time;
    public bool useScaledTime;

    protected override void OnEnable()
    {
        StartRoutine(Count());
        Write(time);
    }

    private IEnumerator<Wait> Count()
    {
        for (var left = time; left > 0; )
        {
            yield return Wait.Seconds(1, useScaledTime);
            Write(--left);
        }
        onReachZero.Invoke();
    }

    private void Write(int seconds) => textMesh.Text = string.Format(CultureInfo.InvariantCulture, textFormat, seconds);
}
