namespace Quillmoor.Game.Progression;

/// <summary>What can be read from a quest's id: "q_", a building and the level to reach, or "q_zn" and a zone.</summary>
public static class QuestId
{
    public const int FirstHotelBuildingLength = 6;

    private const string Prefix = "q_";

    /// <summary>The characters after "q_"; empty when there are fewer than <paramref name="length"/>.</summary>
    public static string Cut(string questId, int length) =>
        questId.Length >= Prefix.Length + length ? questId.Substring(Prefix.Length, length) : "";

    /// <summary>The group in task reports.</summary>
    public static string GroupOf(string questId) =>
        Cut(questId, 2) switch
        {
            "rm" => "ROOM",
            "zn" => "ZONE",
            "pk" or "rt" or "tb" => "META",
            _ => "BOT",
        };

    public static string SubGroupOf(string questId) => questId.EndsWith('1') ? "UNLOCK" : "UPGRADE";
}
