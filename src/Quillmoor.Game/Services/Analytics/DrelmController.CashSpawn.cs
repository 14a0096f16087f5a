namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    public void LogCashSpawn(string currency, string source, string sourceDetail, long value) { }
}
