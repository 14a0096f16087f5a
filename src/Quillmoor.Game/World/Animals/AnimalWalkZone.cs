namespace Quillmoor.Game.World;

/// <summary>The ground that the animals of one kind live on, and the path by which they come home.</summary>
public sealed class AnimalWalkZone : Component
{
    public required string animalId;
    public required Collider col;

    /// <summary>Its children, in order, are the way home.</summary>
    public Node? pathHolder;

    public Collider Collider => col;

    /// <summary>The positions of the way home, in order.</summary>
    public IReadOnlyList<Vector2> HomePath => pathHolder?.Children.Select(point => point.Position).ToList() ?? [];

    private static Dictionary<string, AnimalWalkZone> WalkZone => App.Local<Zones>().ByAnimal;

    public static AnimalWalkZone? GetAnimalZone(string animalId) => WalkZone.GetValueOrDefault(animalId).OrNull();

    // A later zone of the same kind takes over.
    protected override void OnWake() => WalkZone[animalId] = this;

    private sealed class Zones
    {
        public Dictionary<string, AnimalWalkZone> ByAnimal { get; } = [];
    }
}
