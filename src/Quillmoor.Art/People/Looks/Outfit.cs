namespace Quillmoor.Art;

/// <summary>A whole person's look.</summary>
internal sealed record Outfit(HeadStyle Head, TopStyle Top, LegStyle Legs)
{
    public Color? Suitcase { get; init; }

    /// <summary>The body, which can also play "Idle", "Walk", "Run" and "Guard" by name, as in a preview.</summary>
    public SkeletonData Body(IReadOnlyDictionary<string, Skin>? skins = null)
    {
        var skin = new Skin
        {
            [PersonRig.Shadow] = ClothesPainter.Shadow,
            [PersonRig.Face] = FacePainter.Faces,
            [PersonRig.Tool] = ToolPainter.Tools,
        };
        Head.PutOn(skin);
        Top.PutOn(skin);
        WearBelow(skin);
        return new SkeletonData(PersonRig.Rig, skin)
        {
            Skins = skins ?? new Dictionary<string, Skin>(),
            Clips = [GaitClips.Idle, GaitClips.Walk, GaitClips.Run, CombatClips.Guard, .. GaitClips.Plain],
        };
    }

    /// <summary>The hand that shows in front of a carried stack.</summary>
    public SkeletonData Hand() =>
        new(PersonRig.Rig, new Skin { [PersonRig.CarryingPalm] = ClothesPainter.Palm(Head.Skin) });

    /// <summary>The suitcase goes with the trousers, so that mixed guests vary in it too.</summary>
    public void WearBelow(Skin skin)
    {
        Legs.PutOn(skin);
        skin[PersonRig.Suitcase] = Suitcase is { } leather ? ClothesPainter.Suitcase(leather) : null;
    }

    /// <summary>A skin of only what is put on it.</summary>
    public static Skin SkinOf(Action<Skin> putOn)
    {
        var skin = new Skin();
        putOn(skin);
        return skin;
    }
}
