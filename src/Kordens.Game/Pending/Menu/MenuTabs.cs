namespace Kordens.Game.Pending;

/// <summary>Stands in for the card tab.</summary>
public sealed class UICardState : ComingSoonTab
{
    public bool IsAlreadyInit => false;

    public static UICardState Build() =>
        Screen(
                "CARDS",
                Card(enumCardType.Shuriken).At(-306, 205).Rotated(9),
                Card(enumCardType.Shield).At(306, 205).Rotated(-9),
                Card(enumCardType.Bomb).At(0, 225).Scaled(1.1f)
            )
            .Add(new UICardState());

    public void ClearStateEdit() { }

    public void UpdateManager(float seconds) { }

    private static Picture Card(enumCardType type)
    {
        var art = Icons.Of($"cards/{DesignContainer.ConvertTrapID(type)}", 220);
        var card = Cards.Frame(Cards.ToneOf(type), new(290, 380), art);
        card.Footer.With(Labels.Heading(Cards.NameOf(type), 38).Within(200));
        return card.Frame;
    }
}
