namespace Quillmoor.Game.UI;

/// <summary>What a label says: a plain string as it stands, or a pair <c>("text_key", "English")</c> that is kept translated.</summary>
public readonly record struct Words(string? Key, string? Text)
{
    public static implicit operator Words(string text) => new(null, text);

    public static implicit operator Words((string Key, string English) pair) => new(pair.Key, pair.English);
}
