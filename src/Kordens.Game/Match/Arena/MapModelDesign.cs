namespace Kordens.Game.Match;

/// <summary>The root of a map. It knows the race's key points, and sets up the background, platforms and obstacles.</summary>
public sealed partial class MapModelDesign : Component
{
    /// <summary>The thickness of a slope's collider, in cells.</summary>
    private const float sizeYCurve = 0.1f;

    private BackgroundLayerManager? _backgroundLayer;

    public required Node _startPos { get; init; }
    public required Node _endPos { get; init; }
    public required Node _treasure { get; init; }

    /// <summary>Known once the background has loaded.</summary>
    public List<ObstacleController> listObstacle { get; } = [];

    /// <summary>Those of <see cref="listObstacle"/> that are <see cref="ObstacleController.IsTimed"/>, in its order.</summary>
    public List<ObstacleController> TimedObstacles { get; } = [];

    /// <summary>Loads the arena's background, and when that is there, readies the map for a race.</summary>
    public void Initialize(ICharacter followChar, string arenaID) =>
        SetUp(
            arenaID,
            background =>
            {
                background.Initialize(followChar, arenaID);
                background._parallaxLayers.ForEach(layer => layer.SetCamera());
                PrepareCourse();
                DelaySpikes();
            }
        );

    /// <summary>The same for the scripted first match, whose spikes get no random delay.</summary>
    public void InitializeTutorial(ICharacter followChar, string arenaID) =>
        SetUp(
            arenaID,
            background =>
            {
                background.InitializeTutorial(followChar, arenaID);
                background._parallaxLayers.ForEach(layer => layer.SetTutorialCamera());
                PrepareCourse();
            }
        );

    /// <summary>Initialises the obstacles, gives the platforms the tags that racers know, and builds the slopes.</summary>
    public void PrepareCourse()
    {
        ForgetObstacles();
        foreach (var obstacle in Node.GetAllInChildren(listObstacle))
            obstacle.Initialize(obstacle.obstacleType, obstacle.Node.LocalPosition);
        TimedObstacles.AddRange(listObstacle.Where(static obstacle => obstacle.IsTimed));

        foreach (var node in Node.Descendants())
            node.Tag = TemplateTags.InPlay(node.Tag);
        foreach (var tiles in Node.GetAllInChildren<AddTileCollider>())
        {
            if (tiles.Node.Tag == GameContant.Tag_Curve_Platform)
                tiles.AddEdgeCollider2D_CurveNew(sizeYCurve);
        }
    }

    public void Reset() => _backgroundLayer?.Reset();

    public void LateUpdateMap(float timeUpdate) => _backgroundLayer?.LateUpdateLayer(timeUpdate);

    /// <summary>Shows or hides the spots at which bots jump.</summary>
    public void EnableDebugJumpAI(bool enable)
    {
        foreach (var trigger in Node.GetAllInChildren<JumpTriger>())
        {
            if (enable)
                trigger.DrawDebugSprite();
            else
                trigger.RemoveDebugSprite();
        }
    }

    /// <summary>Shows or hides the whole map.</summary>
    public void SetEnable(bool val)
    {
        foreach (var visual in Node.GetAllInChildren<Visual>())
            visual.Enabled = val;
    }

    protected override void OnDisable() => ReturnDecor();

    private void SetUp(string arenaID, Action<BackgroundLayerManager> whenLoaded)
    {
        ForgetObstacles();
        if (ArenaMapsController.Instance.GetMapBackground(arenaID).SourceAssetRef is { } source)
        {
            MapObjectManager.Instance.LoadInstance(
                source,
                instance => whenLoaded(_backgroundLayer = instance.Require<BackgroundLayerManager>()),
                whenFailed: () => GamePlayController.Existing?.CallOffSetUp()
            );
        }
        AddTreasureSmoke();
        EnableDebugJumpAI(false);
    }

    private void ForgetObstacles()
    {
        listObstacle.Clear();
        TimedObstacles.Clear();
    }

    // One draw for all, so that the spikes keep their rhythm but no two races meet it at the same beat.
    private void DelaySpikes()
    {
        var tuning = DesignParamController.Instance._paramater._obstacle;
        var delay = Dice.Game.Range(tuning._minDelaySpike, tuning._maxDelaySpike);
        foreach (var spike in listObstacle.OfType<ObstacleSpike>())
            spike.AddTimeDelay(delay);
    }
}
