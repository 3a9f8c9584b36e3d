namespace Kordens.Game.Menu;

/// <summary>What the boxes of a pop-up have in common. Their buttons report to whichever pop-up they are put in.</summary>
internal static class DialogParts
{
    public const float Width = 900;

    private static readonly Vector2 ButtonSize = new(350, 140);

    public static PopupFrame Frame(float height, params ReadOnlySpan<Element> content)
    {
        var frame = Popups.Frame("", new(Width, height), content);
        Bind(frame.Close, dialog => dialog.OnButtonClose());
        return frame;
    }

    public static ButtonInfo FirstButton(Tone tone = Tone.Green) =>
        Answer(tone, "Confirm", dialog => dialog.OnButton_1());

    public static ButtonInfo SecondButton() => Answer(Tone.Red, "Decline", dialog => dialog.OnButton_2());

    /// <summary>Along the bottom of a box. Those that are shown stay centred.</summary>
    public static LineLayout ButtonRow(params ReadOnlySpan<Element> buttons) =>
        Layouts.Row(30, buttons).Pinned(Anchor.Bottom, y: 4);

    /// <summary>A picture with golden rays turning behind it.</summary>
    public static Frame Showcase(Element picture, float size) =>
        Layouts.Holder(
            "Showcase",
            Lights.Sunburst(size * 1.25f, Palette.Gold.WithAlpha(0.75f)),
            Lights.Glow(size, size, Color.White),
            picture,
            Lights.Sparkle(size * 0.12f).Tinted(Palette.Gold).At(-size * 0.48f, size * 0.2f),
            Lights.Sparkle(size * 0.09f).Tinted(Palette.Gold).At(size * 0.5f, -size * 0.12f)
        );

    private static ButtonInfo Answer(Tone tone, string name, Action<UIDialogController> answer)
    {
        var button = Buttons.WithIcon(tone, "coin", "", ButtonSize).Named(name);
        Bind(button, answer);
        return button.Node.Add(new ButtonInfo { _icon = button.Icon!, _txt_Button = button.Caption! });
    }

    private static void Bind(Button button, Action<UIDialogController> answer) =>
        button.Clicked += () => answer(button.Node.GetInParents<UIDialogController>()!);
}
