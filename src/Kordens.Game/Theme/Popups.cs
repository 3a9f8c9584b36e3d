namespace Kordens.Game.Theme;

/// <summary>The parts of a pop-up.</summary>
/// <param name="Box">The frame, to be placed and animated.</param>
/// <param name="Title">The text on the ribbon.</param>
/// <param name="Body">The cream area under the ribbon: 100 narrower and 170 lower than the box.</param>
/// <param name="Close">Deactivate it for a pop-up that must be answered.</param>
public sealed record PopupFrame(Picture Box, Label Title, Frame Body, ThemedButton Close);

public static class Popups
{
    /// <summary>A blue frame with a cream inset, a ribbon for the title and a close button.</summary>
    public static PopupFrame Frame(string title, Vector2 size, params ReadOnlySpan<Element> content)
    {
        var label = Labels.Title(title, 66);
        var body = Layouts.Holder("Body", content).Stretched(50, 100, 50, 70);
        var close = Buttons.Close().Anchored(Anchor.TopRight, x: -28, y: -34);
        var ribbon = Panels.Ribbon(label, Math.Min(size.X - 150, 780)).Anchored(Anchor.Top, y: -12);
        var box = Kit.Picture("panels/dialog").Sized(size).With(body, ribbon, close).Named("Popup");
        return new(box, label, body, close);
    }

    /// <summary>Darkens the whole window and keeps the pointer from everything behind it.</summary>
    public static Picture Dimmer(float alpha = 0.78f) =>
        Picture.Solid(Palette.Night.WithAlpha(alpha)).Named("Dimmer").FillingWindow();
}
