namespace Quillmoor.Testing;

/// <summary>The settings panel as a player opens it, by its gear, and the kit's buttons found by their caption's key.</summary>
internal static class SettingsStory
{
    private const double TapSeconds = 10;

    /// <summary>The button whose caption is kept translated from a key: the first, or with <paramref name="last"/> the last.</summary>
    public static Button ButtonSaying(Component panel, string key, bool last = false)
    {
        var buttons = panel
            .Node.FindAllInChildren<KitButton>()
            .Where(button => button.Caption.Node.Find<LocalizedText>()?.Key == key)
            .ToList();
        return last ? buttons[^1] : buttons[0];
    }

    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>Clicks the top bar's gear and waits for the panel's opening.</summary>
        public SettingPanelController OpenSettings()
        {
            var gear = SceneTree
                .Find<TopRegionController>()!
                .Node.Scene!.Root.SelfAndDescendants()
                .First(node => node.Name == "settings")
                .Get<Button>();
            game.WaitUntil(() => gear.IsClickable, TapSeconds);
            game.Click(gear.Node.ScreenPoint);
            game.Wait(0.5);
            return SettingPanelController.ins!;
        }
    }
}
