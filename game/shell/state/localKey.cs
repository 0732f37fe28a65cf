/*
 * Groups the save keys by the store that holds them, and a key must be read and written through
 * that same store. LinkedStorage wraps its values in an envelope, while Saved keeps bare numbers
 * or JSON, so neither can read the other's form. The spelling is no guide to the group: some
 * "link_" keys belong to the SDK store, and "achieve_get_list" is linked.
 */
namespace Pavro.Game;

/// <summary>The keys of the game's saved values. Earlier versions wrote the same ones, so none may be respelt.</summary>
public static class localKey
{
    // Plain preference texts.
    public const string COIN = "Key_Gold";
    public const string ALBUM_UNLOCK = "link_album_unlock_id_list";
    public const string ALBUM_CHOOSE_LIST = "link_album_choose_list";
    public const string ALBUM_LOCK_VIDEO_TIMES = "link_album_lock_video_times";

    // Linked storage.
    public const string STAR = "link_star";
    /// <summary>
    /// Starts at 1, whereas the star counter starts at 0.
    /// </summary>
    public const string LEVEL = "link_cur_level";
    public const string PLAY_LEVEL = "link_play_level";
    public const string WINNING = "link_winning";
    public const string ACHIEVE_GET_LIST = "achieve_get_list";
    /// <summary>
    /// One JSON object holds the stock of all props, by prop name.
    /// </summary>
    public const string LEVEL_MODE_PROP_NUM = "link_level_mode_prop_num";
    public const string NEW_PIC_UNLOCK = "link_new_pic_unlock";
    /// <summary>
    /// The guide marks belong to item types 1 to 6 in propGuideConfig; type 11 uses a literal key
    /// there.
    /// </summary>
    public const string GUIDE_BOMB = "link_guide_bomb";
    public const string GUIDE_FROZEN = "link_guide_frozen";
    public const string GUIDE_ADD_COIN = "link_guide_add_coin";
    public const string GUIDE_ADD_TIME = "link_guide_add_time";
    public const string GUIDE_FROZEN_TIME = "link_guide_frozen_time";
    public const string GUIDE_SOIL = "link_guide_soil";

    // The SDK store, without the game-name prefix.
    public const string SETTING_DARK = "link_setting_dark";
    public const string SETTING_MUSIC = "Key_BgMusic";
    public const string SETTING_EFFECT = "Key_Sound";
    public const string SETTING_VIBRATION = "Key_Vibrate";
    public const string SETTING_VIBRATION_FORCE = "Key_Vibrate_Force";
    /// <summary>
    /// A bare whole number that starts at 2 and is held at zero or above.
    /// </summary>
    public const string ROOM_DRESS_UP_COIN = "link_dress_up_coin";
    public const string MONEY_ADVANCE_GIFT = "pavro_money_advance_gift";
    public const string MONEY_BANK_GIFT = "pavro_money_bank_gift";
    public const string MONEY_BANK_GIFT_SHOWTIMES = "pavro_money_bank_gift_showtimes";
    public const string MONEY_BANK_FIRST_OFFER = "money_first_dia_bank";
    public const string MONEY_ADVANCE_FIRST_OFFER = "money_first_dia_advance";
    public const string MONEY_HOT_FIRST_OFFER = "money_first_dia_hotstore";
    public const string MONEY_HOT_OUT_TIME = "pavro_money_hot_out_time";
    public const string CLEAR_AD_FLAG = "pavro_clear_ad_flag";
    public const string VERSION_RECORD = "pavro_local_version_record";
    public const string DOUBLE_AWARD = "pavro_double_award_data";
    public const string SALE_RECORD = "pavro_sale_get_record";
    /// <summary>
    /// A record that fails the soundness check in Tours reads as none, and a new first tour is
    /// announced over it.
    /// </summary>
    public const string TOUR_RECORD = "pavro_tour_activity_record";
    /// <summary>
    /// Picture numbers by the album id's decimal text.
    /// </summary>
    public const string TOUR_ALBUM_DEBRIS = "pavro_tour_album_debris";
    /// <summary>
    /// A balance of its own, apart from the curDebrisNum inside the tour record.
    /// </summary>
    public const string TOUR_DEBRIS_NUM = "pavro_tour_debris_num";
    public const string CLASSIC_LEVEL = "pavro_classic_curlevel";
}
