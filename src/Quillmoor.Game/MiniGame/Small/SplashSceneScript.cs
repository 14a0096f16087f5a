namespace Quillmoor.Game.MiniGame;

/// <summary>A loading bar that fills towards its end, and after three seconds the scene that follows.</summary>
public sealed class SplashSceneScript : Component
{
    private const float NextSceneSeconds = 3;
    private const float Speed = 0.5f;

    public required ProgressBar Bar_;
    public string nextScene = "Splash";

    protected override void OnStart() => this.DelayInvoke(LoadMenu, NextSceneSeconds);

    protected override void OnUpdate() => Bar_.Value += (1 - Bar_.Value) * Math.Clamp(Time.Delta * Speed, 0, 1);

    public void LoadMenu() => SceneTree.Load(nextScene);
}
