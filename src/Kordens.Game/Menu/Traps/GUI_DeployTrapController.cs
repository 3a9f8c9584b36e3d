namespace Kordens.Game.Menu;

/// <summary>A panel that slides in and out, for picking cards.</summary>
public sealed class GUI_DeployTrapController : CorvelGameObject
{
    public required AnimatedPanel _uiElement { get; init; }

    /// <summary>Not shown.</summary>
    public Label? _txt_QuickDesign { get; init; }

    public bool isActive { get; private set; }

    /// <summary>Starts hidden, whatever it is given.</summary>
    public void Initialize(bool active) => isActive = false;

    public void UpdateControl(float timeUpdate) { }

    public void Show(bool anim)
    {
        if (isActive)
            return;

        Node.SetActive(true);
        _uiElement.Show(instant: !anim);
        isActive = true;
    }

    public void Hide(bool anim)
    {
        if (!isActive)
            return;

        _uiElement.Hide(instant: !anim);
        isActive = false;
    }
}
