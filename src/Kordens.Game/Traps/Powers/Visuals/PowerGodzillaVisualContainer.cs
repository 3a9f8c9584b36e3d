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

    public required CapsuleArea StunCapsule { get; init; }
    public required Rig _GodzillaAnim { get; init; }
    public required GhostTrail _Ghost_Trail { get; init; }

    /// <summary>The smoke in which the giant comes and goes.</summary>
    public required ParticleEffect _GodzillaFx { get; init; }
    public required ParticleEffect _GodzillaFx_step_foot { get; init; }
    public required ParticleEffect _GodzillaFX_stun { get; init; }

    private readonly Action<string> _onAnimationDone;

    // Made at the first use and played again at each, so that a giant's coming and going makes no garbage.
    private ReplayedTween<Rig>? _fadeIn,
        _fadeOut;
    private ReplayedTween<Node>? _grow;

    public PowerGodzillaVisualContainer() => _onAnimationDone = CompleteAnim;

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
        _fadeIn ??= Fade(Greet);
        _fadeIn.PlayTo(1, FadeInSeconds);
        _GodzillaAnim.Node.LocalScale = Vector2.Zero;
        Grow.PlayTo(1, GrowSeconds).Eased(Ease.OutBack);
        SetAnimWalk();
        _GodzillaAnim.Completed -= _onAnimationDone;
        _GodzillaAnim.Completed += _onAnimationDone;
        _GodzillaFx.Restart();
        _GodzillaFX_stun.Stop();
    }

    /// <summary>Shrinks and fades, then switches itself off and goes back to the trap pool.</summary>
    public void CleanUpShiled(float duration)
    {
        _GodzillaAnim.Completed -= _onAnimationDone;
        _GodzillaFx.Restart();
        Tweens.Kill(_GodzillaAnim);
        Tweens.Kill(_GodzillaAnim.Node);
        _fadeOut ??= Fade(PutAway);
        _fadeOut.PlayTo(0, duration);
        Grow.PlayTo(0, duration * ShrinkShare).Eased(Ease.InBack);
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

    // The giant grows and shrinks evenly, so one component stands for its scale.
    private ReplayedTween<Node> Grow => _grow ??= _GodzillaAnim.Node.ReplayedEvenScale();

    /// <summary>A fade of the giant that calls back at its end, unless it is killed or the giant goes back to its pool.</summary>
    private ReplayedTween<Rig> Fade(Action then)
    {
        var fade = Tweens.Replayed(_GodzillaAnim, static rig => rig.Alpha, static (rig, alpha) => rig.Alpha = alpha);
        fade.For(_GodzillaAnim).OnComplete(then);
        return fade;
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
