/*
 * Plays a random visit to the card tab as part of a soak run, with the dice making the choices and
 * the journal recording them. Visit starts from home, makes sure that a card can be upgraded, then
 * makes one move at a time on whichever screen is open. The visit ends when its moves run out, the
 * game quits or neither screen is open.
 */
namespace Kordens.Tools.Soak;

/// <summary>A visit to the card tab from home: families, taps, drags onto the deck, edits, deck changes and upgrades.</summary>
/// <param name="books">The ledger of the run, once it has opened.</param>
public sealed class CardPlay(Headless game, Dice dice, Journal journal, Func<Ledger?> books)
{
    private const int MostMoves = 24;
    private static readonly int[] PauseTicks = [0, 1, 2, 5, 13, 30, 60];

    public void Visit()
    {
        if (!OrdinaryPlay.IsHome || !TryClick("TabCARD"))
            return;
        journal.Reach("card_visits");

        GiveAnUpgradeIfNone();
        game.Tick(dice.Pick(PauseTicks));
        for (var left = dice.Range(4, MostMoves); left > 0 && !game.Runtime.HasQuit; left--)
        {
            // The upgrade screen is asked first, so it gets the move even while the card tab still
            // counts as open.
            if (game.Menu.GetUIUpgradeCard() is { IsOpen: true } upgrade)
                OnUpgradeScreen(upgrade);
            else if (game.Menu.GetMenuState<UICardState>(SceneState.CARD) is { IsOpen: true } cards)
                OnCardTab(cards);
            else
                break;
            game.Tick(dice.Pick(PauseTicks));
        }
    }

    /// <summary>Chests seldom make a card ready before the visits end: with none ready, the visit brings the points.</summary>
    public void GiveAnUpgradeIfNone()
    {
        var found = game.Profile.ListCard.Where(card => card.Level > 0 && card.CardState != enumCardState.Max).ToList();
        // Nothing is given when no found card is below its top, or when one is ready already.
        if (found.Count == 0 || found.Exists(card => card.CardState == enumCardState.Upgrade))
            return;

        var card = dice.Pick(found);
        // Reads the row of the next level: a card at level 3 gets the full points of row 4,
        // whatever it holds already.
        var need = DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(card.CardType), card.Level + 1).Row!;
        var points = need.DataUpgrade.PowerPoint;
        journal.Note($"gave {card.CardType} {points} points");
        SaveGameHelper.AddPowerPoint(card, points);
        SaveManager.Instance.SetDataDirty();
        // Books the same amount that the profile received, so that the ledger can account for it.
        books()?.BookCardGift(card.CardType, points);
        GameManagerController.UIMainMenu?.UpdateCardNotify();
    }

    private void OnCardTab(UICardState cards)
    {
        var grid = cards._cardTabAllCardManager.GetListCardShow();
        var slots = cards._cardTabBattleDeckManager.GetListCardShow();
        // With an empty grid the guards fail, and rolls 1, 2 and 4 fall through to choosing a
        // deck.
        switch (dice.Range(0, 7))
        {
            case 0:
                TryClick($"Family{dice.Pick(CardCategory.All)}");
                break;
            case 1 or 2 when grid.Count > 0:
                Tap(dice.Pick(grid), "card");
                break;
            case 3:
                Tap(dice.Pick(slots), "slot");
                break;
            case 4 when grid.Count > 0:
                var (from, to) = (dice.Pick(grid).Node.Frame.CanvasCenter, dice.Pick(slots).Node.Frame.CanvasCenter);
                journal.Input($"drag a card from {from:0} to {to:0}");
                game.Drag(from, to, ticks: dice.Range(1, 20));
                break;
            case 5:
                // Edit and Confirm share a roll: Confirm is tried only if Edit can't be clicked.
                if (!TryClick("Edit"))
                    TryClick("Confirm");
                break;
            default:
                if (TryClick($"Deck{dice.Range(1, 4)}"))
                    journal.Reach("decks_chosen");
                break;
        }
    }

    private void OnUpgradeScreen(UIUpgradeCard upgrade)
    {
        // Upgrade has three rolls, more than any other choice here.
        switch (dice.Range(0, 6))
        {
            case 0 or 1 or 2:
                TryClick("Upgrade");
                break;
            case 3:
                TryClick($"Info{dice.Range(1, 4)}");
                break;
            case 4:
                TryClick("Use");
                break;
            default:
                TryClick("Back");
                break;
        }
    }

    private void Tap(CardTabItemCardController cell, string what)
    {
        // Written before the click, so the journal still names the input if the click throws.
        journal.Input($"tap the {what} {cell._cardTypeShow}");
        game.Input.Click(cell.Node.Frame.CanvasCenter);
    }

    private bool TryClick(string name) => OrdinaryPlay.TryClick(game, journal, name);
}
