using System.Text;

namespace Kordens.Game.Shop;

/// <summary>
/// A local stand-in for a real store, for trying the shop: a box over the menu says that the purchase is a test and
/// that nothing is charged, and the player decides whether the payment goes through, fails, or is given up. Paid
/// purchases wait in a file of their own in the data folder until the game finishes them, so that a crash loses none.
/// </summary>
public sealed class TestStore : IStore
{
    /// <summary>
    /// A first line "next", a tab and the number of the next payment; then one open payment a line: its id, a tab,
    /// and the product's id.
    /// </summary>
    public const string FileName = "test-store.dat";

    private TestPurchaseBox? _box;

    private static IStorage Storage => Runtime.Current.Host.Storage;

    public void Purchase(StoreProduct product, Action<StorePayment?> onReply)
    {
        if (GameManagerController.UIMainMenu is not { } menu)
        {
            // Never within the call: the caller may not be ready for its answer yet.
            Routines.After(0, () => onReply(null));
            return;
        }

        if (_box is null or { IsDestroyed: true })
        {
            _box = TestPurchaseBox.Build();
            // A box kept after its menu is gone would keep the whole old menu alive.
            _box.Destroyed += () => _box = null;
            menu.PopupLayer.With(_box);
        }
        _box.Node.MoveToLastSibling();
        _box.Open(product, isPaid => Answer(isPaid ? Pay(product) : null, onReply));
        menu._menuFlow.Push(_box);
    }

    /// <summary>
    /// The payment is filed in the frame of the player's answer, and the game hears of it on the next tick, as from a
    /// real store: filing it and granting what it bought then take a frame each.
    /// </summary>
    private static void Answer(StorePayment? payment, Action<StorePayment?> onReply) =>
        Routines.After(0, () => onReply(payment));

    public void HandBackOpen(Action<IReadOnlyList<StorePayment>> onReply)
    {
        var open = ReadOpen();
        Routines.After(0, () => onReply(open));
    }

    public void Finish(StorePayment payment)
    {
        var (next, open) = ReadFile();
        if (!open.Remove(payment))
            return;
        try
        {
            WriteFile(next, open);
        }
        catch (IOException error)
        {
            // Harmless: the payment is handed back once more, and found granted.
            Log.Error($"Test store: {payment.ProductId} could not be finished: {error.Message}");
        }
    }

    /// <summary>A payment is on file before the game hears of it; one that can't be filed is not taken.</summary>
    private static StorePayment? Pay(StoreProduct product)
    {
        try
        {
            // The clock keeps ids apart even if the file is deleted between two payments.
            var (next, open) = ReadFile();
            var payment = new StorePayment($"{TimeService.GetCurrentTimeStampUTC_Local()}-{next}", product.Id);
            WriteFile(next + 1, [.. open, payment]);
            return payment;
        }
        catch (IOException error)
        {
            Log.Error($"Test store: {product.Id} not paid, its payment could not be filed: {error.Message}");
            return null;
        }
    }

    /// <summary>The open payments on file.</summary>
    public static List<StorePayment> ReadOpen() => ReadFile().Open;

    /// <summary>The number of the next payment, and the open ones. Lines that are not a payment are left out and logged.</summary>
    private static (long Next, List<StorePayment> Open) ReadFile()
    {
        byte[]? bytes;
        try
        {
            bytes = Storage.Read(FileName);
        }
        catch (IOException error)
        {
            Log.Error($"Test store: {FileName} can't be read: {error.Message}");
            return (1, []);
        }

        var (next, open) = (1L, new List<StorePayment>());
        foreach (var line in Encoding.UTF8.GetString(bytes ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is ["next", var number] && long.TryParse(number, out var parsed) && parsed > 0)
                next = parsed;
            else if (line.Split('\t') is [var id, var product] && IsId(id) && IsId(product))
                open.Add(new StorePayment(id, product));
            else
                Log.Error($"Test store: a line of {FileName} is not a payment and is left out");
        }
        return (next, open);
    }

    private static void WriteFile(long next, IEnumerable<StorePayment> open) =>
        Storage.Write(
            FileName,
            Encoding.UTF8.GetBytes(
                $"next\t{next}\n" + string.Concat(open.Select(payment => $"{payment.Id}\t{payment.ProductId}\n"))
            )
        );

    /// <summary>Ids are letters, digits, '_' and '-': nothing else from the file reaches the game.</summary>
    private static bool IsId(string text) =>
        text.Length is > 0 and <= 64 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
