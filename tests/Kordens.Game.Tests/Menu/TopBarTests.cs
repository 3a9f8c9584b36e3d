/*
 * Checks the bar of coins, gems and trophies, the badges on the tabs, and the layout's response to
 * the display. The SaveGameHelper calls ending in _UI animate the shown number over time, so tests
 * sample it midway and after the end. Badge tests change the profile or visit a tab and read the
 * result through Shown, which folds visibility, colour and number into one integer.
 */
namespace Kordens.Game.Tests.Menu;

public class TopBarTests
{
    /// <summary>
    /// Gives 0 for a hidden circle, a negative number for one on the warning plate and a positive
    /// number otherwise: a 2 on the warning plate reads as -2.
    /// </summary>
    private static int Shown(RectNote badge) =>
        !badge.ImageCircle.IsLive ? 0
        : badge.ImageCircle.Sprite == Badges.Plate(badge.ColorWarning) ? -int.Parse(badge._txt.Text)
        : int.Parse(badge._txt.Text);

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.2f)]
    public void Overlapping_counts_end_on_their_sum(float firstSeconds, float secondSeconds)
    {
        using var game = Headless.Home(profile => profile.CritData.Coin = 100);

        // The target is 100 + 300 - 50 = 350. In the second case the later count ends first, at
        // 0.2 seconds, and must not cut short the one that runs for a full second.
        SaveGameHelper.AddGold_UI(300, instant: false, delay: 0, firstSeconds);
        SaveGameHelper.AddGold_UI(-50, instant: false, delay: 0, secondSeconds);

        Assert.InRange(int.Parse(game.Run(0.1).Menu.Coins.Text.Text), 101, 349);
        Assert.Equal("350", game.Run(1).Menu.Coins.Text.Text);
    }

    [Fact]
    public void A_reset_is_not_overwritten_by_a_count_under_way()
    {
        // Left alone, the count would end at 99,999,999. The reset returns to the profile's
        // amount, which this call does not change, and the extra second would expose a count still
        // writing.
        using var game = Headless.Home(profile => profile.CritData.Gem = 999_999_999);
        SaveGameHelper.AddGem_UI(-900_000_000, instant: false, delay: 0, time: 1);

        game.Run(0.3).Menu.ResetTopBar();

        // The shortened form cuts off and does not round: 999,999,999 gives 999 M, not 1000 M.
        Assert.Equal("999 M", game.Run(1).Menu.Gems.Text.Text);
    }

    [Fact]
    public void Trophies_count_to_the_profile_and_only_a_count_celebrates_each_rank()
    {
        using var game = Headless.Home();
        var celebrated = new List<int>();
        game.Menu.Trophies.RankedUp += celebrated.Add;
        // The smallest trophy total that has rank 3, searched for so that the test holds when the
        // rank table changes.
        var forRankThree = Enumerable.Range(0, 999).First(n => DesignContainer.GetCurrentRankFollowTrophy(n) == 3);
        game.Profile.CritData.Trophy = forRankThree;

        // The 5 is not what the count ends on; the profile's total is. On its way up it passes
        // ranks 2 and 3 and celebrates both.
        SaveGameHelper.AddTrophy_UI(5, instant: false, delay: 0, time: 1);
        Assert.Equal($"{forRankThree}", game.Run(1.1).Menu.Trophies._txt_Trophy.Text);
        Assert.Equal(forRankThree, GameManagerController.OldTrophy);
        // An instant change skips the celebration, however many ranks it passes.
        SaveGameHelper.AddTrophy_UI(50_000, instant: true, delay: 0, time: 0);

        Assert.Equal([2, 3], celebrated);
    }

    [Fact]
    public void The_card_badge_counts_unseen_cards_then_all_as_seen_and_forgets_those_dealt_with()
    {
        using var game = Headless.Home();
        var (keys, badge) = (NotifySystemUI_DataBase.Instance, game.Menu._cardNot);
        var cards = SaveManager.Instance.GetListCardHaveCurrent()[..2];
        void Recount() => DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
        var counts = new List<int> { Shown(badge) };

        cards.ForEach(card => card.CardState = enumCardState.New);
        Recount();
        counts.Add(Shown(badge));
        foreach (var card in cards)
        {
            // Marks one card as read. After the first, one unseen card is left; after the second
            // none is, so the badge falls back to the number of cards on the warning plate.
            keys.AddKeyRead($"_NOTI_MENU_UI_CARD__CARD_ITEM_{DesignContainer.ConvertTrapID(card.CardType)}");
            keys.HeyIAnountUpdateAllNow();
            counts.Add(Shown(badge));
        }

        // Normal clears the badge. When the same cards turn New again they count as unseen, so
        // their read marks must have been dropped in between.
        foreach (var state in new[] { enumCardState.Normal, enumCardState.New })
        {
            cards.ForEach(card => card.CardState = state);
            Recount();
            counts.Add(Shown(badge));
        }

        Assert.Equal([0, 2, 1, -2, 0, 2], counts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_new_offer_has_a_bubble_until_the_shop_is_visited(double secondsBeforeVisit)
    {
        using var game = Headless.Home().Run(secondsBeforeVisit);
        var badge = game.Menu._shopNot;
        Assert.Equal((true, 0), (badge.BubbleTransform.IsActive, Shown(badge)));

        game.Click("TabSHOP").Run(2);
        Assert.Equal((false, -1), (badge.BubbleTransform.IsActive, Shown(badge)));

        game.Click("TabHOME").Run(2);
        Assert.Equal((false, 1), (badge.BubbleTransform.IsActive, Shown(badge)));
    }

    [Fact]
    public void The_bars_keep_clear_of_a_notch_and_a_turned_window_is_announced_once()
    {
        var display = new VirtualDisplay();
        using var game = Headless.Home(options: new() { Display = display });
        var turns = new List<WindowOrientation>();
        AddListener<WindowOrientation>(null, EVENT_NAME.ON_ORIENTATION_CHANGE, turns.Add);
        // Measured before the safe area is set, as the reference for the shift.
        var unhindered = game.Menu._coinTarget.CanvasCenter.Y;

        display.SafeArea = new Box(new(0, 47), new(540, 860));
        // The shift is 2 * (100 - 47) = 106 canvas units.
        Assert.Equal(unhindered - 2 * (100 - 47), game.Tick(2).Menu._coinTarget.CanvasCenter.Y, tolerance: 0.1);

        (display.SafeArea, display.Size) = (null, new(1920, 1080));
        // Two seconds of frames would show an announcement that is repeated for as long as the
        // window stays turned.
        game.Run(2);
        Assert.Equal([WindowOrientation.Landscape], turns);
    }
}
