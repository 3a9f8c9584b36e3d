namespace Kordens.Game.Cheats;

/// <summary>
/// The designers' harness: placed in a scene with the match machinery, it starts a race on its first frame without the
/// boot and the menu, on its own map and with its own cards when it has them.
/// </summary>
public sealed class GameManagerForDesign : Singleton<GameManagerForDesign>
{
    private const int TargetFrameRate = 60;

    public static new GameManagerForDesign? Instance => Existing;

    public required GamePlayController _gamePlayController { get; init; }

    public enumArena arena { get; init; } = enumArena.Ar000;

    /// <summary>Builds a map that replaces the one of the match's setup.</summary>
    public Func<Node>? MapUsing { get; init; }

    /// <summary>The cards of the card bar.</summary>
    public CardUsingEditor[] _trapUsing { get; init; } = [];

    /// <summary>Racers of the multiplay kind jump as the newer bots do while the harness is present.</summary>
    public bool useNewAIJump { get; init; }

    /// <summary>The camera by which the HP bars and the hit numbers find their racers while the harness is present.</summary>
    public Camera? _uiCamera { get; init; }

    public CardUsing[] GetCardDeploy() =>
        [.. _trapUsing.Select(card => new CardUsing { CardType = card.CardType, Level = card.Level })];

    public void Initialize()
    {
        SaveManager.Instance.LoadData();
        NewTrapManager.Instance.Initialize();
        SettingQualityController.SetFPSTarget(TargetFrameRate);

        var profile = SaveManager.Instance.MainData;
        var arenaID = DesignContainer.ConvertArenaToID(arena);
        ArenaMapsController.Instance.SetPlayWithArena(arenaID, profile.GameTut, profile.PlayTimes);
        GameParamManager.Instance.Initialize();
        GameParamManager.Instance.InputDateOffline(arenaID, mapID: 0, profile);
        _gamePlayController.Initialize(GameParamManager.Instance.GameParamInput.gameParam);
    }

    public void OnButtonTest() { }

    protected override void OnWake()
    {
        if (Existing is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        base.OnWake();
        Stage.Keep(Node);
    }

    protected override void OnStart() => Initialize();
}
