/*
 * Checks the level on enable and at each level-up message while enabled, and hides only the
 * canvas, so that its own node goes on listening.
 */
namespace Quillmoor.Game.UI;

/// <summary>Shows the hotel level at which something opens, during the level before it, and then removes itself.</summary>
public sealed class LockUI : Component, IMessageHandle
{
    public required int levelUnlock;
    public required Label levelText;
    public required Node canvas;

    public void Handle(Message message) => Refresh();

    protected override void OnStart()
    {
        var hotel = DataWrapperMap.CurrentMap;
        // Each starmap adds a full run of levels: unlock 5, starmap 2 and a maximum of 10 read 25,
        // while Refresh compares the bare 5.
        levelText.Text = $"{levelUnlock + hotel.starmap * ConfigWrapperLevel.MaxLevelHotel(hotel.ID)}";
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnLevelUp);
        Refresh();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnLevelUp);

    private void Refresh()
    {
        canvas.SetActive(DataWrapperInfo.Level == levelUnlock - 1);
        if (DataWrapperInfo.Level >= levelUnlock)
            Node.Destroy();
    }
}
