namespace Kordens.Game.Characters;

/// <summary>
/// Moves a box through the map. The owner asks for a displacement; rays shorten it at walls, floors and ceilings and
/// bend it along slopes, and <see cref="collisions"/> tells what they met.
/// </summary>
public sealed partial class Controller2Ds : RaycastController
{
    /// <summary>Keeps the lowest side ray clear of the joints in a floor.</summary>
    private const float SideRayLift = 0.01f;

    /// <summary>A climb overshoots its crest by up to a stride, and beyond it the ground may drop by another.</summary>
    private const float StridesOfDrop = 2;

    private string? _playerID;
    private CollisionInfo _collisions;

    /// <summary>In degrees. Anything steeper is a wall from the side, and a slide from above.</summary>
    public float maxSlopeAngle { get; init; } = 80;

    /// <summary>False lets the box through walls and slopes.</summary>
    public bool isCheckHorizontal { get; set; } = true;

    /// <summary>The factor on the displacement that <see cref="Move"/> reports on the way down a slope.</summary>
    public float aclleDescendingSlope { get; init; } = 1;

    public ref readonly CollisionInfo collisions => ref _collisions;

    /// <summary>The steepness of what a side ray last hit, in degrees; 90 for a wall.</summary>
    public float _slopeAngle { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _collisions = new() { faceDir = 1 };
    }

    /// <summary>Names the owner, whose dash platforms alone carry this box.</summary>
    public void SetPlayerID(string id) => _playerID = id;

    /// <summary>Moves the node along its own axes, and returns how far. A box on a platform counts as standing.</summary>
    public Vector2 Move(Vector2 moveAmount, bool standingOnPlatform = false) =>
        Reported(Travel(moveAmount, followsSlopesDown: true, standingOnPlatform));

    /// <summary>A move that also tells where the node was and is, and reports the true displacement on every slope.</summary>
    public Vector2 SyncMove(Vector2 moveAmount, out Vector2 firstPos, out Vector2 lastPos)
    {
        firstPos = Node.Position;
        var moved = Travel(moveAmount, followsSlopesDown: true, standingOnPlatform: false);
        lastPos = Node.Position;
        return moved;
    }

    /// <summary>A move that does not follow slopes down, and that logs a failure instead of throwing it.</summary>
    public Vector2 MoveTutorial(Vector2 moveAmount, bool standingOnPlatform = false)
    {
        try
        {
            return Reported(Travel(moveAmount, followsSlopesDown: false, standingOnPlatform));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Vector2.Zero;
        }
    }

    private Vector2 Reported(Vector2 moved) => _collisions.descendingSlope ? moved * aclleDescendingSlope : moved;

    private Vector2 Travel(Vector2 move, bool followsSlopesDown, bool standingOnPlatform)
    {
        var wasStanding = _collisions.below;
        move = Finite(move);
        UpdateRaycastOrigins();
        _collisions.Reset();
        _collisions.moveAmountOld = move;

        if (followsSlopesDown && move.Y < 0)
            DescendSlope(ref move);
        if (move.X != 0)
            _collisions.faceDir = MathF.Sign(move.X);
        if (isCheckHorizontal)
            HorizontalCollisions(ref move);
        if (move.Y != 0)
            VerticalCollisions(ref move, hugsGround: followsSlopesDown && (wasStanding || _collisions.descendingSlope));

        move = Finite(move);
        _collisions.below |= standingOnPlatform;

        // Reading the rotation sums it over every parent, and nothing below turns the node: read it once.
        var rotation = Node.Rotation;
        Node.Position += move.Rotated(rotation);
        var up = Vector2.UnitY.Rotated(rotation);

        SensorCollision(move.X, up);
        CheckCollisionAblove(up);
        return move;
    }

    private void HorizontalCollisions(ref Vector2 move)
    {
        var side = _collisions.faceDir;
        var reach = MathF.Abs(move.X) < skinWidth ? skinWidth : MathF.Abs(move.X) + skinWidth;
        var corner = raycastOrigins.BottomCorner(side);
        var highest = corner + new Vector2(0, horizontalRaySpacing * (horizontalRayCount - 1) + SideRayLift);
        if (Probe.AllMiss(corner + new Vector2(0, SideRayLift), highest, new(side, 0), reach, SideLayers))
            return;

        for (var i = 0; i < horizontalRayCount; i++)
        {
            var origin = corner + new Vector2(0, horizontalRaySpacing * i + SideRayLift);
            if (Cast(origin, new(side, 0), reach) is not { } hit)
                continue;

            _slopeAngle = FindSplopeAngle(origin, side);
            var isWalkable = _slopeAngle <= maxSlopeAngle;
            if (i == 0 && isWalkable)
                ClimbSlope(ref move, hit, side);
            if ((_collisions.climbingSlope && isWalkable) || CheckThrough(hit.Collider))
                continue;

            reach = hit.Distance;
            move.X = (reach - skinWidth) * side;
            if (_collisions.climbingSlope)
                move.Y = Gradient(_collisions.slopeAngle) * MathF.Abs(move.X);
            (_collisions.left, _collisions.right) = (side < 0, side > 0);
        }
    }

    private void VerticalCollisions(ref Vector2 move, bool hugsGround)
    {
        var way = Maths.Sign(move.Y);

        // A box that walks keeps to ground that rises by a stride or drops by a little more. Otherwise it would fall a
        // little at the crest of every hill, and sink into a peak that comes up between two rays.
        var keepsToGround = hugsGround && way < 0;
        var stride = keepsToGround ? MathF.Abs(_collisions.moveAmountOld.X) : 0;
        var corner = (way < 0 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft) + new Vector2(0, stride);
        var reach = MathF.Abs(move.Y) + skinWidth + (1 + StridesOfDrop) * stride;
        var last = corner + new Vector2(verticalRaySpacing * (verticalRayCount - 1) + move.X, 0);

        // Ground underfoot is nearly always still there, and asking first whether the rays could miss it would cost one
        // query more.
        var mayHit =
            keepsToGround || !Probe.AllMiss(corner + new Vector2(move.X, 0), last, new(0, way), reach, collisionMask);

        // Each ray that hits is nearer than the one before, so the last one's surface is what the box rests on.
        Node? surface = null;
        for (var i = 0; mayHit && i < verticalRayCount; i++)
        {
            var origin = corner + new Vector2(verticalRaySpacing * i + move.X, 0);
            if (Cast(origin, new(0, way), reach) is not { } hit)
                continue;

            reach = hit.Distance;
            move.Y = (reach - skinWidth - stride) * way;
            if (_collisions.climbingSlope)
                move.X = move.Y / Gradient(_collisions.slopeAngle) * Maths.Sign(move.X);
            else
                surface = hit.Node;
            _collisions.below = way < 0;
        }

        if (surface is not null)
            _collisions.slopeAngle = Maths.Wrap(surface.Rotation, 360);
        if (_collisions.climbingSlope)
            StopAtNextSlope(ref move);
    }

    internal static Vector2 Finite(Vector2 move) =>
        new(float.IsFinite(move.X) ? move.X : 0, float.IsFinite(move.Y) ? move.Y : 0);
}
