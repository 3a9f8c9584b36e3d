namespace Kordens.Game.Tutorial;

/// <summary>
/// The tap catcher that lies over the highlighted control of the menu tutorial. A click is announced for the
/// director to pass on; a drag that starts here goes nowhere else.
/// </summary>
public sealed class TutorialUIListener : Component, IPressTarget, IDragTarget
{
    void IPressTarget.OnPointerClick(Pointer pointer) => DispatchAll(EVENT_NAME.TUT_MENU_TAP, pointer);
}
