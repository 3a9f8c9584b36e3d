namespace Kordens.Game.Theme;

/// <summary>The sprites under <c>content/art/ui/kit</c>, from which the other builders make their widgets.</summary>
internal static class Kit
{
    public static Sprite Sprite(string name) => Engine.Drawing.Sprite.Get($"ui/kit/{name}");

    public static Picture Picture(string name) => Engine.Ui.Picture.Of(Sprite(name));

    /// <summary>The tone as it is spelled in sprite names.</summary>
    public static string Name(Tone tone) => tone.ToString().ToLowerInvariant();
}
