/*
 * Passes messages to the engine's log if both the common switch and the switch of their kind are
 * on. The switches start on and live in one object that is fetched through App.Local at each use,
 * not in static fields. The coloured overloads only wrap the text in a colour tag and hand it to
 * the plain Log, so they obey the same two switches.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The shell's developer log, which can be switched off as a whole or by kind.</summary>
public static class DebugLogger
{
    private static Switches Flags => App.Local<Switches>();

    public static bool enable
    {
        get => Flags.Enable;
        set => Flags.Enable = value;
    }

    public static bool logEnable
    {
        get => Flags.LogEnable;
        set => Flags.LogEnable = value;
    }

    public static bool logErrorEnable
    {
        get => Flags.LogErrorEnable;
        set => Flags.LogErrorEnable = value;
    }

    public static bool logWarningEnable
    {
        get => Flags.LogWarningEnable;
        set => Flags.LogWarningEnable = value;
    }

    public static void Log(string text)
    {
        if (enable && logEnable)
            Engine.Log.Info(text);
    }

    public static void Log(string text, Color color) => Log($"<color=#{Hex(color)}>{text}</color>");

    public static void Log(string text, string colorName) => Log($"<color={colorName}>{text}</color>");

    public static void LogWarning(string text)
    {
        if (enable && logWarningEnable)
            Engine.Log.Warning(text);
    }

    public static void LogError(string text)
    {
        if (enable && logErrorEnable)
            Engine.Log.Error(text);
    }

    private static string Hex(Color color) =>
        $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

    /// <summary>
    /// Clamping first keeps each channel within two hex digits: 0.5 gives 127.5, rounded to 128 and
    /// written 80, and 1.7 gives FF.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    private sealed class Switches
    {
        public bool Enable { get; set; } = true;
        public bool LogEnable { get; set; } = true;
        public bool LogErrorEnable { get; set; } = true;
        public bool LogWarningEnable { get; set; } = true;
    }
}
