namespace Kordens.Game.Foundation;

/// <summary>
/// The application manager, which lasts for the whole run: the back key, the network check, the chest quota's
/// countdown, and the references and values that subsystems hand to each other.
/// </summary>
public sealed partial class GameManagerController : Singleton<GameManagerController>
{
    private const float NetworkCheckSeconds = 1.5f;

    private long _oldCoin;
    private long _oldGem;
    private int _olfTrophy;
    private int _oldCrow;
    private bool _hasInternet;
    private GUI_MainMenuManager? _uiMainMenu;

    /// <summary>The menu, which puts itself here while it exists.</summary>
    public static GUI_MainMenuManager? UIMainMenu
    {
        get => Existing?._uiMainMenu;
        set => Existing?._uiMainMenu = value;
    }

    /// <summary>The result of the last check; false until the first, 1.5 s into the run.</summary>
    public static bool NetworkAvailable => Instance._hasInternet;

    // What the counters showed last: the values from which their count-up animations start.
    public static long OldCoin
    {
        get => Instance._oldCoin;
        set => Instance._oldCoin = value;
    }
    public static long OldGem
    {
        get => Instance._oldGem;
        set => Instance._oldGem = value;
    }
    public static int OldTrophy
    {
        get => Instance._olfTrophy;
        set => Instance._olfTrophy = value;
    }
    public static int OldCrow
    {
        get => Instance._oldCrow;
        set => Instance._oldCrow = value;
    }

    public required QuitGameDialog _quitDialog { get; init; }
    public required Camera MainGUICamera { get; init; }
    public bool _debugLog { get; init; }

    /// <summary>Keeps a match from spawning any visual effect.</summary>
    public bool _debugFX { get; set; }

    public Canvas? MainMenuCanvas { get; set; }

    public Camera UiCamera => Camera.Main ?? MainGUICamera;

    /// <summary>The map that the cheat tools chose; -1 for none.</summary>
    public int _cheatMapChoose { get; set; } = -1;

    /// <summary>Seconds from a treasure's delivery to the show that it starts.</summary>
    public float _delayWinningEffect { get; set; } = 0.2f;

    /// <summary>The coins earned by knock-outs in the running match.</summary>
    public int _coinBonusKill { get; set; }

    /// <summary>Set when trophies open an arena; the arena choice clears it.</summary>
    public bool IsUnlockNewArena { get; set; }

    /// <summary>The cards already offered as daily deals.</summary>
    public List<CardItem> _ListCardDaily { get; } = [];

    /// <summary>The medals of the chest being opened.</summary>
    public int _medalCollect { get; set; }

    /// <summary>While false, as during a match's set-up, the collider relays drop their contacts.</summary>
    public bool AllowColliderCheck { get; set; }

    private static UserData Profile => SaveManager.Instance.MainData;

    public static void GetOldCoin() => OldCoin = Profile.CritData.Coin;

    public static void GetOldGem() => OldGem = Profile.CritData.Gem;

    public static void GetOldTrophy() => OldTrophy = Profile.CritData.Trophy;

    public static void GetCrow() => OldCrow = Profile.CurCrowCollect;

    /// <summary>Makes the profile's coins, gems and trophies the values that the top bar starts from.</summary>
    public static void RememberBalances()
    {
        GetOldCoin();
        GetOldGem();
        GetOldTrophy();
    }

    /// <summary>Copies all four of the profile's currencies into the values that the counters start from.</summary>
    public void GetCurrentCurrency()
    {
        RememberBalances();
        GetCrow();
    }

    public void Initialize()
    {
        BootLog.Mark("Game Manager Controller Initialize");
        _quitDialog.Hide(instant: true);
        _isUpdateTimeCollect = false;
        _isUpdateTime = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Stage.Keep(Node);
    }

    protected override void OnStart()
    {
        BootLog.Mark("Game Manager Controller Start");
        StartRoutine(CheckInternet());
        Log.Enabled = _debugLog;
        Initialize();
    }

    protected override void OnUpdate()
    {
        OnHandleBackKey();
        UpdateTime(GameTime.Delta);
    }

    private IEnumerator<Wait> CheckInternet()
    {
        while (true)
        {
            yield return Wait.Seconds(NetworkCheckSeconds);
            _hasInternet = TimeService.NetworkAvailable();
        }
    }
}
