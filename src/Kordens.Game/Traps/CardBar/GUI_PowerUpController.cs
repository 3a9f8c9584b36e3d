namespace Kordens.Game.Traps;

/// <summary>A panel beside the card bar that slides in and out.</summary>
public sealed class GUI_PowerUpController : CorvelGameObject
{
    public required AnimatedPanel _uiElement { get; init; }

    /// <summary>Whether the panel is shown.</summary>
    public bool isActive { get; private set; }

    public void Initialize() => isActive = false;

    public void Show(bool animate)
    {
        if (isActive)
            return;
        Node.SetActive(true);
        _uiElement.Show(instant: !animate);
        isActive = true;
    }

    public void Hide(bool animate)
    {
        if (!isActive)
            return;
        _uiElement.Hide(instant: !animate);
        isActive = false;
    }
}
