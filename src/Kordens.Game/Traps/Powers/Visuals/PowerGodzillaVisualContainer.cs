namespace Kordens.Game.Traps;

/// <summary>The pooled giant and its stun area. It rides on its racer, and so faces the same way.</summary>
public sealed class PowerGodzillaVisualContainer : Component
{
    public const string ANIM_JUMP = "jump";
    public const string ANIM_LANDING = "landing";
    public const string ANIM_WALK = "walk";

    private const float WalkSpeed = 3;
    private const float FadeInSeconds = 0.2f;
    private const float GrowSeconds = 0.3f;
    private const float ShrinkShare = 1 / 3f;

    // The dust rises behind the feet, where the ground is lower on a climb and higher on a descent.
    private static readonly Vector2 LevelDust = new(-0.6f, 0);
    private static readonly Vector2 UphillDust = new(-0.6f, -0.5f);
    private static readonly Vector2 DownhillDust = new(-0.6f, 0.5f);

    public required CheckOnTrigerEnter2D checkcolliderEnter { get; init; }
    public required CheckOnTrigerExit2D checkcolliderExit { get; init; }
    public required CapsuleArea StunCapsule { get; init; }
    public required Rig _GodzillaAnim { get; init; }
    public required GhostTrail _Ghost_Trail { get; init; }

    /// <summary>The smoke in which the giant comes and goes.</summary>
    public required ParticleEffect _GodzillaFx { get; init; }
    public required ParticleEffect _GodzillaFx_step_foot { get; init; }
    public required ParticleEffect _GodzillaFX_stun { get; init; }

    private readonly Action _greet;
    private readonly Action _putAway;

    public PowerGodzillaVisualContainer() => (_greet, _putAway) = (Greet, PutAway);

    public void InitShield()
    {
        Node.SetActive(true);
        SetAngle(0, 1);
        _GodzillaAnim.Reset();
        _GodzillaAnim.Alpha = 0;
        _Ghost_Trail.Clear();
    }

    public void ActiveShield()
    {
        _GodzillaAnim.FadeTo(1, FadeInSeconds).OnComplete(_greet);
        _GodzillaAnim.Node.LocalScale = Vector2.Zero;
        _GodzillaAnim.Node.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        SetAnimWalk();
        _GodzillaAnim.Completed -= CompleteAnim;
        _GodzillaAnim.Completed += CompleteAnim;
        _GodzillaFx.Restart();
        _GodzillaFX_stun.Stop();
    }

    /// <summary>Shrinks and fades, then switches itself off and goes back to the trap pool.</summary>
    public void CleanUpShiled(float duration)
    {
        _GodzillaAnim.Completed -= CompleteAnim;
        _GodzillaFx.Restart();
        Tweens.Kill(_GodzillaAnim);
        Tweens.Kill(_GodzillaAnim.Node);
        _GodzillaAnim.FadeTo(0, duration).OnComplete(_putAway);
        _GodzillaAnim.Node.ScaleTo(0, duration * ShrinkShare).Eased(Ease.InBack);
    }

    public void SetAnimWalk() => Play(ANIM_WALK, loop: true, WalkSpeed);

    public void SetAnimJump() => Play(ANIM_JUMP);

    public void SetAnimLanding() => Play(ANIM_LANDING);

    public void SetPlaySmokeFootStepEffect(bool play)
    {
        if (play)
            _GodzillaFx_step_foot.Play();
        else
            _GodzillaFx_step_foot.Stop();
    }

    public void PlayStunEffect() => _GodzillaFX_stun.Restart();

    public void EnableGhostTrail(bool active) => _Ghost_Trail.IsEmitting = active;

    /// <summary>Lays the stun area along a slope; the giant itself stays upright.</summary>
    public void SetAngle(float angle, float direct)
    {
        StunCapsule.Node.Rotation = angle;
        _GodzillaFx_step_foot.Node.LocalPosition = (angle * direct) switch
        {
            > 0 => UphillDust,
            < 0 => DownhillDust,
            _ => LevelDust,
        };
    }

    private void Play(string animation, bool loop = false, float timeScale = 1)
    {
        _GodzillaAnim.Play(animation, loop);
        _GodzillaAnim.TimeScale = timeScale;
    }

    private void Greet() => RaceSounds.PlayAt(Node.Position, SOUND_ID_CALL.SFX_GODZILLA_VOICE);

    // The giant that a racer carries as its own child is only switched off.
    private void PutAway()
    {
        Node.SetActive(false);
        NewTrapManager.Existing?.DespawnTrap(Node);
    }

    private void CompleteAnim(string animation)
    {
        if (animation != ANIM_WALK)
            return;
        RaceSounds.PlayAt(Node.Position, SOUND_ID_CALL.SFX_GODZILLA_FOOD_STEP);
        SetPlaySmokeFootStepEffect(true);
    }
}
