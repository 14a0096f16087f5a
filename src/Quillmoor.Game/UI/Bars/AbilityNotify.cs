namespace Quillmoor.Game.UI;

/// <summary>Reveals the ability button with its quest, and lights its dot for a level that can be paid or a new skin.</summary>
public sealed class AbilityNotify() : QuestGated("q_rm_0_2_2")
{
    public required Node NotifyObject;

    private static bool CanPayNextLevel =>
        ConfigWrapperAbility.GetAbilityByLevel(DataWrapperInfo.LevelAbility + 1)?.requirement is [var price, ..]
        && DataWrapperItem.AbilityResource >= price.Count;

    protected override void OnUpdate() => NotifyObject.SetActive(CanPayNextLevel || CheckNotiSkin());

    public bool CheckNotiSkin() =>
        DataWrapperSkin.GetAllSkinData().Exists(skin => skin.NotiNewSkin == SkinData.MarkedNew);
}
