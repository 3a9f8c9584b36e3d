namespace Kordens.Game.Characters;

/// <summary>What the last move of a <see cref="Controller2Ds"/> met.</summary>
public struct CollisionInfo
{
    /// <summary>A solid ceiling lies within one unit over the box.</summary>
    public bool above;

    /// <summary>The box stands on something.</summary>
    public bool below;
    public bool left;
    public bool right;
    public bool climbingSlope;
    public bool descendingSlope;

    /// <summary>The box stands on a slope that is too steep for it.</summary>
    public bool slidingDownMaxSlope;

    /// <summary>In degrees: the steepness of the slope being climbed, or the rotation (0 to 360) of what is stood on.</summary>
    public float slopeAngle;
    public float slopeAngleOld;

    /// <summary>Zero off slopes.</summary>
    public Vector2 slopeNormal;

    /// <summary>The displacement that was asked for.</summary>
    public Vector2 moveAmountOld;

    /// <summary>1 or -1: the way the box last moved sideways.</summary>
    public int faceDir;

    /// <summary>There is ground under the left side. The uphill side of a slope always counts.</summary>
    public bool _sensorLeft;
    public bool _sensorRight;

    public readonly bool IsAtWall => left || right;

    /// <summary>The lean, in degrees, of a figure that runs on what was met.</summary>
    public readonly float Tilt(bool runsLeft) => Slopes.Tilt(Slopes.Rise(climbingSlope, descendingSlope), runsLeft);

    public void Reset() =>
        this = new()
        {
            slopeAngleOld = slopeAngle,
            moveAmountOld = moveAmountOld,
            faceDir = faceDir,
        };
}
