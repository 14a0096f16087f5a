namespace Quillmoor.Game.Hotel;

/// <summary>A guest.</summary>
public class Customer : MapObject { }
