namespace Kordens.Game.Menu;

/// <summary>A row of tab headers, one of which is current.</summary>
public abstract class TabHeaderGroupBase : Component
{
    public required IReadOnlyList<TabHeaderItemBase> _listButton { get; init; }

    public TabHeaderItemBase? CurrentSelectItem { get; protected set; }

    public required Sprite FrameSpriteNormal { get; init; }

    public required Sprite FrameSpriteSelect { get; init; }

    /// <summary>Seconds that a header takes to change its look.</summary>
    public float TimeFX { get; init; } = 0.1f;

    public Ease EasingFX { get; init; } = Ease.OutQuart;

    public virtual void SwitchHeaderState(TabHeaderItemBase item)
    {
        if (item == CurrentSelectItem)
            return;

        CurrentSelectItem = item;
        OnMenuChange();
    }

    public virtual void Initialize()
    {
        foreach (var item in _listButton)
            item.ParentMenu = this;
    }

    /// <summary>Another header has become current.</summary>
    protected abstract void OnMenuChange();

    protected override void OnWake() => Initialize();
}

/// <summary>A tab that changes its look as it is chosen and let go.</summary>
public abstract class SelectableTab : Component
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            if (value)
                OnTabSelected();
            else
                OnTabDeselected();
        }
    }

    protected abstract void OnTabSelected();

    protected abstract void OnTabDeselected();
}

/// <summary>One header of a <see cref="TabHeaderGroupBase"/>.</summary>
public abstract class TabHeaderItemBase : SelectableTab
{
    /// <summary>Set when the group wakes.</summary>
    public TabHeaderGroupBase ParentMenu { get; set; } = null!;

    protected abstract void OnTabDown();

    protected abstract void OnTabExit();
}
