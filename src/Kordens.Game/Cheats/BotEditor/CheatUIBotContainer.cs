namespace Kordens.Game.Cheats;

/// <summary>
/// The testers' bot editor, opened from the arena choice: it edits the designers' list of bots from which the next
/// match takes its first bots, and sets the number of racers to the bots and the player.
/// </summary>
public sealed class CheatUIBotContainer : Singleton<CheatUIBotContainer>
{
    public const int MaxBots = GameContant.MAX_PLAYER - 1;
    private const float FadeSeconds = 0.5f;

    public required CheatChoice _sliderBot { get; init; }
    public required Label _numBotTxt { get; init; }
    public required Frame _botParent { get; init; }
    public required Func<CheatUICustomBot> BuildRow { get; init; }

    public List<CheatUICustomBot> _listBot { get; } = [];
    public List<PlayerDataEditor> _listBotData { get; } = [];
    public bool _isLoadedDefaultData { get; private set; }
    public UIChoseArea? uiChooseArea { get; private set; }

    /// <summary>Open, or opening: false from the moment it starts to fade out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The number of bot rows, as the slider holds it.</summary>
    public int SliderValue => _sliderBot.Index;

    private static GameParamEditor Designers => GameParamManager.Instance._gameParamEditor;

    public static CheatUIBotContainer Create(Node parent)
    {
        var editor = BotEditorLayout.Build();
        parent.AddChild(editor.Node);
        editor.Node.SetActive(false);
        return editor;
    }

    /// <summary>Opens on the designers' list, as the rows that saving will write back.</summary>
    public void Show(UIChoseArea parent)
    {
        uiChooseArea ??= parent;
        IsShown = true;
        Node.SetActive(true);
        Node.Group.Alpha = 0;
        Node.Group.FadeAfresh(1, FadeSeconds);
        LoadListBotFromParam();
        SetSliderQuietly(Designers.ListPlayers.Count);
    }

    public void Hide()
    {
        IsShown = false;
        Node.Group.Alpha = 1;
        Node.Group.FadeAfresh(0, FadeSeconds).OnComplete(() => Node.SetActive(false));
    }

    public void OnBtnHide() => Hide();

    /// <summary>Steps the number of bots, which replaces every row by a fresh one.</summary>
    public void StepSlider(int by)
    {
        SetSliderQuietly(Math.Clamp(SliderValue + by, 0, MaxBots));
        OnSliderValueChanged();
    }

    public void OnSliderValueChanged()
    {
        if (!_isLoadedDefaultData)
        {
            LoadListBotFromParam();
            return;
        }

        _numBotTxt.SetNumber(SliderValue);
        RefreshListBot(SliderValue);
    }

    public void LoadListBotFromParam()
    {
        ClearRows();
        foreach (var (index, entry) in Designers.ListPlayers.Index())
            AddRow(index, entry.CharacterType);
        _isLoadedDefaultData = true;
    }

    public void RefreshListBot(int numBot)
    {
        ClearRows();
        for (var index = 0; index < numBot; index++)
            AddRow(index, enumCharacterType.AnhDaDen);
    }

    /// <summary>Writes the rows back as the designers' list, and makes the racers the bots and the player.</summary>
    public void SaveChangedBot()
    {
        _listBotData.Clear();
        _listBotData.AddRange(_listBot.Select(row => row.ToEditor()));
        Designers.ListPlayers.Clear();
        Designers.ListPlayers.AddRange(_listBotData);

        var racers = _listBot.Count + 1;
        GameParamManager.Instance.SetNumberPlayer(racers);
        Designers.NumberPlayer = racers;
        uiChooseArea?.UpdateSliderNumBot(racers);
        Hide();
    }

    protected override void OnStart() => SetSliderQuietly(Designers.ListPlayers.Count);

    /// <summary>Moves the slider without its change, which would replace the rows just loaded.</summary>
    private void SetSliderQuietly(int value)
    {
        _sliderBot.SetOptions([.. Enumerable.Range(0, MaxBots + 1).Select(count => count.ToString())]);
        _sliderBot.Choose(Math.Clamp(value, 0, MaxBots).ToString());
        _numBotTxt.SetNumber(SliderValue);
    }

    private void ClearRows()
    {
        _listBot.Clear();
        foreach (var child in _botParent.Node.Children.ToList())
            child.DestroyNow();
    }

    private void AddRow(int index, enumCharacterType character)
    {
        var row = BuildRow();
        _botParent.Node.AddChild(row.Node);
        row.Initialize(index, character);
        _listBot.Add(row);
    }
}
