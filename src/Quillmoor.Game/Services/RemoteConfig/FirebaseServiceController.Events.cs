namespace Quillmoor.Game.Services;

public sealed partial class FirebaseServiceController
{
    public void LogEarnResource(string itemID, long value, string source) { }

    public void LogSpendResource(string itemID, long value, string source) { }
}
