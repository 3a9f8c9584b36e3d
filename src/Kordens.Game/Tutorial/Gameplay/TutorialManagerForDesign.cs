namespace Kordens.Game.Tutorial;

/// <summary>Starts the first match: its arena and map, and the setup that the lesson's design gives.</summary>
public sealed class TutorialManagerForDesign : Component
{
    public static TutorialManagerForDesign? Instance { get; private set; }

    public enumArena arena { get; init; } = enumArena.Ar000;

    public int mapID { get; init; } = 1;

    /// <summary>A map to race on in place of the arena's, for trying a lesson out.</summary>
    public Func<Node>? MapUsing { get; init; }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Initialize()
    {
        SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
        var id = DesignContainer.ConvertArenaToID(arena);
        ArenaMapsController.Instance.SetPlayWithArena(id, false, 0);
        var setup = GameParamManager.Instance;
        setup.InputDateOfflineTutorial(id, mapID, SaveManager.Instance.MainData);
        TutorialGameplayController.Instance?.Initialize(setup.GameParamInput.gameParam);
    }
}
