namespace Quillmoor.Game.Progression;

/// <summary>Sparkles on a counter when a reward's icon arrives.</summary>
public sealed class PlayFxItemController : Component
{
    public void Play() { }
}
