namespace Quillmoor.Game.Framework;

/// <summary>Writes the game's version into the label on its node, and a second later the player's class behind it.</summary>
public sealed class VersionText : Component
{
    private const float ClassDelaySeconds = 1;

    private Label Label => Node.Get<Label>();

    protected override void OnStart()
    {
        var code = GameSettings.Current.Values["game"]?["versionCode"];
        Label.Text = code is null ? $"v{GameUtils.AppVersion}" : $"v{GameUtils.AppVersion}b{code}";
        this.DelayInvoke(AppendClass, ClassDelaySeconds, followTimeScale: false);
    }

    private void AppendClass()
    {
        if (ManagerContainer.GetManager<PlayerClassifyController>() is { } classify)
            Label.Text += $"_t{classify.GetPlayerClassifyLevel()}_{classify.GetPlayerClassifyTier()}";
    }
}
