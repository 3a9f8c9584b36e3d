/*
 * Builds the rating box as three sliding panels in one frame: the stars, a feedback form and a
 * thank-you. UIDialogTypeRating receives the panels and widgets and decides what they do. The send
 * button reports to the pop-up's OnButton_1, which for a rating calls SendUserFeedBack and leaves
 * the pop-up open, whereas the stars and the Done button call the box directly.
 */
namespace Kordens.Game.Menu;

/// <summary>The rating box: stars, then perhaps a feedback form, then thanks.</summary>
internal static class RatingBoxLayout
{
    private const int StarCount = 5;
    private const int FeedbackLength = 300;

    public static UIDialogTypeRating Build()
    {
        var question = Labels.Heading("", 48).Within(740);
        var hint = Labels.Body("", 42).Tinted(Palette.Muted).Within(740);
        // The list is built once because the row, the component and the click loop must share the
        // same five pictures; a lazy sequence would create new ones each time it is read.
        var stars = Enumerable.Range(0, StarCount).Select(_ => Icons.Of("star", 132)).ToList();
        var starRow = Layouts.Row(10, [.. stars]);
        var rating = SlidingPanel.Of(
            "Rating",
            DialogParts.Showcase(Picture.Of(Sprite.Get("pictures/logo")).Sized(405, 297), 400).At(0, 196),
            question.At(0, -8),
            Panels.SandInset(760, 180).With(starRow.At(0, 2)).At(0, -156),
            hint.Anchored(Anchor.Bottom, y: 56)
        );

        var prompt = Labels.Heading("", 48).Within(740);
        var field = Fields.Text(Localisation.Get("MENU_FEEDBACK_HINT"), new(750, 420), FeedbackLength, multiline: true);
        var send = DialogParts.FirstButton();
        // Replaces the coin that DialogParts gives its buttons. The box receives only this
        // button's label, so the icon is settled here.
        send._icon.Sprite = ResourceManager.Instance.GetIcon("mail");
        var feedback = SlidingPanel.Of(
            "Feedback",
            prompt.Anchored(Anchor.Top, y: -56),
            field.Pinned(Anchor.Top, y: -116),
            DialogParts.ButtonRow(send)
        );

        var thankYou = Labels.Heading("", 50).Wrapped(740, 140);
        // Not a DialogParts button, because its click would reach OnButton_1 and call
        // SendUserFeedBack instead of OnButtonOkay.
        var done = Buttons
            .Of(Tone.Green, ResourceManager.Instance.LocalizeOke.CacheString, new(350, 140))
            .Named("Done");
        var thanks = SlidingPanel.Of(
            "Thanks",
            DialogParts.Showcase(Icons.Of("heart", 270), 400).At(0, 160),
            thankYou.At(0, -100),
            DialogParts.ButtonRow(done)
        );

        var frame = DialogParts.Frame(900, rating, feedback, thanks);
        // Cuts off panels at the edge of the body while they slide in or out.
        frame.Body.Clipped();
        var box = frame.Box.Node.Add(
            new UIDialogTypeRating
            {
                _txt_Title = frame.Title,
                RatingPanel = rating,
                FeedbackPanel = feedback,
                ThanksPanel = thanks,
                _messOne = question,
                _messTwo = hint,
                _rectStars = starRow.Node,
                _listStars = stars,
                _messFeedback = prompt,
                _inpuField = field,
                _txtBtnYes = send._txt_Button,
                _txtThank = thankYou,
            }
        );
        done.Clicked += box.OnButtonOkay;
        // Names count from 1 but the reported index from 0: the third star is Star3 and passes 2.
        // Each pass has its own index, so the handlers do not share one.
        foreach (var (index, star) in stars.Index())
        {
            var button = star.Named($"Star{index + 1}")
                .Node.Add(new ButtonEffect { _type = ButtonFX.Scale, _size = 0.85f });
            button.Clicked += () => box.OnButtonClickStars(index);
        }

        return box;
    }
}
