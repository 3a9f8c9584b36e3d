namespace Kordens.Game.Match;

public sealed partial class CameraFollow
{
    private bool isUpdateShake;
    private Vector2 _shakeOffset;
    private float _timeShake;
    private float _timeRandomShake;
    private Vector2 _current_vibrato;
    private float _current_strength;

    /// <summary>The seconds that a plain shake lasts.</summary>
    public float duration { get; init; }

    /// <summary>The seconds between two of its jolts.</summary>
    public float strength { get; init; } = 1;

    /// <summary>Its largest jolt on each axis, in units.</summary>
    public float vibrato { get; init; } = 10;

    /// <summary>The shake of a hit on the player.</summary>
    public void Shake() => Shake(duration, strength, vibrato, vibrato, useVibrate: true);

    /// <summary>Ignored while another shake runs.</summary>
    /// <param name="fduration">How long it lasts.</param>
    /// <param name="fstrength">The seconds between two jolts.</param>
    /// <param name="fvibratoX">The largest jolt sideways, in units.</param>
    /// <param name="fvibratoY">The largest jolt up or down.</param>
    /// <param name="useVibrate">Buzzes the device too.</param>
    public void Shake(float fduration, float fstrength, float fvibratoX, float fvibratoY, bool useVibrate)
    {
        if (isUpdateShake)
            return;

        isUpdateShake = true;
        (_timeShake, _timeRandomShake) = (fduration, 0);
        (_current_strength, _current_vibrato) = (fstrength, new(fvibratoX, fvibratoY));
        if (useVibrate)
            Runtime.Current.Host.Device.Vibrate();
    }

    private void UpdateShake(float delta)
    {
        if (!isUpdateShake)
            return;

        _timeShake -= delta;
        _timeRandomShake -= delta;
        if (_timeRandomShake <= 0)
        {
            _shakeOffset = _current_vibrato * new Vector2(Dice.Looks.Range(-1f, 1f), Dice.Looks.Range(-1f, 1f));
            _timeRandomShake = _current_strength;
        }
        if (_timeShake <= 0)
            StopShake();
    }

    private void StopShake() => (isUpdateShake, _shakeOffset) = (false, Vector2.Zero);
}
