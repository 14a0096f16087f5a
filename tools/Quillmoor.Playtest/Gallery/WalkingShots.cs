namespace Quillmoor.Playtest;

/// <summary>
/// The player in the first hotel, built through, where its body once wedged: by the lobby's plant and sofa, at a
/// bedroom's television, in the storeroom's doorway, at the corner on the way to the dungeon and before its door; and in
/// the doorway of the beach resort's washroom at the top of its lobby, beside the bin in the corner.
/// </summary>
internal sealed class WalkingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            At("walking-lobby-plant", new(4.6f, 47)),
            At("walking-bedroom-television", new(22.2f, 40.2f)),
            At("walking-storeroom-door", new(7.5f, 57.4f)),
            At("walking-corridor-corner", new(44.2f, 23.2f)),
            At("walking-dungeon-door", new(59.2f, -6)),
            At("walking-beach-washroom-door", new(7.5f, 57.4f), "Surface_2"),
        ];

    /// <param name="at">The plan's point where the player stands.</param>
    private static Shot At(string name, Vector2 at, string hotel = Constants.ID.FIRST_MAP) =>
        new(
            name,
            game =>
            {
                game.BuiltAt(hotel, level: 3);
                game.TeleportPlayer(PlanSpace.ToWorld(at));
                game.Wait(2);
            }
        )
        {
            FirstScene = null,
        };
}
