using Quillmoor.Game.Framework;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Desktop;

/// <summary>Whether the game, run in the current app, takes the player's input: the moment a launch is measured to.</summary>
public static class FirstInput
{
    /// <summary>What the program prints, when asked to, once the game first takes input.</summary>
    public const string ReadyLine = "ready";

    /// <summary>Nothing loads, and either the player can walk or a popup that the launch shows answers a tap.</summary>
    public static bool IsTaken => !IsLoading && (CanWalk || CanTapPopup);

    public static bool IsLoading => SceneController.Existing is not { IsSwitching: false };

    /// <summary>Nothing holds the player or covers the hotel, and the view rests on them.</summary>
    public static bool CanWalk =>
        PlayerController.Existing is { IsLockMovement: false }
        && CameraController.Existing?.IsFocusPlayer() == true
        && PopupManager.Existing is { Displaying: false };

    /// <summary>A popup that the launch shows answers a tap.</summary>
    public static bool CanTapPopup =>
        PopupManager.Existing is { IsShowingQueued: true } host
        && host.Node.FindAllInChildren<Button>().Any(button => button.IsClickable);
}
