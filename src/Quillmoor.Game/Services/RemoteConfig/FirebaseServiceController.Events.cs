namespace Quillmoor.Game.Services;

public sealed partial class FirebaseServiceController
{
    protected override void OnStart()
    {
        DrelmController.Existing?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.boostrap_end);
        SceneController.Instance.LoadScene(Constants.SceneName.SPLASH, isCurrentBundle: false);
    }

    public void LogEarnResource(string itemID, long value, string source) { }

    public void LogSpendResource(string itemID, long value, string source) { }

    public void LogBooster(string booster) { }
}
