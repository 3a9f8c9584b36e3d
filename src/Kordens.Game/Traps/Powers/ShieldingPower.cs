namespace Kordens.Game.Traps;

/// <summary>A bubble that turns the racer's damage into lost time, so that its time is also its strength.</summary>
public abstract class ShieldingPower : PowerController
{
    private readonly string _stopEvent;

    /// <summary>Hears the time that hits take from this very shield.</summary>
    private readonly StandingListener _timeTaken;

    private EffectInGameController? effectVisual;

    /// <param name="stopEvent">Stops all the racer's bubbles of this kind.</param>
    protected ShieldingPower(string stopEvent)
    {
        _stopEvent = stopEvent;
        _timeTaken = new(EVENT_NAME.ADD_TIME_SHIELD, new Listener<float>(this, AddTimeShield));
    }

    public override void SetScaleMultiply(float scaleMultiply) =>
        effectVisual?.SetParticleScaleMultiply(scaleMultiply, applyChild: true);

    public override void SetAngle(float angle) => effectVisual?.Node.Rotation = angle;

    public override void FreeVisual()
    {
        if (effectVisual is not null)
            EffectInGameManager.Existing?.DespawnVFX(effectVisual.Node);
        effectVisual = null;
    }

    protected override void Reset() => effectVisual = null;

    protected void Raise(EffectInGameController? bubble)
    {
        effectVisual = bubble;
        ShowToMain(EVENT_NAME.SHOW_TIME_SHIELD, true);
        _timeTaken.Add();
    }

    protected override void Step(float timeUpdate) => ShowTimeLeft();

    protected override void ClearUp()
    {
        base.ClearUp();
        _timeTaken.Remove();
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_ARMOR_OFF);
        if (_player.PowerUp.GetCurrentPowerByType(_type) is null)
            OnLastOfKindEnded();
        ReleaseTimeBar();
    }

    protected virtual void OnLastOfKindEnded() => Dispatch(_player, _stopEvent);

    private void AddTimeShield(float tm) => AddDurationPower(tm);
}
