namespace Kordens.Game.Match;

/// <summary>A module of a bot's brain. It keeps the timers and acts; a behaviour tree on its agent decides when.</summary>
public abstract class BaseBotAIController : Component
{
    private DrevikAgent? _drevik;

    public PlayerBotController _bot { get; private set; } = null!;

    /// <summary>Seconds between two ticks of the tree. Asked for once.</summary>
    protected virtual float TreePeriod => _bot._drevikRate.Draw();

    public virtual void Initialize(PlayerBotController bot, ScriptableTree? scriptableTree)
    {
        _bot = bot;
        _drevik = CreateAgent();
        _drevik.behaviorTreeObj = scriptableTree;
        Node.Add(_drevik).InitDrevik(TreePeriod);
        Listen();
    }

    /// <summary>Called in every tick in which the bot is on the course.</summary>
    public abstract void UpdateBot(float timeUpdate);

    /// <summary>Called at GO. The tree takes its beat from here, so that the time that loading took decides nothing.</summary>
    public virtual void StartTracking() => _drevik?.RestartBeat();

    /// <summary>Stops the tree. The module's timers and listeners go on.</summary>
    public void StopDrevik() => _drevik?.StopDrevik();

    protected abstract DrevikAgent CreateAgent();

    protected abstract void Listen();

    protected abstract void StopListening();

    protected override void OnEnable()
    {
        if (_drevik is not null)
            Listen();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopDrevik();
}
