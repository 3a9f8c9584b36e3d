namespace Kordens.Game.Foundation;

/// <summary>Keeps the label on its node showing one text, in whatever locale is chosen.</summary>
public sealed class LocalizedLabel : Component
{
    // Made once, as the label is shown and hidden again and again.
    private readonly Action<Locale> _onLocaleChanged;
    private readonly Action<string> _show;

    public LocalizedLabel(string key)
    {
        Reference = new() { Table = LOCALIZE_CONSTANT.TABLE_STRINGUI, Key = key };
        (_onLocaleChanged, _show) = (OnLocaleChanged, text => Node.Get<Label>()?.Text = text);
    }

    public TextReference Reference { get; }

    public void Refresh() => Reference.Lookup(_show);

    protected override void OnEnable()
    {
        Localisation.LocaleChanged += _onLocaleChanged;
        Refresh();
    }

    protected override void OnDisable() => Localisation.LocaleChanged -= _onLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Refresh();
}
