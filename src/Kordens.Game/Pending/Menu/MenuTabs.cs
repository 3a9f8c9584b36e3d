/*
 * Builds the shop tab as a "SHOP" screen with chest, coin and gem pictures at fixed offsets. It
 * has no scrolling content, so both scroll requests return without effect.
 */
namespace Kordens.Game.Pending;

/// <summary>Stands in for the shop tab.</summary>
public sealed class UIShopState : ComingSoonTab
{
    public static UIShopState Build() =>
        Screen(
                "SHOP",
                Icons.Of("chests/ch_iap_chest_2", 460).At(0, 210),
                Icons.Of("shop/g_coin_03", 290).At(-210, 60),
                Icons.Of("shop/g3_gem", 270).At(215, 60)
            )
            .Add(new UIShopState());

    public void StartScrollToCoinShop() { }

    public void StartScrollToGemShop() { }
}
