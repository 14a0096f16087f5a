namespace Quillmoor.Game.Services;

public sealed partial class FirebaseServiceController
{
    /// <summary>Whether the arrival by boat comes before the first quest. It is switched off in this game.</summary>
    public static bool ShouldTutBoatShow => false;
}
