namespace Kordens.Game.Match;

// What the bot knows of the racers around it. It remembers them until it jumps or decides about a card.
public sealed partial class PlayerBotController
{
    private const float NobodyNear = 1000;

    public required BotDetector _detectWithPlayer { private get; init; }

    /// <summary>
    /// The racer on each node that the detector has met in this match, or null: it asks on every step of every
    /// contact, and a short list of the few racers near is cheaper than a search of a node's components.
    /// </summary>
    private readonly List<(Node Node, ICharacter? Racer)> _racersMet = [];

    private Func<Collider, bool>? _isHumanAt;

    public bool nearFrontPlayer { get; private set; }
    public bool nearBehindPlayer { get; private set; }
    public bool IsNearRacer => nearFrontPlayer || nearBehindPlayer;

    /// <summary>The least distance at which a racer has been seen.</summary>
    public float distancePlayer { get; private set; }

    /// <summary>The kind of racer ahead that the bot has picked on, or <c>None</c>.</summary>
    public enumPlayerType playerTypeFront { get; private set; }
    public enumPlayerType playerTypeBehind { get; private set; }

    internal void ForgetNearRacers() =>
        (nearFrontPlayer, nearBehindPlayer, distancePlayer) = (false, false, NobodyNear);

    internal void ForgetVictims()
    {
        nearFrontPlayer = nearBehindPlayer = false;
        playerTypeFront = playerTypeBehind = enumPlayerType.None;
    }

    private void WatchRacers(Action<ColliderEvent, string> onEnter)
    {
        _racersMet.Clear();
        _detections.OnRacerEnter(_detectWithPlayer.Enter, onEnter);
        _detections.On<Collider>(
            _detectWithPlayer.Stay,
            EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY,
            OnDetectWithPlayerStay
        );
    }

    private void OnDetectWithPlayerEnter(ColliderEvent _, string tag) => FearRival(MultiplayerManager.RacerTagged(tag));

    private void OnDetectWithPlayerEnterTutorial(ColliderEvent _, string tag) =>
        FearRival(TutorialGameplayController.Instance?._tutorialMultiPlayerManager.GetPlayerControllerByTag(tag));

    private void FearRival(ICharacter? racer)
    {
        if (racer is not null && racer != this)
            Frighten(FearKind.Racer);
    }

    private void OnDetectWithPlayerStay(ColliderEvent _, Collider other)
    {
        if (other.Node == Node || RacerAt(other.Node) is not { } racer)
            return;

        distancePlayer = MathF.Min(distancePlayer, Vector2.Distance(Position, racer.Position));
        if (LeadOf(racer.Position) > 0)
            (nearFrontPlayer, playerTypeFront) = (true, ChooseVictim(playerTypeFront, racer, Vector2.UnitX));
        else
            (nearBehindPlayer, playerTypeBehind) = (true, ChooseVictim(playerTypeBehind, racer, -Vector2.UnitX));
    }

    /// <summary>A human outranks a bot as a victim, and a bot that spares humans holds its fire when one is in line.</summary>
    private enumPlayerType ChooseVictim(enumPlayerType chosen, ICharacter racer, Vector2 side)
    {
        var roll = Dice.Game.Fraction();
        if (IsHuman(racer))
        {
            var isOpen = chosen is enumPlayerType.Bot or enumPlayerType.None;
            return isOpen && perTargetPlayer > 0 && roll <= perTargetPlayer ? racer.PlayerType : chosen;
        }

        if (perTargetBot <= 0)
            return chosen;
        if (roll > perTargetPlayer && IsHumanInLine(side))
            return enumPlayerType.None;
        return roll <= perTargetBot && chosen == enumPlayerType.None ? racer.PlayerType : chosen;
    }

    private bool IsHumanInLine(Vector2 side) =>
        Probe.RayMeets(
            Position,
            side,
            _detectWithPlayer.Area.Radius,
            _detectWithPlayer.Watched,
            _isHumanAt ??= collider => RacerAt(collider.Node) is { } racer && IsHuman(racer)
        );

    private ICharacter? RacerAt(Node node)
    {
        foreach (var (met, racer) in _racersMet)
        {
            if (met == node)
                return racer;
        }
        var found = node.Get<ICharacter>();
        _racersMet.Add((node, found));
        return found;
    }

    private static bool IsHuman(ICharacter racer) => racer.IsMain() || racer.IsPlayer();
}
