namespace Kordens.Game.Traps;

/// <summary>The pooled bulldozer. It rides on its racer, and so faces the same way.</summary>
public sealed class PowerBulldozerVisualContainer : Component
{
    public const string ANIM_FACE_1 = "shock";
    public const string ANIM_FACE_2 = "shock2";

    private const float FadeInSeconds = 0.5f;

    public required CheckerCollider checkcollider { get; init; }

    /// <summary>The whirl of dust and stones.</summary>
    public required ParticleEffect _bulldozerFx { get; init; }

    /// <summary>The machine, with its face.</summary>
    public required Rig _bulldozerFace { get; init; }

    public void InitShield()
    {
        SetAngle(0);
        _bulldozerFace.Reset();
        _bulldozerFace.Alpha = 0;
    }

    public void ActiveShield()
    {
        _bulldozerFace.Play(Dice.Looks.Range(0, 2) == 0 ? ANIM_FACE_1 : ANIM_FACE_2, loop: true);
        _bulldozerFace.FadeTo(1, FadeInSeconds).Eased(Ease.OutQuart);
        _bulldozerFx.Restart();
    }

    /// <summary>Fades out and calls back, unless the bulldozer goes back to its pool first.</summary>
    public void CleanUpShield(float duration, Action callback)
    {
        _bulldozerFx.Stop();
        _bulldozerFace.FadeAfresh(0, duration).OnComplete(callback);
    }

    public void SetAngle(float angle) => Node.Rotation = angle;
}
