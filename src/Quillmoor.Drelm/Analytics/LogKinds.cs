namespace Quillmoor.Drelm;

/// <summary>What a level log reports. The names are sent as they stand.</summary>
public enum LevelTrackingStatus
{
    start = 0,
    win = 1,
    lose = 2,
    quit = 3,
}

/// <summary>How far a reported task is. The names are sent as they stand.</summary>
public enum TaskQuestStatus
{
    start = 0,
    candone = 1,
    done = 2,
}

/// <summary>Whether a resource came in or went out. Sent as its number.</summary>
public enum FlowType
{
    earn = 1,
    spend = 2,
}

/// <summary>What happened to an ad. Sent as its number.</summary>
public enum AdActionType
{
    start = 0,
    show = 1,
    click = 2,
    view = 3,
    end = 4,
}

/// <summary>The mediation that showed an ad. Sent by name.</summary>
public enum AdPlatform
{
    Ironsource = 1,
    Applovin = 2,
    GoogleMobileAds = 3,
}
