/*
 * Polls the window's shape in an endless routine begun at start, and dispatches an event only when
 * it differs from the last one seen.
 */
namespace Kordens.Game.Menu;

/// <summary>Announces when the window turns from tall to wide, or back.</summary>
public sealed class DeviceOrientationChange : Component
{
    private const float CheckDelay = 0.5f;

    private static WindowOrientation Current =>
        Screen.IsLandscape ? WindowOrientation.Landscape : WindowOrientation.Portrait;

    protected override void OnStart() => StartRoutine(Watch());

    private static IEnumerator<Wait> Watch()
    {
        var orientation = Current;
        while (true)
        {
            // A turn undone within this wait goes unnoticed, as only the two samples are compared.
            yield return Wait.RealSeconds(CheckDelay);
            if (Current == orientation)
                continue;

            orientation = Current;
            DispatchAll(EVENT_NAME.ON_ORIENTATION_CHANGE, orientation);
        }
    }
}
