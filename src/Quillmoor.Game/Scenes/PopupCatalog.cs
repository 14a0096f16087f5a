namespace Quillmoor.Game.Scenes;

/// <summary>The layout of every popup that the popup host can make.</summary>
public static class PopupCatalog
{
    public static IReadOnlyList<ITemplateAssign> All { get; } =
    [
        // In the order of the alphabet.
        Of(() => new UiNode().Add<CheckInternetPopup>()),
        Of(() => new UiNode().Add<DailyRewardUI>()),
        Of(ToastLayouts.BuildNotify),
        Of(() => new UiNode().Add<OfflineCashPopup>()),
        Of(SpecialOfferLayout.Build),
    ];

    /// <summary>Those that must listen before they are first shown.</summary>
    public static IReadOnlyList<ISelfInstantiate> Preloaded { get; } = [];

    private static PopupTemplate<T> Of<T>(Func<T> build)
        where T : BasePopup<T> => new(build);
}
