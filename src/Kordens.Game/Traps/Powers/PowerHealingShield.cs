namespace Kordens.Game.Traps;

/// <summary>A shield that also heals, at the end of every second that began under it.</summary>
public sealed class PowerHealingShield() : ShieldingPower(EVENT_NAME.FX_HEALING_SHIELD)
{
    private const float healInterval = 1;

    private Routine? _healing;

    /// <summary>The last heal comes after the shield has ended.</summary>
    public override bool IsLingering => _healing is { IsRunning: true };

    protected override void Reset()
    {
        base.Reset();
        _healing = null;
    }

    protected override void Active(int lvl)
    {
        _player.UIHpInfo?.UpdateHealingShieldInstantly();
        Sounds.Play(SOUND_ID_CALL.SFX_HEALING_SHIELD);
        ShowToMain(EVENT_NAME.SHOW_HEALING_SHIELD, true);
        Raise(EffectInGameManager.Instance.AddFX_HealingShieldDefene(_player, Vector2.Zero));

        // The racer hosts the routine: the last heal comes after the shield, but never in the racer's next race.
        _healing = _player.PowerUp.StartRoutine(Heal((int)DesignContainer.GetValuePerSecond(_type, lvl)));
    }

    protected override void OnLastOfKindEnded()
    {
        base.OnLastOfKindEnded();
        ShowToMain(EVENT_NAME.SHOW_HEALING_SHIELD, false);
    }

    private IEnumerator<Wait> Heal(int amount)
    {
        while (_duration > 0)
        {
            _player.UIHpInfo?.FlashColorHealth(healInterval);
            yield return Wait.Seconds(healInterval);
            _player.AddHeal(amount);
        }
    }
}
