namespace Kordens.Game.Match;

/// <summary>Builds a bot: a racer with four round detectors, each on a node of its own.</summary>
public static class BotTemplate
{
    private const float EmergencyRadius = 1.8f;

    /// <summary>A little more than a bot's reach, so that it knows of a target before it must jump for it.</summary>
    private const float HintRadius = PlayerBotController.TargetReach + 1;

    public static Node Build()
    {
        var body = RacerTemplates.Body(MapObjectManager.BOT_PLAYER_PREFAB_NAME);
        var root = body.Node;
        return root.With(
            new PlayerBotController
            {
                Body = body,
                _detectWithPlayer = Detector(root, "DetectPlayer", RaceLayers.Racer),
                _detectWithObstacle = Detector(root, "DetectObstacle", RaceLayers.Trap | RaceLayers.Obstacle),
                _detectWithObstacleEmergency = Detector(root, "DetectEmergency", RaceLayers.Trap, EmergencyRadius),
                _detectJumpAI = Detector(root, "DetectJumpHint", RaceLayers.JumpTarget, HintRadius),
                _obstacleHandler = root.Add(new BotHandleObstacle()),
            }
        );
    }

    private static BotDetector Detector(Node root, string name, Layers watched, float radius = 0)
    {
        var detector = new BotDetector(
            new() { Radius = radius },
            new() { _checkerWith = watched },
            new() { _checkerWith = watched },
            new() { _checkerWith = watched }
        );
        root.AddChild(CheckerCollider.Zone(name, detector.Area, detector.Enter, detector.Stay, detector.Exit));
        return detector;
    }
}

/// <summary>A circle round a bot's feet, and the relays that report what is in it.</summary>
public sealed record BotDetector(
    CircleArea Area,
    CheckOnTrigerEnter2D Enter,
    CheckOnTrigerStay2D Stay,
    CheckOnTrigerExit2D Exit
)
{
    public Layers Watched => Enter._checkerWith;

    public void Switch(bool on) => Area.Node.SetActive(on);
}
