namespace Kordens.Game.Traps;

/// <summary>
/// Turns trap cards into live traps, steps them, and lends out everything else in the pool "trap". It outlives every
/// race, and lets go of each with <see cref="ForgetRace"/>.
/// </summary>
public sealed class NewTrapManager : Singleton<NewTrapManager>
{
    public const string TRAP_BEAST_FOLLOW = "BeastFollow";
    public const string TRAP_SHURIKEN_FOLLOW = "ShurikenFollow";
    public const string TRAP_SHOTGUN_FOLLOW = "ShotgunFollow";
    public const string TRAP_THROWINGBOTTLE_BULLET = nameof(TrapThrowingBottle_Bullet);
    public const string TRAP_SHOTGUN_BULLET = nameof(TrapShotGun_Bullet);
    public const string TRAP_BANANAGUN_BULLET = nameof(TrapBananaGun_Bullet);
    public const string TRAP_GODZILLA = "Godzilla";
    public const string TRAP_BULLDOZER_SHIELD = "BullDozerShield";
    public const string TRAP_POWERPUSH_COLLIDER = "TrapPowerPushCollider";

    /// <summary>Each card's template, and how far above the deploy point it appears.</summary>
    private static readonly Dictionary<enumCardType, (string Template, float Lift)> Cards = new()
    {
        [enumCardType.Bomb] = (nameof(TrapBomb), 0.5f),
        [enumCardType.SmartBomb] = (nameof(TrapBombMoveUp), 0.5f),
        [enumCardType.Shuriken] = (nameof(TrapShuriken), 0),
        [enumCardType.Molotov] = (nameof(TrapMolotov), 1),
        [enumCardType.TimeBomb] = (nameof(TrapTimeBomb), 1),
        [enumCardType.ShotGun] = (nameof(TrapShotGun), 0.5f),
        [enumCardType.Beast] = (nameof(TrapBeast), 0.4f),
        [enumCardType.Throwingbottle] = (nameof(TrapThrowingBottle), 0.2f),
        [enumCardType.BananaGun] = (nameof(TrapBananaGun), 0.5f),
    };

    /// <summary>Room for every trap that a race uses, so that not even the first race grows the lists below.</summary>
    private const int Room = 64;

    private readonly List<Node> _spawned = new(Room);
    private readonly List<BasicTrapController> _traps = new(Room);
    private readonly Dictionary<int, BasicTrapController> _dictTrapController = new(Room);

    /// <summary>Game time in this match. What sways keeps time by it, and so does not depend on when the match began.</summary>
    public double MatchSeconds { get; private set; }

    public required Pool Pool_Trap_Container { get; init; }

    /// <summary>What <see cref="ClearAll"/> will give back. Projectiles are left to their traps.</summary>
    public IReadOnlyList<Node> SpawnedTrapTransforms => _spawned;

    /// <summary>The live traps, oldest first.</summary>
    public IReadOnlyList<BasicTrapController> TrapControllers => _traps;

    /// <summary>Forgets everything, without giving anything back.</summary>
    public void Initialize()
    {
        _spawned.Clear();
        _traps.Clear();
        _dictTrapController.Clear();
    }

    /// <summary>Plays a card for a racer who runs in <paramref name="direction"/>, 1 or -1. A power card does nothing.</summary>
    public void DeployCard(enumCardType type, int level, Vector2 position, string userID, int direction) =>
        AddTrap(type, level, position, userID, direction);

    public void AddTrap(enumCardType type, int level, Vector2 position, string userID, int direction)
    {
        if (!Cards.TryGetValue(type, out var card) || Spawn(card.Template)?.Get<BasicTrapController>() is not { } trap)
            return;

        // A trap that left since the last update is back in the pool but still listed, and must not be stepped twice.
        _traps.Remove(trap);
        _traps.Add(trap);
        trap.Initialize(type, level, position + new Vector2(0, card.Lift), userID, direction);

        if (trap._trapCollider2D is { } collider)
            _dictTrapController.TryAdd(collider.Id, trap);
        if (SaveManager.Existing?.MainData.Meta.HasFinishGameplayTutorial == false)
            DispatchAll(EVENT_NAME.TUT_GAMEPLAY_DEPLOY, trap.Node);
    }

    public void UpdateTrapManager(float timeUpdate)
    {
        MatchSeconds += timeUpdate;
        for (var i = _traps.Count - 1; i >= 0; i--)
        {
            var trap = _traps[i];
            trap.UpdateTrap(timeUpdate);
            if (trap.trapState == TrapState.DESTROY)
                _traps.Remove(trap);
        }
    }

    public void LateUpdateTrapManager(float timeUpdate)
    {
        for (var i = _traps.Count - 1; i >= 0; i--)
            _traps[i].LateUpdateTrap(timeUpdate);
    }

    /// <summary>Ends every trap and gives everything back to the pool, without waiting for fades.</summary>
    public void ClearAll()
    {
        MatchSeconds = 0;
        for (var i = _traps.Count - 1; i >= 0; i--)
            _traps[i].SetTrapState(TrapState.DESTROY);
        while (_spawned.Count > 0)
            DespawnTrap(_spawned[^1]);
        Initialize();
    }

    /// <summary>Replaces the used traps, which would keep their racers, and so the whole race, in memory.</summary>
    public void ForgetRace()
    {
        ClearAll();
        Pool_Trap_Container.Renew();
    }

    /// <summary>The trap that a collider belongs to, or null. It may have left the race since.</summary>
    public BasicTrapController? GetTrapById(int colliderId) => _dictTrapController.GetValueOrDefault(colliderId);

    /// <summary>Lends out a marker or a power's visual; null for an unknown name.</summary>
    /// <param name="trapName">One of the names above.</param>
    /// <param name="autoDespawnAfter">Seconds until it goes back by itself; never, if 0 or less.</param>
    public Node? SpawnTrap(string trapName, float autoDespawnAfter)
    {
        var node = Spawn(trapName);
        if (autoDespawnAfter > 0)
            Pools.Return(node, autoDespawnAfter);
        return node;
    }

    public void DespawnTrap(Node node)
    {
        _spawned.Remove(node);
        Pools.Return(node);
    }

    public Node? SpawnBullet(string bulletName) => Pool_Trap_Container.Take(bulletName);

    public void DespawnBullet(Node bullet) => Pools.Return(bullet);

    private Node? Spawn(string template)
    {
        var node = Pool_Trap_Container.Take(template);
        if (node is not null && !_spawned.Contains(node))
            _spawned.Add(node);
        return node;
    }
}
