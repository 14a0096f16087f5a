/*
 * Pairs a fixed worker id with a changeable material; setting the material marks a save as pending
 * through DataManager.Store.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>The material to which a worker is assigned.</summary>
public sealed class WorkerState(string id, string material = "m_0")
{
    [JsonInclude]
    private readonly string id = id;

    [JsonInclude]
    private string currentMaterial = material;

    /// <summary>
    /// Starts with an empty id and the default material "m_0".
    /// </summary>
    private WorkerState()
        : this("") { }

    public string ID => id;

    public string CurrentMaterial
    {
        get => currentMaterial;
        set => DataManager.Store(out currentMaterial, value);
    }
}
