namespace Kordens.Game.Traps;

// What the racer tells its giant form. Each call does nothing while there is none.
public sealed partial class CharacterPowerUp
{
    private const float GiantShieldScale = 2.1f;
    private const float GiantHealingShieldScale = 2.5f;

    private PowerGodzilla? Giant => GetCurrentPowerByType(enumCardType.Godzilla) as PowerGodzilla;

    public void SetAnimRunGodzilla() => Giant?._visual.SetAnimWalk();

    public void SetAnimJumpGodzilla() => Giant?.SetAnimJump();

    public void SetAnimLandingGodzilla() => Giant?._visual.SetAnimLanding();

    /// <summary>Stops the dust of the giant's steps.</summary>
    public void SetPlaySmokeFootStepEffectGodzilla() => Giant?._visual.SetPlaySmokeFootStepEffect(false);

    /// <summary>Lays the giant's stun area along the slope, in degrees.</summary>
    public void SetGodzillaAngle(float angle) => Giant?.SetAngle(angle);

    /// <summary>The racer touched something: on the ground, that ends a jump.</summary>
    public void CheckOnEndJumpEventGodzilla()
    {
        if (m_Character.Controller.collisions.below)
            Giant?.OnEndJumpEvent();
    }

    /// <summary>The bubbles keep this size when the giant form ends.</summary>
    private void FitShieldsToGiant()
    {
        if (!_isGodzilla)
            return;
        foreach (var power in _listPower)
            power.SetScaleMultiply(power is PowerHealingShield ? GiantHealingShieldScale : GiantShieldScale);
    }
}
