/*
 * Records trigger callbacks as lines of text and collision enters as objects, so that a test can
 * compare what a node heard and in which order. Take empties the lines, while Knocks keeps
 * growing.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>Writes down the contacts that it hears of.</summary>
internal sealed class ContactLog : Component
{
    private readonly List<string> lines = [];

    public Action? OnEnter { get; set; }

    public List<Collision> Knocks { get; } = [];

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        var heard = string.Join(", ", lines);
        lines.Clear();
        return heard;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Written before OnEnter runs, so the line stands even if that callback switches the node
        // off.
        lines.Add($"enter {other.Node.Name}");
        OnEnter?.Invoke();
    }

    protected override void OnTriggerStay(Collider other) => lines.Add($"stay {other.Node.Name}");

    protected override void OnTriggerExit(Collider other) => lines.Add($"exit {other.Node.Name}");

    protected override void OnCollisionEnter(Collision collision) => Knocks.Add(collision);
}
