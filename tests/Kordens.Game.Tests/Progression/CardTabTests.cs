/*
 * Tests the card tab through real clicks, drags and ticks in a headless game: the grid of a
 * family's cards, the three slots of the deck in use, edit mode, the marks for new cards and the
 * cost of redrawing. Most tests start from a profile with two extra traps found, enter edit mode
 * through EditTraps, and compare DeckInUse with the expected cards in slot order. Placing a card
 * plays a flight, so the length of each Run decides whether the next step meets a finished or a
 * moving card. Tests about saving start a second game from the same options.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class CardTabTests
{
    /// <summary>
    /// The order is the slot order, 0 to 2, and the comparisons below depend on it. A new profile
    /// holds these same cards in its other decks too, as the test that switches to the third deck
    /// shows.
    /// </summary>
    private static readonly enumCardType[] StartingDeck =
    [
        enumCardType.Bomb,
        enumCardType.Shuriken,
        enumCardType.Shield,
    ];

    /// <summary>A new player who has found the smart bomb and the time bomb in a chest.</summary>
    private static void FoundTwoTraps(UserData profile)
    {
        // A single point is enough for a card to count as found, which lets the tests place it in
        // a deck and see it marked as new.
        foreach (var type in (ReadOnlySpan<enumCardType>)[enumCardType.SmartBomb, enumCardType.TimeBomb])
            SaveGameHelper.AddPowerPoint(profile.ListCard.First(card => card.CardType == type), 1);
    }

    /// <summary>
    /// Single throws unless exactly one deck is in use, so each reading of the deck also checks
    /// that rule.
    /// </summary>
    private static IEnumerable<enumCardType> DeckInUse(Headless game) =>
        game.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard;

    /// <summary>
    /// The family is shown first because CardCell looks for cells of the traps, which the tests
    /// then click or drag.
    /// </summary>
    private static Headless EditTraps(Headless game) => game.ShowFamilyOf(enumCardType.Bomb).Click("Edit").Run(0.1);

    [Fact]
    public void Each_family_shows_its_own_cards_found_ones_first_and_the_rest_under_a_heading()
    {
        using var game = Headless.Home(FoundTwoTraps);
        foreach (var family in CardCategory.All)
        {
            game.ShowFamily(family);
            var cells = game.Cards()._cardTabAllCardManager.GetListCardShow();
            var ids = cells.Select(cell => DesignContainer.ConvertTrapID(cell._cardTypeShow)).ToList();
            Assert.All(ids, id => Assert.StartsWith(family, id));
            var found = cells.Select(cell => !cell.CheckNotFoundStatus()).ToList();
            // True sorts before false and the sort is stable, so the list equals its sorted self
            // only when no found card follows a missing one. Found, missing, found would sort to
            // found, found, missing and fail.
            Assert.Equal(found.OrderByDescending(isFound => isFound), found);
            // The heading for missing cards may show only when the family has at least one of
            // them.
            Assert.Equal(found.Contains(false), game.Cards()._cardTabAllCardManager.CardNotFound.IsActive);
        }
    }

    [Fact]
    public void A_card_of_a_later_arena_names_it_and_opens_nothing_while_one_of_this_arena_opens_locked()
    {
        // With this arena unlocked, the grid holds missing cards of both kinds: those whose arena
        // is reached and those of a later one. Without it the search for a reached but missing
        // card could come up empty.
        using var game = Headless.Home(profile =>
            profile.ListArena.First(arena => arena.ArenaID == "AR_001").IsLock = false
        );
        game.ShowFamilyOf(enumCardType.Shuriken);
        var cells = game.Cards()._cardTabAllCardManager.GetListCardShow();
        var later = cells.First(cell => cell.isLockArena);
        var reached = cells.First(cell => cell.CheckNotFoundStatus() && !cell.isLockArena);
        var arena = DesignContainer.GetArenaUnlock(DesignContainer.ConvertTrapID(later._cardTypeShow));
        Assert.EndsWith(Localisation.Get($"LOCATION_{arena}_TXT"), later._txt_Arena.Text);

        game.Click(later).Run(0.2);
        Assert.Null(game.Menu.GetUIUpgradeCard());
        // The notice has to name the same arena as the label on the cell, so both are built from
        // the arena looked up for that card.
        Assert.True(
            game.Shows(string.Format(Localisation.Get("CARD_UNLOCK_NOTIFY"), Localisation.Get($"LOCATION_{arena}_TXT")))
        );

        game.Click(reached).Run(0.8);
        Assert.Equal(enumCardState.Lock, game.UpgradeScreen().CardState);
        Assert.False(game.UpgradeScreen()._btUpgrade.Node.IsActive);
    }

    [Fact]
    public void Tapping_a_new_card_makes_it_seen_in_the_profile_hides_its_mark_and_lowers_the_cards_badge()
    {
        using var game = Headless.Home(FoundTwoTraps).ShowFamilyOf(enumCardType.Bomb);
        var cell = game.CardCell(enumCardType.SmartBomb);
        var badge = game.Menu._cardNot._txt;
        // Both found traps are still new, so the badge counts 2; seeing one of them has to bring
        // it to 1.
        Assert.Equal((true, "2"), (cell.ImageNewStatus.IsActive, badge.Text));

        game.Click(cell).Run(0.8);

        var card = game.Profile.ListCard.First(card => card.CardType == enumCardType.SmartBomb);
        Assert.Equal((enumCardState.Normal, false, "1"), (card.CardState, cell.ImageNewStatus.IsActive, badge.Text));
    }

    [Fact]
    public void Taps_swap_two_slots_and_put_a_found_card_into_the_chosen_slot()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game);

        // With a slot already chosen, a click on another slot swaps the two: Bomb, Shuriken,
        // Shield becomes Shield, Shuriken, Bomb.
        game.Click(game.DeckSlot(0)).Click(game.DeckSlot(2)).Run(0.6);
        Assert.Equal([enumCardType.Shield, enumCardType.Shuriken, enumCardType.Bomb], DeckInUse(game));
        Assert.Equal(enumCardType.Shield, game.DeckSlot(0)._cardTypeShow);

        game.Click(game.DeckSlot(1)).Click(game.CardCell(enumCardType.SmartBomb)).Run(1.1);
        Assert.Equal([enumCardType.Shield, enumCardType.SmartBomb, enumCardType.Bomb], DeckInUse(game));
        Assert.True(game.CardCell(enumCardType.SmartBomb).HasState(CardMenuItemState.CheckMode));
        // A finished placement clears the choice, otherwise the next click would act together with
        // a card chosen earlier.
        Assert.Null(game.Cards().GetCurrentSelect());
        Assert.Equal(1, game.DeckSlot(1)._canvasGroupComponent.Alpha);
    }

    [Fact]
    public void A_card_already_in_the_deck_is_never_chosen_and_a_refused_placement_changes_nothing()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game);

        game.Click(game.CardCell(enumCardType.Bomb));
        Assert.Null(game.Cards().GetCurrentSelect());

        // The bomb already sits in slot 0, so it is refused for slot 1. The slot stays chosen,
        // which lets the player pick another card for it without choosing it again.
        game.Click(game.DeckSlot(1)).Click(game.CardCell(enumCardType.Bomb)).Run(0.6);
        Assert.Equal(StartingDeck, DeckInUse(game));
        Assert.Same(game.DeckSlot(1), game.Cards().GetCurrentSelect());
    }

    [Fact]
    public void A_click_chooses_a_card_once_and_a_second_click_lets_it_go()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game);
        var smart = game.CardCell(enumCardType.SmartBomb);

        game.Click(smart);
        Assert.Same(smart, game.Cards().GetCurrentSelect());
        Assert.True(smart.HasState(CardMenuItemState.SelectMode));

        game.Click(smart);
        Assert.Null(game.Cards().GetCurrentSelect());
    }

    [Fact]
    public void A_card_dropped_on_a_slot_goes_there_even_when_another_slot_was_chosen()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game);

        // Slot 0 is chosen by the click, but the drop names slot 2 itself, and the drop wins. Were
        // the earlier choice used, the time bomb would replace the bomb instead of the shield.
        game.Click(game.DeckSlot(0)).DragOnto(game.CardCell(enumCardType.TimeBomb), game.DeckSlot(2)).Run(1.1);
        Assert.Equal([enumCardType.Bomb, enumCardType.Shuriken, enumCardType.TimeBomb], DeckInUse(game));

        // A card that can't be carried leaves no drag behind for the next release over a slot.
        var missing = game.Cards()._cardTabAllCardManager.GetListCardShow().First(cell => cell.CheckNotFoundStatus());
        game.DragOnto(missing, game.DeckSlot(1)).Run(0.6);
        Assert.Equal([enumCardType.Bomb, enumCardType.Shuriken, enumCardType.TimeBomb], DeckInUse(game));
        Assert.Null(DragDropController.instance!._currentDrag);
    }

    [Fact]
    public void A_second_card_placed_while_the_first_flies_leaves_both_slots_visible_and_usable()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game);

        // The wait has to be long enough for the tab to take clicks again, yet short enough for
        // the first card to be still in flight when the second is placed.
        game.Click(game.CardCell(enumCardType.SmartBomb)).Click(game.DeckSlot(0)).Run(0.55);
        game.Click(game.CardCell(enumCardType.TimeBomb)).Click(game.DeckSlot(1)).Run(1.2);

        Assert.Equal([enumCardType.SmartBomb, enumCardType.TimeBomb, enumCardType.Shield], DeckInUse(game));
        // A flight changes how a slot looks and whether it takes clicks, so all three values must
        // be back on each slot, including the one whose flight was overtaken.
        foreach (var slot in game.Cards()._cardTabBattleDeckManager.GetListCardShow())
            Assert.Equal(
                (1f, true, true),
                (
                    slot._canvasGroupComponent.Alpha,
                    slot._canvasGroupComponent.Interactable,
                    slot._canvasGroupComponent.BlocksHits
                )
            );
    }

    [Fact]
    public void Another_deck_button_puts_that_deck_in_use_and_ends_edit_mode()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game).Click(game.DeckSlot(0)).Click(game.CardCell(enumCardType.SmartBomb)).Run(1.1);

        game.Click("Deck3").Run(0.7);

        // The deck buttons count from 1 and the list from 0, so Deck3 is index 2.
        Assert.True(game.Profile.BattleDeck[2].IsUsing);
        Assert.False(game.Cards().CheckHaveEditMode());
        Assert.Equal(
            StartingDeck,
            game.Cards()._cardTabBattleDeckManager.GetListCardShow().Select(slot => slot._cardTypeShow)
        );
        // The mark on a grid card follows the deck in use. The smart bomb was put only into the
        // first deck, so it loses its mark here, and returning to Deck1 shows it in slot 0 again.
        Assert.False(game.CardCell(enumCardType.SmartBomb).HasState(CardMenuItemState.CheckMode));

        game.Click("Deck1").Run(0.7);
        Assert.Equal(enumCardType.SmartBomb, game.DeckSlot(0)._cardTypeShow);
    }

    [Fact]
    public void A_short_stored_deck_shows_empty_slots_that_open_nothing_and_can_be_filled()
    {
        using var game = Headless.Home(profile =>
        {
            FoundTwoTraps(profile);
            // Removing index 2 leaves a list of two cards for three slots, so the last slot has no
            // entry to show.
            profile.BattleDeck[0].ListCard.RemoveAt(2);
        });
        game.ShowFamilyOf(enumCardType.Bomb);
        Assert.True(game.DeckSlot(2).HasState(CardMenuItemState.Empty, isOnlyState: true));

        game.Click(game.DeckSlot(2)).Run(0.8);
        Assert.Null(game.Menu.GetUIUpgradeCard());

        // Here the card is chosen before the slot, and the new card has to be added at the end of
        // the short list, since index 2 does not exist in it yet.
        game.Click("Edit").Click(game.CardCell(enumCardType.SmartBomb)).Click(game.DeckSlot(2)).Run(1.1);
        Assert.Equal([enumCardType.Bomb, enumCardType.Shuriken, enumCardType.SmartBomb], DeckInUse(game));
    }

    [Fact]
    public void The_deck_is_saved_when_edit_mode_ends_and_found_again_after_a_restart()
    {
        var options = new HeadlessOptions();
        using (var game = Headless.Home(FoundTwoTraps, options))
        {
            EditTraps(game).Click(game.DeckSlot(0)).Click(game.CardCell(enumCardType.SmartBomb)).Run(1.1);
            // Running one second past the auto-save interval gives the changed deck time to be
            // written before the game is disposed.
            game.Click("Confirm").Run(SaveManager.AUTO_SAVE_TIME + 1);
        }

        using var again = Headless.Home(options: options);
        Assert.Equal([enumCardType.SmartBomb, enumCardType.Shuriken, enumCardType.Shield], DeckInUse(again));
    }

    [Fact]
    public void Leaving_the_tab_marks_the_family_on_show_as_seen()
    {
        using var game = Headless.Home(FoundTwoTraps);
        game.ShowFamilyOf(enumCardType.Bomb);
        var traps = game.Cards()._cardTabAllCardManager.CardTabButtonGroupTypeController._listButtonTab[0]._Notify;
        // The new family's badge is red with a count of 2. Escape leaves the tab, and only then
        // does the badge change colour, so the two readings must stand on either side of that key
        // press.
        Assert.Equal(("2", Badges.Plate(Tone.Red)), (traps._txt.Text, traps.ImageCircle.Sprite));

        game.Press(Key.Escape).Run(0.5);

        // Seen, the count stays, in the colour of what has been seen.
        Assert.Equal(("2", Badges.Plate(Tone.Blue)), (traps._txt.Text, traps.ImageCircle.Sprite));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_card_tab_redraws_its_deck_and_runs_its_ticks_without_garbage(bool isEditing)
    {
        using var game = Headless.Home(SampleProfiles.Rich).ShowFamilyOf(enumCardType.Bomb);
        if (isEditing)
            game.Click("Edit");

        // Long enough for art unseen since the home screen to have been packed away, and for the save that the start
        // asks for to have been made: its encoding is the profile store's garbage, not the tab's.
        game.Run(11);
        var cards = game.Cards();

        // Garbage made at every redraw or tick shows in each of three spells; a one-off lump, as a picture that a
        // worker thread finishes late, shows in one at most.
        Assert.Equal(0, QuietestOf(3, () => RedrawBytes(cards)));
        Assert.Equal(0, QuietestOf(3, () => TickBytes(game)));
    }

    /// <summary>
    /// The lowest reading is kept because steady garbage raises every spell while a single lump
    /// raises one. Readings of 0, 4096 and 0 give 0, but 40, 40 and 40 give 40 and fail the test.
    /// </summary>
    private static long QuietestOf(int spells, Func<long> bytes) =>
        Enumerable.Range(0, spells).Select(_ => bytes()).Min();

    /// <summary>
    /// The counter covers the calling thread alone, so work on other threads does not show. The
    /// result is the total for 100 redraws, not an average, and even one small allocation in each
    /// spell is noticed.
    /// </summary>
    private static long RedrawBytes(UICardState cards)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            cards.UpdateManager(1 / 60f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static long TickBytes(Headless game)
    {
        const int ticks = 200;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(ticks);
        // Whole-number division rounds down: 200 bytes over the 200 ticks count as 1, and 199 or
        // fewer count as 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / ticks;
    }

    [Fact]
    public void Two_quick_family_changes_leave_the_real_grid_shown_and_no_copies_behind()
    {
        using var game = Headless.Home(FoundTwoTraps).ShowFamilyOf(enumCardType.Bomb);

        // Three ticks are too few for the first change to finish, so the second one starts on top
        // of it and has to clear away what the first had set up.
        game.Click("FamilyWP").Tick(3).Click("FamilySH").Run(1);

        var grid = game.Cards()._cardTabAllCardManager.CardAvailableParent.Node.Parent!.Group;
        Assert.Equal((1f, true, true), (grid.Alpha, grid.Interactable, grid.BlocksHits));
        // These names belong to the helper nodes of the change between families; one left in the
        // tree would mean that a change was cut off without cleaning up.
        Assert.DoesNotContain(
            game.Cards().Node.Descendants(),
            node =>
                node.Name
                    is "ObjectClone"
                        or "ObjectReal"
                        or "ChooseOne"
                        or "ChooseTwo"
                        or "TabClone_One"
                        or "TabClone_Two"
        );
    }

    [Fact]
    public void Taps_wait_while_a_card_flies_into_the_deck_until_half_its_flight()
    {
        using var game = Headless.Home(FoundTwoTraps);
        EditTraps(game).Click(game.CardCell(enumCardType.SmartBomb)).Click(game.DeckSlot(0));

        game.Run(0.3);
        // The whole tab's group stops taking clicks, not just the slot, and it takes them again
        // between 0.3 and 0.6 seconds after the placement.
        Assert.False(game.Cards().Node.Group.Interactable);
        game.Run(0.3);
        Assert.True(game.Cards().Node.Group.Interactable);
    }

    [Fact]
    public void The_grid_orders_owned_cards_by_rarity_then_this_arenas_then_later_ones_keeping_ties_in_profile_order()
    {
        using var game = Headless.Home(FoundTwoTraps);
        var cards = game.Profile.ListCard.ToList();
        int Unlock(CardItem card) =>
            CardTabItemCardController.ArenaNumber(
                DesignContainer.GetArenaUnlock(DesignContainer.ConvertTrapID(card.CardType))
            );
        var arena = CardTabItemCardController.ArenaNumber(SaveManager.Instance.GetCurrentArenaUnlock());
        var byRarity = cards.OrderBy(card => DesignContainer.GetRarity(card.CardType)).ToList();
        // OrderBy is stable, so cards of equal rarity keep their profile order, and splitting the
        // sorted list into three keeps rarity order inside each part. An owned card of high rarity
        // therefore still comes before a missing one of low rarity.
        List<CardItem> expected =
        [
            .. byRarity.Where(card => card.Level >= 1),
            .. byRarity.Where(card => card.Level < 1 && Unlock(card) <= arena),
            .. byRarity.Where(card => card.Level < 1 && Unlock(card) > arena),
        ];

        var owned = game.ShowFamilyOf(enumCardType.Bomb)
            .Cards()
            ._cardTabAllCardManager.FormatListFilter(cards, out var ordered);

        Assert.Equal(expected, ordered);
        Assert.Equal(expected.Select(card => card.Level >= 1), owned);
        // Makes sure the last group is not empty, since the order of later arenas would otherwise
        // go untested.
        Assert.Contains(ordered, card => Unlock(card) > arena);
    }
}
