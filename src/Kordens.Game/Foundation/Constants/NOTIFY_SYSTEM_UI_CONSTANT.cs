namespace Kordens.Game.Foundation;

/// <summary>Keys of the menu's badges. A card's key is the tab's key, the item part and the card id in a row.</summary>
public static class NOTIFY_SYSTEM_UI_CONSTANT
{
    public const string NOTI_MENU_UI_CARD = "_NOTI_MENU_UI_CARD_";
    public const string NOTI_UI_CARD_ITEM = "_CARD_ITEM_";
}
