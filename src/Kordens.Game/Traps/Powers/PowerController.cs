namespace Kordens.Game.Traps;

public enum PowerSate
{
    INIT,
    Active,
    Clear,
}

/// <summary>
/// One played power card, from the play until its time is up. Its racer's <see cref="CharacterPowerUp"/> steps it, and
/// keeps it once it has ended for a later card of its kind.
/// </summary>
public abstract class PowerController
{
    public enumCardType _type { get; private set; }

    public PowerSate _state { get; private set; }

    /// <summary>Seconds left.</summary>
    public float _duration { get; protected set; }

    /// <summary>The card's duration at its level.</summary>
    public float _maxDuration { get; private set; }

    /// <summary>The damage that would use up the whole duration of a shield.</summary>
    public float _hpShield { get; private set; }

    protected ICharacter _player { get; private set; } = null!;

    protected int _damage { get; private set; }

    protected static DesignParamaterConfig Tuning => DesignParamController.Instance._paramater;

    /// <summary>Whether something that the power started goes on after it has left its racer's list; until that ends, it is not used again.</summary>
    public virtual bool IsLingering => false;

    /// <summary>Starts a use, for a new power or one that has ended.</summary>
    public void Initialize(ICharacter player, enumCardType type, int lvl)
    {
        Reset();
        _player = player;
        _type = type;
        _damage = DesignContainer.GetTrapDamage(type, lvl);
        _duration = _maxDuration = DesignContainer.GetTrapDuration(type, lvl);
        _hpShield = DesignContainer.GetHPShield(type, lvl);
        _state = PowerSate.Active;
        Active(lvl);
    }

    public void UpdatePower(float timeUpdate)
    {
        if (_state != PowerSate.Active)
            return;

        _duration -= timeUpdate;
        if (_duration > 0)
            Step(timeUpdate);
        else
            End();
    }

    /// <summary>A negative time shortens the power; it ends in its next step, never inside this call.</summary>
    public void AddDurationPower(float tm) => _duration += tm;

    public void ForceClear()
    {
        _duration = 0;
        End();
    }

    /// <summary>Gives back what the power took from the pools. Called once, as it leaves its racer's list.</summary>
    public virtual void FreeVisual() { }

    /// <summary>Sizes what the power shows, as a factor on its template's size.</summary>
    public virtual void SetScaleMultiply(float scaleMultiply) { }

    /// <summary>Turns what the power shows to the slope under its racer, in degrees.</summary>
    public virtual void SetAngle(float angle) { }

    /// <summary>
    /// Sets the fields of the last use back to what a new power has, before the next use. What is made once and kept for
    /// every use (tweens, handlers) stays.
    /// </summary>
    protected virtual void Reset() { }

    /// <summary>Starts the power's own part.</summary>
    protected abstract void Active(int lvl);

    /// <summary>Runs in every step that leaves the power some time.</summary>
    protected abstract void Step(float timeUpdate);

    /// <summary>Runs once, when the power ends.</summary>
    protected virtual void ClearUp() => _player.PowerUp.RemovePowerUp(this);

    /// <summary>Tells the HP display something, if this is the local player's power.</summary>
    protected void ShowToMain<T>(string key, T value)
    {
        if (_player.IsMain())
            DispatchAll(key, value);
    }

    protected void ShowTimeLeft() => ShowToMain(EVENT_NAME.UPDATE_SHOW_TIME, Maths.Clamp01(_duration / _maxDuration));

    /// <summary>Shields and the giant form share one time bar, which stays until the last of them has ended.</summary>
    protected void ReleaseTimeBar()
    {
        if (!_player.IsShield && !_player.IsGodzilla)
            ShowToMain(EVENT_NAME.SHOW_TIME_SHIELD, false);
    }

    /// <summary>The other racer of that tag; null for the power's own, or when no match is running.</summary>
    protected ICharacter? FindRival(string tag) =>
        MultiplayerManager.RacerTagged(tag) is { } racer && racer != _player ? racer : null;

    /// <summary>Takes a template from the trap pool and fixes it to the racer until it is despawned.</summary>
    protected T Attach<T>(string template, Vector2 at)
        where T : Component
    {
        var node = NewTrapManager.Instance.SpawnTrap(template, -1)!;
        node.SetParent(_player.Node, keepWorld: false);
        node.LocalScale = Vector2.One;
        node.LocalPosition = at;
        return node.Require<T>();
    }

    // The state changes first: a clean-up may stop the racer, which asks its powers to end.
    private void End()
    {
        if (_state != PowerSate.Active)
            return;
        _state = PowerSate.Clear;
        ClearUp();
    }
}
