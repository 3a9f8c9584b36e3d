namespace Kordens.Engine.Input;

public enum TouchStage
{
    None,
    Began,
    Held,

    /// <summary>Released, or cut short because the window lost focus.</summary>
    Ended,
}

/// <summary>The one finger on the screen in this tick: the mouse button, or Space.</summary>
/// <param name="Stage">A touch is <c>Began</c> for exactly one tick, and <c>Ended</c> for one later tick.</param>
/// <param name="Position">Where it began, in canvas units; the middle of the window for Space.</param>
/// <param name="IsOverInterface">Whether it began on the interface. Space never does.</param>
public readonly record struct Touch(TouchStage Stage, Vector2 Position, bool IsOverInterface)
{
    public bool IsDown => Stage is TouchStage.Began or TouchStage.Held;
}
