namespace Quillmoor.Playtest;

/// <summary>Somewhere the bot means to stand, and why. It stands there while the errand is still wanted.</summary>
/// <param name="What">Said in the log and in a failure.</param>
/// <param name="Arrival">How near is there.</param>
/// <param name="IsAtWork">Whether the player is there already, such as inside a work area that blocks the point.</param>
internal sealed record Errand(string What, Vector2 Point, float Arrival = 0.2f, Func<bool>? IsAtWork = null)
{
    /// <summary>An errand to work something down by standing at it.</summary>
    public static Errand WorkAt(string what, ObjectCanActive work) =>
        new(
            what,
            work.activePoint.Position,
            IsAtWork: () => work.objectGiveResource.harvesters.Contains(PlayerController.Instance.harvester)
        );

    public bool IsReached(Vector2 player) => Vector2.Distance(player, Point) <= Arrival || IsAtWork?.Invoke() == true;
}
