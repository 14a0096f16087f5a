using System.Globalization;

namespace Quillmoor.Game.UI;

/// <summary>One entry of the haptic table. A tester can tune it through its input fields while the game runs.</summary>
public sealed class HapticElementCheat : Component
{
    private const int DefaultForce = 50;
    private const int DefaultMilliseconds = 100;
    private const int DefaultDelayHundredths = 10;

    public required HapticType type;
    public InputField? ifForce;
    public InputField? ifTime;
    public InputField? ifTimeDelay;

    /// <summary>The amplitude, from 1 to 255.</summary>
    public int force = DefaultForce;

    /// <summary>The length in milliseconds.</summary>
    public int time = DefaultMilliseconds;

    /// <summary>The interval of a repeated vibration, in hundredths of a second.</summary>
    public int timeDelay = DefaultDelayHundredths;

    public float RepeatSeconds => timeDelay / 100f;

    protected override void OnStart() => SaveData();

    /// <summary>Reads the three fields; an empty one gives the default, and one that is not a whole number keeps the value.</summary>
    public void SaveData()
    {
        force = Read(ifForce, DefaultForce, force, CultureInfo.CurrentCulture);
        time = Read(ifTime, DefaultMilliseconds, time, CultureInfo.InvariantCulture);
        timeDelay = Read(ifTimeDelay, DefaultDelayHundredths, timeDelay, CultureInfo.InvariantCulture);
    }

    private static int Read(InputField? field, int fallback, int current, CultureInfo culture)
    {
        if (field?.Text is not { Length: > 0 } text)
            return fallback;
        return int.TryParse(text, NumberStyles.Integer, culture, out var value) ? value : current;
    }
}
