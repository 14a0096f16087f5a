namespace Quillmoor.Playtest;

/// <summary>
/// The main screens again in the languages whose words run longest or whose scripts differ most from English, to see
/// that every text fits its box: "de-hud-level-up" and so on. The settings show their own languages.
/// </summary>
internal sealed class LanguageShots : IShotList
{
    private static readonly string[] Languages =
    [
        "German",
        "Russian",
        "Japanese",
        "Hindi",
        "French",
        "Spanish",
        "Portuguese",
        "Indonesian",
        "Chinese",
        "Korean",
        "Vietnamese",
    ];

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
        from name in Languages
        let language = Language.Find(name)!
        from shot in Discovery.All<IShotList>().Where(list => list is not LanguageShots).SelectMany(list => list.Shots)
        where Screens.Contains(shot.Name)
        select shot with
        {
            Name = $"{language.Code}-{shot.Name}",
            Language = language,
        };
}
