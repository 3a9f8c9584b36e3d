namespace Kordens.Game.Tutorial;

/// <summary>
/// A zone of the tutorial's map that raises its tutorial step once, when the right kind of racer enters it: a bot for
/// a bots' zone, the player for any other.
/// </summary>
public sealed class TutorialCollider : Component
{
    /// <summary>How long a bots' zone stays shut after the player ran through it first.</summary>
    public const float ReopenSeconds = 1;

    public int step { get; init; } = 1;

    public bool ColliderForBot { get; init; }

    /// <summary>The relay of the zone's box, whose racer entries it hears.</summary>
    public required CheckerCollider _checkerActive { get; init; }

    public bool _isTriggered { get; private set; }

    /// <summary>Finds a racer by the tag of its object; the tutorial's roster unless a test says otherwise.</summary>
    public Func<string, ICharacter?> FindRacer { get; init; } = RacerOfTutorial;

    private static ICharacter? RacerOfTutorial(string tag) =>
        TutorialGameplayController.Instance?._tutorialMultiPlayerManager.GetPlayerControllerByTag(tag);

    /// <summary>Builds a zone of a size, standing on its position.</summary>
    public static TutorialCollider Build(
        int step,
        bool forBots,
        Vector2 size,
        Func<string, ICharacter?>? findRacer = null
    )
    {
        var relay = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer };
        var area = new BoxArea { Offset = new(0, size.Y / 2), Size = size };
        var zone = CheckerCollider.Zone($"TutorialZone{step}", area, relay);
        return zone.Add(
            new TutorialCollider
            {
                step = step,
                ColliderForBot = forBots,
                _checkerActive = relay,
                FindRacer = findRacer ?? RacerOfTutorial,
            }
        );
    }

    protected override void OnStart()
    {
        RemoveListener<ColliderEvent, string>(_checkerActive, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, OnActiveTrigger);
        AddListener<ColliderEvent, string>(_checkerActive, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, OnActiveTrigger);
    }

    protected override void OnDestroy() =>
        RemoveListener<ColliderEvent, string>(_checkerActive, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, OnActiveTrigger);

    public void OnActiveTrigger(ColliderEvent eve, string tag)
    {
        if (eve != ColliderEvent.E_Enter || _isTriggered || FindRacer(tag) is not { } racer)
            return;
        if (ColliderForBot && racer.IsMain())
            ShutForAWhile();
        else if (ColliderForBot ? racer.IsBot() : racer.IsMain())
            Fire();
    }

    /// <summary>The player ran through a bots' zone first: it closes, and opens again for the bots behind.</summary>
    private void ShutForAWhile()
    {
        if (Node.Get<Collider>() is not { } box)
            return;
        box.Enabled = false;
        After(ReopenSeconds, () => box.Enabled = true);
    }

    private void Fire()
    {
        _isTriggered = true;
        RemoveListener<ColliderEvent, string>(_checkerActive, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, OnActiveTrigger);
        DispatchAll(EVENT_NAME.TUT_GAMEPLAY, step);
        Node.SetActive(false);
    }
}
