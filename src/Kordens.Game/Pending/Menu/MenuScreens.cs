/*
 * Gives the menu typed controllers for sub-screens that can be called but show nothing. They share
 * UnbuiltScreen's back-key answer, and their Initialize and HideUI methods discard what they are
 * given, so a caller gets no reward display or error from them.
 */
namespace Kordens.Game.Pending;

/// <summary>A sub-screen that has no template yet, so that the menu never opens it.</summary>
public abstract class UnbuiltScreen : UIMenuStateController, IBackKeyHandler
{
    /// <summary>
    /// Not virtual, so a screen that needs its own answer must implement IBackKeyHandler again or
    /// change this base.
    /// </summary>
    public bool HandleBackKey() => false;
}

public sealed class UIQuest : UnbuiltScreen
{
    public void HideUI() { }
}

public sealed class UIOpenChest : UnbuiltScreen
{
    public bool ShowAddCrow { get; set; }

    public void Initialize(
        enumChestType type,
        string subID,
        string arenaID,
        string chestUID,
        ShopData? pack,
        bool retains
    ) { }
}

public sealed class UIGotCard : UnbuiltScreen
{
    public void Initialize(CardItem? card, int num) { }
}

public sealed class UIGotItem : UnbuiltScreen
{
    public enum BuyItemType
    {
        CHARACTER,
        SHOE,
        PET,
    }

    public void Initialize(BuyItemType itemType, string itemID) { }
}

public sealed class UIChoseTrap : UnbuiltScreen;
