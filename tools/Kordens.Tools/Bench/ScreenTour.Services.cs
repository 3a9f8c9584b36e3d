using Kordens.Tools.Soak;

namespace Kordens.Tools.Bench;

/// <summary>
/// The screens that the tour meets through the outside services' local test forms: the test store's box, the test
/// video, the account chooser, the choice of copy and the leaderboard; and what follows a purchase.
/// </summary>
public sealed partial class ScreenTour
{
    /// <summary>Long enough for a sign-in to end, and for the menu to be rebuilt when it brings another copy.</summary>
    private const double SignInSettle = 4;

    /// <summary>The local test accounts know nothing but a name.</summary>
    public const string AccountName = "Bench";

    /// <summary>
    /// A purchase of each kind, each through its box and its reveals: the special offer at the test store, failed,
    /// which a notice says, and then paid; a daily deal for coins, confirmed; and the racer, the pet and the boots on
    /// sale, each of which its own screen presents. The test store charges nothing.
    /// </summary>
    private void Purchase()
    {
        Buy("SpecialOffer", "Fail");
        CloseWhatIsOpen();
        Buy("SpecialOffer", "Complete");
        Buy("Deal 1", "Confirm");
        foreach (
            var offer in (ReadOnlySpan<SALE_OFF_TYPE>)[SALE_OFF_TYPE.CHARACTER, SALE_OFF_TYPE.PET, SALE_OFF_TYPE.SHOES]
        )
            Buy($"SaleOffer {offer}", "Confirm", presented: true);
    }

    /// <summary>
    /// Brings the goods into view, taps them, gives the answer that their box asks for, and taps through what they
    /// bring. Goods that are <paramref name="presented"/> by a screen of their own must bring it.
    /// </summary>
    private void Buy(string goods, string answer, bool presented = false)
    {
        BeginStep($"\"{goods}\" in the shop");
        ShowInShop(goods);
        Open(goods, settle: 0);
        race.RunUntil(
            () => Pointers.FindReachable(answer) is not null,
            Frames,
            $"\"{goods}\" asks for \"{answer}\"",
            Patience
        );
        Open(answer, step: $"{answer} \"{goods}\"");
        if (Menu.IsRevealing)
            TapThroughReveals($"the reveals of \"{goods}\"");
        else if (presented)
            throw new InvalidOperationException($"\"{goods}\" was bought, and no screen presented it.");
    }

    /// <summary>
    /// Scrolls the shop until the button of that name stands in the middle of its page, or as near as the page goes,
    /// as the shop itself brings a group into view: goods of the page below the banner have the banner scrolled out
    /// of the way. A page that is being built gets its goods over a few seconds; it places them anew in the next
    /// frame, so the button is looked up again after each step.
    /// </summary>
    private void ShowInShop(string name)
    {
        const int steps = 3;
        var shop = Menu.GetMenuState<UIShopState>(SceneState.SHOP)!;
        race.RunUntil(() => Goods() is not null, Frames, $"the shop has \"{name}\" on its page", Patience);
        var page = shop.MyShopNgangController!;
        for (var step = 0; step < steps; step++)
        {
            var button = Goods()!;
            var isOnPage = page.ShopGroupContentRectTransform.Node.Descendants().Contains(button);
            shop.ShopGroupScrollRect.Offset = isOnPage ? shop.ShopGroupScrollRect.MaxOffset : 0;
            if (isOnPage)
            {
                var scroll = page.ShopGroupScrollRect;
                var middle = page.ShopGroupViewPortMask.CanvasCenter.Y;
                scroll.Offset = Math.Clamp(scroll.Offset + middle - button.Frame.CanvasCenter.Y, 0, scroll.MaxOffset);
            }
            race.Run(Settle / 4, Frames);
        }

        Node? Goods() => shop.Node.Descendants().FirstOrDefault(node => node.Name == name && node.IsActive);
    }

    /// <summary>The quest screen's first video gift, watched to its end on the test video's screen, and its gift taken.</summary>
    private void WatchVideo()
    {
        Open("Quests");
        Open("AdsGift 1", settle: 0);
        race.RunUntil(() => TestVideoScreen.Existing is { IsPlaying: true }, Frames, "the test video plays", Patience);
        BeginStep("the test video");
        race.Run(TestVideoScreen.PlaySeconds + Settle, Frames);
        Open("CloseAdvert");
        if (Menu.IsRevealing)
            TapThroughReveals("the reveals of the video's gift");
        BackHome();
    }

    /// <summary>
    /// Signs in from the settings with the local test account, through its chooser. Where the cloud holds another
    /// copy of the profile, the box that asks which to keep is answered with this one.
    /// </summary>
    private void SignIn(string account)
    {
        Open("Settings");
        Open(account, settle: 0);
        race.RunUntil(
            () => Pointers.FindReachable("SignIn") is not null,
            Frames,
            $"{account} asks for a name",
            Patience
        );
        Open("TextField", settle: Settle / 2);
        game.Window.Input.Push(InputEvent.Typed(AccountName));
        Open("SignIn", SignInSettle);
        if (Pointers.FindReachable("Second") is not null)
            Open("Second", SignInSettle);
        BackHome();
    }

    /// <summary>Leaves each box or screen that is open by the back key, but never the tab under them.</summary>
    private void CloseWhatIsOpen()
    {
        for (
            var step = 0;
            step < MostBacks && Menu._menuFlow.FindTopActive() is not (null or UIMenuStateController);
            step++
        )
            Back();
    }

    private void BackHome()
    {
        for (var step = 0; step < MostBacks && !OrdinaryPlay.IsHome; step++)
            Back();
        if (!OrdinaryPlay.IsHome)
            throw new InvalidOperationException("The back key does not lead home.");
    }
}
