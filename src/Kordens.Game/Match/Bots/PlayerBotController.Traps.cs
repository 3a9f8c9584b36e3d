/*
 * Turns trap contacts from the bot's detectors into jumps and frights. Initialize registers the
 * handlers of WatchTraps, InitializeTutorial those of WatchTutorialTraps. A dodge is either a
 * plain jump request or, for a bot that jumps by sight, a jump to a landing point taken from the
 * bomb. The flag _checkJumpObstacleNow, shared with the jump targets, decides whether the last
 * warning counts.
 */
namespace Kordens.Game.Match;

// What the bot does about the bombs and fires that it comes upon. Weapons it never sees coming.
public sealed partial class PlayerBotController
{
    /// <summary>The age from which a bot dodges a trap of its own.</summary>
    private const float OwnTrapSeconds = 1;

    // A landing point is felt for hazards this far below it, and this far to either side.
    private const float LandingFeelDepth = 0.2f;
    private const float LandingFeelReach = 0.5f;

    public required BotDetector _detectWithObstacle { private get; init; }

    /// <summary>A last warning for a bot that jumps by sight.</summary>
    public required BotDetector _detectWithObstacleEmergency { private get; init; }
    public required BotHandleObstacle _obstacleHandler { private get; init; }

    /// <summary>
    /// Gives null for an id without a trap and for a trap of another card category, so the handlers
    /// drop such contacts without a jump or a fright.
    /// </summary>
    private static BasicTrapController? LaidTrap(int colliderId) =>
        NewTrapManager.Instance.GetTrapById(colliderId) is { } trap
        && CardCategory.Of(trap.trapType) == CardCategory.Trap
            ? trap
            : null;

    private void WatchTraps()
    {
        var (near, veryNear) = (_detectWithObstacle.Enter, _detectWithObstacleEmergency.Enter);
        _detections.On<int>(near, EVENT_NAME.COLLIDER_TRIGER_TRAP_ENTER, OnDetectWithTrapEnter);
        _detections.On<ObstacleController>(near, EVENT_NAME.COLLIDER_TRIGER_OBSTACLE_ENTER, OnDetectWithTrapObstacle);
        _detections.On<int>(veryNear, EVENT_NAME.COLLIDER_TRIGER_TRAP_ENTER, OnDetectWithObstacleJumpNow);
    }

    private void WatchTutorialTraps()
    {
        var (_, enter, stay, _) = _detectWithObstacle;
        _detections.On<int>(stay, EVENT_NAME.COLLIDER_TRIGER_TRAP_STAY, OnTrigerWithObstacleStayTutorial);
        _detections.On<int>(enter, EVENT_NAME.COLLIDER_TRIGER_TRAP_ENTER, OnDetectWithObstacleEnterTutorial);
    }

    private void OnDetectWithTrapEnter(ColliderEvent _, int id)
    {
        if (LaidTrap(id) is not { } trap)
            return;

        if (IsWorthDodging(trap))
            Dodge(trap);
        // Stands outside the dodge test, so a fresh trap of the bot's own still frightens it,
        // though it makes no jump.
        Frighten(FearKind.Trap);
    }

    private void OnDetectWithTrapObstacle(ColliderEvent _, ObstacleController obstacle) =>
        _obstacleHandler.HandleObstacle(obstacle);

    private void OnDetectWithObstacleJumpNow(ColliderEvent _, int id)
    {
        if (
            _checkJumpObstacleNow
            && LaidTrap(id) is { } trap
            && IsWorthDodging(trap)
            && LeadOf(trap.Node.Position) >= 0
        )
            RequestJump(JumpState.Jump_Obstacle);
    }

    private void OnDetectWithObstacleEnterTutorial(ColliderEvent _, int id)
    {
        if (LaidTrap(id) is null)
            return;

        RequestJump(JumpState.Jump_Obstacle);
        Frighten(FearKind.Trap);
    }

    private void OnTrigerWithObstacleStayTutorial(ColliderEvent _, int id)
    {
        // Sends 1 for a trap ahead and -1 for one behind, and nothing at a lead of 0. With
        // Direction -1, a bot at x 5 and a trap at x 3 give a lead of 2, so 1.
        if (LaidTrap(id) is { } trap && MathF.Sign(LeadOf(trap.Node.Position)) is not 0 and var side)
            Dispatch(this, EVENT_NAME.TRIGER_NEAR_TRAP, side);
    }

    /// <summary>
    /// The bot's own trap is left alone at 0.4 seconds and dodged from exactly 1; another racer's
    /// counts at any age.
    /// </summary>
    private bool IsWorthDodging(BasicTrapController trap) =>
        trap.deployByUser != UserID || trap._timeAlive >= OwnTrapSeconds;

    private void Dodge(BasicTrapController trap)
    {
        if (!JumpsBySight)
            RequestJump(JumpState.Jump_Obstacle);
        else if (trap is TrapBomb bomb)
            JumpOver(bomb);
    }

    private void JumpOver(TrapBomb bomb)
    {
        var landing = RunBack ? bomb._leftRay : bomb._rightRay;
        if (!landing.IsActive || !IsSafePoint(landing.Position) || LeadOf(bomb.Node.Position) < 0)
            return;

        // This landing has already been felt for hazards, so the last warning stays quiet until a
        // jump for a map target sets the flag again.
        _checkJumpObstacleNow = false;
        JumpTo(new(landing.Position, _isHold: true, _isChooseWay: false));
    }

    private bool IsSafePoint(Vector2 point)
    {
        // For a point at (10, 2) the rays start at (10, 1.8) and reach x 9.5 and 10.5; a hit on
        // either side rejects it.
        var (origin, hazards) = (point - new Vector2(0, LandingFeelDepth), _detectWithObstacle.Watched);
        return Probe.Ray(origin, Vector2.UnitX, LandingFeelReach, hazards) is null
            && Probe.Ray(origin, -Vector2.UnitX, LandingFeelReach, hazards) is null;
    }
}
