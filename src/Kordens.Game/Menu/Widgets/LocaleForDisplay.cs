namespace Kordens.Game.Menu;

/// <summary>How a language appears in a list of languages.</summary>
/// <param name="displayName">Its name, in that language.</param>
/// <param name="iconFlag">Its flag.</param>
/// <param name="isRightToLeft">The direction of its script.</param>
/// <param name="customFont">A font for its script; null where the usual one serves.</param>
public sealed record LocaleForDisplay(
    string displayName,
    Sprite? iconFlag = null,
    bool isRightToLeft = false,
    Typeface? customFont = null
);
