namespace Kordens.Game.MatchUi;

/// <summary>What the templates of the race's interface share.</summary>
internal static class HudParts
{
    public static Sprite Art(string name) => Sprite.Get($"ui/hud/{name}");

    /// <summary>A picture at its design size, placed by the pivot that it was drawn with.</summary>
    public static Picture Drawn(string name) => Picture.Of(Art(name)).OnSpritePivot();

    /// <summary>The letters after a place's number, as in "2nd".</summary>
    public static string Ordinal(int place) =>
        Localisation.Get(
            place switch
            {
                1 => "HUD_ORDINAL_1",
                2 => "HUD_ORDINAL_2",
                3 => "HUD_ORDINAL_3",
                _ => "HUD_ORDINAL_OTHER",
            }
        );

    public static bool IsPodium(int place) => place is >= 1 and <= PlayerController.PodiumPlaces;

    public static Tween ResizeWidthTo(this Frame frame, float width, float seconds)
    {
        Tweens.Kill(frame);
        return Tweens.To(() => frame.Width, value => frame.Width = value, width, seconds).For(frame);
    }
}
