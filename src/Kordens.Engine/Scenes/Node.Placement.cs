namespace Kordens.Engine.Scenes;

public sealed partial class Node
{
    private Pose _local = new(Vector2.Zero, 0, Vector2.One);
    private Pose _beforeThisTick;
    private long _movedTick = -1;
    private long _snappedTick = -1;
    private Matrix3x2 _world;
    private bool _isWorldStale = true;
    private bool _hasFreshChild;
    private Matrix3x2 _drawn;
    private long _drawnStamp;

    /// <summary>
    /// Raised on a change of layer, and on the first change of the world placement since it was last read. Drawing does
    /// not read it.
    /// </summary>
    internal event Action? Moved;

    public Vector2 LocalPosition
    {
        get => _local.Position;
        set => Local = _local with { Position = value };
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _local.Rotation;
        set => Local = _local with { Rotation = value };
    }

    /// <summary>A negative component mirrors the node and all below it.</summary>
    public Vector2 LocalScale
    {
        get => _local.Scale;
        set => Local = _local with { Scale = value };
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle in the world. Under a mirrored parent a local turn counts the other way round.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the root down. An axis that a parent flattens can't be set.</summary>
    public Vector2 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            LocalScale = new(
                above.X == 0 ? LocalScale.X : value.X / above.X,
                above.Y == 0 ? LocalScale.Y : value.Y / above.Y
            );
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                _world = Parent is null ? _local.Matrix : _local.Matrix * Parent.WorldMatrix;
                _isWorldStale = false;
                Parent?._hasFreshChild = true;
            }
            return _world;
        }
    }

    /// <summary>The world matrix for the frame being drawn, between the last two ticks. Game rules never read it.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            var runtime = Runtime.Current;
            if (_drawnStamp == runtime.DrawStamp)
                return _drawn;

            var glides = _movedTick == runtime.Clock.Tick && _snappedTick != _movedTick;
            var local = (glides ? Pose.Blend(_beforeThisTick, _local, runtime.Blend) : _local).Matrix;
            _drawnStamp = runtime.DrawStamp;
            return _drawn = Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    internal IPlacement? Placement { get; set; }

    internal Pose Local
    {
        get => _local;
        set
        {
            if (value == _local)
                return;
            var runtime = Runtime.Current;
            var tick = runtime.Clock.Tick;
            if (_movedTick != tick)
                (_beforeThisTick, _movedTick) = (_local, tick);
            _local = value;
            runtime.OutdateDrawn();
            InvalidateWorld();
        }
    }

    private float Handedness => Maths.Sign(WorldMatrix.GetDeterminant());

    /// <summary>Makes this tick's movement a jump, not a glide, on screen. Call it on a teleport.</summary>
    public void Snap() => _snappedTick = GameTime.Tick;

    /// <summary>Sets the world position and snaps to it.</summary>
    public void Teleport(Vector2 position)
    {
        Position = position;
        Snap();
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's own space; the origin when the node is scaled flat.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>
    /// Drawing never reads the world matrix, so a subtree that only is drawn stays stale, and a move above it stops
    /// here at once: a camera's layer of scenery costs a node or two a tick, not one for each piece. Children that all
    /// are stale are not even visited, so a racer that moves on its own does not reach into its rig.
    /// </summary>
    private void InvalidateWorld()
    {
        if (_isWorldStale)
            return;
        _isWorldStale = true;
        Moved?.Invoke();
        if (!_hasFreshChild)
            return;
        _hasFreshChild = false;
        foreach (var child in _children)
            child.InvalidateWorld();
    }
}
