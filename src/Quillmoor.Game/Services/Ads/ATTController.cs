namespace Quillmoor.Game.Services;

/// <summary>The place of a tracking consent prompt, which this platform does not have.</summary>
public sealed class ATTController : SingleInstance<ATTController>;
