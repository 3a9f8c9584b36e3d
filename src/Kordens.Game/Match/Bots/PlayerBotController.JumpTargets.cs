namespace Kordens.Game.Match;

// A bot that jumps by sight collects the map's jump targets as they come into view, and jumps for each once in reach.
public sealed partial class PlayerBotController
{
    /// <summary>The distance from which a bot jumps for a target.</summary>
    public const float TargetReach = GameContant.CELL_WIDTH * 4;

    /// <summary>Room for what a bot meets at once, made with the bot, so that its first sightings in a race grow nothing.</summary>
    private const int HintsAtOnce = 8;

    private readonly List<AIJumpMarker> _listJumpMarker = new(HintsAtOnce);
    private readonly List<Collider> _hintsAround = new(HintsAtOnce);

    /// <summary>The last jump was for one of the map's targets, so it may end just before a trap.</summary>
    private bool _checkJumpObstacleNow;
    private bool _EnableBoostAction;

    public required BotDetector _detectJumpAI { private get; init; }

    /// <summary>Whether one of the map's hints lies ahead within a distance.</summary>
    internal bool SeesHintAhead(float distance)
    {
        foreach (var hint in Probe.InCircle(Position, distance, _detectJumpAI.Watched, _hintsAround))
        {
            if (LeadOf(hint.Node.Position) > 0)
                return true;
        }
        return false;
    }

    /// <summary>A target that was passed on another storey would lie ahead again on the way back.</summary>
    protected override void SetRunBack()
    {
        base.SetRunBack();
        ForgetJumpTargets();
    }

    protected override void SetPlayerWaiteReborn()
    {
        base.SetPlayerWaiteReborn();
        _listJumpMarker.Clear();
        _detectJumpAI.Switch(on: false);
    }

    protected override void SetPlayerReborn()
    {
        base.SetPlayerReborn();
        _detectJumpAI.Switch(JumpsBySight);
    }

    private void WatchJumpHints()
    {
        _detections.OnObjectEnter(_detectJumpAI.Enter, OnDetectWithAIEnter);
        _detections.On<Node>(_detectJumpAI.Exit, EVENT_NAME.COLLIDER_TRIGER_EXIT, OnDetectWithAIExit);
    }

    private void ForgetJumpTargets()
    {
        _listJumpMarker.Clear();
        _checkJumpObstacleNow = false;
    }

    private void OnDetectWithAIEnter(ColliderEvent _, Node other)
    {
        if (other.Get<JumpTriger>() is { } hint)
            Note(hint);
        else if (other.Get<BoostActionsTrigger>() is { } area)
            _EnableBoostAction = RunBack ? area.IsHead : area.IsTail;
    }

    private void OnDetectWithAIExit(ColliderEvent _, Node other)
    {
        if (other.Get<BoostActionsTrigger>() is not null)
            _EnableBoostAction = false;
    }

    private void Note(JumpTriger hint)
    {
        var isForThisWay = RunBack ? hint.IsTail : hint.IsHead;
        if (isForThisWay && (hint.isHold || hint.isChoseWay) && LeadOf(hint.Node.Position) > 0)
            _listJumpMarker.Add(new(hint.Node.Position, hint.isHold, hint.isChoseWay));
    }

    private void JumpToNearestTarget()
    {
        if (!Controller.collisions.below || NearestTarget() is not { } target)
            return;

        _checkJumpObstacleNow = true;
        JumpTo(target);
        for (var i = _listJumpMarker.Count - 1; i >= 0; i--)
        {
            if (_listJumpMarker[i] == target || LeadOf(_listJumpMarker[i].position) <= 0)
                _listJumpMarker.RemoveAt(i);
        }
    }

    private AIJumpMarker? NearestTarget()
    {
        (AIJumpMarker? Target, float Distance) nearest = (null, TargetReach);
        foreach (var target in _listJumpMarker)
        {
            var distance = Vector2.Distance(Position, target.position);
            if (distance < nearest.Distance && IsSafePoint(target.position))
                nearest = (target, distance);
        }
        return nearest.Target;
    }

    private void JumpTo(AIJumpMarker target) =>
        Dispatch(this, EVENT_NAME.ON_TRIGER_AI_JUMP_TO_POS, JumpState.Jump_POS_Hold, target);
}
