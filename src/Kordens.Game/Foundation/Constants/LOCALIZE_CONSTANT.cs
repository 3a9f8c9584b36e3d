namespace Kordens.Game.Foundation;

/// <summary>The name of the string table, and the pieces from which screens build their text keys.</summary>
public static class LOCALIZE_CONSTANT
{
    public const string TABLE_STRINGUI = "[String]UIText";

    // Suffixes: the key is an upper-case id, "_" and the suffix.
    public const string WOW_TXT = nameof(WOW_TXT);
    public const string TRAP_NAME = nameof(TRAP_NAME);
    public const string CHARACTER_NAME = "NAME";
    public const string PET_NAME = "NAME";
    public const string SNEAKER_NAME = "NAME";

    /// <summary>A pattern: {0} is the arena id.</summary>
    public const string ARENA_NAME = "LOCATION_{0}_TXT";

    public const string SALE_OFFER_CHARACTER_TITLE = "Sale_Offer_Character_Title";
    public const string SALE_OFFER_PET_TITLE = "Sale_Offer_Pet_Title";
    public const string SALE_OFFER_SHOES_TITLE = "Sale_Offer_Shoes_Title";
    public const string SALE_OFFER_CARD_TITLE = "Sale_Offer_Card_Title";
}
