namespace Kordens.Game.Match;

/// <summary>The root of an arena's background: starts its layers, tells the match when they have, and drives its traveller.</summary>
public sealed class BackgroundLayerManager : Component
{
    private ICharacter? _followChar;
    private List<BackgroundLayerConfig> _layerConfigs = [];
    private int countDone;

    /// <summary>What travels with the main player, if anything.</summary>
    public FollowCharacter? _mattroi { get; init; }

    /// <summary>
    /// How far above the main player's starting place the background centres itself, so that the horizon suits the
    /// map's height. Null leaves it where it is.
    /// </summary>
    public float? EyeHeight { get; init; }

    /// <summary>Known from <see cref="Initialize"/> on. The caller binds them to its camera.</summary>
    public List<ParallaxLayer> _parallaxLayers { get; private set; } = [];

    public void Initialize(ICharacter characterController, string arenaID)
    {
        StartLayers(characterController, arenaID);
        StartRoutine(ReportWhenStarted(GamePlayController.Existing, resetsTraveller: true));
    }

    public void InitializeTutorial(ICharacter characterController, string arenaID)
    {
        StartLayers(characterController, arenaID);
        StartRoutine(ReportWhenStarted(TutorialGameplayController.Instance, resetsTraveller: false));
    }

    public void Reset()
    {
        foreach (var layer in _layerConfigs)
            layer.Reset();
        _mattroi?.Reset();
    }

    public void LateUpdateLayer(float timeUpdate)
    {
        if (
            _followChar is null
            || !(_followChar.HasPlayerState(PlayerState.RUN) || _followChar.HasPlayerState(PlayerState.ONLY_RUN))
        )
            return;
        _mattroi?.LateUpdateFollow(timeUpdate);
        _mattroi?.LateObjectUpdateFollow(timeUpdate, _followChar.RunBack ? -1 : 1);
    }

    private void StartLayers(ICharacter player, string arenaID)
    {
        if (EyeHeight is { } height)
            Node.Teleport(player.Node.Position + new Vector2(0, height));

        _followChar = player;
        countDone = 0;
        _layerConfigs = Node.GetAllInChildren<BackgroundLayerConfig>();
        _parallaxLayers = Node.GetAllInChildren<ParallaxLayer>();
        foreach (var layer in _layerConfigs)
        {
            layer.Initialize(arenaID);
            AddListener(layer, EVENT_NAME.SET_INIT_BG_STEP, OnLayerStarted);
        }
        _mattroi?.Initialize(player.Node);
    }

    private void OnLayerStarted() => countDone++;

    private IEnumerator<Wait> ReportWhenStarted(object? runner, bool resetsTraveller)
    {
        while (countDone < _layerConfigs.Count)
            yield return Wait.Tick;

        Dispatch(runner, EVENT_NAME.SET_INIT_STEP, InitStep.HealthBars);
        foreach (var layer in _layerConfigs)
            RemoveListener(layer, EVENT_NAME.SET_INIT_BG_STEP, OnLayerStarted);
        if (resetsTraveller)
            _mattroi?.Reset();
    }
}
