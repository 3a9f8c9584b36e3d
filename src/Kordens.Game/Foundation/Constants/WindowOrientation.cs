namespace Kordens.Game.Foundation;

/// <summary>Whether the window is taller or wider, as <see cref="EVENT_NAME.ON_ORIENTATION_CHANGE"/> carries it.</summary>
public enum WindowOrientation
{
    Portrait = 1,
    Landscape = 3,
}
