/*
 * Builds the sign-in's panel in code and returns the controller wired to it. The waiting group and
 * the message box sit on one panel with a dimmer; panel and box start inactive, and the controller
 * shows and hides them later.
 */
namespace Kordens.Game.Accounts;

/// <summary>The sign-in's waiting panel and its message box, on a canvas over every screen.</summary>
public static class SignInLayout
{
    public static SocialManagerController Build()
    {
        var spinner = Lights.Spinner(220);
        var caption = Labels.Title("", 56).Saying("SIGN_IN_WAITING").Within(700).At(0, -190);
        var waiting = Layouts.Holder("Waiting", spinner, caption).Sized(300, 300);

        var message = Labels.Heading("", 42).Wrapped(700, 260);
        var first = Answer(Tone.Green, "First");
        var second = Answer(Tone.Blue, "Second");
        var frame = Popups.Frame(
            "",
            new(860, 820),
            DialogParts.Showcase(Icons.Of("cloud", 190), 320).Anchored(Anchor.Top, y: -110),
            message.At(0, -70),
            DialogParts.ButtonRow(first, second)
        );
        // With the frame's close control hidden, the box is answered through its two buttons,
        // whose handlers also run the controller's HideAll.
        frame.Close.Node.SetActive(false);
        var box = frame.Box.Inactive().Node.Add(new AnimatedPanel { HiddenScale = 0.7f });

        var dimmer = Popups.Dimmer(0.86f).Node.Add(new Button());
        var panel = Layouts
            .Layer("Panel", dimmer, waiting, box.Node.Frame)
            .Inactive()
            .Node.Add(new AnimatedPanel { HiddenAlpha = 0, ShowEase = Ease.OutQuad });

        var social = Screens
            .Root("SignIn", CanvasOrders.SignIn, panel)
            .Add(
                new SocialManagerController
                {
                    _Element = panel,
                    _BoxElement = box,
                    _animWaiting = waiting.Node,
                    _txt_Title = frame.Title,
                    _txt_Mess = message,
                    _button1 = first,
                    _button2 = second,
                    _txt_BT_1 = first.Caption!,
                    _txt_BT_2 = second.Caption!,
                }
            );
        // The order matters: on the conflict box the first button takes the cloud copy and the
        // second keeps this device's profile.
        first.Clicked += social.OnButton_1;
        second.Clicked += social.OnButton_2;
        return social;
    }

    /// <summary>
    /// The caption starts empty because the controller's OpenBox words it, using the OK text for a
    /// blank one.
    /// </summary>
    private static ThemedButton Answer(Tone tone, string name)
    {
        var button = Buttons.Of(tone, "", new(330, 130)).Named(name);
        button.Caption!.FontSize = 48;
        return button;
    }
}
