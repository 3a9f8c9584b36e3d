namespace Kordens.Game.Cheats;

/// <summary>One bot of the bot editor: its character, its skin and its three cards.</summary>
public sealed class CheatUICustomBot : Component
{
    private static readonly string[] Characters = Enum.GetNames<enumCharacterType>();
    private static readonly string[] Cards = Enum.GetNames<enumCardType>();
    private static readonly string[] PresetCards =
    [
        nameof(enumCardType.Bomb),
        nameof(enumCardType.Shuriken),
        nameof(enumCardType.Shield),
    ];

    public required Label _botName { get; init; }
    public required CheatChoice _botCharacter { get; init; }
    public required CheatChoice _botSkin { get; init; }
    public required IReadOnlyList<CheatChoice> _listTrap { get; init; }

    public IReadOnlyList<string> listSkin { get; } = ["Skin_1"];

    /// <param name="SkinType">Not used: every bot starts in the first skin.</param>
    public void Initialize(int index, enumCharacterType characterType, string SkinType = "")
    {
        _botName.Text = $"BOT_{index + 1}";
        _botCharacter.SetOptions(Characters);
        _botSkin.SetOptions(listSkin);
        _botCharacter.Choose(characterType.ToString());
        foreach (var (slot, list) in _listTrap.Index())
        {
            list.SetOptions(Cards);
            list.Choose(PresetCards[slot]);
        }
    }

    /// <summary>The bot as the rows show it. The texts are the enumerations' own names, so they always read back.</summary>
    public PlayerDataEditor ToEditor() =>
        new(
            _botSkin.Text.Trim(),
            Enum.Parse<enumCharacterType>(_botCharacter.Text.Trim()),
            [.. _listTrap.Select(list => Enum.Parse<enumCardType>(list.Text.Trim()))]
        );
}
