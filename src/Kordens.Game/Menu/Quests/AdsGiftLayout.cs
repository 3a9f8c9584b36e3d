/*
 * Builds the ad gift's row from the design data, with one FreeGiftItem for each listed gift, and
 * hands the parts that change to a UIFreeGift. Each slot carries the looks of all its states on
 * top of one another, and FreeGiftItem.SetState switches between them. Amounts and timer start as
 * empty text and are filled in later. The row comes back hidden, and DailyQuestItem.Initialize
 * shows it.
 */
namespace Kordens.Game.Menu;

/// <summary>The ad gift's row: a slot for each round, opened by watching a video.</summary>
public static class AdsGiftLayout
{
    private const float Height = 450;
    private const float SlotGap = 22;
    /// <summary>
    /// With the gap, four slots take 4 × 215 + 3 × 22 = 926 of the row's 1000 units, while five
    /// would need 1163.
    /// </summary>
    private static readonly Vector2 SlotSize = new(215, 250);

    public static UIFreeGift Build()
    {
        var width = QuestRowLayout.Width;
        // The length of the design list sets the number of slots. Rounds count from 1, so three
        // gifts give rounds 1, 2 and 3, the numbers that FreeGiftItem compares when it picks an
        // amount.
        var rounds = DesignParseData.Instance._AdsGiftDesignParse.Parse.GetListAdsGift().Count;
        var slots = Enumerable.Range(1, rounds).Select(Slot).ToArray();
        var title = Labels.Title(Localisation.Get("QUESTS_ADS_GIFT"), 44);
        var hint = Labels.Caption(Localisation.Get("QUESTS_ADS_GIFT_HINT"), 32).Tinted(Palette.Lavender);
        var timer = Labels.Title("", 38);
        var timePanel = Bars.Well(600, 74).With(Icons.Beside(Icons.Of("clock", 56), timer.Fitted()).At(0, 2));

        // The hint and the timer sit at the same place on the bottom edge, so they would overlap
        // if both were active.
        var panel = Panels
            .Violet(width, Height)
            .With(
                Panels.Heading(title, 360).Anchored(Anchor.Top, 0, 8),
                Layouts.Row(SlotGap, [.. slots.Select(slot => (Element)slot.Node.Frame)]).At(0, 10),
                hint.Within(900).Anchored(Anchor.Bottom, 0, 50),
                timePanel.Anchored(Anchor.Bottom, 0, 50)
            )
            .Named("AdsGift");
        var widget = panel.Node.Add(
            new UIFreeGift
            {
                _ListFreeGiftItems = slots,
                TimePnl = timePanel.Node,
                _TimerTxt = timer,
                _HintTxt = hint.Node,
                _TitleTxt = title,
            }
        );
        widget.Node.SetActive(false);
        return widget;
    }

    private static FreeGiftItem Slot(int round)
    {
        // Three backgrounds of one size, stacked. SetState turns them off and then on again by
        // state, so that one shows.
        var ready = Panels.Gold(SlotSize.X, SlotSize.Y);
        var taken = Panels.SandInset(SlotSize.X, SlotSize.Y);
        var locked = Panels.DarkInset(SlotSize.X, SlotSize.Y);
        var picture = Icons.Empty(128);
        var value = Labels.Title("", 46);
        var video = Icons.Of("video", 70);
        var tick = Icons.Of("tick", 110);
        var padlock = Icons.Of("lock", 62);
        var sparkles = ParticleEffect.Create("menu/chest-shine");
        var shine = QuestRowLayout.Shine(SlotSize.X, SlotSize.Y, out var light);

        var face = Layouts
            .Holder($"Slot{round}", ready, taken, locked)
            .Sized(SlotSize)
            .With(
                shine,
                sparkles.Node.Frame.At(0, 26),
                picture.At(0, 26),
                value.Within(190).Anchored(Anchor.Bottom, 0, 44),
                video.Anchored(Anchor.TopRight, -28, -26),
                padlock.Anchored(Anchor.TopRight, -30, -30),
                tick.At(0, 26)
            );
        var button = Buttons.Around(face).Named($"AdsGift {round}");
        var slot = button.Node.Add(
            new FreeGiftItem
            {
                Round = round,
                ItemImg = picture,
                ValueTxt = value,
                BackgroundImgReady = ready.Node,
                BackgroundImgTaken = taken.Node,
                BackgroundImgLock = locked.Node,
                CheckImg = tick.Node,
                PlayRewardImg = video,
                LockImg = padlock.Node,
                _UIParticleSystem = sparkles,
                _Button = button,
                _pulse = new RowPulse(button.Node.Frame, light, shine, QuestRowLayout.ShineEnd(SlotSize.X)),
            }
        );
        // The handler stays attached in every state. SetDisableButton is what keeps a taken or
        // locked slot from reacting.
        button.Clicked += slot.OnFreeGiftTouch;
        return slot;
    }
}
