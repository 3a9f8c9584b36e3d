namespace Kordens.Game.Menu;

/// <summary>Keeps track of the elements that look for a parent, and of the parents on offer.</summary>
public sealed class UIParentMatchingManager : Singleton<UIParentMatchingManager>
{
    public HashSet<UIParentLocator> PLocators { get; } = [];
    public HashSet<UIParentContainer> PContainers { get; } = [];

    public void AddLocator(UIParentLocator locator) => PLocators.Add(locator);

    public void RemoveLocator(UIParentLocator locator) => PLocators.Remove(locator);

    public void ClearLocators() => PLocators.Clear();

    public void AddContainer(UIParentContainer container) => PContainers.Add(container);

    public void RemoveContainer(UIParentContainer container) => PContainers.Remove(container);

    public void ClearContainers() => PContainers.Clear();

    public UIParentContainer? GetMatchingContainer(UIParentLocator locator) =>
        PContainers.FirstOrDefault(container => container.Key == locator.Key);
}

/// <summary>Offers its node as the parent of the locators with the same key.</summary>
public sealed class UIParentContainer : Component
{
    public required string Key { get; init; }

    protected override void OnWake() => UIParentMatchingManager.Existing?.AddContainer(this);

    protected override void OnDestroy() => UIParentMatchingManager.Existing?.RemoveContainer(this);
}

/// <summary>Puts an element under the container with the same key or, without one, under a fallback.</summary>
public sealed class UIParentLocator : Component
{
    public string Key { get; init; } = "";

    /// <param name="rectTransform">The element, which keeps its place on the screen.</param>
    /// <param name="fallbackRT">With neither this nor a container, nothing happens.</param>
    /// <param name="dontOverridePosXY">True makes the element span its anchors instead.</param>
    public void Relocate(Frame rectTransform, Frame? fallbackRT, bool dontOverridePosXY)
    {
        var parent = UIParentMatchingManager.Existing?.GetMatchingContainer(this)?.Node ?? fallbackRT?.Node;
        if (parent is null)
            return;

        rectTransform.Node.SetParent(parent);
        rectTransform.Scaled(1);
        if (dontOverridePosXY)
            rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    protected override void OnWake() => UIParentMatchingManager.Existing?.AddLocator(this);

    protected override void OnDestroy() => UIParentMatchingManager.Existing?.RemoveLocator(this);
}
