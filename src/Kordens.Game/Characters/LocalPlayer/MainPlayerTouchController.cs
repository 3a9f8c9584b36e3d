namespace Kordens.Game.Characters;

/// <summary>Reads the touch that steers the local player's racer: the mouse button, or Space.</summary>
public sealed class MainPlayerTouchController : Component
{
    /// <summary>While set, every read reports nothing.</summary>
    public bool BlockInput { get; set; }

    /// <summary>A touch that began on the race, not on the interface, is held.</summary>
    public bool OnPress { get; private set; }

    /// <summary>Such a touch began in the last read.</summary>
    public bool OnTouchDown { get; private set; }

    /// <summary>Any touch ended in the last read.</summary>
    public bool OnTouchUp { get; private set; }

    public void Reset() => OnPress = false;

    public void UpdateTouch()
    {
        var touch = BlockInput ? default : Controls.Touch;
        OnTouchDown = touch is { Stage: TouchStage.Began, IsOverInterface: false };
        OnTouchUp = touch.Stage == TouchStage.Ended;
        OnPress = (OnPress || OnTouchDown) && !OnTouchUp;
    }
}
