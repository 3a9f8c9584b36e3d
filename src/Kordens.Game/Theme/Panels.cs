namespace Kordens.Game.Theme;

/// <summary>Plates to put things on. Raised ones have an outline and a shadow, both inside the size given.</summary>
public static class Panels
{
    /// <summary>For ink text.</summary>
    public static Picture Cream(float width, float height) => Of("cream", width, height);

    /// <summary>For titles and captions.</summary>
    public static Picture Violet(float width, float height) => Of("violet", width, height);

    public static Picture Blue(float width, float height) => Of("blue", width, height);

    public static Picture Gold(float width, float height) => Of("gold", width, height);

    public static Picture Green(float width, float height) => Of("green", width, height);

    public static Picture Grey(float width, float height) => Of("grey", width, height);

    /// <summary>For tinting to any colour.</summary>
    public static Picture White(float width, float height) => Of("white", width, height);

    /// <summary>A violet rim round a dark bed, for a row of cards.</summary>
    public static Picture Tray(float width, float height) => Of("tray", width, height);

    /// <summary>A hollow in a cream panel.</summary>
    public static Picture SandInset(float width, float height) => Of("sand", width, height);

    /// <summary>A hollow in a coloured panel or in the backdrop.</summary>
    public static Picture DarkInset(float width, float height) => Of("night", width, height);

    /// <summary>A gold frame round a patch of sky, with <paramref name="face"/> clipped to it.</summary>
    public static Picture Portrait(float size, Element face) =>
        Of("portrait", size, size + 10).With(Layouts.Holder("Window", face).Stretched(18, 18, 18, 28).Clipped());

    /// <summary>A white speech bubble whose tail points down, <paramref name="tailX"/> from its middle.</summary>
    public static Picture Bubble(float width, float height, float tailX = 0) =>
        Of("bubble", width, height).With(Kit.Picture("panels/bubble-tail").Anchored(Anchor.Bottom, tailX, y: 1));

    /// <summary>A dividing line, coloured for cream.</summary>
    public static Picture Rule(float width) => Of("rule", width, 10).Tinted(Palette.Sand);

    /// <summary>A small blue plate with a title, to sit on the top edge of a panel.</summary>
    public static Picture Heading(Label title, float width) =>
        Of("heading", width, 76).With(title.Stretched(22, 2, 22, 20).Shrinking());

    /// <summary>An arched banner, 160 high. It comes in red, gold, blue, green and violet.</summary>
    public static Picture Ribbon(Label title, float width = 680, Tone tone = Tone.Red) =>
        Kit.Picture($"ribbons/{Kit.Name(tone)}").Sized(width, 160).With(title.Stretched(104, 8, 104, 48).Shrinking());

    private static Picture Of(string name, float width, float height) =>
        Kit.Picture($"panels/{name}").Sized(width, height);
}
