namespace Kordens.Game.Menu;

/// <summary>Stands in the place of a list that has nothing to show, and says where to get something.</summary>
public sealed class EmptyListNote : Component
{
    public required Picture Icon { get; init; }
    public required Label _txt_NotAvailable { get; init; }

    public void Show(string icon, string textKey)
    {
        Icon.Sprite = ResourceManager.Instance.GetIcon(icon);
        _txt_NotAvailable.Text = Localisation.Get(textKey);
        Node.SetActive(true);
    }
}
