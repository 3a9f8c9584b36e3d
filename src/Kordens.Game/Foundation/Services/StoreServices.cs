namespace Kordens.Game.Foundation;

/// <summary>
/// Takes the player's money for a product of the shop. A paid purchase stays open in the store until the game says
/// that it has saved its goods, and the store hands back every open one at the next start, so that a crash between
/// the payment and the save loses nothing.
/// </summary>
public interface IStore
{
    /// <summary>Asks the player to pay. Answers with the payment once paid, null when it failed or was given up.</summary>
    void Purchase(StoreProduct product, Action<StorePayment?> onReply);

    /// <summary>Answers, on a later tick, with every payment that is still open.</summary>
    void HandBackOpen(Action<IReadOnlyList<StorePayment>> onReply);

    /// <summary>The goods of the payment are saved: the store closes it and hands it back no more.</summary>
    void Finish(StorePayment payment);
}

/// <param name="Id">The product's id, which is the pack's.</param>
/// <param name="Name">As the shop shows it.</param>
/// <param name="Price">In the store's currency, as the shop shows it.</param>
public sealed record StoreProduct(string Id, string Name, string Price);

/// <param name="Id">The store's own id of this payment, unique among all payments.</param>
/// <param name="ProductId">The id of the product paid for.</param>
public sealed record StorePayment(string Id, string ProductId);
