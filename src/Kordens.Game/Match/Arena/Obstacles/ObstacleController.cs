namespace Kordens.Game.Match;

public enum ObstacleType
{
    FORCE_JUMP,
    SPIKE,
    SLOW,
    BREAKABLE,
    NONE = 100,
}

/// <summary>The stages of an obstacle: being set down, idle until a racer sets it off, then acting, fading or gone.</summary>
public enum ObstacleState
{
    INIT,
    APPEAR,
    DISAPPEAR,
    IDLE,
    ACTIVE,
    DESTROY,
}

/// <summary>A fixed piece of a map that acts on racers. The map initialises it, and the match steps it.</summary>
public abstract class ObstacleController(ObstacleType kind) : CorvelGameObject
{
    public ObstacleType obstacleType { get; private set; } = kind;

    public ObstacleState obstacleState { get; protected set; }

    /// <summary>The relay of the zone that sets it off, if it has one.</summary>
    public CheckerCollider? _checkerActive { get; init; }

    /// <summary>Puts it at a place in the world and leaves it idle, waiting for racers.</summary>
    public virtual void Initialize(ObstacleType type, Vector2 pos)
    {
        obstacleType = type;
        obstacleState = ObstacleState.INIT;
        Node.Position = pos;
        SpriteRendererLayerControl.On(Node).Initialize(LAYER_MANAGER.TRAP);
        ParticleRendererLayerControl.On(Node).Initialize(LAYER_MANAGER.TRAP);
        Listen<string>(EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, OnActiveTrigger_Player);
        obstacleState = ObstacleState.IDLE;
    }

    public virtual void SetColor(Color color, bool forceNow) { }

    /// <summary>A change of colour has ended.</summary>
    public virtual void OnComplete() { }

    /// <summary>Whether it changes by itself from one tick to the next: the match steps only those that do.</summary>
    public virtual bool IsTimed => false;

    /// <summary>One step of an obstacle that <see cref="IsTimed"/>.</summary>
    public virtual void UpdateObject(float deltaTime) { }

    public virtual void Active() { }

    public virtual void Appear() { }

    public virtual void Disappear() { }

    /// <summary>Stops listening to its zone.</summary>
    public virtual void Destroy() =>
        StopListening<string>(EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, OnActiveTrigger_Player);

    /// <summary>Does what entering the state asks for, then stores it.</summary>
    public void SetObstacleState(ObstacleState state)
    {
        switch (state)
        {
            case ObstacleState.APPEAR:
                Appear();
                break;
            case ObstacleState.DISAPPEAR:
                Disappear();
                break;
            case ObstacleState.ACTIVE:
                Active();
                break;
            case ObstacleState.DESTROY:
                Destroy();
                break;
        }
        obstacleState = state;
    }

    public void OnActiveTrigger_Player(ColliderEvent e, string tag)
    {
        if (IsSetOffBy(e) && MultiplayerManager.RacerTagged(tag) is { } racer)
            OnRacerEntered(racer);
    }

    protected virtual void OnRacerEntered(ICharacter racer) { }

    protected bool IsSetOffBy(ColliderEvent e) => e == ColliderEvent.E_Enter && obstacleState == ObstacleState.IDLE;

    protected void Listen<T>(string key, Action<ColliderEvent, T> listener)
    {
        if (_checkerActive is not null)
            AddListener(_checkerActive, key, listener);
    }

    protected void StopListening<T>(string key, Action<ColliderEvent, T> listener) =>
        RemoveListener(_checkerActive, key, listener);

    protected override void OnDisable() => Destroy();
}
