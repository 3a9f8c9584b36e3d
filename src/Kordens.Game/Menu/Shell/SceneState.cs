namespace Kordens.Game.Menu;

/// <summary>The tabs of the menu, from left to right.</summary>
public enum SceneState
{
    SHOP,
    CARD,
    HOME,
    AVATAR,
    SOCIAL,
    QUEST,

    /// <summary>A full-screen sub-screen is open in place of a tab.</summary>
    NONE,
}

/// <summary>The way that the content moves when one screen gives way to another.</summary>
public enum MoveDirection
{
    NONE,
    TO_RIGHT,
    TO_LEFT,
}

/// <summary>The two modes of the search and result screen.</summary>
public enum TypeSearching
{
    Searching,
    Result,
}
