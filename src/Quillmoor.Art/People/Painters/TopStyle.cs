namespace Quillmoor.Art;

/// <summary>What is worn on the torso and arms.</summary>
internal sealed record TopStyle(Garment Garment, Color Main, Color Trim)
{
    public Color? Cape { get; init; }

    /// <summary>A gold star on the chest: the mark of seniority.</summary>
    public bool Badge { get; init; }

    public void PutOn(Skin skin)
    {
        skin[PersonRig.Torso] = ClothesPainter.Torso(this);
        skin[PersonRig.LeadSleeve] = skin[PersonRig.TrailSleeve] = ClothesPainter.Sleeve(this);
        skin[PersonRig.Cape] = Cape is { } cape ? ClothesPainter.Cape(cape) : null;
    }
}
