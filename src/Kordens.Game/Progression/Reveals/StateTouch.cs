namespace Kordens.Game.Progression;

/// <summary>Where the press on a reveal screen has got to.</summary>
public enum StateTouch
{
    None,

    /// <summary>A press began on the screen, and its release may act.</summary>
    Down,
    Up,
    Cancel,
    Exit,
}
