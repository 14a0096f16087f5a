namespace Quillmoor.Game.Services;

public sealed partial class FirebaseServiceController
{
    private const string PlayerClassifyKey = "player_classify_data";

    /// <summary>The JSON of a <see cref="PlayerClassifyData"/>, remote or built in.</summary>
    public static string? GetPlayerClassifyData() =>
        Existing?.ActiveRemoteText(PlayerClassifyKey) ?? Resources.ReadText(PlayerClassifyKey);
}
