namespace Kordens.Game.Menu;

/// <summary>A switch that shows one of two objects, as it is on or off.</summary>
public sealed class ToggleWithImage : Component
{
    public required Toggle ToggleControl { get; init; }
    public required Node ToggleOn { get; init; }
    public required Node ToggleOff { get; init; }

    /// <summary>Shows a stored value, which is no change by the player.</summary>
    public void Show(bool isOn)
    {
        ToggleControl.SetQuietly(isOn);
        UpdateValueOnValueChange(isOn);
    }

    public void SetToggleOn() => Show(true);

    public void SetToggleOff() => Show(false);

    protected override void OnWake() => ToggleControl.Changed += UpdateValueOnValueChange;

    private void UpdateValueOnValueChange(bool isOn)
    {
        ToggleOn.SetActive(isOn);
        ToggleOff.SetActive(!isOn);
    }
}
