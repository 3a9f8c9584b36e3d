/*
 * Builds the daily gift's row as one large button and hands its changing parts to a UIDailyReward.
 * The looks for a gift that is ready and for one still to come are both built here and lie over
 * each other, so the widget can switch by turning nodes on and off. The row comes back hidden
 * until DailyQuestItem.Initialize shows it and calls InitDailyReward.
 */
namespace Kordens.Game.Menu;

/// <summary>The daily gift's row: a pile of coins that glows while it can be collected.</summary>
public static class DailyGiftLayout
{
    private const float Height = 270;

    public static UIDailyReward Build()
    {
        var width = QuestRowLayout.Width;
        var ready = Panels.Gold(width, Height);
        var waiting = Panels.Cream(width, Height);
        var picture = Icons.Of(Sprite.Get("ui/icons/shop/g_coin_04"), 190);
        var sparkles = ParticleEffect.Create("menu/chest-shine");
        var amount = Labels.GoldDisplay("", 84);
        var title = Labels.Title(Localisation.Get("QUESTS_DAILY_GIFT"), 44);
        // A panel and not a button: the tap is taken by the button around the whole row.
        var collect = Panels
            .Green(290, 110)
            .With(Labels.Title(Localisation.Get("QUESTS_DAILY_GIFT_COLLECT"), 48).Stretched(16, 6, 16, 20).Shrinking())
            .Anchored(Anchor.Right, -180, -6);
        var timer = Labels.Title("", 46);
        // Shares the right side of the row with the collect panel, so the two would overlap if
        // both were active.
        var timePanel = Layouts
            .Holder(
                "TimePnl",
                Labels.Caption(Localisation.Get("QUESTS_DAILY_GIFT_NEXT"), 30).Tinted(Palette.Muted).At(0, 62),
                Bars.Well(300, 80).With(Icons.Beside(Icons.Of("clock", 58), timer.Fitted()).At(0, 2))
            )
            .Anchored(Anchor.Right, -180, -18);
        // Gives back the clipped holder and, through light, the glow inside it. RowPulse receives
        // both, with an end point worked out from the same width.
        var shine = QuestRowLayout.Shine(width, Height, out var light);

        var face = Layouts
            .Holder("DailyGift", ready, waiting)
            .Sized(width, Height)
            .With(
                shine,
                Lights.Glow(300, 300, Palette.PaleGold.WithAlpha(0.7f)).Anchored(Anchor.Left, 170, 0),
                sparkles.Node.Frame.Anchored(Anchor.Left, 170, 0),
                picture.Anchored(Anchor.Left, 170, 0),
                Panels.Heading(title, 330).Anchored(Anchor.Top, -90, 8),
                Icons.Beside(Icons.Of("coin", 80), amount).Anchored(Anchor.Center, -70, -22),
                collect,
                timePanel
            );
        var button = Buttons.Around(face).Named("DailyGift");
        var widget = button.Node.Add(
            new UIDailyReward
            {
                BackgroundImg = ready.Node,
                BackgroundImgWaitNew = waiting.Node,
                ItemImg = picture,
                TimePnl = timePanel.Node,
                _TimerTxt = timer,
                _CollectTxt = collect.Node,
                _NumberTxt = amount,
                _TitleTxt = title,
                _UIParticleSystem = sparkles,
                _Button = button,
                _pulse = new RowPulse(button.Node.Frame, light, shine, QuestRowLayout.ShineEnd(width)),
            }
        );
        button.Clicked += widget.OnTouch;
        // Hidden here because a row carries four kinds of content and shows one.
        widget.Node.SetActive(false);
        return widget;
    }
}
