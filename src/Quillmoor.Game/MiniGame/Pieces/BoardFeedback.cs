namespace Quillmoor.Game.MiniGame;

/// <summary>The one vibration that everything on the board asks for.</summary>
internal static class BoardFeedback
{
    public static void Vibrate() => SettingController.Existing?.OnPlayVibrate(0.1f, 0, 0.05f);
}
