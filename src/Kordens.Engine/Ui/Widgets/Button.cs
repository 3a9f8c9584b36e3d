namespace Kordens.Engine.Ui;

/// <summary>Reports clicks on any picture or hit area on or below its node.</summary>
public class Button : Component, IPressTarget
{
    public event Action? Clicked;

    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StateChanged?.Invoke();
            }
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                StateChanged?.Invoke();
            }
        }
    }

    /// <summary>A key that clicks the button as it goes down. Set it before the button wakes.</summary>
    public Key? Shortcut { get; set; }

    private bool IsUsable => IsLive && Interactable && Group.AllowsUse(Node);

    /// <summary>Acts as a click does: nothing happens unless the button is live and interactable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClicked();
    }

    void IPressTarget.OnPointerDown(Pointer pointer) => IsPressed = IsUsable;

    void IPressTarget.OnPointerUp(Pointer pointer) => IsPressed = false;

    void IPressTarget.OnPointerExit(Pointer pointer) => IsPressed = false;

    void IPressTarget.OnPointerClick(Pointer pointer) => Click();

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnEnable()
    {
        if (Shortcut is not null)
            Runtime.Get<Shortcuts>().Add(this);
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        Runtime.Get<Shortcuts>().Remove(this);
    }
}
