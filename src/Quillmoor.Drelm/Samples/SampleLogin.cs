namespace Quillmoor.Drelm.Samples;

/// <summary>
/// Starts the SDK as the main demo does (configuration, environment, login) when a demo scene is opened on its own, so
/// that it has a login to show its services with.
/// </summary>
public sealed class SampleLogin : Component
{
    protected override void OnStart()
    {
        var sdk = DrelmCore.Instance;
        var started = App.Local<Started>();
        if (sdk.IsLoggedIn || started.Done)
            return;

        started.Done = true;
        sdk.GetConfig(config =>
        {
            sdk.SetEnvironment(config.environment);
            sdk.Init();
        });
    }

    private sealed class Started
    {
        public bool Done;
    }
}
