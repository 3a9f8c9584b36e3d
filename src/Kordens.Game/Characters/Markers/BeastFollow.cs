namespace Kordens.Game.Characters;

/// <summary>The beast, hanging on to a racer by its teeth. It shakes only when someone steps it.</summary>
public sealed class BeastFollow : ShurikenFollow
{
    private const float ShakeDegrees = -50;
    private const float ShakeOutSeconds = 0.2f;
    private const float ShakeHoldSeconds = 0.3f;
    private const float ShakeBackSeconds = 0.1f;

    private float _shakeInterval = 1;
    private float _shakeTimer;

    /// <summary>How many shakes this bite allows.</summary>
    public int numShake { get; private set; }

    public int countShake { get; private set; }

    /// <summary>Allows one shake for each interval that the bite begins.</summary>
    public void SetData(float duration, float interval)
    {
        _shakeInterval = interval;
        numShake = interval > 0 ? (int)MathF.Ceiling(duration / interval) : 0;
    }

    public override void InitializeWithSkeleton(Rig renderer, Node parentTransform, string animToPlay)
    {
        base.InitializeWithSkeleton(renderer, parentTransform, animToPlay);
        (countShake, _shakeTimer) = (0, 0);
        _anim?.Node.LocalRotation = 0;
    }

    public override void UpdateShuriken(float timeUpdate)
    {
        base.UpdateShuriken(timeUpdate);
        _shakeTimer += timeUpdate;
        if (_shakeTimer < _shakeInterval || countShake >= numShake || _anim is null)
            return;

        _shakeTimer = 0;
        countShake++;
        StartRoutine(Shake(_anim.Node));
    }

    private static IEnumerator<Wait> Shake(Node beast)
    {
        var rest = beast.LocalRotation;
        beast.RotateTo(rest + ShakeDegrees, ShakeOutSeconds).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(ShakeHoldSeconds);
        beast.RotateTo(rest, ShakeBackSeconds).Eased(Ease.InOutQuad);
    }
}
