namespace Kordens.Game.Foundation;

/// <summary>Keeps the label on its node showing one text, in whatever locale is chosen.</summary>
public sealed class LocalizedLabel(string key) : Component
{
    public TextReference Reference { get; } = new() { Table = LOCALIZE_CONSTANT.TABLE_STRINGUI, Key = key };

    public void Refresh() => Reference.Lookup(text => Node.Get<Label>()?.Text = text);

    protected override void OnEnable()
    {
        Localisation.LocaleChanged += OnLocaleChanged;
        Refresh();
    }

    protected override void OnDisable() => Localisation.LocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Refresh();
}
