namespace Kordens.Tools.Soak;

/// <summary>
/// The player's visits to the shop: a look at something, and then as often as not its purchase, a change of mind,
/// or, at the test store, a payment that goes through, fails or is given up.
/// </summary>
public sealed class Shopper(Headless game, Dice dice, Journal journal)
{
    private const float ConfirmChance = 0.7f;
    private const double SettleSeconds = 2.5;
    private static readonly string[] Prefixes = ["Pack ", "Deal ", "SaleOffer ", "SpecialOffer"];
    private static readonly string[] StoreAnswers = ["Complete", "Fail", "Cancel"];

    /// <summary>A visit from the home screen. Input that random fidgets have left unanswerable ends it early.</summary>
    public void Visit()
    {
        try
        {
            Shop();
        }
        catch (Exception lost) when (lost is TimeoutException or InvalidOperationException)
        {
            journal.Note($"the visit to the shop broke off: {lost.Message}");
        }
    }

    private void Shop()
    {
        journal.Input("visit the shop");
        game.OpenShop();
        journal.Reach("shop_visits");
        var goods = Goods();
        if (goods.Count == 0)
            return;

        var choice = dice.Pick(goods);
        journal.Input($"look at {choice}");
        game.ClickInShop(choice).Run(0.7);
        if (Pointers.FindReachable("Complete") is not null)
        {
            var answer = dice.Pick(StoreAnswers);
            journal.Reach($"test_store_{answer.ToLowerInvariant()}");
            Answer(answer);
        }
        else if (Pointers.FindReachable("Confirm") is not null)
            Answer(dice.Chance(ConfirmChance) ? "Confirm" : "Close");
        game.Run(SettleSeconds);
    }

    private List<string> Goods() =>
        [
            .. game.Shop!.Node.Descendants()
                .Where(node => node.IsActive && Prefixes.Any(node.Name.StartsWith))
                .Select(node => node.Name)
                .Distinct(),
        ];

    private void Answer(string button)
    {
        journal.Input($"choose {button}");
        if (Pointers.FindReachable(button) is { } found)
            game.Click(found.Frame);
        else
            game.Press(Key.Escape);
    }
}
