namespace Kordens.Engine.Input;

/// <summary>The state of the player's controls in this tick.</summary>
public static class Controls
{
    /// <summary>The touch that steers a race. Interface elements get their own events instead.</summary>
    public static Touch Touch => Reader.Touch;

    /// <summary>True in the tick in which the player lets go of the back key, Escape.</summary>
    public static bool BackReleased => Reader.BackReleased;

    private static InputReader Reader => Runtime.Get<InputReader>();

    public static bool IsHeld(Key key) => Reader.Held.Contains(key);

    public static bool WasPressed(Key key) => Reader.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Reader.Released.Contains(key);
}
