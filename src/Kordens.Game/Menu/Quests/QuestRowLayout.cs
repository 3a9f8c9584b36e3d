/*
 * Builds a quest row that holds the daily gift, ad gift, quest and out-of-quest contents together,
 * so that one row can change its kind without being rebuilt. Each builder returns its content
 * hidden, and DailyQuestItem.Initialize then shows the one asked for. The width and the shine
 * helpers are shared with DailyGiftLayout and AdsGiftLayout, so a change to them reaches those
 * rows too.
 */
namespace Kordens.Game.Menu;

/// <summary>A row of the quest screen, with every kind of content it can show.</summary>
public static class QuestRowLayout
{
    public const float Width = 1000;

    /// <summary>The testers' buttons of a quest, which share the space of its picture.</summary>
    private static readonly Vector2 CheatSize = new(140, 66);

    public static DailyQuestItem Build()
    {
        var reward = DailyGiftLayout.Build();
        var ads = AdsGiftLayout.Build();
        var quest = QuestWidget();
        var none = OutOfQuestWidget();
        // The holder gets no size here. Initialize copies the size of the content shown into it,
        // through _LayoutElement, and the list places the rows by that.
        var row = Layouts.Holder("QuestRow", reward.Node.Frame, ads.Node.Frame, quest.Node.Frame, none.Node.Frame);
        return row.Node.Add(
            new DailyQuestItem
            {
                _UIDailyReward = reward,
                _UIFreeAdsGift = ads,
                _UIDailyQuest = quest,
                _UIOutOfQuest = none,
                _LayoutElement = row,
            }
        );
    }

    /// <summary>A shine that sweeps across a panel of this size, clipped to it.</summary>
    public static Frame Shine(float width, float height, out Frame light)
    {
        // Starts left of the clipped area: for a width of 1000 its centre is at -750, while the
        // clip ends at -488. The extra height, 475 for a panel of 264, lets the tilted strip still
        // cover the panel from top to bottom.
        var glow = Lights.Glow(150, height * 1.8f, Color.White.WithAlpha(0.45f)).Rotated(-18).At(-width * 0.75f, 0);
        light = glow.Node.Frame;
        // Slightly smaller than the panel, 976 by 234 for a quest row, so the light stays inside
        // the border. It lies over the face of a button, so it must not take the taps itself.
        return Layouts.Holder("LightAnimPnl", glow).Sized(width - 24, height - 30).At(0, 6).Clipped().Untouchable();
    }

    /// <summary>Where a shine of <see cref="Shine"/> ends: far enough past the panel to rest between sweeps.</summary>
    public static Vector2 ShineEnd(float width) => new(width * 2.2f, 0);

    /// <summary>
    /// Builds the quest content with empty texts, which UIDailyQuest fills once DailyQuestItem
    /// calls Init with a quest's ID.
    /// </summary>
    private static UIDailyQuest QuestWidget()
    {
        const float height = 264;
        // Both backgrounds have the row's full size and lie on each other, and the widget gets
        // their nodes to switch between them.
        var active = Panels.Gold(Width, height);
        var inactive = Panels.Cream(Width, height);
        var title = Labels.Heading("", 46).Within(560).Aligned(TextAlign.Left).Pinned(Anchor.TopLeft, 200, -34);
        var description = Labels.Body("", 32).Wrapped(580, 76).Aligned(TextAlign.Left).Pinned(Anchor.TopLeft, 200, -88);
        var progressText = Labels.Title("", 38);
        var progress = Bars.Progress(Tone.Blue, 520, 60, progressText);
        var time = Labels.Caption("", 28).Tinted(Palette.Muted);
        var coins = Labels.Title("", 44);
        var gems = Labels.Title("", 44);
        var coinIcon = Icons.Of("coin", 64);
        var gemIcon = Icons.Of("gem", 64);
        var timePanel = Icons.Beside(Icons.Of("clock", 34), time);
        // Sits in the same top right corner as the time panel, so the widget is given both nodes
        // and can show one in place of the other.
        var claim = Labels.Title(Localisation.Get("QUESTS_TAP_TO_CLAIM"), 34).Tinted(Palette.PaleGold);
        var cheat = Buttons.Of(Tone.Violet, Localisation.Get("QUESTS_CHEAT_ADD"), CheatSize).Named("CheatAdd");
        var cheatNow = Buttons.Of(Tone.Red, Localisation.Get("QUESTS_CHEAT_DONE"), CheatSize).Named("CheatDone");
        var shine = Shine(Width, height, out var light);

        var face = Layouts
            .Holder("Quest", active, inactive)
            .Sized(Width, height)
            .With(
                shine,
                Panels.SandInset(150, 150).With(Icons.Of("quests", 118)).Anchored(Anchor.Left, 100, 4),
                title,
                description,
                progress.Node.Frame.Pinned(Anchor.BottomLeft, 200, 30),
                Panels
                    .SandInset(230, 170)
                    .With(
                        Icons.Beside(coinIcon, coins.Tinted(Palette.Gold)).At(0, 36),
                        Icons.Beside(gemIcon, gems.Tinted(Palette.PaleBlue)).At(0, -38)
                    )
                    .Anchored(Anchor.Right, -142, -12),
                timePanel.Pinned(Anchor.TopRight, -40, -16),
                claim.Within(230).Pinned(Anchor.TopRight, -26, -12),
                // Over the quest's picture, which is only decoration, so that they hide none of its figures.
                Layouts.Column(8, cheat, cheatNow).Anchored(Anchor.Left, 100, 4)
            );
        // The whole face is the tap target for a claim, and the two testers' buttons lie inside it
        // with handlers of their own.
        var button = Buttons.Around(face).Named("Quest");
        var widget = button.Node.Add(
            new UIDailyQuest
            {
                ProgressContentImg = progress,
                ProgressTxt = progressText,
                CoinValueTxt = coins,
                GemValueTxt = gems,
                TimeTxt = time,
                CoinReward = coinIcon.Node.Frame,
                GemReward = gemIcon.Node.Frame,
                CheatBtn = cheat,
                CheatBtnInstantly = cheatNow,
                _BackgroundActive = active.Node,
                _BackgroundInactive = inactive.Node,
                _TitleTxt = title,
                _DescriptionTxt = description,
                _ClaimHint = claim.Node,
                _TimePanel = timePanel.Node,
                _Button = button,
                _pulse = new RowPulse(button.Node.Frame, light, shine, ShineEnd(Width)),
            }
        );
        // Connected after the widget exists, since the handlers are its methods.
        button.Clicked += widget.OnTouch;
        cheat.Clicked += widget.OnTouchCheat;
        cheatNow.Clicked += widget.OnTouchCheatInstantly;
        widget.Node.SetActive(false);
        return widget;
    }

    /// <summary>
    /// The content for NO_QUEST, which is also what DailyQuestItem falls back to for an unknown
    /// type. It has no button, and its text stays empty until the widget writes it.
    /// </summary>
    private static UIOutOfQuest OutOfQuestWidget()
    {
        var text = Labels.Title("", 40).Wrapped(720, 120);
        var panel = Panels
            .DarkInset(Width, 200)
            .With(Icons.Of("tick", 110).Anchored(Anchor.Left, 110), text.Anchored(Anchor.Center, 70, 0))
            .Named("OutOfQuest");
        var widget = panel.Node.Add(new UIOutOfQuest { AnnounceNoQuestTxt = text });
        widget.Node.SetActive(false);
        return widget;
    }
}
