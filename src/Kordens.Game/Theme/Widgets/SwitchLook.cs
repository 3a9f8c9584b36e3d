/*
 * Moves _on between 0 and 1 towards the toggle's value, and derives both the track's alpha and the
 * knob's position from it.
 */
namespace Kordens.Game.Theme;

/// <summary>Slides a switch's knob, and fades its green track, after the toggle's value.</summary>
internal sealed class SwitchLook : Component
{
    private const float Travel = 46;
    private const float Seconds = 0.12f;

    private float _on;

    public required Toggle Toggle { get; init; }

    public required Picture OnTrack { get; init; }

    public required Frame Knob { get; init; }

    /// <summary>
    /// A full step reaches either end at once, whatever _on was, so enabling shows no slide.
    /// </summary>
    protected override void OnEnable() => Approach(1);

    protected override void OnLateUpdate() => Approach(GameTime.RealDelta / Seconds);

    private void Approach(float step)
    {
        _on = Math.Clamp(_on + (Toggle.IsOn ? step : -step), 0, 1);
        OnTrack.Alpha = _on;
        Knob.At(float.Lerp(-Travel, Travel, _on), -1);
    }
}
