namespace Kordens.Tools.Driver;

// The card tab and the upgrade screen, as a player reaches them.
public sealed partial class Headless
{
    /// <summary>The card tab, once it has been shown.</summary>
    public UICardState Cards() => Menu.GetMenuState<UICardState>(SceneState.CARD)!;

    /// <summary>The upgrade screen, once it has been opened.</summary>
    public UIUpgradeCard UpgradeScreen() => Menu.GetUIUpgradeCard()!;

    /// <summary>The collection's cell of a card, in the family on show.</summary>
    public CardTabItemCardController CardCell(enumCardType type) =>
        Cards().GetCardTypeInTab(type) ?? throw new InvalidOperationException($"{type} is not on show.");

    public CardTabItemCardController DeckSlot(int slot) => Cards()._cardTabBattleDeckManager.GetListCardShow()[slot];

    /// <summary>Opens the card tab on a card's family, and waits until its slide is over.</summary>
    public Headless ShowFamilyOf(enumCardType type) => ShowFamily(CardCategory.Of(type));

    /// <inheritdoc cref="ShowFamilyOf"/>
    public Headless ShowFamily(string family)
    {
        if (Menu.GetCurrentMenuState() != SceneState.CARD)
            Click("TabCARD").Run(0.8);
        return Click($"Family{family}").Run(0.7);
    }

    /// <summary>Carries an element onto another and lets go there.</summary>
    public Headless DragOnto(Element from, Element to) =>
        Drag(from.Node.Frame.CanvasCenter, to.Node.Frame.CanvasCenter);
}
