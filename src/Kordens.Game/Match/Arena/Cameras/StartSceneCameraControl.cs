namespace Kordens.Game.Match;

/// <summary>
/// A camera for a start scene rather than a race: it follows a target on a spring, looks up or down, zooms within a
/// range, shakes, keeps inside the level's bounds, can size itself for whole-pixel art, and can be dragged, though
/// never left of or below where it began. Its host calls <see cref="InitObject"/> once and
/// <see cref="UpdateObject"/> in every tick.
/// </summary>
public class StartSceneCameraControl : Component
{
    private Vector2 _lastTargetPosition;
    private Vector2 _currentVelocity;
    private float _xMin;
    private float _xMax;
    private float _yMin;
    private float _yMax;
    private float _shakeIntensity;
    private float _shakeDecay;
    private float _shakeDuration;
    private float _currentZoom;
    private Camera _camera = null!;
    private Vector2 _lookDirectionModifier;
    private Vector2 touchTargetDis;

    public float HorizontalLookDistance { get; init; } = 3;
    public Vector2 CameraOffset { get; init; }
    public float LookAheadTrigger { get; init; } = 0.1f;
    public float ManualUpDownLookDistance { get; init; } = 3;
    public float ResetSpeed { get; init; } = 0.5f;

    /// <summary>Seconds in which the spring settles.</summary>
    public float CameraSpeed { get; init; } = 0.3f;
    public float MinimumZoom { get; init; } = 5;
    public float MaximumZoom { get; init; } = 10;
    public float ZoomSpeed { get; init; } = 0.4f;

    /// <summary>Where in the zoom range the camera settles, in tenths.</summary>
    public float scrollSpeed { get; init; } = 4;
    public bool PixelPerfect { get; init; }
    public int ReferenceVerticalResolution { get; init; } = 768;
    public float ReferencePixelsPerUnit { get; init; } = 32;

    public bool FollowsPlayer { get; set; }
    public bool isFollowChar { get; private set; }
    public Node? _target { get; set; }

    /// <summary>Null, or a box of no size, leaves the camera unbounded.</summary>
    public Box? _levelBounds { get; set; }

    private Box? LevelBounds => _levelBounds is { Size: var size } && size != Vector2.Zero ? _levelBounds : null;

    /// <summary>-1 while no touch drags the camera.</summary>
    public int touchMoveID { get; private set; } = -1;

    /// <summary>Where the camera stood after <see cref="InitObject"/>.</summary>
    public Vector2 camPosMin { get; private set; }

    /// <summary>The look-ahead, which the aim does not use.</summary>
    public Vector2 _lookAheadPos { get; private set; }

    public void InitObject()
    {
        _camera = Node.Require<Camera>();
        FollowsPlayer = true;
        _currentZoom = MinimumZoom;
        _lastTargetPosition = Vector2.Zero;
        Node.SetParent(SceneRoot());
        if (PixelPerfect)
        {
            MakeCameraPixelPerfect();
            GetLevelBounds();
        }
        else
        {
            Zoom();
        }
        camPosMin = Node.Position;
    }

    public void UpdateObject()
    {
        GetLevelBounds();
        if (!FollowsPlayer)
            return;
        if (!PixelPerfect)
            Zoom();
        if (isFollowChar)
            FollowPlayer();
    }

    /// <param name="parameters">The strength, the duration and how fast the duration wears off.</param>
    public virtual void Shake(Vector3 parameters) =>
        (_shakeIntensity, _shakeDuration, _shakeDecay) = (parameters.X, parameters.Y, parameters.Z);

    public virtual void LookUp() => _lookDirectionModifier = new(0, ManualUpDownLookDistance);

    public virtual void LookDown() => _lookDirectionModifier = new(0, -ManualUpDownLookDistance);

    public virtual void ResetLookUpDown() => _lookDirectionModifier = Vector2.Zero;

    public virtual void TeleportCameraToTarget()
    {
        if (_target is not null)
            Node.Teleport(_target.Position + _lookAheadPos + _lookDirectionModifier + CameraOffset);
    }

    /// <summary>Begins a drag, unless one is going on. The camera then moves as far as the touch does.</summary>
    public void StartMovingWithTouch(int touchID, Vector2 touchPos)
    {
        if (touchMoveID != -1)
            return;
        touchMoveID = touchID;
        touchTargetDis = touchPos;
    }

    public void FollowTarget(Vector2 target)
    {
        var delta = target - touchTargetDis;
        touchTargetDis = target;
        var moved = Node.Position + delta;
        Node.Position = new(MathF.Max(moved.X, camPosMin.X), MathF.Max(moved.Y, camPosMin.Y));
    }

    /// <summary>Makes each pixel of the art a whole number of the screen's.</summary>
    public virtual void MakeCameraPixelPerfect()
    {
        var height = Screen.Size.Y;
        var ratio = Math.Max(1, (int)Math.Round(height / ReferenceVerticalResolution, MidpointRounding.ToEven));
        _camera.OrthographicSize = height / ReferencePixelsPerUnit / 2 / ratio;
    }

    public virtual void FollowPlayer()
    {
        if (_target is null)
            return;

        var target = _target.Position;
        var delta = target - _lastTargetPosition;
        _lookAheadPos =
            MathF.Abs(delta.X) > LookAheadTrigger
                ? new(HorizontalLookDistance * MathF.Sign(delta.X), 0)
                : new(
                    MathF.Sign(_lookAheadPos.X)
                        * MathF.Max(0, MathF.Abs(_lookAheadPos.X) - ResetSpeed * GameTime.Delta),
                    0
                );
        _lookAheadPos = Vector2.Zero;

        var aim = target + _lookDirectionModifier + CameraOffset;
        var position = new Vector2(
            Maths.Spring(Node.Position.X, aim.X, ref _currentVelocity.X, CameraSpeed, GameTime.Delta),
            Maths.Spring(Node.Position.Y, aim.Y, ref _currentVelocity.Y, CameraSpeed, GameTime.Delta)
        );
        if (_shakeDuration > 0)
        {
            position += InsideUnitCircle() * _shakeIntensity * _shakeDuration;
            _shakeDuration -= _shakeDecay * GameTime.Delta;
        }
        if (LevelBounds is not null)
            position = new(Math.Clamp(position.X, _xMin, _xMax), Math.Clamp(position.Y, _yMin, _yMax));

        Node.Position = position;
        _lastTargetPosition = target;
    }

    /// <summary>Eases the size of the view to the one that <see cref="scrollSpeed"/> chooses.</summary>
    public virtual void Zoom()
    {
        var goal = MinimumZoom + MathF.Abs(scrollSpeed) / 10 * (MaximumZoom - MinimumZoom);
        var velocity = 0f;
        _currentZoom = Maths.Spring(_currentZoom, goal, ref velocity, ZoomSpeed, GameTime.Delta);
        _camera.OrthographicSize = _currentZoom;
    }

    public virtual void RemoveEffectsOnMobile() { }

    /// <summary>The range of the centre that keeps the view inside the bounds, or centred where it is wider.</summary>
    public virtual void GetLevelBounds()
    {
        if (LevelBounds is not { } bounds)
            return;

        var height = 2 * _camera.OrthographicSize;
        var width = height * _camera.Aspect;
        (_xMin, _xMax) =
            width >= bounds.Width
                ? (bounds.Center.X, bounds.Center.X)
                : (bounds.Left + width / 2, bounds.Right - width / 2);
        (_yMin, _yMax) =
            height >= bounds.Height
                ? (bounds.Center.Y, bounds.Center.Y)
                : (bounds.Bottom + height / 2, bounds.Top - height / 2);
    }

    protected override void OnEnable() => isFollowChar = true;

    protected override void OnDisable() => isFollowChar = false;

    /// <summary>The top of the tree that the camera is in, which its own moves then answer to alone.</summary>
    private Node? SceneRoot()
    {
        var root = Node.Parent;
        while (root?.Parent is not null)
            root = root.Parent;
        return root;
    }

    private static Vector2 InsideUnitCircle()
    {
        var angle = Dice.Looks.Range(0, MathF.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(Dice.Looks.Fraction());
    }
}
