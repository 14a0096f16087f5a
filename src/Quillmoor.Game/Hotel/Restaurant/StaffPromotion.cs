namespace Quillmoor.Game.Hotel;

/// <summary>A restaurant worker's level-up, as waiters and table cleaners show it.</summary>
internal static class StaffPromotion
{
    /// <summary>
    /// Raises both levels and holds the player while the camera visits; on arrival the worker works at its new pace and
    /// the quest that asked for it completes.
    /// </summary>
    public static void Show(Node node, CharacterParam param, Harvester harvester)
    {
        Vibration.Play(HapticType.UpgradeNpc);
        PlayerController.Existing?.LockMovement();
        param.LevelSpeedMove += 1;
        param.LevelSpeedActive += 1;
        CameraController.Instance.AddObjectFocus(
            node,
            () =>
            {
                Constants.ObjectFxName.fx_upgrade_NPC.Spawn(node.Position - new Vector2(0, 0.05f));
                harvester.SpeedActive = ConfigWrapperCharacter.GetCharacterParamConfig(
                    "speedActive_npc",
                    param.LevelSpeedActive
                );
                Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            }
        );
    }
}
