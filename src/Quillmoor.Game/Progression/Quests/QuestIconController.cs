namespace Quillmoor.Game.Progression;

/// <summary>A button of the HUD that appears with a quest.</summary>
public sealed class QuestIconController() : QuestGated("q_rc_7_2_1")
{
    public void OnClick() => Hud.WhenCameraRests(StopAllRoutines);
}
