namespace Quillmoor.Game.Scenes;

/// <summary>The decoration that a floor plan can place. <see cref="PropLook"/> has each kind's picture.</summary>
public enum PropKind
{
    Plant,
    Sofa,
    CoffeeTable,
    Rug,
    Runner,
    GatePost,
    Lamp,
    Hedge,
    Bush,
    Tree,
    BlossomTree,
    Crates,
    Taxi,
    Car,

    /// <summary>A town block behind a city hotel, which only the garden places.</summary>
    Block,
}
