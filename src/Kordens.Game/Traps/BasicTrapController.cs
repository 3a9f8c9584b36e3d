namespace Kordens.Game.Traps;

/// <summary>The bookkeeping of a pooled trap: whose it is, what state it is in, and when it listens to its zones.</summary>
public abstract class BasicTrapController : Component, BasicTrap, IContactListener
{
    private const float BeforeAppearance = -1;

    private ReplayedTween<Visual, Color>? _tint;

    /// <summary>The user id of the racer who played the card.</summary>
    public string deployByUser { get; private set; } = "";

    /// <summary>Of one hit.</summary>
    public int damage { get; private set; }

    /// <summary>The layers whose contacts with the trap's own collider reach <see cref="OnEnterCollider"/>.</summary>
    public Layers targetLayer { get; init; } = RaceLayers.Racer;

    public TrapState trapState { get; protected set; }
    public enumCardType trapType { get; private set; }

    /// <summary>The way the owner ran when it played the card: 1 or -1.</summary>
    public int _direction { get; private set; }

    /// <summary>The collider by which bots know this trap.</summary>
    public virtual Collider? _trapCollider2D => Node.Get<Collider>();

    /// <summary>Seconds since the trap appeared.</summary>
    public float _timeAlive { get; private set; } = BeforeAppearance;

    /// <summary>True from a deployment until the object is switched off.</summary>
    public bool isInited { get; private set; }

    /// <summary>Filled once, on waking. They are on the bus from a deployment until the trap leaves.</summary>
    private protected ZoneListeners Listeners { get; } = new();

    private protected bool HasFallenOut => Node.Position.Y <= 0 || HasSunk;

    /// <summary>In a pit's liquid. Pits have floors, on which a trap would otherwise carry on in plain sight.</summary>
    private protected bool HasSunk => Probe.Ray(Node.Position, -Vector2.UnitY, 0, RaceLayers.Hole) is not null;

    public void Initialize(enumCardType type, int lvl, Vector2 pos, string userID, int dir)
    {
        if (isInited)
            return;

        (deployByUser, trapType, _direction) = (userID, type, dir);
        (trapState, _timeAlive) = (TrapState.INIT, BeforeAppearance);
        damage = DesignContainer.GetTrapDamage(type, lvl);
        Node.Teleport(pos);
        Node.SetActive(true);
        isInited = true;

        Prepare(lvl);
        Listeners.Start();
        SetTrapState(TrapState.APPEAR);
    }

    public void SetTrapState(TrapState state)
    {
        if (!isInited)
            return;

        switch (state)
        {
            case TrapState.APPEAR:
                _timeAlive = 0;
                AppearTrap();
                break;
            case TrapState.DISAPPEAR:
                DisappearTrap();
                break;
            case TrapState.ACTIVE:
                ActiveTrap();
                break;
            case TrapState.DESTROY:
                DestroyTrap();
                break;
        }
        trapState = state;
    }

    public void UpdateTrap(float timeUpdate)
    {
        if (!isInited)
            return;
        _timeAlive += timeUpdate;
        Step(timeUpdate);
    }

    public virtual void LateUpdateTrap(float timeUpdate) { }

    public virtual void SetColor(Color color, bool forceNow) { }

    /// <summary>The end of a fade. One that made the trap disappear takes it out of the race.</summary>
    public virtual void OnComplete()
    {
        if (trapState == TrapState.DISAPPEAR)
            SetTrapState(TrapState.DESTROY);
    }

    public virtual void AppearTrap() { }

    public virtual void ActiveTrap() { }

    public virtual void DisappearTrap() { }

    public virtual void DestroyTrap()
    {
        if (isInited)
            NewTrapManager.Instance.DespawnTrap(Node);
    }

    /// <summary>Ends the trap without a victim.</summary>
    public virtual void SelfDestroyTrap() => SetTrapState(TrapState.DESTROY);

    public virtual void OnEnterCollider(Node other) { }

    public virtual void OnContact(Contact contact)
    {
        if (isInited && contact.Phase == ContactPhase.Enter && targetLayer.Includes(contact.Other.Layer))
            OnEnterCollider(contact.Other.Node);
    }

    internal bool IsOwner(ICharacter racer) => racer.UserID == deployByUser;

    /// <summary>Whether a trap that spares its owner may hit this racer now.</summary>
    internal bool CanHitRival(ICharacter racer) => !IsOwner(racer) && racer.CanBeDame();

    /// <summary>Deals one hit in the name of <paramref name="source"/>: the trap's object, or a projectile's.</summary>
    internal void Hurt(ICharacter racer, Node source, HitDetails details = default) =>
        racer.InjunDamage(damage, trapType, deployByUser, source.Id, details);

    /// <summary>Deals one hit to an object, if it is one that breaks.</summary>
    internal void Damage(Node other) => ObstacleBreakable.Strike(other, damage);

    /// <summary>Clears what the last deployment left behind, just before the trap appears.</summary>
    protected abstract void Prepare(int level);

    /// <summary>One tick of a deployed trap.</summary>
    protected abstract void Step(float seconds);

    protected override void OnDisable()
    {
        Listeners.Stop();
        isInited = false;
    }

    private protected void PlaySound(string sound) => RaceSounds.PlayAt(Node.Position, sound);

    /// <summary>The body of <see cref="SetColor"/> for a trap with one picture.</summary>
    private protected void Tint(Visual picture, Color color, bool forceNow, float fadeSeconds)
    {
        Tweens.Kill(picture);
        if (forceNow)
            picture.Color = color;
        else
            (_tint ??= TintOf(picture)).PlayTo(color, fadeSeconds);
    }

    /// <summary>Makes the trap's tint before its first use, for a trap whose picture is known as its pool fills.</summary>
    private protected void PrepareTint(Visual picture) => _tint ??= TintOf(picture);

    /// <summary>The change of colour that each tint plays again. It ends in <see cref="OnComplete"/>.</summary>
    private ReplayedTween<Visual, Color> TintOf(Visual picture)
    {
        var tint = Tweens.Replayed(picture, static it => it.Color, static (it, color) => it.Color = color, Color.Lerp);
        tint.For(picture).OnComplete(OnComplete);
        return tint;
    }
}
