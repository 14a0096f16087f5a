namespace Quillmoor.Game.Framework;

/// <summary>Shows the current hotel's own version of a picture on its node.</summary>
public sealed class SpriteChangeByHotel : Component
{
    /// <summary>The id that stands for the icon of the hotel's currency.</summary>
    public const string Cash = "cash";

    /// <summary>"lobby" is "lobby_3.png" in the third hotel.</summary>
    public string spriteId = "";

    protected override void OnStart()
    {
        if (spriteId == Cash)
        {
            spriteId = DataWrapperInfo.HotelCurrency;
            SpriteManager.LoadIconUI($"{spriteId}_icon", Show);
        }
        else if (spriteId.Length > 0)
            SpriteManager.LoadSprite($"{spriteId}_{DataWrapperMap.CurrentMap.id[^1]}.png", Show);
    }

    private void Show(Sprite? sprite)
    {
        Node.Find<Image>()?.Sprite = sprite;
        Node.Find<SpriteRenderer>()?.Sprite = sprite;
    }
}
