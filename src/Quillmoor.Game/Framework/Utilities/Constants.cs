namespace Quillmoor.Game.Framework;

/// <summary>The fixed names and values that many parts of the game share.</summary>
public static class Constants
{
    /// <summary>The pooled effects. Each value's name is that of its template.</summary>
    public enum ObjectFxName
    {
        none,
        fx_clean_done,
        fx_cleaning,
        fx_collect,
        fx_sleep,
        fx_special_item,
        fx_unlock_NPC,
        fx_unlock_room,
        fx_upgrade_NPC,
        fx_upgrade_room,
        fx_use_vehicle,
        fx_vehicle,
        fx_walk,
        fx_fire_all,
        fx_fire_done,
    }

    public static class ID
    {
        /// <summary>The first hotel's cash; each hotel names its own.</summary>
        public const string COIN_ID = "c_1";
        public const string GEM_ID = "c_2";
        public const string ABILITY_RESOURCE = "c_3";
        public const string TICKET_ID = "c_4";
        public const string EXP_ID = "c_999";
        public const string EXP_COMBAT_ID = "c_998";

        /// <summary>A reward of the current hotel's cash, given as its worth in gems.</summary>
        public const string GEM_CASH = "gem_cash";

        /// <summary>The prefix of skin rewards.</summary>
        public const string SKIN_ITEM = "skin_";

        /// <summary>The inventory of the player's wallet and carried goods.</summary>
        public const string PLAYER_ID = "player_inventory";
        public const string STORAGE_BUILDING_ID = "b_1";
        public const string UPGRADE_BUILDING_ID = "b_3";
        public const string TOOL_BUILDING_ID = "b_4";
        public const string FIRST_QUEST = "q_tut_0";
        public const string BUFF_SPEED = "vehicle";

        /// <summary>Despite its name, the VIP guest's waiting time.</summary>
        public const string BUFF_HARVEST = "buff_1";
        public const string BUFF_SPEED_SILVER = "buff_6";
        public const string BUFF_HARVEST_SILVER = "buff_4";
        public const string BUFF_INVENTORY_SILVER = "buff_5";
        public const string FIRST_MAP = "Surface_1";
        public const string CONVERT_DATA = "convert_data";

        /// <summary>The towel stack of the current hotel's gym or tea room; empty where there is none.</summary>
        public static string GetIdMetaByMap() =>
            DataWrapperMap.CurrentMap.id switch
            {
                FIRST_MAP or "Surface_2" => "h2_ts_gym_1",
                "Surface_3" => "h3_tt_tea_1",
                _ => "",
            };
    }

    public static class TutorialKey
    {
        public const string RESTAURANT = "restaurant_tutorial";
        public const string ORDER = "order_tutorial";
        public const string BOOSTER_SPEED = "booster_speed_tutorial";
        public const string CUSTOMER_VIP = "customer_vip_tutorial";
        public const string CASH_VALI = "cash_vali_tutorial";
    }

    public static class Tag
    {
        public const string PLAYER = "Player";
        public const string SHOW_ZONE = "ShowZone";
        public const string HUNTING_ZONE = "HuntingZone";
        public const string COMBAT_ZONE = "CombatZone";
        public const string PREY = "Prey";
        public const string RESOURCE = "Resource";
        public const string ROOM = "Room";

        /// <summary>The collider with which a character works.</summary>
        public const string ACTIVE = "Active";
        public const string WALL = "Wall";
    }

    public static class LayerName
    {
        public const string DEFAULT = "Default";
        public const string INVISIBLE = "Invisible";
        public const string GROUND = "Ground";
        public const string NONINTERACTIVE = "Noninteractive";
        public const string UI = "UI";
        public const string CHARACTER = "Character";
        public const string DAMAGEABLE = "Damageable";
        public const string DAMAGE = "Damage";
        public const string PLAYER_INTERACT_ONLY = "PlayerInteractOnly";
        public const string COMBAT_ZONE = "CombatZone";
        public const string ONLY_PLAYER = "OnlyPlayer";
        public const string PREY = "Prey";

        /// <summary>The player, who meets all that the other characters meet and a pad's reach besides.</summary>
        public const string PLAYER = "Player";

        /// <summary>The square of a pad, which takes everyone but the player.</summary>
        public const string PAD = "Pad";

        /// <summary>The floor from which the player pays into a pad.</summary>
        public const string PAD_REACH = "PadReach";
    }

    public static class SortingLayerName
    {
        public const SortingLayer FOREGROUND = SortingLayer.Foreground;
        public const SortingLayer BACKGROUND = SortingLayer.Background;
        public const SortingLayer MIDGROUND = SortingLayer.Midground;
        public const SortingLayer UI = SortingLayer.UI;
    }

    public static class SceneName
    {
        public const string LOADING = "LOADING";
        public const string LOADING_MINIGAME = "LOADINGMINIGAME";
        public const string SPLASH = "Splash";
    }

    /// <summary>Half the view's height, in world units.</summary>
    public static class CameraSize
    {
        public const float DEFAULT = 12;
        public const float PARKING = 14;
        public const float ROOM = 10;
        public const float FOCUS_UPGRADE = 12;
    }

    public static class UpgradeID
    {
        public const string PLAYER_BAG_CAPACITY = "bag_capacity";
    }

    /// <summary>The names of stored timestamps.</summary>
    public static class KeyTime
    {
        public const string ROOM_FIRE = "room_fire";
        public const string ROOM_FIRE_INTERVAL = "room_fire_interval";
        public const string CLAIM_DAILY_OFFER_FREE = "daily_offer_claim_free";
    }

    public static class Link
    {
        public static string PRIVACY_POLICY => GameSettings.Text("game.privacyPolicy");
    }

    /// <summary>How the outside services know the game. Never log these.</summary>
    public static class InfoKey
    {
        public static string MAX_SDK_KEY => GameSettings.Text("services.mediationKey");
        public static string ADS_REWARD_MAX_SDK_KEY => GameSettings.Text("services.rewardedAdUnit");
        public static string ADMOB_ID => GameSettings.Text("services.adNetworkAppId");
        public static string ADJUST_ID => GameSettings.Text("services.attributionToken");
        public static string FACEBOOK_APP_ID => GameSettings.Text("services.facebookAppId");
        public static string FACEBOOK_CLIENT_TOKEN => GameSettings.Text("services.facebookClientToken");
        public static string FIREBASE_ID => GameSettings.Text("services.remoteProjectNumber");
    }
}
