namespace Kordens.Game.Theme;

/// <summary>Glossy buttons of any size from 70 high. The size includes the outline and the shadow.</summary>
public static class Buttons
{
    private const float CaptionShare = 0.44f;

    /// <summary>The one gold button that a screen leads to, with a shine across it.</summary>
    public static ThemedButton Primary(string text, Vector2 size)
    {
        var button = Of(Tone.Gold, text, size);
        var height = size.Y * 0.88f - 19;
        var shine = Kit.Picture("buttons/shine")
            .Sized(height, height)
            .Pinned(Anchor.TopRight, x: -size.Y * 0.24f, y: -5);
        button.ShowAtRest(shine);
        button.Caption!.FontSize = size.Y * 0.66f;
        button.Caption.Style = TextStyles.Display;
        return button;
    }

    public static ThemedButton Of(Tone tone, string text, Vector2 size)
    {
        var button = Blank(tone, size).Named(text);
        button.Caption = Caption(text, size).Stretched(size.Y * 0.22f, 0, size.Y * 0.22f, 0).Shrinking();
        button.Face.With(button.Caption);
        return button;
    }

    /// <summary>An icon and a text side by side, as for a price.</summary>
    public static ThemedButton WithIcon(Tone tone, string icon, string text, Vector2 size)
    {
        var button = Blank(tone, size).Named(text);
        button.Icon = Icons.Of(icon, size.Y * 0.56f);
        button.Caption = Caption(text, size);
        button.Face.With(Icons.Beside(button.Icon, button.Caption));
        return button;
    }

    /// <summary>A square button that shows an icon, with an optional caption over its lower edge.</summary>
    public static ThemedButton Icon(string icon, float size = 150, Tone tone = Tone.Violet, string? caption = null)
    {
        var button = Blank(tone, new(size, size + 9)).Named(icon);
        button.Icon = Icons.Of(icon, size * 0.68f);
        button.Face.With(button.Icon);
        if (caption is not null)
        {
            button.Caption = Labels.Title(caption, size * 0.24f).Within(size * 1.35f).Anchored(Anchor.Bottom, y: 14);
            button.With(button.Caption);
        }

        return button;
    }

    public static ThemedButton Back() => Icon("back", 124, Tone.Blue).Named("Back");

    /// <summary>The small green button at the end of a counter.</summary>
    public static ThemedButton Plus()
    {
        var button = Icon("plus", 72, Tone.Green).Named("Plus");
        button.Icon!.Sized(40, 40);
        return button;
    }

    /// <summary>The round red button on the corner of a pop-up.</summary>
    public static ThemedButton Close() => Around(Kit.Picture("buttons/close")).Named("Close");

    /// <summary>An empty plate: put the content in <see cref="ThemedButton.Face"/>, which sinks with a press.</summary>
    public static ThemedButton Blank(Tone tone, Vector2 size)
    {
        var plate = new ButtonPlate(Picture.Of(null).Stretched(), size.Y, tone);
        var face = Layouts.Holder("Face").Stretched(5, 5, 5, 16 + plate.Lip);
        return Layouts
            .Holder("Button", plate.Picture, face)
            .Sized(size)
            .Node.Add(new ThemedButton { Face = face, Plate = plate });
    }

    /// <summary>
    /// Makes a button of any element, such as a card or a chest; it shrinks a little under the finger. Place the
    /// button, not the element.
    /// </summary>
    public static ThemedButton Around(Element element)
    {
        var size = element.Node.Frame.Size;
        var face = Layouts.Layer("Face", element);
        var button = Layouts.Holder("Button", face).Sized(size).Node;
        button.Add(new HitArea());
        return button.Add(new ThemedButton { Face = face });
    }

    private static Label Caption(string text, Vector2 size) => Labels.Title(text, size.Y * CaptionShare);
}
