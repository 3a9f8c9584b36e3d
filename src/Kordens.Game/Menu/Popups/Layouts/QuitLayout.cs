/*
 * Builds the quit prompt on a root canvas of its own: a dimmer and a framed question with two
 * buttons, under one animated panel. The widgets come first, then the QuitGameDialog that holds
 * them, and the clicks are wired last because their handlers belong to that dialog. Texts stay
 * empty until the dialog's Initialize fills them.
 */
namespace Kordens.Game.Menu;

/// <summary>The quit box, on a canvas over everything.</summary>
public static class QuitLayout
{
    public static QuitGameDialog Build()
    {
        var question = Labels.Heading("", 40).Wrapped(660, 110);
        var quit = Answer(Tone.Red, "Quit");
        var stay = Answer(Tone.Green, "Stay");
        var frame = Popups.Frame(
            "",
            new(820, 700),
            DialogParts.Showcase(Icons.Of("flag", 170), 320).Anchored(Anchor.Top, y: -120),
            question.At(0, -28),
            DialogParts.ButtonRow(quit, stay)
        );
        var outside = Popups.Dimmer().Node.Add(new Button());
        var panel = Layouts
            .Layer("Panel", outside, frame.Box)
            .Inactive()
            .Node.Add(new AnimatedPanel { HiddenScale = 0.7f });

        // The component goes on the root, not on the panel, which starts inactive and is what gets
        // shown and hidden.
        var dialog = Screens
            .Root("QuitDialog", CanvasOrders.QuitDialog, panel)
            .Add(
                new QuitGameDialog
                {
                    _uiDialog = panel,
                    _txtTitle = frame.Title,
                    _txtContent = question,
                    _txtButton1 = quit.Caption!,
                    _txtButton2 = stay.Caption!,
                }
            );
        quit.Clicked += dialog.OnButton_1Click;
        stay.Clicked += dialog.OnButton_2Click;
        // The close button counts as staying: it shares the handler that only hides the prompt.
        frame.Close.Clicked += dialog.OnButton_2Click;
        outside.Clicked += () => GameManagerController.Instance.OnHandleDarkBackgroundClick();
        return dialog;
    }

    private static ThemedButton Answer(Tone tone, string name)
    {
        var button = Buttons.Of(tone, "", new(310, 130)).Named(name);
        button.Caption!.FontSize = 50;
        return button;
    }
}
