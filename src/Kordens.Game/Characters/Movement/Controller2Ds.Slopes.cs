namespace Kordens.Game.Characters;

public sealed partial class Controller2Ds
{
    private const float WallAngle = 90;
    private const float SlopeSearchReach = 2;

    /// <summary>Degrees of rounding by which two pieces of one slope may differ.</summary>
    private const float AngleTolerance = 0.01f;

    /// <summary>Units beyond the deepest fall that a walkable slope allows in one step, so that rounding decides nothing.</summary>
    private const float GroundSearchSpare = 1;

    private void DescendSlope(ref Vector2 move)
    {
        var reach = MathF.Abs(move.Y) + skinWidth;
        var underLeft = Cast(raycastOrigins.bottomLeft, -Vector2.UnitY, reach);
        var underRight = Cast(raycastOrigins.bottomRight, -Vector2.UnitY, reach);
        if (underLeft.HasValue != underRight.HasValue && SlideDownMaxSlope(ref move, underLeft ?? underRight!.Value))
            return;

        var side = Maths.Sign(move.X);
        var run = MathF.Abs(move.X);
        var searchReach = GroundSearchReach(run);
        var underBack = SameRayFarther(side < 0 ? underRight : underLeft, reach, searchReach);
        if ((underBack ?? Cast(raycastOrigins.BottomCorner(-side), -Vector2.UnitY, searchReach)) is not { } ground)
            return;

        var angle = Steepness(ground);
        var fallsAway = !IsSameAngle(angle, 0) && angle <= maxSlopeAngle && Maths.Sign(ground.Normal.X) == side;
        if (!fallsAway || ground.Distance - skinWidth > Gradient(angle) * run)
            return;

        var along = Maths.Direction(angle) * run;
        move = new(along.X * side, move.Y - along.Y);
        _collisions.descendingSlope = _collisions.below = true;
        NoteSlope(angle, ground);
    }

    /// <summary>
    /// What a ray of <paramref name="farther"/> reach would meet first, when the same ray of <paramref name="reach"/>
    /// met <paramref name="hit"/> short of the end of both: anything nearer would have been met by the shorter ray too.
    /// Null when only casting it can tell.
    /// </summary>
    private static Hit? SameRayFarther(Hit? hit, float reach, float farther) =>
        hit is { } met && met.Distance < reach && met.Distance < farther ? met : null;

    /// <summary>
    /// Ground that lies deeper than the steepest walkable slope falls over a run is no slope to follow down, so the ray
    /// that looks for one need reach no further.
    /// </summary>
    private float GroundSearchReach(float run) =>
        maxSlopeAngle < WallAngle
            ? skinWidth + Gradient(maxSlopeAngle) * run + GroundSearchSpare
            : float.PositiveInfinity;

    private bool SlideDownMaxSlope(ref Vector2 move, Hit ground)
    {
        var angle = Steepness(ground);
        if (angle <= maxSlopeAngle)
            return false;

        move.X = Maths.Sign(ground.Normal.X) * (MathF.Abs(move.Y) - ground.Distance) / Gradient(angle);
        _collisions.slidingDownMaxSlope = true;
        NoteSlope(angle, ground);
        return true;
    }

    private void ClimbSlope(ref Vector2 move, Hit slope, int side)
    {
        if (_collisions.descendingSlope)
            (_collisions.descendingSlope, move) = (false, _collisions.moveAmountOld);

        var gap = slope.Distance - skinWidth;
        var toFoot = IsSameAngle(_slopeAngle, _collisions.slopeAngleOld) ? 0 : gap;
        var along = Maths.Direction(_slopeAngle) * MathF.Abs(move.X - toFoot * side);
        if (move.Y <= along.Y)
        {
            move = new((toFoot + along.X) * side, along.Y);
            _collisions.climbingSlope = _collisions.below = true;
            NoteSlope(_slopeAngle, slope);
        }
        else
        {
            // A slope is no wall, so a jump that rises more slowly than it does would otherwise end up inside the hill.
            move.X = MathF.Min(MathF.Abs(move.X), gap + move.Y / Gradient(_slopeAngle)) * side;
        }
    }

    private void StopAtNextSlope(ref Vector2 move)
    {
        var side = Maths.Sign(move.X);
        var origin = raycastOrigins.BottomCorner(side) + new Vector2(0, move.Y);
        var reach = MathF.Abs(move.X) + 10 * skinWidth;
        if (Probe.Ray(origin, new(side, 0), reach, RaceLayers.CurvePlatform) is not { Distance: > 0 } next)
            return;

        var angle = Steepness(next);
        if (IsSameAngle(angle, _collisions.slopeAngle))
            return;
        move.X = (next.Distance - skinWidth) * side;
        NoteSlope(angle, next);
    }

    private void NoteSlope(float angle, Hit slope) =>
        (_collisions.slopeAngle, _collisions.slopeNormal) = (angle, slope.Normal);

    private static float FindSplopeAngle(Vector2 origin, int side) =>
        Probe.Ray(origin, new(side, 0), SlopeSearchReach, RaceLayers.CurvePlatform) is { } slope
            ? Steepness(slope)
            : WallAngle;

    private static float Steepness(Hit surface) => Maths.AngleBetween(surface.Normal, Vector2.UnitY);

    private static float Gradient(float degrees) => float.TanPi(degrees / 180);

    private static bool IsSameAngle(float a, float b) => MathF.Abs(a - b) < AngleTolerance;
}
