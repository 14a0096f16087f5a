namespace Quillmoor.Drelm.Samples;

/// <summary>Leads from a demo scene back to the main one.</summary>
public sealed class BackController : Component
{
    public required Button btnBack;

    protected override void OnStart() => btnBack.Clicked.Add(() => SampleScenes.Open(SampleScenes.Main));
}
