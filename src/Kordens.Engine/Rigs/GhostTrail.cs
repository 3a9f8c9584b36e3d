namespace Kordens.Engine.Rigs;

/// <summary>
/// Fading after-images that a moving rig leaves behind, drawn just under it and tinted by <see cref="Visual.Color"/>.
/// Add it to the node of a rig in the world.
/// </summary>
public sealed class GhostTrail(Rig rig) : Visual
{
    private const int MostGhosts = 8;

    private readonly Ghost[] _ghosts = new Ghost[MostGhosts];
    private int _oldest;
    private double _nextGhostAt;
    private RigPose? _pose;

    /// <summary>Whether new images are left. Those already there fade out either way.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            field = value;
            if (value)
                ResumeTicks();
        }
    }

    /// <summary>Seconds between two images.</summary>
    public float Interval { get; set; } = 0.05f;

    /// <summary>Seconds that an image takes to fade.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Stops emitting and removes every image at once.</summary>
    public void Clear()
    {
        IsEmitting = false;
        Array.Clear(_ghosts);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Array.Clear(_ghosts);
    }

    /// <summary>While no image shows, which is most of the time, it is passed over before its place is worked out.</summary>
    protected override bool IsBlank
    {
        get
        {
            foreach (ref readonly var ghost in _ghosts.AsSpan())
            {
                if (Shows(ghost, out _))
                    return false;
            }
            return true;
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsEmitting)
            PauseTicks();
        if (!IsEmitting || GameTime.Now + TickClock.Tolerance < _nextGhostAt)
            return;

        (SortingLayer, SortingOrder) = (rig.SortingLayer, rig.SortingOrder - 1);
        _ghosts[_oldest] = new(rig.Skeleton, rig.Moment, Node.WorldMatrix, GameTime.Now);
        _oldest = (_oldest + 1) % MostGhosts;
        _nextGhostAt = GameTime.Now + Interval;
    }

    protected override void Draw(Batch batch)
    {
        if (!Matrix3x2.Invert(Node.DrawMatrix, out var fromWorld))
            return;

        var toUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit);
        var toPixels = fromWorld * Matrix3x2.CreateScale(PixelsPerUnit);
        for (var i = 0; i < MostGhosts; i++)
        {
            var ghost = _ghosts[(_oldest + i) % MostGhosts];
            if (!Shows(ghost, out var age))
                continue;
            if (_pose?.Skeleton != rig.Skeleton)
                _pose = new(rig.Skeleton);
            rig.DrawMoment(
                batch,
                _pose,
                ghost.Moment,
                toUnits * ghost.World * toPixels,
                rig.Alpha * (1 - age / Lifetime)
            );
        }
    }

    /// <summary>Whether an image shows now, at its age in seconds.</summary>
    private bool Shows(in Ghost ghost, out float age)
    {
        age = (float)(GameTime.Now - ghost.BornAt);

        // An image of this very tick would lie ahead of the rig, which is drawn between the last two ticks.
        return !(ghost.Skeleton != rig.Skeleton || age == 0 || age >= Lifetime);
    }

    private readonly record struct Ghost(
        Skeleton? Skeleton,
        (Clip? Clip, float Time) Moment,
        Matrix3x2 World,
        double BornAt
    );
}
