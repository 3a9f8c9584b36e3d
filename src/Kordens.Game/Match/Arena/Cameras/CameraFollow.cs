namespace Kordens.Game.Match;

/// <summary>
/// The camera of a race. Sideways it moves only as its racer pushes the focus window, and looks ahead by an offset;
/// its height follows on a spring.
/// </summary>
public sealed partial class CameraFollow : Singleton<CameraFollow>
{
    private const float ClosingShotSeconds = 2;

    /// <summary>
    /// The share of the closing shot below the stage's ground, which holds the waiting clock and count. A taller
    /// window shows more of the sky and the lights above the stage, not more bare earth.
    /// </summary>
    private const float ShowGroundShare = 0.3f;

    /// <summary>
    /// Units either side of the stage's middle that the closing shot keeps: a wide window comes closer, so that the
    /// stage fills it, but no closer than <see cref="ShowMostZoom"/>, which leaves the trophy its sky.
    /// </summary>
    private const float ShowHalfWidth = 13;
    private const float ShowMostZoom = 1.6f;

    private ICharacter? target;
    private FocusArea focusArea;
    private float horizontalOffset;
    private float smoothVelocityY;
    private Vector2 _startPos;
    private Vector2 _targetPos;
    private Tween? _tweener;
    private Tween? _zoomTween;

    /// <summary>How much closer than the race the view is; above 1 only in the closing shot of a wide window.</summary>
    private float _zoom = 1;

    public required Camera gameCamera { get; init; }

    /// <summary>How far the view looks ahead of the racer.</summary>
    public int limitX { get; init; } = 2;
    public required Vector2 focusAreaSize { get; init; }

    /// <summary>From the focus window's middle up to the view's.</summary>
    public required float verticalOffset { get; init; }
    public required float verticalSmoothTime { get; init; }

    /// <summary>The camera on a node of its own, tuned by <see cref="CourseTuning"/>.</summary>
    public static CameraFollow Build(string name = "GameplayCamera")
    {
        var tuning = CourseTuning.Load().Camera;
        var node = new Node(name).With(new ParallaxOption());
        return node.Add(
            new CameraFollow
            {
                gameCamera = node.Add(new Camera()),
                limitX = tuning.Lead,
                focusAreaSize = tuning.Window,
                verticalOffset = tuning.Lift,
                verticalSmoothTime = tuning.SettleSeconds,
                duration = tuning.HitShake.Seconds,
                strength = tuning.HitShake.Interval,
                vibrato = tuning.HitShake.Reach,
            }
        );
    }

    /// <summary>Starts following. With <paramref name="isSmooth"/> it does not take up playing the sounds in view.</summary>
    public void Initialize(ICharacter player, bool isSmooth)
    {
        _startPos = _targetPos = Node.Position;
        horizontalOffset = 0;
        ResetZoom();
        ChangerFollowCharacter(player);
        StopShake();

        AddListenerEnum<ICharacter>(this, enumCharEvent.CHANGE_CAMERA_FOLLOW_CHAR, ChangerFollowCharacter);
        if (!isSmooth)
            AddListener<Vector2, string, float>(this, EVENT_NAME.PLAY_SOUND_IN_VIEW, PlaySoundInViewPort);
    }

    /// <summary>Centres on the racer again, before the countdown.</summary>
    public void SetStartGame()
    {
        KillMove();
        ResetZoom();
        horizontalOffset = 0;
        Node.Teleport(_startPos);
        if (target is not null)
            ChangerFollowCharacter(target);
    }

    public void ChangerFollowCharacter(ICharacter player)
    {
        target = player;
        focusArea = new FocusArea(BoundsOf(player), focusAreaSize);
    }

    /// <summary>Follows a racer, coming from one spring step along the way from where the camera first stood.</summary>
    public void InitializeFollow(ICharacter player, float duration)
    {
        var (here, velocity) = (Node.Position, Vector2.Zero);
        _startPos = _targetPos = new(
            Maths.Spring(_startPos.X, here.X, ref velocity.X, duration, GameTime.Delta),
            Maths.Spring(_startPos.Y, here.Y, ref velocity.Y, duration, GameTime.Delta)
        );
        ChangerFollowCharacter(player);
    }

    /// <summary>Brings the racer to the left of the screen, for the way out.</summary>
    public void ChangeHorizontalLeft(float time) => TweenOffset(limitX, time);

    /// <summary>Brings the racer to the right of the screen, for the way back.</summary>
    public void ChangeHorizontalRight(float time) => TweenOffset(-limitX, time);

    public void ChangeHorizontalCenter(float time) => TweenOffset(0, time);

    /// <summary>Leaves the racer for good and glides to a point.</summary>
    public void MoveToCenter(Vector2 point) => GlideTo(point, ClosingShotSeconds);

    /// <summary>
    /// Glides to the closing shot of a stage whose ground lies at <paramref name="groundY"/> and which runs from
    /// <paramref name="left"/> to <paramref name="right"/>: centred on <paramref name="x"/> where the window is wide
    /// enough, otherwise moved towards the stage's middle and drawn back just as far as keeps all of it in view.
    /// </summary>
    public void MoveToShow(float x, float groundY, float left, float right)
    {
        var stageHalf = (right - left) / 2;
        var zoom = Math.Clamp(HalfWidth / ShowHalfWidth, Math.Min(1, HalfWidth / stageHalf), ShowMostZoom);
        var (halfWidth, half) = (HalfWidth / zoom, HalfHeight / zoom);
        var centreX = Math.Max(right - halfWidth, Math.Min(x, left + halfWidth));
        MoveToCenter(new(centreX, groundY - 2 * half * ShowGroundShare + half));
        _zoomTween = Tweens.Between(_zoom, zoom, ClosingShotSeconds, value => _zoom = value).Eased(Ease.OutQuart);
    }

    public void MoveToAndAttachPlayer(Vector2 point, ICharacter player, float duration) =>
        GlideTo(point, duration).OnComplete(() => Initialize(player, isSmooth: false));

    public void KillMove() => _tweener?.Kill();

    private void ResetZoom()
    {
        _zoomTween?.Kill();
        _zoom = 1;
    }

    protected override void OnLateUpdate()
    {
        FitToWindow();
        if (target is null)
            return;

        focusArea.Update(BoundsOf(target));
        var goal = focusArea.centre + new Vector2(horizontalOffset, verticalOffset) + _shakeOffset;
        var height = Maths.Spring(_targetPos.Y, goal.Y, ref smoothVelocityY, verticalSmoothTime, GameTime.Delta);
        Node.Position = _targetPos = goal.WithY(height);
        UpdateShake(GameTime.Delta);
    }

    protected override void OnDestroy()
    {
        KillMove();
        _zoomTween?.Kill();
        RemoveListenerEnum<ICharacter>(this, enumCharEvent.CHANGE_CAMERA_FOLLOW_CHAR, ChangerFollowCharacter);
        RemoveListener<Vector2, string, float>(this, EVENT_NAME.PLAY_SOUND_IN_VIEW, PlaySoundInViewPort);
        base.OnDestroy();
    }

    private static Box BoundsOf(ICharacter racer) => racer.Controller.collider.Bounds;

    private void TweenOffset(float offset, float seconds)
    {
        KillMove();
        _tweener = Tweens
            .Between(horizontalOffset, offset, seconds, value => horizontalOffset = value)
            .Eased(Ease.OutQuad);
    }

    private Tween GlideTo(Vector2 point, float seconds)
    {
        KillMove();
        target = null;
        return _tweener = Node.MoveTo(point, seconds).Eased(Ease.OutQuart);
    }
}
