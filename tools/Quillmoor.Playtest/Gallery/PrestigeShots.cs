/*
 * Brings the hotel to a chosen point of its progress, opens a screen through the game's own
 * controllers and waits for it to settle. The map shots share OpenMap, which finishes a hotel,
 * opens the map and returns its controller for further steps. The waits between calls matter, as a
 * later call works on what the earlier one has opened.
 */
using Quillmoor.Game.Framework;

namespace Quillmoor.Playtest;

/// <summary>The hotel fund, the world map with its hotel and prestige popups, the offline cash and the room's new looks.</summary>
internal sealed class PrestigeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("fund-rows", ShowFund),
            Of("worldmap-hotels", game => OpenMap(game, "Surface_2")),
            Of("worldmap-locked", ShowLocked),
            Of("worldmap-info", ShowInfo),
            Of("worldmap-prestige", ShowPrestige),
            Of("offline-cash", ShowOffline),
            Of("room-upgrade-looks", ShowRoomUpgrade),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static MapCanvasController OpenMap(GameDriver game, string hotelId)
    {
        game.Finished(hotelId);
        BottomRegionController.Instance.OnClickMap();
        game.Wait(1.2);
        return MapCanvasController.Instance;
    }

    private static void ShowLocked(GameDriver game)
    {
        var map = OpenMap(game, "Surface_2");
        // The map scrolls first and gets time to arrive. The index below counts from zero, so 3 is
        // the fourth map.
        map.ScrollToMap("Surface_4");
        game.Wait(0.6);
        map.maps[3].OnClickIconHotel();
        game.Wait(0.5);
    }

    private static void ShowInfo(GameDriver game)
    {
        var map = OpenMap(game, "Surface_2");
        MapIdleManager.Instance.GetTimeIdleByMapId("Surface_1");
        // Written after the idle time has been asked for, so this value is the one that stands
        // when the popup opens: 5 * 3600 = 18000 seconds, or five hours ago.
        TimeManager.SetTime(MapIdleManager.ClockKey("Surface_1"), TimeManager.UnixTimeNow - 5 * 3600);
        map.ShowMapInfoPopup("Surface_1");
        game.Wait(1);
    }

    private static void ShowPrestige(GameDriver game)
    {
        var map = OpenMap(game, "Surface_2");
        map.ShowMapInfoPopup("Surface_1");
        game.Wait(0.5);
        map.mapInfoPopup.ClickPrestigeUpgrade();
        game.Wait(1.5);
    }

    private static void ShowOffline(GameDriver game)
    {
        game.After("q_zn_1");
        game.Wait(2);
        // The clock moves while the game is closed, so the next start finds 2.5 hours gone by.
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(2.5)));
        game.WaitForPlay();
        game.Wait(1.5);
    }

    private static void ShowRoomUpgrade(GameDriver game)
    {
        game.After("q_cl_0_1_1");
        // Single throws unless exactly one room has this id, so a wrong id fails here and not in
        // the picture.
        SceneTree.FindAll<BedRoom>().Single(room => room.id == "rm_0_1").Upgrade();
        game.Wait(3);
    }

    private static void ShowFund(GameDriver game)
    {
        game.After("q_rm_1_1_1");
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);
        HotelFundPanelController.Instance.hotelFundElements[3].freePack.OnCLickClaim();
        game.Wait(1.5);
    }
}
