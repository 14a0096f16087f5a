namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Shows how to walk once the player has left the screen alone for a while, and a second hint, to follow the quest,
/// once the hotel has begun. The guides hold the second hint back while they run, and a hotel whose quests are all done
/// has no quest bar for it to point at.
/// </summary>
public sealed class JoystickSuggest : SingleInstance<JoystickSuggest>
{
    public const float IdleSeconds = 10;

    public required Node joystick;

    /// <summary>The joystick hint's words, for a player who has not yet walked to the first guest.</summary>
    public Node? moveWords;
    public Node? suggestObject;

    /// <summary>Seconds since the screen or the walking keys were last let go; it starts below 0 for a longer first wait.</summary>
    public float Timer = -2;

    public bool CanSuggest = true;

    protected override void OnStart()
    {
        joystick.SetActive(false);
        suggestObject?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        Timer = Input.IsTouching ? 0 : Timer + Time.Delta;
        var isIdle = Timer > IdleSeconds;
        // No walking hint while a guide or the camera holds the player where they are, or a guide dims the screen.
        moveWords?.SetActive(!DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST));
        var guided = TutorialOverlay.Existing?.IsLifting == true;
        joystick.SetActive(
            isIdle
                && PlayerController.Existing?.IsLockMovement != true
                && !guided
                && CameraController.Existing?.IsFocusPlayer() != false
        );
        // Nor the quest's, under a guide's caption that points at something else.
        if (suggestObject is not null && DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL))
            suggestObject.SetActive(isIdle && CanSuggest && !guided && DataWrapperQuest.MainQuest.Count > 0);
    }
}
