/*
 * Lights the map button's dot by asking CheckNoti one second after the start and again at each
 * level-up heard while enabled.
 */
namespace Quillmoor.Game.UI;

/// <summary>The dot on the map button, for an unlocked hotel that has never been entered.</summary>
public sealed class MapNotify : Component, IMessageHandle
{
    private const float FirstCheckSeconds = 1;

    public required Node noti;

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnLevelUp);

    protected override void OnStart() => this.DelayInvoke(Refresh, FirstCheckSeconds);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnLevelUp);

    public void Handle(Message message) => Refresh();

    /// <summary>
    /// One hotel that is unlocked and has no visited key in Prefs is enough. A map without data
    /// fails the pattern and counts as locked.
    /// </summary>
    public bool CheckNoti() =>
        ConfigWrapperMap
            .GetAllMapConfig()
            .Any(hotel =>
                DataWrapperMap.GetMapById(hotel.mapId) is { isUnlock: true }
                && !Prefs.HasKey(DataWrapperMap.VisitedKey(hotel.mapId))
            );

    private void Refresh() => noti.SetActive(CheckNoti());
}
