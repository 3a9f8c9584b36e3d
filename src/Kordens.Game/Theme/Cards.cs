namespace Kordens.Game.Theme;

/// <summary>The parts of a card.</summary>
/// <param name="Frame">The cream plate, which holds the rest.</param>
/// <param name="Face">The coloured window; recolour it with <see cref="Cards.Face"/>.</param>
/// <param name="Footer">The strip under the window, for a name or a bar.</param>
public sealed record CardFrame(Picture Frame, Picture Face, Frame Footer);

public static class Cards
{
    /// <summary>A cream card with a sunburst window that shows <paramref name="art"/>.</summary>
    public static CardFrame Frame(Tone tone, Vector2 size, Element art, float footerHeight = 58)
    {
        const float rim = 14;
        const float underside = 26;
        var face = Picture.Of(Face(tone)).Stretched(rim, rim, rim, underside + footerHeight).With(art);
        var footer = Layouts.Holder("Footer").Across(Anchor.Bottom, footerHeight, underside, rim);
        return new(Kit.Picture("cards/frame").Sized(size).With(face, footer).Named("Card"), face, footer);
    }

    public static Sprite Face(Tone tone) => Kit.Sprite($"cards/face-{Kit.Name(tone)}");

    /// <summary>The colour of a card's window, by its family.</summary>
    public static Tone ToneOf(enumCardType type) =>
        CardCategory.Of(type) switch
        {
            CardCategory.Trap => Tone.Orange,
            CardCategory.Weapon => Tone.Blue,
            CardCategory.Shield => Tone.Violet,
            CardCategory.Dash => Tone.Green,
            CardCategory.Ability => Tone.Gold,
            _ => Tone.Grey,
        };

    public static string NameOf(enumCardType type) =>
        Localisation.Get($"{DesignContainer.ConvertTrapID(type).ToUpperInvariant()}_{LOCALIZE_CONSTANT.TRAP_NAME}");

    /// <summary>A shining gold outline that fits round the card or raised panel it is added to.</summary>
    public static Picture Selection() => Kit.Picture("cards/selection").Stretched(-14, -14, -14, -2).Untouchable();

    /// <summary>The hollow where a card could go.</summary>
    public static Picture Slot(Vector2 size) => Kit.Picture("cards/slot").Sized(size);
}
