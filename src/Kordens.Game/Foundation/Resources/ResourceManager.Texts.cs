/*
 * Holds the text references that many screens share, and gathers them so that they can be loaded
 * together. Each property is filled once, while the manager is being constructed, with a reference
 * whose key is the property's own name. SharedTexts then finds these properties by reflection, and
 * OnLocalizeChange walks it to call GetCacheString on each, when the manager wakes, on Initialize
 * and after a change of locale. The reference objects stay the same through a change of locale, so
 * a new text needs only a new property here and its entry in the JSON.
 */
using System.Runtime.CompilerServices;

namespace Kordens.Game.Foundation;

// The texts that many screens share. Each one's key, in content/texts/en/shared.json, is its name.
public sealed partial class ResourceManager
{
    /// <summary>
    /// The compiler passes the property's name to Text, so this one gets the key
    /// "WinRecordTextRef". Renaming a property therefore changes its key, and the entry in
    /// shared.json must be renamed with it.
    /// </summary>
    public LocalizedStringRefExtend WinRecordTextRef { get; } = Text();
    public LocalizedStringRefExtend LostRecordTextRef { get; } = Text();
    public LocalizedStringRefExtend PrizeAreaTextRef { get; } = Text();
    public LocalizedStringRefExtend EntryFeeTextRef { get; } = Text();
    public LocalizedStringRefExtend CountDownChestRefText { get; } = Text();
    public LocalizedStringRefExtend LocalizeNotEnoughCoin { get; } = Text();
    public LocalizedStringRefExtend LocalizeNotEnoughGem { get; } = Text();
    /// <summary>
    /// The key has exactly this spelling, so correcting it here alone would break the match with
    /// the JSON entry.
    /// </summary>
    public LocalizedStringRefExtend LocalizeCancleSearchingGame { get; } = Text();
    public LocalizedStringRefExtend LocalizeWarningKickFromBattle { get; } = Text();
    public LocalizedStringRefExtend LocalizeMatchSetUpFailed { get; } = Text();
    public LocalizedStringRefExtend LocalizeProfileSetAside { get; } = Text();
    public LocalizedStringRefExtend LocalizeSavesFailing { get; } = Text();
    public LocalizedStringRefExtend LocalizeAnnounceContent { get; } = Text();
    public LocalizedStringRefExtend LocalizeAnnounceTitle { get; } = Text();
    public LocalizedStringRefExtend LocalizeNote { get; } = Text();
    public LocalizedStringRefExtend LocalizeOutOfChest { get; } = Text();
    public LocalizedStringRefExtend LocalizeConfirm { get; } = Text();
    public LocalizedStringRefExtend LocalizeBuyPet { get; } = Text();
    public LocalizedStringRefExtend LocalizeBuyBoots { get; } = Text();
    public LocalizedStringRefExtend LocalizeBuyCharacter { get; } = Text();
    public LocalizedStringRefExtend LocalizeOke { get; } = Text();
    public LocalizedStringRefExtend LocalizeNo { get; } = Text();
    public LocalizedStringRefExtend LocalizeNoInternetContent { get; } = Text();
    public LocalizedStringRefExtend LocalizeClaimed { get; } = Text();
    public LocalizedStringRefExtend LocalizeCharged { get; } = Text();
    public LocalizedStringRefExtend LocalizeFree { get; } = Text();
    public LocalizedStringRefExtend LocalizeBuyConfirm { get; } = Text();
    public LocalizedStringRefExtend LocalizeAnouCountChestCollectToday { get; } = Text();
    public LocalizedStringRefExtend LocalizeArenaUnlockFirstText { get; } = Text();
    public LocalizedStringRefExtend LocalizeArenaUnlockSecondText { get; } = Text();
    public LocalizedStringRefExtend LocalizeNoAdsAvailable { get; } = Text();
    public LocalizedStringRefExtend LocalizeAllQuestComplete { get; } = Text();
    public LocalizedStringRefExtend LocalizeBackKeyTutorial { get; } = Text();
    public LocalizedStringRefExtend LocalizeBackKeyBattle { get; } = Text();
    public LocalizedStringRefExtend LocalizeConfirmQuit { get; } = Text();
    /// <summary>
    /// The underscores are part of the key too.
    /// </summary>
    public LocalizedStringRefExtend LocalizedString_Social_Conflict_Data { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Data_Pull { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Data_Push { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Title_Login_Fail { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Login_Fail { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_GameCenter_Fail { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_GooglePlay_Fail { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Connect { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Connected { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Title_TimeOut { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Text_TimeOut { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Require_GC { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_Social_Require_GP { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_RateTitle { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_RateTxtOne { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_RateTxtTwo { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_ThanksFeedBack { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_ReviewTitle { get; } = Text();
    public LocalizedStringRefExtend LocalizedString_ReviewMess { get; } = Text();

    /// <summary>
    /// Picks properties by their exact type, so a new one is included without being listed, while
    /// this property, being a sequence, leaves itself out. GetProperties sees public ones only: a
    /// private or internal text would never reach OnLocalizeChange. The query is lazy and repeats
    /// the reflection on each enumeration. The null-forgiving mark relies on every such property
    /// having an initializer.
    /// </summary>
    public IEnumerable<LocalizedStringRefExtend> SharedTexts =>
        typeof(ResourceManager)
            .GetProperties()
            .Where(property => property.PropertyType == typeof(LocalizedStringRefExtend))
            .Select(property => (LocalizedStringRefExtend)property.GetValue(this)!);

    /// <summary>
    /// Static because property initializers cannot call instance methods. Call it without an
    /// argument and straight from an initializer: inside a constructor the compiler would pass
    /// ".ctor" as the key, and inside a method that method's name. The empty default only makes the
    /// parameter optional, as the attribute requires.
    /// </summary>
    private static LocalizedStringRefExtend Text([CallerMemberName] string key = "") => new(key);
}
