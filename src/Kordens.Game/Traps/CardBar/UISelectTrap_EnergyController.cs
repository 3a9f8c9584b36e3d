namespace Kordens.Game.Traps;

/// <summary>The bar from which the player plays the cards of the battle deck.</summary>
public sealed class UISelectTrap_EnergyController : Component
{
    private bool isAvailable;

    /// <summary>From left to right.</summary>
    public required UIDeployTrap[] _listDeploys { get; init; }

    /// <summary>Fills each slot with its entry, and hides those that have none. Uses come from the card tables.</summary>
    public void Initialize(IReadOnlyList<CardUsing?> cards)
    {
        for (var i = 0; i < _listDeploys.Length; i++)
        {
            var card = cards.ElementAtOrDefault(i);
            _listDeploys[i].Node.SetActive(card is not null);
            if (card is null)
                continue;

            var icon = ResourceManager.Instance.GetCardIcon(DesignContainer.ConvertTrapID(card.CardType));
            _listDeploys[i].Initialize(card.CardType, card.Level, icon);
        }
        isAvailable = true;
    }

    public void UpdateObject(float dt)
    {
        if (!isAvailable)
            return;
        foreach (var slot in _listDeploys)
            slot.UpdateDeploy(dt);
    }

    /// <summary>The bar ignores its keys, and the pointer passes through it.</summary>
    public void DisableTouch() => SetTouchable(false);

    public void EnableTouch() => SetTouchable(true);

    public void Reset() => Array.ForEach(_listDeploys, slot => slot.Reset());

    public void DestroyObject() => Array.ForEach(_listDeploys, slot => slot.RemoveEvent());

    private void SetTouchable(bool touchable) => Node.Group.Interactable = Node.Group.BlocksHits = touchable;
}
