namespace Quillmoor.Game.MiniGame;

/// <summary>The panel behind the bars, which is of darker wood on hard levels.</summary>
public sealed class Board : BaseObject
{
    public Sprite? sprBoardHard;

    protected override void OnStart()
    {
        if (sprBoardHard is not null && LevelManager.Existing is { IsHardLevelLoaded: true })
            Node.Find<SpriteRenderer>()?.Sprite = sprBoardHard;
    }
}
