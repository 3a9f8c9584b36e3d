/*
 * Assembles the node tree of the pop-up: a dimmer, five boxes and the UIDialogController that
 * picks among them by DialogTypeBox. Two boxes come from layout classes of their own; the other
 * three are made by the private methods here, which create the widgets, place them in a
 * DialogParts frame and hand the same objects to a component on the frame's node. Texts that
 * change from one opening to the next start empty, because the component's On fills them. Clicks
 * need no wiring here, since DialogParts looks up the controller among a button's parents when it
 * is clicked.
 */
namespace Kordens.Game.Menu;

/// <summary>A pop-up with its five boxes.</summary>
internal static class DialogLayout
{
    public static UIDialogController Build()
    {
        // The controller looks a box up by these keys. A key without an entry opens the pop-up
        // with no box at all.
        var boxes = new Dictionary<DialogTypeBox, UIDialogBase>
        {
            [DialogTypeBox.Buy] = BuyBoxLayout.Build(),
            [DialogTypeBox.Info] = Message(),
            [DialogTypeBox.AnouNewArena] = NewArena(),
            [DialogTypeBox.MaxChestCollectToday] = OutOfChests(),
            [DialogTypeBox.Rating] = RatingBoxLayout.Build(),
        };
        // The boxes start inactive, and the controller's Initialize switches on the one asked for.
        // The controller sits above them in the tree, where the parent lookup of a clicked button
        // finds it.
        return Screens
            .Tab("Dialog", [Popups.Dimmer(), .. boxes.Values.Select(box => box.Inactive())])
            .Add(new UIDialogController { Boxes = boxes });
    }

    private static UIDialogTypeInfo Message()
    {
        var emblem = Icons.Empty(230);
        var message = Labels.Body("", 46).Wrapped(740, 190);
        // Both buttons are built here, and On later hides the one that the pop-up's record does
        // not ask for.
        var (first, second) = (DialogParts.FirstButton(), DialogParts.SecondButton());
        var frame = DialogParts.Frame(
            820,
            DialogParts.Showcase(emblem, 340).Anchored(Anchor.Top, y: -140),
            message.At(0, -52),
            DialogParts.ButtonRow(first, second)
        );
        // The component goes on the box's own node, so switching or scaling that node affects the
        // whole frame.
        return frame.Box.Node.Add(
            new UIDialogTypeInfo
            {
                _txt_Title = frame.Title,
                Emblem = emblem,
                _txt_Mess = message,
                _button_1 = first,
                _button_2 = second,
            }
        );
    }

    private static UIDialogTypeUnlockArena NewArena()
    {
        var scene = Picture.Of(null).Sized(724, 543);
        // The margins leave less than 724 by 543 of the 770 by 590 panel, so the picture overhangs
        // the window and has to be clipped.
        var window = Layouts.Holder("Window", scene).Stretched(28, 28, 28, 40).Clipped();
        var announcement = Labels.Body("", 46).Wrapped(740, 170);
        var button = DialogParts.FirstButton(Tone.Gold);
        var frame = DialogParts.Frame(
            1120,
            Panels.Gold(770, 590).With(window).Pinned(Anchor.Top, y: -10),
            Lights.Sparkle(84).Anchored(Anchor.Top, -350, -40),
            Lights.Sparkle(64).Anchored(Anchor.Top, 356, -548),
            announcement.Anchored(Anchor.Bottom, y: 252),
            DialogParts.ButtonRow(button)
        );
        return frame.Box.Node.Add(
            new UIDialogTypeUnlockArena
            {
                _txt_Title = frame.Title,
                _txt_Anoun = announcement,
                _img_BackGround = scene,
                _button_1 = button,
            }
        );
    }

    private static UIDialogTypeMaxChestCollection OutOfChests()
    {
        var number = Labels.Title("", 56).Within(170).At(0, 4);
        var next = Labels.Heading("", 44);
        var time = Labels.Heading("", 48).Tinted(Palette.DeepGreen);
        var button = DialogParts.FirstButton();
        var frame = DialogParts.Frame(
            1010,
            DialogParts.Showcase(Icons.Of("chests/CH_WOOD", 280), 400).Anchored(Anchor.Top, y: -160),
            Bars.Well(210).With(number).Anchored(Anchor.Top, y: -330),
            Labels.Body(Localisation.Get("MENU_OUT_OF_CHESTS"), 44).Wrapped(740, 130).At(0, -38),
            Panels
                .SandInset(700, 116)
                .With(Layouts.Row(14, Icons.Of("clock", 76), next.Fitted(), time.Fitted()))
                .Anchored(Anchor.Bottom, y: 232),
            DialogParts.ButtonRow(button)
        );
        // The countdown rewrites number and time every second, while next is set once per opening.
        return frame.Box.Node.Add(
            new UIDialogTypeMaxChestCollection
            {
                _txt_Title = frame.Title,
                Txt_Number = number,
                Txt_ChestAnou = next,
                Txt_ChestTime = time,
                _button_1 = button,
            }
        );
    }
}
