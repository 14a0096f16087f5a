namespace Quillmoor.LocalServices;

/// <summary>One line of a ranking.</summary>
internal sealed record Contestant(
    string CountryCode,
    string Country,
    string UserId,
    string Name,
    string Avatar,
    long Score,
    bool IsSelf = false
)
{
    /// <summary>An extra part marks the player's own line.</summary>
    public string ToEventLine() =>
        FormattableString.Invariant($"{UserId}|{Name}|{Avatar}|{Score}{(IsSelf ? "|0" : "")}");

    public string ToLeaderboardLine() => $"{CountryCode}|{Country}|{ToEventLine()}";
}
