namespace Quillmoor.Game.Player;

/// <summary>Names who is served and how many units.</summary>
public sealed class HarvesterEvent : Signal<Harvester, int>;
