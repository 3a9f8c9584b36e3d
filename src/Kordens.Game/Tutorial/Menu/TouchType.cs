namespace Kordens.Game.Tutorial;

/// <summary>How a step of the menu tutorial is answered.</summary>
public enum TouchType
{
    /// <summary>By tapping the highlighted control.</summary>
    TAP = 0,

    /// <summary>Declared for a dragged answer; no step uses it.</summary>
    DRAG = 1,

    /// <summary>By tapping the dialogue box.</summary>
    NONE = 2,
}
