/*
 * Buys packs through the shop's real buttons and checks what is paid, what is granted and what
 * survives when the game stops midway. Packs priced in gems or coins go through a Confirm dialog,
 * while gem packs go to the box of a TestStore that is answered with Complete, Fail or Cancel. The
 * restart tests share one MemoryStorage between a first game, which is disposed, and later games
 * that load what it left. Wallet, Open and OpenChest read the outcome from the profile, the popup
 * layer and the chest screen.
 */
namespace Kordens.Game.Tests.Shop;

public class PurchaseTests
{
    /// <summary>
    /// One store object shared by the tests that name it. Tests about rebuilding the menu create
    /// their own instead.
    /// </summary>
    private static readonly GameServices WithTestStore = new() { Store = new TestStore() };

    /// <summary>
    /// Leaving out services means playing without a store, in which case gem packs cannot be
    /// bought.
    /// </summary>
    private static Headless Shop(int coins, int gems, GameServices? services = null) =>
        Headless
            .Home(profile => (profile.CritData.Coin, profile.CritData.Gem) = (coins, gems), services: services)
            .OpenShop();

    /// <summary>
    /// Returns both balances together, so one comparison catches a payment without its goods as
    /// well as goods without a payment.
    /// </summary>
    private static (long Coins, long Gems) Wallet(Headless game) =>
        (game.Profile.CritData.Coin, game.Profile.CritData.Gem);

    /// <summary>
    /// The popup layer also holds dialogs that are not showing, so _isDirty is used to pick out the
    /// open ones.
    /// </summary>
    private static List<DialogType> Open(Headless game) =>
        [
            .. game
                .Menu.PopupLayer.Node.GetAllInChildren<UIDialogController>()
                .Where(dialog => dialog._isDirty)
                .Select(dialog => dialog.Type),
        ];

    /// <summary>
    /// The pack costs 20 gems and gives 300 coins, so 40 gems leave 20. With 19 the player is one
    /// gem short: nothing moves and WarningGem opens.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 300, "300")]
    [InlineData(19, 19, 0, "0")]
    public void A_coin_pack_costs_its_gems_and_a_player_short_of_them_is_warned(
        int gems,
        long gemsLeft,
        long coins,
        string counter
    )
    {
        using var game = Shop(0, gems);

        // Confirm is pressed even when the gems do not suffice, since the warning is the answer to
        // that press.
        game.ClickInShop("Pack COIN_PACK_1").Run(0.6).Click("Confirm").Run(2.5);

        Assert.Equal((coins, gemsLeft), Wallet(game));
        Assert.Equal(gems >= 20 ? [] : [DialogType.WarningGem], Open(game));
        Assert.Equal(counter, game.Menu.Coins.Text.Text);
    }

    [Fact]
    public void A_double_click_on_a_chest_pack_buys_one_chest()
    {
        using var game = Shop(0, 1000);
        game.ClickInShop("Pack CH_MAGIC").Run(0.6);
        // The position is taken once, before the first click, because the button may no longer be
        // reachable when the second one lands.
        var confirm = Pointers.FindReachable("Confirm")!.Frame.CanvasCenter;

        game.ClickAt(confirm).ClickAt(confirm).Run(1);

        // One payment, and its one chest went straight from the list to the chest screen.
        Assert.Equal(910, game.Profile.CritData.Gem);
        Assert.DoesNotContain(game.Profile.ListChest, chest => chest.ChestID == "CH_MAGIC");
        Assert.Equal(enumChestType.IapChest, OpenChest(game)?._chestType);
    }

    /// <summary>
    /// A null answer means that Escape is pressed instead of a button, and it must end like Cancel.
    /// </summary>
    [Theory]
    [InlineData("Complete", 450)]
    [InlineData("Fail", 0)]
    [InlineData("Cancel", 0)]
    [InlineData(null, 0)]
    public void A_gem_pack_is_granted_only_when_the_test_store_is_paid(string? answer, int gems)
    {
        using var game = Shop(0, 0, WithTestStore);

        game.ClickInShop("Pack GEM_PACK_2").Run(0.5);
        var box = game.Menu.PopupLayer.Node.GetInChildren<TestPurchaseBox>()!;
        Assert.True(game.Shows(Localisation.Get("TEST_STORE_BADGE")));
        // Asks for another pack while the box is still open. The check below shows that the
        // request is dropped: the box keeps GEM_PACK_2 and its price.
        PurchaseManager.Instance.Buy(game.Shop!.MyShopNgangController!.listGem[2], null);
        game.Run(0.5);
        Assert.Equal(("GEM_PACK_2", "$4.99"), (box.Product?.Id, box.Price.Text));
        if (answer is null)
            game.Press(Key.Escape);
        else
        {
            var button = Pointers.FindReachable(answer)!.Frame.CanvasCenter;
            // The answer is clicked twice as well, and still counts once: Complete gives 450 gems,
            // not 900.
            game.ClickAt(button).ClickAt(button);
        }
        game.Run(2);

        Assert.Equal((0, gems), Wallet(game));
        Assert.False(box.Node.IsActive);
    }

    [Fact]
    public void Without_a_store_a_gem_pack_says_that_it_cannot_be_bought()
    {
        using var game = Shop(0, 0);

        game.ClickInShop("Pack GEM_PACK_1").Run(0.3);

        Assert.True(game.Shows(Localisation.Get("SHOP_NO_STORE")));
        Assert.Equal((0, 0), Wallet(game));
    }

    [Fact]
    public void The_special_offer_paid_for_gives_its_chest_once_and_leaves_the_shop()
    {
        using var game = Shop(0, 0, WithTestStore);

        // Moves the list to offset 0, where the special offer can be reached by a click.
        game.Shop!.ShopGroupScrollRect.Offset = 0;
        game.Run(0.3).Click("SpecialOffer").Run(0.5).Click("Complete").Run(1);

        Assert.Equal(enumChestType.SpecialOfferChest, OpenChest(game)?._chestType);
        Assert.DoesNotContain(game.Profile.ListChest, chest => chest.Type == enumChestType.SpecialOfferChest);
        Assert.True(game.Profile.SpecialOfferFlow.Single().IsBought);
        var chest = OpenChest(game)!;
        // Escape moves the chest screen along until _state is 5. The limit of 200 presses, 0.1 s
        // apart, ends the loop after about 20 s, so a chest that never finishes cannot hang the
        // test run.
        for (var presses = 0; chest._state != 5 && presses < 200; presses++)
            game.Press(Key.Escape).Run(0.1);
        game.Run(1);
        // The shop is left and opened again before its first group is checked, so the offer must
        // be gone on a fresh visit.
        game.Click("TabHOME").Run(1).OpenShop();
        Assert.False(game.Shop!.ListShopGroupController[0].Node.IsActive);
    }

    [Fact]
    public void Balances_are_compared_as_single_floats()
    {
        // 33,554,431 has no exact single-precision value and rounds to 33,554,432, so it covers a
        // price one higher than itself. Small balances are exact, and 29 does not cover 30.
        Assert.True(PurchaseManager.Covers(33_554_431, 33_554_432f));
        Assert.False(PurchaseManager.Covers(29, 30f));
    }

    /// <summary>
    /// The cuts fall one tick, 30 ticks and 700 ticks after Confirm, and the same two outcomes are
    /// allowed for each.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(700)]
    public void A_power_cut_after_a_purchase_leaves_it_paid_and_granted_or_neither(int ticks)
    {
        // The storage outlives the game and plays the part of the disk: the second start sees only
        // what the first one wrote to it.
        var storage = new MemoryStorage();
        var game = Headless.Home(
            profile => (profile.CritData.Coin, profile.CritData.Gem) = (0, 40),
            new HeadlessOptions { Storage = storage }
        );
        // Runs past one automatic save, so the starting 40 gems are stored before the purchase.
        // Otherwise a start that finds no purchase could not find (0, 40) either.
        game.OpenShop().Run(SaveManager.AUTO_SAVE_TIME + 1);
        game.ClickInShop("Pack COIN_PACK_1").Run(0.6).Click("Confirm").Tick(ticks);
        game.Dispose();

        using var again = Headless.Home(options: new HeadlessOptions { Storage = storage });
        // Just two pairs are accepted. Gems taken without coins, (0, 20), or coins given for
        // nothing, (300, 40), would fail.
        Assert.Contains(Wallet(again), new[] { (0L, 40L), (300L, 20L) });
    }

    [Fact]
    public void A_power_cut_just_after_the_test_store_is_paid_finds_the_gems_granted()
    {
        var storage = new MemoryStorage();
        var game = BoxOfTheGemPack(storage);
        // A single tick follows the answer, so the grant has to be stored at once and cannot wait
        // for the next automatic save.
        game.ClickAt(Pointers.FindReachable("Complete")!.Frame.CanvasCenter).Tick();
        game.Dispose();

        // This start gets no store that could deliver the payment again, so the 450 gems must come
        // from the saved profile.
        using var again = Headless.Home(options: new HeadlessOptions { Storage = storage });
        Assert.Equal((0, 450), Wallet(again));
    }

    /// <summary>
    /// The moments in the order in which they occur. In the first the box is never answered. The
    /// others click Complete and differ in how the files are left afterwards.
    /// </summary>
    public enum Kill
    {
        BeforeThePayment,
        AfterThePaymentBeforeTheSave,
        DuringTheSave,
        AfterTheSave,
    }

    /// <summary>
    /// The test store's box is answered, and the game is killed at some moment around it. Every later start finds
    /// the payment either never made, or granted, once.
    /// </summary>
    [Theory]
    [InlineData(Kill.BeforeThePayment, 0)]
    [InlineData(Kill.AfterThePaymentBeforeTheSave, 450)]
    [InlineData(Kill.DuringTheSave, 450)]
    [InlineData(Kill.AfterTheSave, 450)]
    public void A_kill_around_a_test_store_purchase_leaves_it_paid_and_granted_once_or_neither(Kill kill, int gems)
    {
        var storage = new MemoryStorage();
        var game = BoxOfTheGemPack(storage);
        // The profile's file as it was before the payment, kept so that it can be put back to
        // imitate a save that never took effect.
        var unsaved = storage.Files[SaveManager.FileBinary];
        if (kill != Kill.BeforeThePayment)
            game.ClickAt(Pointers.FindReachable("Complete")!.Frame.CanvasCenter).Tick();
        if (kill == Kill.AfterTheSave)
            game.Run(1);
        game.Dispose();

        // The store had filed the payment; the profile's save had not begun, or was cut off before it replaced the file.
        if (kill is Kill.AfterThePaymentBeforeTheSave or Kill.DuringTheSave)
            storage.Files[SaveManager.FileBinary] = unsaved;
        // Half a profile in the temporary file, beside the intact old one, is what a save cut off
        // in the middle leaves. Loading must not take it for the profile.
        if (kill == Kill.DuringTheSave)
            storage.Files[SaveManager.FileBinary + ".tmp"] = unsaved[..(unsaved.Length / 2)];

        // The first start may have to grant a payment still open in the store. The next two show
        // that it is not granted again, which would give 900.
        for (var start = 1; start <= 3; start++)
        {
            using var again = Headless.Home(
                options: new HeadlessOptions { Storage = storage },
                services: WithTestStore
            );
            // An open payment is granted only once the game is running, so it gets time before the
            // wallet is read.
            again.Run(1.5);
            Assert.Equal((0, gems), Wallet(again));
        }
        // Once granted and saved, the payment is closed in the store.
        Assert.All(OpenLines(storage), line => Assert.StartsWith("next\t", line));
    }

    [Fact]
    public void The_test_store_leaves_out_lines_of_its_file_that_are_not_payments()
    {
        var storage = new MemoryStorage();
        // The first game only stores a profile with an empty wallet. It is disposed before the
        // store's file is written by hand.
        using (
            var first = Headless.Home(
                profile => (profile.CritData.Coin, profile.CritData.Gem) = (0, 0),
                new HeadlessOptions { Storage = storage }
            )
        )
            first.Run(SaveManager.AUTO_SAVE_TIME + 1);
        // Of these lines, just the last is a payment. The first holds the counter, the second has
        // "../x" for an id and the third has a field too many. GEM_PACK_1 is worth 80, so
        // accepting the third line as well would give 160.
        storage.Files[TestStore.FileName] = System.Text.Encoding.UTF8.GetBytes(
            "next\t3\n../x\tGEM_PACK_2\n1-1\tGEM_PACK_1\tmore\n1-2\tGEM_PACK_1\n"
        );

        using var game = Headless.Home(options: new HeadlessOptions { Storage = storage }, services: WithTestStore);
        game.Run(1.5);

        Assert.Equal((0, 80), Wallet(game));
    }

    [Fact]
    public void A_menu_rebuilt_after_a_test_store_purchase_is_let_go()
    {
        // A store made for this test alone: anything a static one still held would stay reachable,
        // and the old menu with it.
        using var game = Shop(0, 0, new() { Store = new TestStore() });
        var oldMenu = BuyAndForget(game);

        LoadingLogoController.Existing!.ReloadGameDataOnly();
        game.RunUntil(() => GameManagerController.UIMainMenu is { } menu && menu.Node.IsActive).Run(2);
        // Objects with finalizers survive the first collection until these have run, so a second
        // one is needed before the weak reference can be judged.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(oldMenu.IsAlive);
    }

    [Fact]
    public void A_purchase_open_when_the_menu_is_rebuilt_is_given_up_and_the_shop_sells_again()
    {
        using var game = Shop(0, 0, new() { Store = new TestStore() });
        game.ClickInShop("Pack GEM_PACK_2").Run(0.5);

        // The box is still unanswered when the menu is rebuilt.
        LoadingLogoController.Existing!.ReloadGameDataOnly();
        game.RunUntil(() => GameManagerController.UIMainMenu is { } menu && menu.Node.IsActive).Run(2);
        game.OpenShop().ClickInShop("Pack GEM_PACK_2").Run(0.5).Click("Complete").Run(2);

        // The first purchase was answered as given up, or the second would never have been offered.
        Assert.Equal((0, 450), Wallet(game));
    }

    [Fact]
    public void A_pack_priced_in_coins_takes_its_coins_and_grants_what_it_sells()
    {
        // The player owns a few gems, so that a gem taken by mistake would show in the result.
        using var game = Shop(500, 7);
        var pack = game.Shop!.Node.GetAllInChildren<ShopGroupControllerNew>()
            .SelectMany(group => group._ShopItemList)
            .First(pack => pack.ID == "CH_MAGIC");
        (pack.ShopCostData.CostContainer[0].CostType, pack.ShopCostData.CostContainer[0].Price) = ("COIN", 300);

        game.ClickInShop("Pack CH_MAGIC").Run(0.6).Click("Confirm").Run(1);

        // The chest's own coins come on top of what is left of the price; no gem is taken.
        var chest = OpenChest(game)!;
        Assert.Equal(enumChestType.IapChest, chest._chestType);
        // The price leaves 500 - 300 = 200 coins. A chest with 50 coins, 10 bonus gold and 2 gems
        // would then make the wallet (260, 9).
        Assert.Equal((200 + chest._totalCoinReward + chest._totalBonusGold, 7 + chest._totalGemReward), Wallet(game));
    }

    // Apart, so that no local of the test keeps the old menu alive.
    private static WeakReference BuyAndForget(Headless game)
    {
        game.ClickInShop("Pack GEM_PACK_2").Run(0.5).Press(Key.Escape).Run(1);
        // Hands back a weak reference only, which does not itself keep the menu alive.
        return new(GameManagerController.UIMainMenu);
    }

    /// <summary>A player without gems, saved, in the test store's box for a gem pack.</summary>
    private static Headless BoxOfTheGemPack(MemoryStorage storage)
    {
        var game = Headless.Home(
            profile => (profile.CritData.Coin, profile.CritData.Gem) = (0, 0),
            new HeadlessOptions { Storage = storage },
            WithTestStore
        );
        // Waits for an automatic save, so the storage already holds the empty wallet when callers
        // copy the file or end the game.
        game.OpenShop().Run(SaveManager.AUTO_SAVE_TIME + 1);
        game.ClickInShop("Pack GEM_PACK_2").Run(0.5);
        return game;
    }

    /// <summary>
    /// A missing file counts as empty and gives no lines, so a check over all lines passes when
    /// nothing was ever filed.
    /// </summary>
    private static string[] OpenLines(MemoryStorage storage) =>
        System
            .Text.Encoding.UTF8.GetString(storage.Files.GetValueOrDefault(TestStore.FileName) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Gives null when there is no chest screen or it is closed, so a comparison of its type fails
    /// plainly instead of throwing.
    /// </summary>
    private static UIOpenChest? OpenChest(Headless game) =>
        game.Menu.GetUIOpenChest() is { IsOpen: true } chest ? chest : null;
}
