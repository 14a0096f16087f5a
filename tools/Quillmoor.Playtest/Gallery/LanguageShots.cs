namespace Quillmoor.Playtest;

/// <summary>
/// The main screens again in every language but English, to see that every text fits its box: "de-hud-level-up" and so
/// on. The settings show their own languages.
/// </summary>
internal sealed class LanguageShots : IShotList
{
    private static readonly HashSet<string> Screens =
    [
        "hud-new-game",
        "hud-quest-reached",
        "hud-level-up",
        "hud-backpack-hint",
        "shop-store",
        "shop-market",
        "guide-storage-toilets",
        "guide-gym-desk",
        "tutorial-dialog",
        "progress-missions",
        "fire-lost",
        "worldmap-locked",
        "equipment-info",
        "dungeon-fight",
        "puzzle-play",
        "puzzle-lesson-screwdriver",
    ];

    public IEnumerable<Shot> Shots =>
        from language in Language.All.Where(language => language != Language.English)
        from shot in Discovery.All<IShotList>().Where(list => list is not LanguageShots).SelectMany(list => list.Shots)
        where Screens.Contains(shot.Name)
        select shot with
        {
            Name = $"{language.Code}-{shot.Name}",
            Language = language,
        };
}
