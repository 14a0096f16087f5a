namespace Quillmoor.Art;

/// <summary>A head with its hair and what is worn on it. The hands take its skin colour.</summary>
internal sealed record HeadStyle(Color Skin, Color Hair, Hairdo Hairdo, Eyewear Eyewear = Eyewear.None)
{
    public HatStyle Hat { get; init; }

    public void PutOn(Skin skin)
    {
        skin[PersonRig.Head] = HeadPainter.Head(this);
        skin[PersonRig.LongHair] = HeadPainter.LongHair(this);
        skin[PersonRig.Disguise] = FacePainter.Disguise(Eyewear, Hair);
        skin[PersonRig.Hat] = HatPainter.Paint(Hat);
        skin[PersonRig.LeadPalm] = skin[PersonRig.TrailPalm] = ClothesPainter.Palm(Skin);
    }
}
