namespace Kordens.Engine.Rigs;

public sealed partial class Rig
{
    private RigPose _pose;
    private RigPose _mixedFrom;
    private float _mixLength;
    private float _mixLeft;

    // What the last tick added, so that a frame between two ticks can be wound back.
    private long _steppedTick;
    private float _timeStep;
    private float _mixStep;

    /// <summary>The moment that <see cref="_pose"/> holds; null when it is out of date.</summary>
    private (float Time, float MixLeft)? _posed;

    protected override Box? LocalBounds => Skeleton.Bounds;

    /// <summary>What plays, and how far it has come.</summary>
    internal (Clip? Clip, float Time) Moment => (_clip, _time);

    /// <summary>The pose of the last tick.</summary>
    internal RigPose PresentPose => PoseAt(_time, _mixLeft);

    /// <summary>
    /// Where a bone lies in the pose of the last tick. Unless that pose is at hand, only the bone's own chain is worked
    /// out: the pose on show is a moment earlier, so the whole of this one would seldom be used again.
    /// </summary>
    /// <param name="chain">The bone and those above it, from the top down.</param>
    internal Matrix3x2 BoneMatrix(int bone, ReadOnlySpan<int> chain)
    {
        if (_posed == (_time, _mixLeft))
            return _pose.MatrixOf(bone);

        var isMixing = _mixLeft > 0;
        var amount = isMixing ? Ease.InOutSine.At(_mixLeft / _mixLength) : 0;
        return RigPose.PlaceChain(Skeleton, _skin, Moment, isMixing ? _mixedFrom : null, amount, chain);
    }

    protected override void Draw(Batch batch)
    {
        var rewind = _steppedTick == GameTime.Tick ? 1 - Runtime.Current.Blend : 0;
        var time = _time - _timeStep * rewind;
        if (time < 0)
            time = _hasLooped ? Maths.Wrap(time, _clip!.Length) : 0;
        batch.Tint = batch.Tint.WithAlpha(MathF.Min(1, batch.Tint.A / SolidFrom));
        DrawPose(batch, PoseAt(time, _mixLeft + _mixStep * rewind), Matrix3x2.Identity, opacity: 1);
    }

    /// <summary>Draws this figure as it was at another moment, using <paramref name="scratch"/> for the pose.</summary>
    internal void DrawMoment(
        Batch batch,
        RigPose scratch,
        (Clip? Clip, float Time) moment,
        in Matrix3x2 placement,
        float opacity
    )
    {
        scratch.Sample(moment.Clip, moment.Time);
        scratch.PlaceBones(_skin);
        DrawPose(batch, scratch, placement, opacity);
    }

    private void DrawPose(Batch batch, RigPose pose, in Matrix3x2 placement, float opacity)
    {
        var blend = batch.Blend;
        var looks = Skeleton.Looks;
        var isInPlace = placement.IsIdentity;
        for (var i = 0; i < looks.Length; i++)
        {
            var (picture, alpha) = (pose.PictureOf(i), pose.AlphaOf(i) * opacity);
            if (picture == Slot.Empty || alpha == 0 || (_worn[i] ?? _skin.SpriteOf(picture)) is not { } sprite)
                continue;

            ref readonly var look = ref looks[i];
            batch.Blend = look.Blend ?? blend;
            var onRig = look.Placement * pose.MatrixOf(look.Bone);
            batch.Draw(sprite, isInPlace ? onRig : onRig * placement, look.Tint.Faded(alpha));
        }
        batch.Blend = blend;
    }

    private RigPose PoseAt(float time, float mixLeft)
    {
        if (_posed == (time, mixLeft))
            return _pose;

        _pose.Sample(_clip, time);
        if (mixLeft > 0)
            _pose.BlendTowards(_mixedFrom, Ease.InOutSine.At(mixLeft / _mixLength));
        _pose.PlaceBones(_skin);
        _posed = (time, mixLeft);
        return _pose;
    }

    private void BeginStep(float delta, float clipDelta)
    {
        _steppedTick = GameTime.Tick;
        _timeStep = clipDelta;
        _mixStep = MathF.Min(delta, _mixLeft);
        _mixLeft -= _mixStep;
    }

    /// <summary>Remembers the pose on show, even one in the middle of a mix, so that no switch makes the figure jump.</summary>
    private void BeginMix(float seconds)
    {
        var hasPose = _clip is not null || _mixLeft > 0;
        if (seconds > 0 && hasPose)
            PresentPose.CopyTo(_mixedFrom);
        _mixLeft = _mixLength = hasPose ? MathF.Max(0, seconds) : 0;
        _timeStep = _mixStep = 0;
        _posed = null;
    }
}
