namespace Kordens.Game.Cheats;

/// <summary>One of a bot's cards on the race's cheat panel: a press makes the bot play it at the level shown.</summary>
public sealed class CheatUICard : Component
{
    public const int MAX_LEVEL_CARD = 10;
    public const int MIN_LEVEL_CARD = 1;

    public required Label _cardName { get; init; }

    public enumCardType _cardType { get; private set; }
    public int _lvl { get; private set; }
    public PlayerBotController? _bot { get; private set; }

    public void AssignData(PlayerBotController bot, enumCardType cardType, int Lvl)
    {
        (_bot, _cardType, _lvl) = (bot, cardType, Lvl);
        ShowLabel();
    }

    public void OnButtonDeployCard()
    {
        _bot?.DeployCardWithLvl(_cardType, _lvl);
        ShowLabel();
    }

    /// <summary>Raises the level, and starts the bot's animation afresh.</summary>
    public void OnButtonAddLvl()
    {
        _lvl = Math.Min(_lvl + 1, MAX_LEVEL_CARD);
        ShowLabel();
        if (_bot is not null)
            Restart(_bot.PlayerModel._characterAnim);
    }

    public void OnButtonDesLvl()
    {
        _lvl = Math.Max(_lvl - 1, MIN_LEVEL_CARD);
        ShowLabel();
    }

    private static void Restart(Rig rig)
    {
        var (animation, loops) = (rig.Animation, rig.IsLooping);
        rig.Reset();
        if (animation is not null)
            rig.Play(animation, loops);
    }

    private void ShowLabel() => _cardName.Text = $"{_cardType} lvl {_lvl}";
}
