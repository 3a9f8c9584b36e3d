/*
 * Covers the icons that fly to a counter after a reward, the crowns, and the short texts that
 * float over the screen. Fly starts a flight through the shared GoldFlyingGroup and Icons counts
 * its icons, while the game is run in small steps to catch them in the air, landed and put away.
 * Icons and texts are pooled, so several checks concern what returns to the pool as well as what
 * is seen.
 */
using static Kordens.Game.Shop.GoldFlyingGroup;

namespace Kordens.Game.Tests.Shop;

public class RewardFlightTests
{
    /// <summary>
    /// With alsoSpare the inactive icons waiting for reuse are counted too, which gives the size of
    /// the pool.
    /// </summary>
    private static List<CoinRewardMove> Icons(bool alsoSpare = false) =>
        GoldFlyingGroup.Instance.Node.GetAllInChildren<CoinRewardMove>(includeInactive: alsoSpare);

    private static void Fly(Headless game, int number, FlyObjectType type, Action? arrived = null) =>
        GoldFlyingGroup.Instance.AddFlying(
            number,
            0.5f,
            ResourceManager.Instance._gold,
            Vector2.Zero,
            game.Menu._coinTarget,
            type,
            arrived
        );

    [Fact]
    public void Icons_land_on_the_counter_call_back_once_and_are_used_again()
    {
        using var game = Headless.Home();
        var arrivals = 0;

        Fly(game, 10, FlyObjectType.NONE, () => arrivals++);
        game.Run(0.2);
        // The second flight starts while the first is in the air, so no icon is free yet and the
        // pool grows to 12.
        Fly(game, 2, FlyObjectType.NONE);
        Assert.Equal((12, 0), (Icons().Count, arrivals));
        // An icon stops being live on landing but stays active a moment longer, which leaves time
        // to measure its distance from the counter.
        game.RunUntil(() => Icons().TrueForAll(icon => !icon._live), mostSeconds: 1);
        Assert.All(
            Icons(),
            icon => Assert.Equal(0, Vector2.Distance(game.Menu._coinTarget.CanvasCenter, icon.Node.Position), 0.1)
        );

        game.Run(1.2);
        Assert.Equal((0, 1, Vector2.One), (Icons().Count, arrivals, game.Menu._coinTarget.Node.LocalScale));
        var table = GoldFlyingGroup.Instance.CoinThresholdDesign;
        Fly(game, (int)table.MediumThreshold, FlyObjectType.COIN);
        // The total is still 12, so this flight took its icons from the spare ones and built none.
        Assert.Equal((table.NumberObjectMedium, 12), (Icons().Count, Icons(alsoSpare: true).Count));
    }

    [Fact]
    public void A_flight_that_is_called_off_vanishes_but_still_updates_its_counter()
    {
        using var game = Headless.Home();
        var arrivals = 0;
        Fly(game, 5, FlyObjectType.NONE, () => arrivals++);

        game.Run(0.1);
        // Called off after 0.1 s, before any arrival. The callback must still come, or the counter
        // would keep its old number.
        GoldFlyingGroup.Instance.DoKillListFlying();

        Assert.Empty(Icons());
        game.Run(2);
        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// The number announced is the profile's count of 7, not the 3 crowns flown, and it comes once
    /// for the whole flight. With no crowns nothing is announced, yet the background still appears
    /// and goes.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 7 })]
    public void Crowns_announce_the_profiles_count_when_the_first_arrives(int crowns, int[] expected)
    {
        using var game = Headless.Home();
        var announced = new List<int>();
        AddListener<int, bool>(null, SaveGameHelper.UPDATE_CROW, (count, _) => announced.Add(count));
        game.Profile.CurCrowCollect = 7;

        GoldFlyingGroup.Instance.CollectCrow(game.Menu._trophyTarget, crowns);
        Assert.True(GoldFlyingGroup.Instance._bg.IsLive);
        game.Run(1.5);

        Assert.Equal(expected, announced);
        Assert.False(GoldFlyingGroup.Instance._bg.IsLive);
    }

    [Theory]
    [InlineData(-540, 0, 0)]
    [InlineData(540, 750, 650)]
    public void A_flying_text_keeps_inside_the_screen_and_goes_back_to_its_pool(float x, float y, float startY)
    {
        using var game = Headless.Boot();

        FlyingTextManager.Instance.AddTextFlyingWorld(new(x, y), 250, time: 0, new("Not so fast!", Color.White, 40));

        var text = FlyingTextManager.Instance.Node.GetInChildren<FXTextFlying>()!;
        // The text's outer edge stops 50 short of the screen's edge at 540: one that is 200 wide
        // would have its centre at 390 on either side.
        Assert.Equal(540 - 50, Math.Abs(text.Node.Position.X) + text._txt.PreferredSize.X / 2, 0.1);
        Assert.Equal(startY, text.Node.Position.Y);
        Assert.Equal(1.5, game.Time(() => game.RunUntil(() => !Pools.IsTaken(text.Node))), 0.02);
    }
}
