namespace Kordens.Game.Shop;

/// <summary>One icon of a reward: it bursts from where the reward was shown, then swoops to its counter.</summary>
public sealed class CoinRewardMove : Component
{
    /// <summary>Canvas units of a burst at a range of 1.</summary>
    private const float minDistance = 90;
    private const float maxDistance = 180;

    // Least seconds of the burst, and usual seconds of the way to the counter.
    private const float _timeMove = 0.2f;
    private const float _timeMoveTarget = 0.8f;

    private const float GrowSeconds = 0.2f;
    private const float VanishSeconds = 0.1f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.05f;

    private HeldSound? soundCoinInstance;
    private Action? _callbackComplete;
    private float _perMove;

    public required Picture _icon { get; init; }

    /// <summary>The trail.</summary>
    public required ParticleEffect _par { get; init; }

    /// <summary>True from the start of a flight until it arrives.</summary>
    public bool _live { get; private set; }

    /// <summary>Starts a flight, and switches the icon on.</summary>
    /// <param name="pos">Where it starts, on the canvas.</param>
    /// <param name="target">The counter.</param>
    /// <param name="perRange">Scales the burst.</param>
    /// <param name="showPar">Whether it leaves a trail.</param>
    /// <param name="data">The picture; null keeps the last.</param>
    /// <param name="zoomTarget">Whether the counter pulses on arrival.</param>
    /// <param name="callback">Called on arrival.</param>
    /// <param name="_delayMove">Seconds before the burst.</param>
    /// <param name="_moveEase">The curve of the burst.</param>
    /// <param name="IsFirst">Puts the callback off until the tick after the arrival.</param>
    /// <param name="perMove">Scales the time from the burst to the counter.</param>
    public void Initialize(
        Vector2 pos,
        Frame target,
        float perRange,
        bool showPar,
        Sprite? data,
        bool zoomTarget,
        Action? callback,
        float _delayMove = 0,
        Ease _moveEase = Ease.Linear,
        bool IsFirst = false,
        float perMove = 1
    )
    {
        Stop();
        (_live, _callbackComplete, _perMove) = (true, callback, perMove);
        _icon.Sprite = data ?? _icon.Sprite;
        Node.Group.Alpha = 1;
        Node.LocalScale = Vector2.Zero;
        Node.Teleport(pos);
        Node.SetActive(true);
        _par.Node.SetActive(showPar);
        _par.Restart();

        var dice = Dice.Looks;
        var burst = pos + Maths.Direction(dice.Range(0, 360)) * dice.Range(minDistance, maxDistance) * perRange;
        Node.ScaleTo(dice.Range(0.75f, 1.25f), GrowSeconds).Delayed(_delayMove);
        Node.MoveTo(burst, _timeMove * dice.Range(1f, 2f))
            .Delayed(_delayMove)
            .Eased(_moveEase)
            .OnComplete(() => FlyTo(target).OnComplete(() => Arrive(zoomTarget ? target : null, IsFirst)));
    }

    public void SetCompleteEarly() => _callbackComplete?.Invoke();

    /// <summary>Ends the flight where it is, without its callback.</summary>
    public void Stop()
    {
        _live = false;
        Tweens.Kill(Node);
        Tweens.Kill(Node.Group);
    }

    protected override void OnWake() => soundCoinInstance = Sounds.Hold(SOUND_ID_CALL.SFX_COIN_COUNTING);

    protected override void OnDestroy() => soundCoinInstance?.Release();

    private Tween FlyTo(Frame target)
    {
        var seconds = Dice.Looks.Range(0.75f, 1.25f) * _timeMoveTarget * _perMove;
        var place = target.CanvasCenter;
        Node.ScaleTo(Dice.Looks.Range(0.7f, 0.9f), seconds);

        // Different curves along the two axes bend the way into an arc.
        Node.MoveXTo(place.X, seconds).Eased(Ease.InOutSine);
        return Node.MoveYTo(place.Y, seconds).Eased(Ease.InCubic);
    }

    private void Arrive(Frame? pulsed, bool callsLater)
    {
        _live = false;
        _par.Stop();
        Node.ScaleTo(0, VanishSeconds);
        soundCoinInstance?.Play();
        pulsed?.Node.ForceZoomRect(PulseScale, PulseSeconds, foreStart: true);
        if (callsLater && _callbackComplete is { } callback)
            Routines.After(0, Node, callback);
        else
            SetCompleteEarly();
    }
}
