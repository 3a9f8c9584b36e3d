namespace Kordens.Game.Progression;

/// <summary>The frame round the card that the deck editor has chosen.</summary>
public sealed class CardTabSelectImageController : Component
{
    public IReadOnlyList<Node>? listEffectSelect { get; init; }

    public void SetEnableSelect() => SetShown(true);

    public void SetDisableSelect() => SetShown(false);

    private void SetShown(bool value)
    {
        foreach (var part in listEffectSelect ?? [])
            part.SetActive(value);
    }
}
