namespace Quillmoor.Game.Services;

/// <summary>The game's one wrapper over the services SDK.</summary>
public sealed partial class DrelmController : SingleInstance<DrelmController>
{
    public void LogEarnResource(string currency, string source, string sourceDetail, long value) { }

    public void LogSpendResource(string currency, string source, string sourceDetail, long value) { }
}
