namespace Kordens.Engine.Ui;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>The value has changed, by a click or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>, as when showing a stored setting.</summary>
    public void SetQuietly(bool isOn) => _isOn = isOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
