namespace Kordens.Game.Theme;

/// <summary>Small glossy markers for the corner of a button or a card.</summary>
public static class Badges
{
    /// <summary>A disc with a number or a sign, which comes back in <paramref name="text"/>.</summary>
    public static Picture Round(out Label text, float size = 64, Tone tone = Tone.Red) =>
        Pill(out text, size, size, tone);

    /// <summary>A wider badge, for a word such as "NEW".</summary>
    public static Picture Pill(out Label text, float width, float height = 56, Tone tone = Tone.Red)
    {
        var margin = height * 0.16f;
        text = Labels.Title("", height * 0.62f).Stretched(margin, -margin, margin, height * 0.06f - margin).Shrinking();
        var badge = Picture.Of(Plate(tone)).Sized(width, height).With(text).Named("Badge");
        badge.BorderScale = height / badge.Sprite!.Size.Y;
        return badge;
    }

    /// <summary>For recolouring a badge.</summary>
    public static Sprite Plate(Tone tone) => Kit.Sprite($"badges/{Kit.Name(tone)}");
}
