namespace Kordens.Game.Tutorial;

/// <summary>
/// The camera of the first match: it follows one racer with a lead and a smoothing time that the lesson changes as it
/// goes, glides to a point and stays there, and plays sounds and effects only near the screen.
/// </summary>
public sealed class TutorialCameraFollow : Component
{
    public const float Height = 2;
    public const float GlideSeconds = 2;

    private static readonly Box _viewPort = new(0, 0, 1, 1);
    private static readonly Box _viewPortExpand = new(-1, -1, 1, 1);

    private Vector2 smoothVelocityVector;
    private Tween? _tweener;

    public static TutorialCameraFollow? Instance { get; private set; }

    public required Camera gameCamera { get; init; }

    /// <summary>The racer followed; none leaves the camera where it is.</summary>
    public ICharacter? target { get; private set; }

    /// <summary>The lead of the followed point, in the racer's own frame.</summary>
    public float MoveXDamp { get; set; } = 2.5f;

    /// <summary>Seconds of the follow's smoothing; 0 keeps the camera on the racer.</summary>
    public float lookSmoothTimeX { get; set; } = 0.5f;

    public int limitX { get; init; } = 2;

    public float offsetLeft { get; private set; }

    public float offsetRight { get; private set; }

    public float horizontalOffset { get; private set; }

    public Vector2 _startPos { get; private set; }

    /// <summary>The camera on a node of its own.</summary>
    public static TutorialCameraFollow Build()
    {
        var node = new Node("TutorialCamera").With(new ParallaxOption());
        return node.Add(new TutorialCameraFollow { gameCamera = node.Add(new Camera()) });
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        KillMove();
        ListenForSounds(false);
        if (Instance == this)
            Instance = null;
    }

    public void InitializeFollow(ICharacter? player, float duration = 0)
    {
        target = player;
        ListenForSounds(true);
    }

    /// <summary>Starts following from where the camera stands, with the offsets reset.</summary>
    public void Initialize(ICharacter player)
    {
        _startPos = Node.Position;
        (offsetLeft, offsetRight, horizontalOffset) = (limitX, -limitX, 0);
        (isUpdateShake, _timeShake) = (false, 0);
        InitializeFollow(player);
    }

    public void SetStartGame()
    {
        KillMove();
        Node.Teleport(_startPos);
        horizontalOffset = 0;
    }

    /// <summary>Leaves the racer for good and glides to a point.</summary>
    public void MoveToCenter(Vector2 point) => GlideTo(point, GlideSeconds);

    public void MoveToAndAttachPlayer(Vector2 point, ICharacter player, float duration) =>
        GlideTo(point, duration).OnComplete(() => Initialize(player));

    public void KillMove() => _tweener?.Kill();

    /// <summary>The seconds that a shake lasts. The follow does not move by it; the device buzzes once.</summary>
    public float duration { get; init; } = 0.3f;

    public bool isUpdateShake { get; private set; }

    public float _timeShake { get; private set; }

    public void Shake()
    {
        if (isUpdateShake)
            return;
        (isUpdateShake, _timeShake) = (true, duration);
        Runtime.Current.Host.Device.Vibrate();
    }

    public void ChangeHorizontalLeft(float time) => TweenOffset(offsetLeft, time, Ease.OutQuad);

    public void ChangeHorizontalRight(float time) => TweenOffset(offsetRight, time, Ease.OutQuad);

    public void ChangeHorizontalCenter(float time) => TweenOffset(0, time, Ease.Linear);

    /// <summary>Whether something at this point is near enough to the screen to be worth an effect.</summary>
    public bool CheckObjectInViewPort(Vector2 point) =>
        Q_Extension.CheckObjectInViewPort(point, gameCamera, _viewPortExpand);

    public void PlaySoundInViewPort(Vector2 point, string clip, float volume)
    {
        if (Q_Extension.CheckObjectInViewPort(point, gameCamera, _viewPort))
            Sounds.Play(clip, volume);
    }

    protected override void OnLateUpdate()
    {
        gameCamera.OrthographicSize = Screen.CanvasSize.Y / 2 / Visual.WorldPixelsPerUnit;
        if (target is null)
            return;

        var goal = target.Node.ToWorld(new Vector2(MoveXDamp, Height));
        if (lookSmoothTimeX <= 0)
        {
            smoothVelocityVector = Vector2.Zero;
            Node.Position = goal;
            return;
        }

        var here = Node.Position;
        Node.Position = new(
            Maths.Spring(here.X, goal.X, ref smoothVelocityVector.X, lookSmoothTimeX, GameTime.Delta),
            Maths.Spring(here.Y, goal.Y, ref smoothVelocityVector.Y, lookSmoothTimeX, GameTime.Delta)
        );
    }

    private void ListenForSounds(bool listens)
    {
        RemoveListener<Vector2, string, float>(this, EVENT_NAME.PLAY_SOUND_IN_VIEW, PlaySoundInViewPort);
        if (listens)
            AddListener<Vector2, string, float>(this, EVENT_NAME.PLAY_SOUND_IN_VIEW, PlaySoundInViewPort);
    }

    private void TweenOffset(float offset, float seconds, Ease ease)
    {
        KillMove();
        _tweener = Tweens
            .Between(horizontalOffset, offset, seconds, value => horizontalOffset = value)
            .Eased(ease)
            .For(this);
    }

    private Tween GlideTo(Vector2 point, float seconds)
    {
        KillMove();
        target = null;
        return _tweener = Node.MoveTo(point, seconds).Eased(Ease.OutQuart);
    }
}
