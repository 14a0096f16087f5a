namespace Quillmoor.Engine;

/// <summary>A reason why the game cannot start, as one sentence for whoever tried to start it.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
