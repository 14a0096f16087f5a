namespace Quillmoor.Game.MiniGame;

/// <summary>The sorting orders of the board from back to front. The bars lie between, at 0 to 9.</summary>
internal static class BoardOrder
{
    public const int Backdrop = -20;
    public const int Board = -10;
    public const int Hole = -5;
    public const int HoleMark = -4;
    public const int Key = 11;
    public const int BoltOutline = 12;
    public const int Bolt = 15;
    public const int BoltLock = 16;
    public const int Effects = 20;
    public const int LiftedBolt = 1000;
}
