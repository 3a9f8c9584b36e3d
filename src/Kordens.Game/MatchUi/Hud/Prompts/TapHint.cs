namespace Kordens.Game.MatchUi;

/// <summary>A hand that taps over and over, with a ring bursting under each tap, while the player should do the same.</summary>
public sealed class TapHint : Component
{
    public const string ANIM_PUSH = "push";

    // One tap: the hand comes down, stays, and lifts.
    private const float PressSeconds = 0.02f;
    private const float LiftAt = 2 * PressSeconds;
    private const float LiftSeconds = PressSeconds + 0.1f;
    private const float TapSeconds = LiftAt + LiftSeconds;

    private const float PushSpeed = 4;
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.2f;

    private readonly List<AnimTapTapCircle> _listCircleAnimation = [];

    /// <summary>Rings built with the HUD and not yet shown, so that tapping builds nothing during the race.</summary>
    private readonly Stack<AnimTapTapCircle> _spareRings = new();
    private float _intoTap;

    public required Rig _animTapTap { get; init; }

    /// <summary>The hand's lifted and pressed poses.</summary>
    public required TransformHelper _handController { get; init; }
    public required Func<AnimTapTapCircle> BuildRing { get; init; }

    public bool IsTapping { get; private set; }

    public void Switch(bool isOn)
    {
        IsTapping = isOn;
        Node.Group.FadeAfresh(isOn ? 1 : 0, isOn ? FadeInSeconds : FadeOutSeconds).Eased(Ease.Linear);
        Pose(pressed: 0);
        if (isOn)
            BeginTap(late: 0);
    }

    /// <summary>As many rings as can be alive at once, one tap after another.</summary>
    protected override void OnWake()
    {
        var first = BuildSpare();
        var rings = (int)MathF.Ceiling(first.LongestSeconds / TapSeconds) + 1;
        while (_spareRings.Count < rings)
            BuildSpare();
    }

    protected override void OnUpdate()
    {
        if (!IsTapping)
            return;

        var before = _intoTap;
        _intoTap += GameTime.Delta;
        if (before < PressSeconds && _intoTap >= PressSeconds)
            AddAnimCircle();
        if (_intoTap >= TapSeconds)
            BeginTap(late: _intoTap - TapSeconds);

        Pose(Ease.InQuad.At(_intoTap / PressSeconds) - Ease.OutQuad.At((_intoTap - LiftAt) / LiftSeconds));
    }

    private void BeginTap(float late)
    {
        _intoTap = late;
        _animTapTap.TimeScale = PushSpeed;
        _animTapTap.Play(ANIM_PUSH);
    }

    private void Pose(float pressed)
    {
        var (hand, ends) = (_animTapTap.Node, _handController);
        hand.LocalScale = Vector2.Lerp(ends._initScale, ends._targetScale, pressed);
        hand.Frame.AnchoredPosition = Vector2.Lerp(ends._initLocalPos, ends._targetocalPos, pressed);
    }

    private void AddAnimCircle() =>
        (_listCircleAnimation.FindLast(static ring => ring._IsUsable) ?? AddRing()).PlayAnimation();

    private AnimTapTapCircle BuildSpare()
    {
        var ring = BuildRing();
        this.With(ring);
        _spareRings.Push(ring);
        return ring;
    }

    private AnimTapTapCircle AddRing()
    {
        if (!_spareRings.TryPop(out var ring))
            this.With(ring = BuildRing());
        ring.Node.MoveToFirstSibling();
        ring.Node.Frame.AnchoredPosition = _handController._targetocalPos;
        _listCircleAnimation.Add(ring);
        return ring;
    }
}
