/*
 * Runs the screen on which a skin is previewed, earned and worn. The preview follows
 * currentSkinId: a cell calls View, which stores the choice, and DisplaySkin rebuilds the figure,
 * bonus area, button and totals from the skin's config and saved data. The earning handlers, and
 * the OnGiveSkin message, mark the saved data first and then go through Wear, which changes the
 * worn skin and redraws the preview. Cells hold their own copy of what they show, so those paths
 * also call RefreshPreviewedCell.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>
/// The skins: every one in a grid, a large preview of the chosen one with its bonus, the totals of all owned bonuses,
/// and one button to wear the skin or to earn it by videos, gems or the hotel fund.
/// </summary>
public sealed class SkinCanvasController : SingleInstance<SkinCanvasController>, IMessageHandle
{
    public const string DefaultState = "Default";
    public const string BonusState = "Bonus";
    public const string LockState = "Lock";

    /// <summary>
    /// Values of a config's source that ShowAction tells apart. The value 3 has no case and takes
    /// the default branch, while 4 is split further by the text in the price.
    /// </summary>
    private const int HotelSource = 0;
    private const int GemSource = 1;
    private const int VideoSource = 2;
    private const int LastSource = 4;
    private const int HotelVideos = 3;
    /// <summary>
    /// A price that starts with this names a hotel and not a number, so OnClickWatchAds asks for
    /// HotelVideos videos instead of parsing it.
    /// </summary>
    private const string HotelPrefix = "Surface_";
    private const string FundPrice = "hotelfund";
    private const string LoginPrice = "dailyLogin";

    public required StateSwitcher stateMachineBonus;
    public required StateSwitcher stateMachineButton;
    public required Node selectedObject;
    public required Node selectButton;
    public required Node unlockByAds;
    public required Node unlockByGem;
    public required Node unlockByHotelFund;
    public required Node unlockByPack;
    public required UiSkeleton skeletonBody;
    public required UiSkeleton skeletonHand;
    public required Template<SkinElement> SkinElementPrefabs;
    public required UiNode skinElementArea;
    public required Node lockObject;
    public required Label totalBonusIncome;
    public required Label totalBonusSpeedRun;
    public required Image iconBonus;
    public required Label textValueBonus;
    public required Label textTypeBonus;
    public required Label textConditionUnLock;
    public required Label nameSkin;
    public required Label adsText;
    public required Label ticketText;
    public required Label gemText;
    public required Node hotelFundButton;
    public required Node hotelFundText;
    public required Node NotiAbilityIcon;

    /// <summary>
    /// The skin being previewed, which may differ from the worn one. Empty means none chosen yet,
    /// and OnEnable then takes the worn skin.
    /// </summary>
    public string currentSkinId = "";
    public SkinElement? currentSkinElement;
    /// <summary>
    /// Grows but never shrinks; surplus cells are only hidden, and keep the data they last had.
    /// </summary>
    public readonly List<SkinElement> skinElementInstance = [];

    private SkinConfig Previewed => ConfigWrapperSkin.GetSkinConfigById(currentSkinId);

    private SkinData PreviewedData => DataWrapperSkin.GetSkinById(currentSkinId);

    protected override void OnStart()
    {
        currentSkinId = DataWrapperSkin.CurrentSkin.ID;
        DisplaySkin(currentSkinId);
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnGiveSkin);
        // A choice made earlier survives closing and reopening the screen. This has to come before
        // LoadSkinElement, which finds the current cell by this id.
        if (currentSkinId.Length == 0)
            currentSkinId = DataWrapperSkin.CurrentSkin.ID;
        DisplaySkin(currentSkinId);
        TopRegionController.Existing?.OnOverrideLayerResource();
        CheckNotiAbility();
        LoadSkinElement(DataWrapperSkin.GetAllSkinData());
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, KeshMessageType.OnGiveSkin);
        TopRegionController.Existing?.OffOverrideLayerResource();
    }

    /// <summary>
    /// Acts on a gift only when it is the previewed skin; a message with another id or no text
    /// changes nothing here. The new mark is cleared only while the screen is active, when the
    /// player can see the skin.
    /// </summary>
    public void Handle(Message message)
    {
        var skinId = message.Text();
        if (skinId.Length == 0 || skinId != currentSkinId)
            return;
        var skin = PreviewedData;
        skin.IsUnlock = true;
        DataWrapperSkin.AddSkin(skinId);
        if (Node.IsActive)
            skin.NotiNewSkin = SkinData.Seen;
        RefreshPreviewedCell();
        Wear();
    }

    /// <summary>
    /// Looks one level ahead: at level 4 it reads the requirement of level 5. Only the first price
    /// counts, and a missing level or an empty requirement leaves the dot dark.
    /// </summary>
    public void CheckNotiAbility() =>
        NotiAbilityIcon.SetActive(
            ConfigWrapperAbility.GetAbilityByLevel(DataWrapperInfo.LevelAbility + 1)?.requirement is [var price, ..]
                && DataWrapperItem.AbilityResource >= price.Count
        );

    /// <summary>Makes the cells once, in the order of the list, and later refills them in place.</summary>
    public void LoadSkinElement(List<SkinData> skins)
    {
        while (skinElementInstance.Count < skins.Count)
            skinElementInstance.Add(SkinElementPrefabs.Spawn(skinElementArea));
        // With 12 cells and 10 skins, cells 0 to 9 are shown and filled, and 10 and 11 are hidden.
        // Indexes match the list because cells are only ever appended.
        foreach (var (index, cell) in skinElementInstance.Index())
        {
            cell.Node.SetActive(index < skins.Count);
            if (index < skins.Count)
                cell.SetupData(skins[index]);
        }
        currentSkinElement = CellOf(currentSkinId);
    }

    public void View(SkinElement cell)
    {
        (currentSkinId, currentSkinElement) = (cell.data?.ID ?? "", cell);
        DisplaySkin(currentSkinId);
    }

    /// <summary>
    /// Draws the given skin without storing it as the choice, so callers set currentSkinId
    /// themselves. A null or empty id shows the worn skin.
    /// </summary>
    public void DisplaySkin(string? skinId = null)
    {
        skinId = string.IsNullOrEmpty(skinId) ? DataWrapperSkin.CurrentSkin.ID : skinId;
        var config = ConfigWrapperSkin.GetSkinConfigById(skinId);
        var skin = DataWrapperSkin.GetSkinById(skinId);
        nameSkin.Text = config.ShownName;
        Dress(skeletonBody, $"{skinId}_body");
        Dress(skeletonHand, $"{skinId}_hand");
        lockObject.SetActive(!skin.IsUnlock);

        // Three cases: the starting skin shows its plain text, a skin still locked behind a hotel
        // shows that hotel's name, and the rest show their bonus. The hotel comes from mapId, or
        // from the price when mapId is empty.
        if (config.price == Constants.ID.FIRST_MAP)
            ShowBonus(DefaultState);
        else if (config.source != HotelSource || skin.IsUnlock)
        {
            ShowBonus(BonusState);
            // Only the first bonus is shown, though the config holds a list.
            if (config.bonus is [var bonus, ..])
            {
                iconBonus.Sprite = AbilityIcons.Of(bonus.idBonus, iconBonus.Node.Width);
                textValueBonus.Text = $"+{bonus.value}%";
                textTypeBonus.Text = GameUtils.GetTranslateText($"text_lable_ability_{bonus.idBonus}", bonus.idBonus);
            }
        }
        else
            ShowLock(HotelName(config.mapId.Length > 0 ? config.mapId : config.price));

        // Must follow the choice of bonus state above, because ShowAction can replace it with the
        // lock text for fund and login skins.
        ShowAction(config, skin);
        totalBonusIncome.Text = $"{DataWrapperSkin.GetAllBonusIncome()}%";
        totalBonusSpeedRun.Text = $"{DataWrapperSkin.GetAllBonusSpeedRun()}%";
    }

    public void OnClickSelected()
    {
        if (PreviewedData.IsUnlock)
            Wear();
    }

    /// <summary>One more video, or a ticket, toward the previewed skin.</summary>
    public void OnClickWatchAds(string placement)
    {
        var skin = PreviewedData;
        var config = Previewed;
        if (skin.IsUnlock)
            return;
        // The count is raised before the comparison, so with 3 needed the call that moves it from
        // 2 to 3 unlocks the skin.
        skin.Processing++;
        // A price of "Surface_2" needs 3 videos, "5" needs 5, and any other text that is not a
        // whole number falls back to 3.
        var needed =
            config.price.StartsWith(HotelPrefix, StringComparison.Ordinal) ? HotelVideos
            : int.TryParse(config.price, CultureInfo.InvariantCulture, out var count) ? count
            : HotelVideos;
        if (skin.Processing >= needed)
            Unlock(skin);
        else
            adsText.Text = ticketText.Text = $"{skin.Processing} / {needed}";
        // Runs after Unlock so that the cell's padlock is drawn from the new state.
        RefreshPreviewedCell();
    }

    public void OnClickBuyGem()
    {
        var skin = PreviewedData;
        // The price is parsed before any gems are spent, so a price that is not a number ends the
        // purchase at no cost.
        if (skin.IsUnlock || !int.TryParse(Previewed.price, CultureInfo.InvariantCulture, out var price))
            return;
        if (!Gems.TrySpend(price, skin.ID))
            return;
        Unlock(skin);
        RefreshPreviewedCell();
    }

    /// <summary>Leaves the abilities for the fund, which cannot show over them.</summary>
    public void OnClickHotelFund()
    {
        AbilityPopupController.Existing?.OnClickClose();
        TopRegionController.Existing?.OnCLickLevelIcon();
    }

    public void OnClickAbilityBtn() => AbilityPopupController.Existing?.OnClickAbilityBtn();

    /// <summary>
    /// Expects the previewed skin, since Wear puts on currentSkinId and not the argument. The flag
    /// is set before Wear because the redraw reads it to drop the padlock and pick the button.
    /// </summary>
    private void Unlock(SkinData skin)
    {
        skin.IsUnlock = true;
        DataWrapperSkin.AddSkin(skin.ID);
        skin.NotiNewSkin = SkinData.Seen;
        Wear();
    }

    private void Wear()
    {
        // The change comes before the redraw, as ShowAction compares the worn id with the skin's
        // to choose between selectedObject and selectButton.
        DataWrapperSkin.ChangeSkin(currentSkinId);
        DisplaySkin(currentSkinId);
    }

    /// <summary>The cell is found by its skin, for the cells may have been refilled in another order.</summary>
    private void RefreshPreviewedCell()
    {
        currentSkinElement = CellOf(currentSkinId);
        currentSkinElement?.SetupData(PreviewedData);
    }

    private SkinElement? CellOf(string skinId) => skinElementInstance.Find(cell => cell.data?.ID == skinId);

    /// <summary>
    /// Shows one button state. An owned skin returns early, so source matters only for locked ones.
    /// </summary>
    private void ShowAction(SkinConfig config, SkinData skin)
    {
        if (skin.IsUnlock)
        {
            ShowButton(DataWrapperSkin.CurrentSkin.ID == skin.ID ? selectedObject : selectButton);
            return;
        }
        switch (config.source)
        {
            case HotelSource:
                ShowButton(unlockByAds);
                adsText.Text = ticketText.Text = $"{skin.Processing} / {HotelVideos}";
                break;
            case GemSource:
                ShowButton(unlockByGem);
                gemText.Text = config.price;
                break;
            case VideoSource:
                ShowButton(unlockByAds);
                adsText.Text = ticketText.Text = $"{skin.Processing} / {config.price}";
                break;
            case LastSource when config.price.Contains(FundPrice, StringComparison.Ordinal):
                ShowButton(unlockByHotelFund);
                // The fund button works only in the hotel whose fund holds the skin; elsewhere
                // both nodes are hidden and the bonus area names that hotel instead.
                var here = config.mapId == DataWrapperMap.CurrentMap.id;
                hotelFundButton.SetActive(here);
                hotelFundText.SetActive(here);
                if (!here)
                    ShowLock($"{HotelName(config.mapId)}</color> ");
                break;
            case LastSource when config.price.Contains(LoginPrice, StringComparison.Ordinal):
                ShowButton(unlockByHotelFund);
                hotelFundButton.SetActive(false);
                hotelFundText.SetActive(false);
                ShowLock(GameUtils.GetTranslateText("text_7_day_login", "7 day login") + "</color> ");
                break;
            default:
                ShowButton(unlockByPack);
                break;
        }
    }

    /// <summary>
    /// Accepts text with or without its closing colour tag. A name such as "Palm" gets
    /// "&lt;/color&gt;" appended, while one that already ends in "&lt;/color&gt; " is left alone,
    /// so the tag is not closed twice.
    /// </summary>
    private void ShowLock(string what)
    {
        ShowBonus(LockState);
        var closing = what.EndsWith("</color> ", StringComparison.Ordinal) ? "" : "</color>";
        textConditionUnLock.Text =
            $"{GameUtils.GetTranslateText("text_open_in", "Open In")} <color=#FFED56>{what}{closing}";
    }

    /// <summary>
    /// Falls back to the id itself when there is no map config or it has no shown name.
    /// </summary>
    private static string HotelName(string hotelId) => ConfigWrapperMap.GetMapConfig(hotelId)?.ShownName ?? hotelId;

    private void ShowBonus(string state) => stateMachineBonus.ChangeState(state);

    private void ShowButton(Node state) => stateMachineButton.ChangeState(state);

    private static void Dress(UiSkeleton figure, string address)
    {
        var look = Assets.LoadNow<SkeletonData>(address);
        // If the asset is missing, the figure keeps its previous look and the rest of the preview
        // is still drawn.
        if (look is null)
        {
            Log.Warning($"Load skeleton {address} failed");
            return;
        }
        figure.Data = look;
        figure.Track.Play("Idle", loop: true);
    }
}
