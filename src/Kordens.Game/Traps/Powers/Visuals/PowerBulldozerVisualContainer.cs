namespace Kordens.Game.Traps;

/// <summary>The pooled bulldozer. It rides on its racer, and so faces the same way.</summary>
public sealed class PowerBulldozerVisualContainer : Component
{
    public const string ANIM_FACE_1 = "shock";
    public const string ANIM_FACE_2 = "shock2";

    private const float FadeInSeconds = 0.5f;

    /// <summary>The whirl of dust and stones.</summary>
    public required ParticleEffect _bulldozerFx { get; init; }

    /// <summary>The machine, with its face.</summary>
    public required Rig _bulldozerFace { get; init; }

    // Made at the first use and played again at each, so that a bulldozer's coming and going makes no garbage.
    private ReplayedTween<Rig>? _fadeIn,
        _fadeOut;
    private Action? _whenFaded;

    public void InitShield()
    {
        SetAngle(0);
        _bulldozerFace.Reset();
        _bulldozerFace.Alpha = 0;
    }

    public void ActiveShield()
    {
        _bulldozerFace.Play(Dice.Looks.Range(0, 2) == 0 ? ANIM_FACE_1 : ANIM_FACE_2, loop: true);
        _fadeIn ??= Fade();
        _fadeIn.PlayTo(1, FadeInSeconds).Eased(Ease.OutQuart);
        _bulldozerFx.Restart();
    }

    /// <summary>Fades out and calls back, unless the bulldozer goes back to its pool first.</summary>
    public void CleanUpShield(float duration, Action callback)
    {
        _bulldozerFx.Stop();
        Tweens.Kill(_bulldozerFace);
        _whenFaded = callback;
        if (_fadeOut is null)
            (_fadeOut = Fade()).OnComplete(Faded);
        _fadeOut.PlayTo(0, duration);
    }

    public void SetAngle(float angle) => Node.Rotation = angle;

    private ReplayedTween<Rig> Fade()
    {
        var fade = Tweens.Replayed(_bulldozerFace, static rig => rig.Alpha, static (rig, alpha) => rig.Alpha = alpha);
        fade.For(_bulldozerFace);
        return fade;
    }

    private void Faded()
    {
        var callback = _whenFaded;
        _whenFaded = null;
        callback?.Invoke();
    }
}
