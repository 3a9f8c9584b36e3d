namespace Kordens.Game.Shop;

/// <summary>
/// A local stand-in for a real store, for trying the shop: a box over the menu says that the purchase is a test and
/// that nothing is charged, and the player decides whether the payment goes through, fails, or is given up.
/// </summary>
public sealed class TestStore : IStore
{
    private TestPurchaseBox? _box;

    public void Purchase(StoreProduct product, Action<bool> onReply)
    {
        if (GameManagerController.UIMainMenu is not { } menu)
        {
            // Never within the call: the caller may not be ready for its answer yet.
            Routines.After(0, () => onReply(false));
            return;
        }

        if (_box is null or { IsDestroyed: true })
        {
            _box = TestPurchaseBox.Build();
            menu.PopupLayer.With(_box);
        }
        _box.Node.MoveToLastSibling();
        _box.Open(product, onReply);
        menu._menuFlow.Push(_box);
    }
}
