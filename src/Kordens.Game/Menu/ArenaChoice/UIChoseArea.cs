namespace Kordens.Game.Menu;

/// <summary>The screen behind Play: a carousel of arenas, each with the button that pays its fee and finds a race.</summary>
public sealed partial class UIChoseArea : UIMenuStateController, IBackKeyHandler
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The cards, in the order of the profile's arenas. They are made when the screen first opens.</summary>
    public List<UIAreaItem> _listAreas { get; } = [];

    public required ScrollSelectController _scrollController { get; init; }

    /// <summary>An arena without a look of its own takes that of <see cref="enumArena.Ar001"/>.</summary>
    public required IReadOnlyList<ArenaPnl> ListArenaPnl { get; init; }

    /// <summary>By position; those beyond the end are coming soon.</summary>
    public required IReadOnlyList<STATE_AREA> _ListAreaState { get; init; }

    /// <summary>Opens the screen on the card at <paramref name="current"/>, and announces an arena that is new.</summary>
    public override void Initialize(int current)
    {
        Initialize();
        FillCards();
        Show(MoveDirection.TO_LEFT);

        var game = GameManagerController.Instance;
        if (!SaveManager.Instance.MainData.Meta.HasFinishMenuTutorial)
            StartFirst(0);
        else
            StartFirst(game.IsUnlockNewArena ? _scrollController.GetCurrentIndex() : current);

        SetUpCheats();
        if (!SaveManager.Instance.MainData.Meta.HasFinishMenuTutorial)
            DispatchAll(EVENT_NAME.TUT_MENU_READY);

        if (game.IsUnlockNewArena)
            AnnounceNewArena();
        game.IsUnlockNewArena = false;
    }

    public bool HandleBackKey()
    {
        if (!CloseBotEditor())
            OnButtonBack();
        return true;
    }

    public void OnButtonBack() => BackToMenu(SceneState.HOME);

    public void BackToMenu(SceneState state)
    {
        RemoveEvent();
        Hide(MoveDirection.TO_RIGHT);
        MainMenu.ShowMenuState(state, MoveDirection.NONE);
        MainMenu.ShowGroupButton(true);
    }

    /// <summary>The keyboard's part; the menu calls it every tick while the screen is active.</summary>
    public void UpdateArea()
    {
        if (Controls.WasReleased(Key.A))
            StartFirst(0);
        if (Controls.WasReleased(Key.D))
            StartFirst(1);
    }

    /// <summary>Centres a card in the next tick.</summary>
    public void StartFirst(int index) => After(0, () => _scrollController.StartFirst(index));

    /// <summary>Glides to a card, from the next tick on.</summary>
    public void SlideToArena(int index) => After(0, () => _scrollController.ScrollTo(index, SlideSeconds));

    public void PlayEffectCheerUnlock(int index) =>
        _listAreas[Math.Clamp(index, 0, _listAreas.Count - 1)].ShowEffectFirework();

    /// <summary>Stands every card down until the screen opens again.</summary>
    public void RemoveEvent() => _listAreas.ForEach(card => card.RemoveEvent());

    private static void AnnounceNewArena()
    {
        var texts = ResourceManager.Instance;
        var param = new DialogParam
        {
            arenaID = SaveManager.Instance.GetCurrentArenaUnlock(),
            DialogTypeBox = DialogTypeBox.AnouNewArena,
            _button_2 = false,
        };
        var name = Localisation.Get(UIAreaItem.NameKey(param.arenaID));
        var message = string.Format(texts.LocalizeAnnounceContent.CacheString, name);
        MainMenu.AddDialog(texts.LocalizeAnnounceTitle.CacheString, message, DialogType.UnlockNewArena, param);
    }

    private void FillCards()
    {
        var isFirstOpening = _listAreas.Count == 0;
        var i = 0;
        foreach (var arena in SaveManager.Instance.MainData.ListArena)
        {
            // A stored profile may name an arena that the tables have lost since.
            if (DesignContainer.GetArea(arena.ArenaID) is null)
            {
                if (isFirstOpening)
                    Log.Error($"The profile's arena {arena.ArenaID} is not in the tables, so it gets no card.");
                continue;
            }

            var state = i < _ListAreaState.Count ? _ListAreaState[i] : STATE_AREA.COMMING_SOON;
            if (state == STATE_AREA.NOT_AVAILABLE)
                break;

            if (i == _listAreas.Count)
                AddCard();
            var look = LookOf(DesignContainer.ConvertArenaByID(arena.ArenaID)) ?? LookOf(enumArena.Ar001)!;
            _listAreas[i++].Initialize(arena, state, look.ArenaPnlBackground, look.ArenaPnlColor);
        }

        if (isFirstOpening)
            _scrollController.Initialize();
    }

    private void AddCard()
    {
        var card = ArenaCardLayout.Build();
        _scrollController._content.With(card);
        _listAreas.Add(card);
    }

    private ArenaPnl? LookOf(enumArena arena) => ListArenaPnl.FirstOrDefault(look => look.EnumArena == arena);
}
