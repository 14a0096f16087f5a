/*
 * Shows one skin as a cell that is refilled and not rebuilt. SetupData stores the saved data and
 * calls Display, which draws what changes rarely, while OnUpdate sets the chosen and worn marks
 * each frame from the screen and the saved game. A click goes to the screen's View and then clears
 * the new mark.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One skin in the grid: its portrait, its tier and bonus, whether it is owned, new, chosen or worn.</summary>
public sealed class SkinElement : Component
{
    public required Image avatarImage;
    public required Image tierImage;
    public required Node lockIcon;
    public required Image bonusIcon;
    public required Label valueBonusText;
    public required Node bonusArea;
    public required Node notiNewSkin;
    public required Node choosingObject;
    public required Node usingObject;

    /// <summary>
    /// Null until SetupData is first called; the methods here that need it return early until then.
    /// </summary>
    public SkinData? data;

    public SkinConfig Config => ConfigWrapperSkin.GetSkinConfigById(data?.ID ?? "");

    protected override void OnEnable()
    {
        if (data is not null)
            Display();
    }

    protected override void OnUpdate()
    {
        if (data is null)
            return;
        // Polled, so choosing or wearing another skin needs no call to the cells that lose or gain
        // a mark.
        choosingObject.SetActive(SkinCanvasController.Existing?.currentSkinId == data.ID);
        usingObject.SetActive(DataWrapperSkin.CurrentSkin.ID == data.ID);
    }

    public void SetupData(SkinData skin)
    {
        data = skin;
        Display();
    }

    public void Display()
    {
        if (data is null)
            return;
        var config = Config;
        SpriteManager.LoadSprite(
            $"icon_{data.ID}.png",
            sprite => avatarImage.Sprite = sprite,
            () => Log.Warning($"Not Found icon_{data.ID}.png")
        );
        var frame = $"icon_skin_{config.tier}.png";
        SpriteManager.LoadSprite(frame, sprite => tierImage.Sprite = sprite, () => Log.Warning($"Not Found {frame}"));
        lockIcon.SetActive(!data.IsUnlock);
        notiNewSkin.SetActive(data.NotiNewSkin == SkinData.MarkedNew);
        if (config.bonus is [var bonus, ..])
        {
            bonusIcon.Sprite = AbilityIcons.Of(bonus.idBonus, bonusIcon.Node.Width);
            valueBonusText.Text = $"+{bonus.value}%";
            // The area is hidden for a bonus of zero as well as for an empty list.
            bonusArea.SetActive(bonus.value > 0);
        }
        else
            bonusArea.SetActive(false);
    }

    public void OnCLickView()
    {
        if (data is null || SkinCanvasController.Existing is not { } screen)
            return;
        screen.View(this);
        // Only a mark of MarkedNew is turned into Seen; other values stay as they are. The dot is
        // switched off directly, since View does not redraw the cell.
        if (data.NotiNewSkin == SkinData.MarkedNew)
        {
            data.NotiNewSkin = SkinData.Seen;
            notiNewSkin.SetActive(false);
        }
    }
}
