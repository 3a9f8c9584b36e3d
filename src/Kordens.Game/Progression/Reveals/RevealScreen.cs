namespace Kordens.Game.Progression;

/// <summary>
/// A screen that is one big tap target: a press counts only when no press is pending, leaving the screen while
/// pressed cancels it, and a release acts only while the screen takes taps. The back key is always consumed.
/// </summary>
public abstract class RevealScreen : UIMenuStateController, IBackKeyHandler, IPressTarget
{
    /// <summary>Whether a release of a press may act now.</summary>
    public bool CanTap { get; set; }

    public StateTouch _stateTouch { get; protected set; }

    /// <summary>The tab that was current when the screen opened.</summary>
    public SceneState _openFrom { get; protected set; }

    public void OnPointerDown(Pointer pointer)
    {
        if (_stateTouch != StateTouch.None)
            return;

        _stateTouch = StateTouch.Down;
        OnPress();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!CanTap || _stateTouch != StateTouch.Down)
            return;

        _stateTouch = StateTouch.None;
        OnTap();
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (_stateTouch == StateTouch.Down)
            _stateTouch = StateTouch.None;
    }

    public abstract bool HandleBackKey();

    /// <summary>A press has been taken.</summary>
    protected virtual void OnPress() { }

    /// <summary>A press has been released while the screen takes taps.</summary>
    protected abstract void OnTap();

    /// <summary>Remembers the tab to go back to; call it while that tab is still current.</summary>
    protected void RememberTab() => _openFrom = MainMenu.GetCurrentMenuState();

    /// <summary>Brings back the tab bar and the tab that the screen was opened from, or home.</summary>
    protected void ReturnToTab()
    {
        MainMenu.ShowGroupButton(true);
        MainMenu.ShowMenuState(_openFrom == SceneState.NONE ? SceneState.HOME : _openFrom, MoveDirection.NONE);
    }
}
