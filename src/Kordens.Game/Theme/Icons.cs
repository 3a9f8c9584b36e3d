namespace Kordens.Game.Theme;

/// <summary>Pictures that keep their proportions inside a square, whichever sprite they are given later.</summary>
public static class Icons
{
    /// <param name="name">A sprite under <c>ui/icons/</c>, such as "coin" or "tabs/home".</param>
    /// <param name="size">The side of the square.</param>
    public static Picture Of(string name, float size) => Of(Sprite.Get($"ui/icons/{name}"), size);

    public static Picture Of(Sprite? sprite, float size)
    {
        var icon = Picture.Of(sprite).Sized(size, size);
        icon.KeepAspect = true;
        return icon;
    }

    /// <summary>An icon whose sprite is set later.</summary>
    public static Picture Empty(float size) => Of((Sprite?)null, size);

    /// <summary>An icon and a label side by side, centred as a pair however long the text gets.</summary>
    public static LineLayout Beside(Picture icon, Label label) =>
        Layouts.Row(label.FontSize * 0.2f, icon, label.Fitted());
}
