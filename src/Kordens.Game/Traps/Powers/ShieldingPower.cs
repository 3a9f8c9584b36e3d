namespace Kordens.Game.Traps;

/// <summary>A bubble that turns the racer's damage into lost time, so that its time is also its strength.</summary>
/// <param name="stopEvent">Stops all the racer's bubbles of this kind.</param>
public abstract class ShieldingPower(string stopEvent) : PowerController
{
    private EffectInGameController? effectVisual;

    public override void SetScaleMultiply(float scaleMultiply) =>
        effectVisual?.SetParticleScaleMultiply(scaleMultiply, applyChild: true);

    public override void SetAngle(float angle) => effectVisual?.Node.Rotation = angle;

    public override void FreeVisual()
    {
        if (effectVisual is not null)
            EffectInGameManager.Existing?.DespawnVFX(effectVisual.Node);
        effectVisual = null;
    }

    protected void Raise(EffectInGameController? bubble)
    {
        effectVisual = bubble;
        ShowToMain(EVENT_NAME.SHOW_TIME_SHIELD, true);
        AddListener<float>(this, EVENT_NAME.ADD_TIME_SHIELD, AddTimeShield);
    }

    protected override void Step(float timeUpdate) => ShowTimeLeft();

    protected override void ClearUp()
    {
        base.ClearUp();
        RemoveListener<float>(this, EVENT_NAME.ADD_TIME_SHIELD, AddTimeShield);
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_ARMOR_OFF);
        if (_player.PowerUp.GetCurrentPowerByType(_type) is null)
            OnLastOfKindEnded();
        ReleaseTimeBar();
    }

    protected virtual void OnLastOfKindEnded() => Dispatch(_player, stopEvent);

    private void AddTimeShield(float tm) => AddDurationPower(tm);
}
