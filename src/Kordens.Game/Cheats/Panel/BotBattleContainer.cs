namespace Kordens.Game.Cheats;

/// <summary>A bot of the race on the cheat panel, with a button for each of its cards.</summary>
public sealed class BotBattleContainer : Component
{
    public required IReadOnlyList<CheatUICard> listCardUI { get; init; }
    public required Label _txtBotName { get; init; }

    public PlayerBotController? _bot { get; private set; }
    public CardUsing[] _listCards { get; private set; } = [];

    /// <summary>A bot with fewer than three cards gets buttons only for those it has.</summary>
    public void AssignData(PlayerBotController data)
    {
        _bot = data;
        _listCards = data.GetCardUsing();
        _txtBotName.Text = data.UserName;
        foreach (var (slot, button) in listCardUI.Index())
        {
            var hasCard = slot < _listCards.Length;
            button.Node.SetActive(hasCard);
            if (hasCard)
                button.AssignData(data, _listCards[slot].CardType, _listCards[slot].Level);
        }
    }
}
