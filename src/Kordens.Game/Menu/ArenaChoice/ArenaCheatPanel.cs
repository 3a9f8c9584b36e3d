namespace Kordens.Game.Menu;

/// <summary>Lets a tester choose the map, the number of racers and the bots' cards of the next race.</summary>
public sealed class ArenaCheatPanel : Component
{
    private static readonly enumCardType[] CardKinds = Enum.GetValues<enumCardType>();

    private readonly enumCardType[] _cards = new enumCardType[Cheats.CardDeploys.Length];
    private int _racers = GameParamManager.Instance._gameParamEditor.NumberPlayer;

    /// <summary>Gives the id of the arena in the middle of the carousel.</summary>
    public required Func<string> CurrentArena { get; init; }
    public required Label CurrentMapCheatTxt { get; init; }
    public required Label CurrentNumberOfBotTxt { get; init; }

    /// <summary>The name of the card in each of the bots' slots.</summary>
    public required IReadOnlyList<Label> TrapList { get; init; }

    private static CheatGameUtils Cheats => CheatGameUtils.instance;

    public void OnToggle(bool isOn)
    {
        if (!isOn)
        {
            Cheats.DisableMapCheat();
            return;
        }

        Cheats.EnableMapCheat(CurrentArena());
        StepMap(+1);
    }

    public void StepMap(int step)
    {
        if (!Cheats.IsCheatUIEnabled())
            return;

        if (step > 0)
            Cheats.IncreaseMapCheat();
        else
            Cheats.DecreaseMapCheat();
        ShowChoices();
    }

    public void StepRacers(int step)
    {
        ShowRacerCount(Math.Clamp(_racers + step, 1, GameContant.MAX_PLAYER));
        GameParamManager.Instance.SetNumberPlayer(_racers);
        GameParamManager.Instance._gameParamEditor.NumberPlayer = _racers;
    }

    public void ShowRacerCount(int racers)
    {
        _racers = racers;
        ShowChoices();
    }

    public void OnToggleCheatCardBot(bool isOn)
    {
        if (!isOn)
        {
            Cheats.DisableCardCheatBot();
            return;
        }

        Cheats.EnableCardCheatBot();
        OnCheatCardSubmit();
    }

    public void StepCard(int slot, int step)
    {
        _cards[slot] = CardKinds[(Array.IndexOf(CardKinds, _cards[slot]) + step + CardKinds.Length) % CardKinds.Length];
        ShowChoices();
        OnCheatCardSubmit();
    }

    protected override void OnEnable() => ShowChoices();

    /// <summary>From the first empty slot on, the bots keep the cards they had.</summary>
    private void OnCheatCardSubmit()
    {
        for (var slot = 0; slot < _cards.Length && _cards[slot] != enumCardType.None; slot++)
            Cheats.CardDeploys[slot] = _cards[slot];
    }

    private void ShowChoices()
    {
        CurrentMapCheatTxt.SetNumber(GameManagerController.Instance._cheatMapChoose);
        CurrentNumberOfBotTxt.SetNumber(_racers);
        foreach (var (label, card) in TrapList.Zip(_cards))
            label.Text = card.ToString();
    }
}
