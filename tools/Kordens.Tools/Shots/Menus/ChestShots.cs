/*
 * Shoots each scene in a headless game of its own, started at the home screen, so nothing won or
 * bought carries over to the next. Won, bought and offer chests all end up in the menu's
 * UIOpenChest, which is driven by waiting for state 3, tapping whenever CanTap allows, and taking
 * the end of state 3 for the summary. What a picture catches depends on the game time run since
 * the last click, so the runs, clicks and shots must keep their order.
 */
namespace Kordens.Tools.Shots;

/// <summary>Every kind of chest as it drops in, opens and is revealed, its summaries, and the two reveal screens.</summary>
public sealed class ChestShots : IShotSet
{
    /// <summary>
    /// Seconds run before a picture of a screen at rest; RevealAll spends them again at every step.
    /// </summary>
    private const double Settle = 1.2;

    private static readonly (enumChestType Kind, string Name)[] WonKinds =
    [
        (enumChestType.Wood, "wood"),
        (enumChestType.Silver, "silver"),
        (enumChestType.Gold, "gold"),
        (enumChestType.Crow, "crown"),
    ];

    public void Take(Studio studio)
    {
        foreach (var (kind, name) in WonKinds)
            WonChest(studio, kind, name);
        BoughtChest(studio, "ch_iap_chest_1", "shop-1");
        BoughtChest(studio, "ch_iap_chest_2", "shop-2");
        OfferWithBonus(studio);
        GotCard(studio);
        GotItems(studio);
    }

    /// <summary>A chest won in a race, from the home screen's buttons, through every reveal to the summary.</summary>
    private static void WonChest(Studio studio, enumChestType kind, string name)
    {
        using var game = Headless.Home(profile => Hold(profile, kind), studio.Options);
        // Crown chests have a button of their own. Counted from this click, the drop is shot at
        // 0.15 s, the waiting chest at 1.35 s and the opening at 1.8 s.
        game.Click(kind == enumChestType.Crow ? "CrownChest" : "Chests").Run(0.15);
        studio.Shoot($"chest/{name}-drop");
        game.Run(Settle);
        studio.Shoot($"chest/{name}-waiting");
        game.ClickAt(Vector2.Zero).Run(0.45);
        studio.Shoot($"chest/{name}-opening");
        RevealAll(game, studio, name);
    }

    /// <summary>
    /// Opens the chest straight through the menu, with no button clicked and nothing added to the
    /// profile; the pack's ID doubles as the chest's.
    /// </summary>
    private static void BoughtChest(Studio studio, string packID, string name)
    {
        using var game = Headless.Home(options: studio.Options);
        var pack = new ShopData { ID = packID };
        game.Menu.ShowOpenChestByChestUID(packID, pack, enumChestType.IapChest);
        game.Run(Settle);
        studio.Shoot($"chest/{name}-waiting");
        game.ClickAt(Vector2.Zero).Run(0.45);
        studio.Shoot($"chest/{name}-opening");
        RevealAll(game, studio, name);
    }

    private static void OfferWithBonus(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        var pack = new ShopData
        {
            ID = "special_offer",
            SpecialOfferData = new()
            {
                Offer_ChestID = "CH_STARTER",
                Offer_GoldPackID = "COIN_PACK_3",
                Offer_GemPackID = "GEM_PACK_2",
            },
        };
        // The same chest ID stands in the pack, the profile and the call below, so change all
        // three together.
        game.Profile.ListChest.Add(ChestChoice.Of(enumChestType.SpecialOfferChest, "AR_000", "CH_STARTER"));
        game.Menu.ShowOpenChestByChestUID("CH_STARTER", pack, enumChestType.SpecialOfferChest);
        var chest = game.Menu.GetUIOpenChest()!;
        game.Run(Settle).ClickAt(Vector2.Zero);
        game.RunUntil(() => chest._state == 3, 5, "the reveals start");
        StepUntilSummary(game, chest);
        game.Run(3);
        studio.Shoot("chest/offer-summary");
    }

    /// <summary>
    /// Expects a chest that has already been tapped open, and shoots each reveal before tapping on
    /// to the next.
    /// </summary>
    private static void RevealAll(Headless game, Studio studio, string name)
    {
        var chest = game.Menu.GetUIOpenChest()!;
        game.RunUntil(() => chest._state == 3, 5, "the reveals start");
        // Steps count from 1 and stop after 19, so a chest that stays in state 3 cannot shoot
        // forever. Three reveals give reveal-1 to reveal-3.
        for (var step = 1; chest._state == 3 && step < 20; step++)
        {
            game.Run(Settle);
            studio.Shoot($"chest/{name}-reveal-{step}");
            game.RunUntil(() => chest.CanTap, 5, "the reveal takes taps").ClickAt(Vector2.Zero).Run(0.05);
        }

        game.Run(0.6);
        studio.Shoot($"chest/{name}-summary-coming");
        game.Run(2.5);
        studio.Shoot($"chest/{name}-summary");
    }

    /// <summary>
    /// Taps through the reveals without pictures, since only the offer's summary is shot.
    /// </summary>
    private static void StepUntilSummary(Headless game, UIOpenChest chest)
    {
        while (chest._state == 3)
            game.RunUntil(() => chest.CanTap, 5, "the reveal takes taps").ClickAt(Vector2.Zero).Run(0.05);
    }

    private static void GotCard(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        var card = SaveManager.Instance.GetCard(enumCardType.Shuriken)!;
        // The save gets its points before the screen opens, and the screen is told the same 7.
        SaveGameHelper.AddPowerPoint(card, 7);
        game.Menu.ShowGotCard(enumCardType.Shuriken, 7);
        game.Run(0.5);
        studio.Shoot("got/card-arriving");
        game.Run(2.5);
        studio.Shoot("got/card-counted");
    }

    private static void GotItems(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        foreach (
            var (type, id, name) in (ReadOnlySpan<(UIGotItem.BuyItemType, string, string)>)
                [
                    (UIGotItem.BuyItemType.CHARACTER, "CF_004", "racer"),
                    (UIGotItem.BuyItemType.SHOE, "CB_003", "boots"),
                    (UIGotItem.BuyItemType.PET, "CP_002", "pet"),
                ]
        )
        {
            game.Menu.ShowGotItem(type, id);
            game.Run(Settle);
            studio.Shoot($"got/{name}");
            // One game serves all three items, so each screen is sent Escape and given 0.6 s
            // before the next is shown.
            game.Press(Key.Escape).Run(0.6);
        }
    }

    /// <summary>One waiting chest of the kind, or the crowns for a crown chest.</summary>
    private static void Hold(UserData profile, enumChestType kind)
    {
        if (kind == enumChestType.Crow)
            profile.CurCrowCollect = CrownChestBar.CrownsPerChest;
        else
            profile.ListChest.Add(ChestChoice.Of(kind, "AR_001", DesignContainer.ConvertChestID(kind)));
    }
}
