namespace Kordens.Game.Characters;

/// <summary>A side panel of the home screen: an add button, then a spinner, then a companion with its info box.</summary>
public sealed class CharMainUI : Component
{
    /// <summary>Set by the home screen while the panel waits for a figure.</summary>
    public bool isloading { get; set; }

    public required CharacterUI _character { get; init; }
    public required Node _button { get; init; }
    public required Node _animLoading { get; init; }
    public required Node _info { get; init; }

    public void Initialize()
    {
        Settle(showsFigure: false);
        _button.SetActive(true);
    }

    public void SetCharacter(enumCharacterType charID)
    {
        Settle(showsFigure: true);
        _character.LoadCharacterAnim(charID);
    }

    public void Hide()
    {
        Settle(showsFigure: false);
        _button.SetActive(false);
    }

    private void Settle(bool showsFigure)
    {
        isloading = false;
        _animLoading.SetActive(false);
        _character.Node.SetActive(showsFigure);
        _info.SetActive(showsFigure);
    }
}
