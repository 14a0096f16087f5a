namespace Quillmoor.Engine;

/// <summary>The names that the current app gives to the values of <see cref="Node.Layer"/>.</summary>
public static class PhysicsLayers
{
    public const int Count = 32;
    public const int Default = 0;

    public static void Define(int layer, string name) => App.Local<Names>().Layers[name] = layer;

    public static int? Find(string name) => App.Local<Names>().Layers.TryGetValue(name, out var layer) ? layer : null;

    public static int Get(string name) => Find(name) ?? throw new ArgumentException($"No layer is named '{name}'.");

    private sealed class Names
    {
        public Dictionary<string, int> Layers { get; } = new() { [nameof(Default)] = Default };
    }
}
