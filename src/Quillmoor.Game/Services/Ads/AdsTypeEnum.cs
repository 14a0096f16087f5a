/*
 * A video button turns its member into text with ToString; that text looks up the placement's
 * setting and saved record and starts report sources such as "money_ads", so a renamed member no
 * longer matches either.
 */
namespace Quillmoor.Game.Services;

/// <summary>The placements of the video buttons. The names go into the reports as they stand.</summary>
public enum AdsTypeEnum
{
    /// <summary>
    /// CheckVideoAds skips the quota and cooldown check for this name.
    /// </summary>
    none = 0,
    money = 1,
    vipg = 2,
    speed = 3,
    x2_reward_level = 4,
    decor_room = 5,
    daily_offer = 6,
    claim_again_ads = 7,
    get_resource_unlock_zone = 8,
    x2_reward_login = 9,
    rebuild_room = 10,
    ads_remove = 11,
    order_x5 = 12,
    level_up_slide_bar = 13,
    offline_earning_x2 = 14,
    daily_mission_x2 = 15,
    booster_income_x2 = 16,
    ads_x2reward_island = 17,
    ads_x2reward_combat = 18,
    ad_coin = 19,
    ads_house = 20,
    ads_resource = 21,
    ads_booster = 22,
    minigame_screw_hole_ads = 23,
    get_idle_hotel = 24,
    unlock_skin = 25,
    x2_reward_miniGame = 26,
    add_time_miniGame = 27,
}
