/*
 * Pairs popup types with the methods that build their layouts, so that a popup can be built from
 * code when it is wanted. PlayScreen hands both lists to its PopupManager: All as the popups it
 * can show, Preloaded as those to make ahead. A new popup needs an entry here besides its layout.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Game.Scenes;

/// <summary>The layout of every popup that the popup host can make.</summary>
public static class PopupCatalog
{
    /// <summary>
    /// Set once and shared by every PlayScreen, hotel or dungeon. Entries pass the build method
    /// itself, not its result, so listing a popup does not call its layout code.
    /// </summary>
    public static IReadOnlyList<ITemplateAssign> All { get; } =
    [
        // In the order of the alphabet.
        Of(AbilityLayout.Build),
        Of(BackpackLayout.Build),
        Of(BuffLayout.Build),
        Of(ChangeDataLayout.Build),
        Of(CheckInternetLayout.Build),
        Of(ChestAdsLayout.Build),
        Of(NotEnoughResourcePopupLayout.BuildCoinMissing),
        Of(DailyMissionLayout.Build),
        Of(DailyRewardLayout.Build),
        Of(ToastLayouts.BuildNotify),
        Of(HeroBackpackLayout.Build),
        Of(HotelFundLayout.Build),
        Of(JobAssignLayout.Build),
        Of(LevelupInfoLayout.Build),
        Of(WorldMapLayout.Build),
        Of(MasterKeyPassLayout.Build),
        Of(HubLayouts.BuildHub),
        Of(NotEnoughResourcePopupLayout.Build),
        Of(NotifyPopup.Build),
        Of(OfflineCashLayout.Build),
        Of(OrderRewardLayout.Build),
        Of(ResearchLayout.Build),
        Of(SettingsLayout.BuildRateUs),
        Of(ResourceMissingLayout.Build),
        Of(RewardPanelLayout.Build),
        Of(ShopLayout.Build),
        Of(SpecialOfferLayout.Build),
        Of(TicketLayout.Build),
        Of(TradePanelLayout.Build),
        Of(HubLayouts.BuildUnlock),
        Of(UpgradeRoomLayout.Build),
        Of(UpgradeRoomLayout.BuildVip),
        Of(UpgradeLayout.Build),
    ];

    /// <summary>Those that must listen before they are first shown.</summary>
    public static IReadOnlyList<ISelfInstantiate> Preloaded { get; } = [Of(LevelUpLayout.Build)];

    /// <summary>
    /// T is inferred from what the build method returns, so an entry need not name its popup type.
    /// </summary>
    private static PopupTemplate<T> Of<T>(Func<T> build)
        where T : BasePopup<T> => new(build);
}
