namespace Kordens.Game.Match;

/// <summary>The tags that platforms carry until their map is prepared for a race.</summary>
public static class TemplateTags
{
    public const string Ground = nameof(Ground);
    public const string Curve = nameof(Curve);
    public const string PlatformJump = nameof(PlatformJump);

    /// <summary>The tag that takes a template's place; any other tag stays.</summary>
    public static string InPlay(string tag) =>
        tag switch
        {
            Ground => GameContant.Tag_Ground_Platform,
            Curve => GameContant.Tag_Curve_Platform,
            PlatformJump => GameContant.Tag_Jump_Platform,
            _ => tag,
        };
}
