/*
 * Tests the small parts that draw a card, each built on its own and added to the home screen's
 * layer: the row of stars, the shop card and the progress bar. Each test feeds a widget a rarity
 * or a CardItem and reads back its texts, sprites and fill.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class CardWidgetTests
{
    private static int Lit(CardTabStarRageInterface stars) => stars.ListStarImage.Count(star => star.Node.IsActive);

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void Stars_show_the_rarity_up_to_five_in_the_colour_of_their_count(int rarity, int shown)
    {
        using var game = Headless.Home();
        var stars = game
            .Menu.ScreenLayer.Node.AddChild(CardTabStarRageInterface.Build(40).Node)
            .Require<CardTabStarRageInterface>();
        // A first draw with two stars leaves the row in use, so the second call has to switch
        // stars off as well as on.
        stars.UpdateDataAndShow(2, nativeSize: true);

        stars.UpdateDataAndShow(rarity, nativeSize: false);

        Assert.Equal(shown, Lit(stars));
        // With no star lit the sprites are left as the first call set them, so a rarity of 0 or -1
        // expects the colour of two stars. A rarity of 7 lights five and takes the colour of five.
        var colour = CardTabStarRageInterface.StarOf(shown > 0 ? shown : 2);
        Assert.All(stars.ListStarImage, star => Assert.Same(colour, star.Sprite));
    }

    [Fact]
    public void A_shop_card_without_a_picture_still_shows_its_stars_and_greys_all_it_shows()
    {
        using var game = Headless.Home();
        var cell = ShopTabItemCardController.Build(new(240, 320));
        game.Menu.ScreenLayer.Node.AddChild(cell.Node);
        cell.Rarity = 4;

        cell.PullDataAndShow(new CardItem { CardType = enumCardType.None });
        Assert.Null(cell.ImageCardIcon.Sprite);
        Assert.Equal(4, Lit(cell._cardTabStarRageInterface!));

        cell.ReloadContent(new CardItem { CardType = enumCardType.Beast });
        cell.GrayScaleImage(true);
        Assert.NotNull(cell.ImageCardIcon.Sprite);
        Assert.All(cell.Node.GetAllInChildren<Visual>(), image => Assert.True(image.Grey));

        cell.SetEmptyContent();
        // Emptying the cell resets its card type but leaves the last picture in place.
        Assert.Equal(
            (enumCardType.None, true),
            (cell.getCardItemShow()!.CardType, cell.ImageCardIcon.Sprite is not null)
        );
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(5, true)]
    public void The_bar_shows_points_against_the_need_of_the_next_level_and_never_more(int pastNeed, bool isFull)
    {
        using var game = Headless.Home();
        var need = DesignContainer.GetTrapUpgrade("TP_Bomb", 4).Row!.DataUpgrade.PowerPoint;
        // Five points either side of the need. If the need were 50, 45 points would show 45/50 and
        // fill 0.9, while 55 would show 50/50 and fill the bar.
        var points = need + pastNeed;
        var cell = CardCellLayout.Build();
        game.Menu.ScreenLayer.Node.AddChild(cell.Node);

        cell.ReloadContent(
            new CardItem
            {
                CardType = enumCardType.Bomb,
                Level = 3,
                PowerPoint = points,
            }
        );

        var bar = cell._cardTabProgressBarInterface!;
        Assert.Equal($"{Math.Min(points, need)}/{need}", bar.TextValueShowManual.Text);
        Assert.Equal(isFull ? 1 : (float)points / need, bar.GetCurrentPercent(), 0.001f);
    }
}
