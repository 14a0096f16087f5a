namespace Quillmoor.Game.MiniGame;

/// <summary>The loading screen between the hotel and the puzzle, framed as the hotel was.</summary>
public sealed class LoadingSceneMiniGameController : Component
{
    public required Camera mainCamera;

    public void SetCamera(float x, float y, float size)
    {
        mainCamera.Node.Position = new Vector2(x, y);
        mainCamera.Size = size;
    }
}
