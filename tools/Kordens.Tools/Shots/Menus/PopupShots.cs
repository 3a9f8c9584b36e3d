/*
 * Raises one pop-up after another over the same home screen, pictures each and closes it with
 * Escape. The local functions share the game and the studio: Shoot leaves the pop-up open for a
 * follow-up click, ShootAndClose clears it away for the next. Notices and offers are added
 * straight to the menu, without playing up to the situations they belong to. A pop-up left open
 * would still be there for the pictures after it.
 */
namespace Kordens.Tools.Shots;

/// <summary>Every pop-up, over the home screen.</summary>
public sealed class PopupShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        var (menu, texts) = (game.Menu, ResourceManager.Instance);

        menu.AddNotice(texts.LocalizeNotEnoughCoin, DialogType.WarningCoin);
        ShootAndClose("coins");
        menu.AddNotice(texts.LocalizeWarningKickFromBattle, DialogType.YesOnly);
        ShootAndClose("kicked");
        menu.AddNotice(texts.LocalizeMatchSetUpFailed, DialogType.YesOnly);
        ShootAndClose("match-called-off");
        menu.AddNotice(texts.LocalizeProfileSetAside, DialogType.YesOnly);
        ShootAndClose("profile-set-aside");
        menu.AddNotice(texts.LocalizeSavesFailing, DialogType.YesOnly);
        ShootAndClose("saves-failing");
        menu.AddNotice(texts.LocalizeNoInternetContent, DialogType.NoInternet, DialogParam.OneButton());
        ShootAndClose("offline");
        AnnounceArena(menu, texts);
        ShootAndClose("arena");
        RunOutOfChests(game, texts);
        ShootAndClose("chests");

        Offer(DialogType.BuyCharacter, new() { itemID = "CM_004", _ItemName = Localisation.Get("CM_004_NAME") });
        ShootAndClose("buy-racer");
        Offer(
            DialogType.BuyBoot,
            new()
            {
                itemID = "CB_006",
                _ItemName = Localisation.Get("CB_006_NAME"),
                NumPurchase = 10,
            }
        );
        ShootAndClose("buy-boots");
        Offer(
            DialogType.BuyShop,
            new() { _ShopData = ShopData.Of(new() { StoreID = "ch_iap_chest_2", Type = "CHEST" }) }
        );
        // Left open, because the Contents button clicked next belongs to this pop-up.
        Shoot("buy-chest");
        game.Click("Contents");
        ShootAndClose("buy-chest-contents");

        menu.ShowRatingPopup();
        // One chain of screens: the star is pictured first, then the feedback typed under it, and
        // Confirm leads to the thanks.
        game.Run(0.6).Click("Star3");
        Shoot("rating");
        game.Run(0.5).Click("TextField").Type("More bombs, and a bigger giant please!");
        Shoot("feedback");
        game.Click("Confirm");
        ShootAndClose("thanks");

        // Escape brings up the quit question only when nothing else is open, so all the pop-ups
        // before it must be closed by now; otherwise the key would close one of them.
        game.Run(1).Press(Key.Escape);
        Shoot("quit");

        // The run before the picture gives the pop-up 0.6 seconds to finish opening.
        void Shoot(string name)
        {
            game.Run(0.6);
            studio.Shoot($"popup/{name}");
        }

        void ShootAndClose(string name)
        {
            Shoot(name);
            game.Press(Key.Escape).Run(0.4);
        }

        // The caller says what is sold, and the copy made here adds the price and the look,
        // overwriting those fields if the caller set them. The price stands twice, as the text
        // "520" and as the Gem number, and the two must stay equal.
        void Offer(DialogType type, DialogParam goods) =>
            menu.AddDialog(
                texts.LocalizeBuyConfirm.CacheString,
                "520",
                type,
                goods with
                {
                    DialogTypeBox = DialogTypeBox.Buy,
                    Gem = 520,
                    _icon_1 = texts._gem,
                    _button_2 = false,
                }
            );
    }

    /// <summary>
    /// The arena's ID and the key of its name are written separately and must mean the same arena,
    /// here AR_002; the name is put into the announcement's text by string.Format.
    /// </summary>
    private static void AnnounceArena(GUI_MainMenuManager menu, ResourceManager texts) =>
        menu.AddDialog(
            texts.LocalizeAnnounceTitle.CacheString,
            string.Format(texts.LocalizeAnnounceContent.CacheString, Localisation.Get("LOCATION_AR_002_TXT")),
            DialogType.UnlockNewArena,
            DialogParam.OneButton(DialogTypeBox.AnouNewArena) with
            {
                arenaID = "AR_002",
            }
        );

    /// <summary>
    /// Empties the chest count and sets the collect time 75 seconds short of the whole quota. With
    /// a maximum of 4 and a period of 100 seconds, that would be 325 seconds from now. Both are set
    /// before the dialog is added, so they are in place when it opens.
    /// </summary>
    private static void RunOutOfChests(Headless game, ResourceManager texts)
    {
        game.Profile.CurChestCollect = 0;
        game.Profile.TimeCollectChest =
            TimeService.GetCurrentTimeStamp() + ChestQuota.Maximum * ChestQuota.PeriodSeconds - 75;
        game.Menu.AddDialog(
            texts.LocalizeOutOfChest.CacheString,
            "",
            DialogType.MaxChestCollectToday,
            DialogParam.OneButton(DialogTypeBox.MaxChestCollectToday)
        );
    }
}
