namespace Kordens.Game.Foundation;

/// <summary>The keys of the event bus. A key without a summary carries no values.</summary>
public static partial class EVENT_NAME
{
    // Boot, menu, shop and profile
    public const string SCENE_MENU_RELOAD = nameof(SCENE_MENU_RELOAD);
    public const string SCENE_SHOP_RELOAD = nameof(SCENE_SHOP_RELOAD);
    public const string MENU_INITIALIZE_FINISHED = nameof(MENU_INITIALIZE_FINISHED);
    public const string SHOW_WAITING_TRANSACTION = nameof(SHOW_WAITING_TRANSACTION);
    public const string HIDE_WAITING_TRANSACTION = nameof(HIDE_WAITING_TRANSACTION);

    /// <summary>Carries (ShopData shopData, bool isSuccessful).</summary>
    public const string EVENT_IAP_PURCHASED_COMPLETE = nameof(EVENT_IAP_PURCHASED_COMPLETE);

    /// <summary>Carries (bool isSucessful, int slot).</summary>
    public const string BUY_DAILY_COMPLETE = nameof(BUY_DAILY_COMPLETE);

    /// <summary>Carries (int value, bool instant, float delay, float time).</summary>
    public const string ADD_COIN_UI = nameof(ADD_COIN_UI);

    /// <summary>Carries (int value, bool instant, float delay, float time).</summary>
    public const string ADD_GEM_UI = nameof(ADD_GEM_UI);

    /// <summary>Carries (int value, bool instant, float delay, float time).</summary>
    public const string ADD_TROPHY_UI = nameof(ADD_TROPHY_UI);
    public const string UPDATE_UI_NEW_OFFER_AVAIBLE_BUBBLE = nameof(UPDATE_UI_NEW_OFFER_AVAIBLE_BUBBLE);
    public const string UPDATE_NOTIFY_STATUS = nameof(UPDATE_NOTIFY_STATUS);
    public const string OPEN_SETTING_MENU = nameof(OPEN_SETTING_MENU);

    /// <summary>Carries (WindowOrientation).</summary>
    public const string ON_ORIENTATION_CHANGE = nameof(ON_ORIENTATION_CHANGE);
    public const string ON_RESOLUTION_CHANGE = nameof(ON_RESOLUTION_CHANGE);

    // Tutorials

    /// <summary>Carries (int step).</summary>
    public const string TUT_GAMEPLAY = nameof(TUT_GAMEPLAY);

    /// <summary>Carries (Node trap).</summary>
    public const string TUT_GAMEPLAY_DEPLOY = nameof(TUT_GAMEPLAY_DEPLOY);
    public const string TUT_GAMEPLAY_TRAP_EXPLODE = nameof(TUT_GAMEPLAY_TRAP_EXPLODE);
    public const string TUT_GAMEPLAY_FINISH_JUMP_SHORT = nameof(TUT_GAMEPLAY_FINISH_JUMP_SHORT);
    public const string TUT_GAMEPLAY_FINISH_JUMP_LONG = nameof(TUT_GAMEPLAY_FINISH_JUMP_LONG);
    public const string TUT_GAMEPLAY_DIE_HOLE = nameof(TUT_GAMEPLAY_DIE_HOLE);
    public const string TUT_DIALOG_READY = nameof(TUT_DIALOG_READY);
    public const string TUT_MENU_READY = nameof(TUT_MENU_READY);

    /// <summary>Carries (the pointer event).</summary>
    public const string TUT_MENU_TAP = nameof(TUT_MENU_TAP);
    public const string TUT_MENU_DIALOG_TAP = nameof(TUT_MENU_DIALOG_TAP);

    /// <summary>Carries (Node sceneObject).</summary>
    public const string ON_AFTER_OPEN = nameof(ON_AFTER_OPEN);

    // Quests, gifts and chests

    /// <summary>Carries (bool isSuccess).</summary>
    public const string ADS_DAILY_QUEST_VIEW_COMPLETE = nameof(ADS_DAILY_QUEST_VIEW_COMPLETE);
    public const string ADS_OPEN_CHEST = nameof(ADS_OPEN_CHEST);
    public const string ADS_OPEN_CHEST_FINISH = nameof(ADS_OPEN_CHEST_FINISH);

    /// <summary>Carries (string questID).</summary>
    public const string COMPLETE_A_QUEST = nameof(COMPLETE_A_QUEST);

    /// <summary>Carries (string newQuestID).</summary>
    public const string ON_GET_NEW_QUEST = nameof(ON_GET_NEW_QUEST);

    /// <summary>Carries (string oldQuestID).</summary>
    public const string ON_FULL_QUEST = nameof(ON_FULL_QUEST);

    // Card tab
    public const string MENU_CARD_UI_SHOWTIME_EDIT_MODE = nameof(MENU_CARD_UI_SHOWTIME_EDIT_MODE);
    public const string MENU_CARD_UI_ENABLE_EDIT_MODE = nameof(MENU_CARD_UI_ENABLE_EDIT_MODE);
    public const string MENU_CARD_UI_CHECK_MODE_EDIT_PRELOAD = nameof(MENU_CARD_UI_CHECK_MODE_EDIT_PRELOAD);
    public const string MENU_CARD_UI_DISABLE_EDIT_MODE = nameof(MENU_CARD_UI_DISABLE_EDIT_MODE);
    public const string MENU_CARD_UI_EFFECT_SHAKING_SHOW_EDIT_MODE = nameof(MENU_CARD_UI_EFFECT_SHAKING_SHOW_EDIT_MODE);
    public const string MENU_CARD_UI_EFFECT_SHAKING_STOP_EDIT_MODE = nameof(MENU_CARD_UI_EFFECT_SHAKING_STOP_EDIT_MODE);

    /// <summary>Carries (string key).</summary>
    public const string MENU_CARD_UI_GROUP_BUTTON_TAB_CHANGE = nameof(MENU_CARD_UI_GROUP_BUTTON_TAB_CHANGE);
    public const string MENU_CARD_UI_FORCE_CARD_UPDATE_INFO_ITSELF = nameof(MENU_CARD_UI_FORCE_CARD_UPDATE_INFO_ITSELF);

    /// <summary>Carries (CardTabItemCardController inputController).</summary>
    public const string MENU_CARD_UI_DESK_TAB_ENABLE_HIGHTLIGHT_CARD_SWAP =
        "MENU_CARD_UI_DESK_TAB_HIGHTLIGHT_CARD_SWAP";
    public const string MENU_CARD_UI_DESK_TAB_DISABLE_HIGHTLIGHT_CARD = nameof(
        MENU_CARD_UI_DESK_TAB_DISABLE_HIGHTLIGHT_CARD
    );

    /// <summary>Carries (enumCardType cardType).</summary>
    public const string MENU_CARD_UI_DESK_TAB_RELOAD_STATUS_CARD_CHOOSE = nameof(
        MENU_CARD_UI_DESK_TAB_RELOAD_STATUS_CARD_CHOOSE
    );
    public const string MENU_CARD_UI_DESK_TAB_CLEAR_CHOOSE = nameof(MENU_CARD_UI_DESK_TAB_CLEAR_CHOOSE);
    public const string MENU_CARD_UI_RELOAD_CARD_DESK_STATUS = nameof(MENU_CARD_UI_RELOAD_CARD_DESK_STATUS);
    public const string MENU_CARD_UI_UPDATE_CARD_NOTIFY = nameof(MENU_CARD_UI_UPDATE_CARD_NOTIFY);

    /// <summary>Carries (bool needPass).</summary>
    public const string BEGIN_DRAG = nameof(BEGIN_DRAG);
    public const string END_DRAG = nameof(END_DRAG);
}
