namespace Kordens.Game.Foundation;

/// <summary>Takes the player's money for a product of the shop.</summary>
public interface IStore
{
    /// <summary>Asks the player to pay. Answers true once paid, false when the payment failed or was given up.</summary>
    void Purchase(StoreProduct product, Action<bool> onReply);
}

/// <param name="Id">The product's id, which is the pack's.</param>
/// <param name="Name">As the shop shows it.</param>
/// <param name="Price">In the store's currency, as the shop shows it.</param>
public sealed record StoreProduct(string Id, string Name, string Price);
