/*
 * Sends each tutorial once per install through LogOnce, without back-fill: reaching Ability while
 * Cleaner is unflagged sends step 5 alone and leaves 4 to be sent later.
 */
namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    public enum DrelmFunnelTUTORIAL
    {
        First_game = 1,
        Unlock_room = 2,
        Receive_customer = 3,
        Cleaner = 4,
        Ability = 5,
        Order = 6,
        Booter_speed = 7,
        Direct_button = 8,
        Hotel_fund = 9,
        Vip_customer = 10,
        Daily_offer = 11,
        Hotel_fire = 12,
        Daily_mission = 13,
        Parking = 14,
        Restaurant = 15,
    }

    public void LogTutorialFunnel(DrelmFunnelTUTORIAL funnel) => LogOnce("TUTORIAL", funnel, backFill: false);
}
