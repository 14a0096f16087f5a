/*
 * Holds a quest's fixed id with its progress and completion, which are set independently: reaching
 * a progress value does not complete the quest here. Both setters go through DataManager.Store, so
 * even an unchanged value marks a save as pending.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>How far an active quest has come.</summary>
public sealed class QuestState(string id)
{
    /// <summary>
    /// ShortenID caps this at the id's length, so "q_12" gives "12" and a one-character id gives an
    /// empty string instead of throwing.
    /// </summary>
    private const int ShortenedPrefixLength = 2;

    [JsonInclude]
    private readonly string id = id;

    [JsonInclude]
    private int progress;

    [JsonInclude]
    private bool isCompleted;

    public QuestState(QuestData quest)
        : this(quest.id) { }

    private QuestState()
        : this("") { }

    public string Id => id;

    /// <summary>The id without its "q_".</summary>
    public string ShortenID => id[Math.Min(ShortenedPrefixLength, id.Length)..];

    public int Progress
    {
        get => progress;
        set => DataManager.Store(out progress, value);
    }

    public bool IsCompleted
    {
        get => isCompleted;
        set => DataManager.Store(out isCompleted, value);
    }
}
