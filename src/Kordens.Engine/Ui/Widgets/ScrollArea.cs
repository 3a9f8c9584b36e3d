namespace Kordens.Engine.Ui;

/// <summary>
/// Slides its content behind its own frame, by drag and wheel, with inertia and elastic ends. A drag across its axis
/// goes to the next drag target above, such as a <see cref="PageSwiper"/>. Inside another area of the same axis, a
/// drag down the list moves the outer one first, until its end, and a drag back up moves this one first, until its
/// start; so the two scroll as one list.
/// </summary>
public class ScrollArea : Component, IHitShape, IDragTarget, IWheelTarget
{
    private const float NotchLength = 170;
    private const float WheelGlideSeconds = 0.18f;
    private const float RestingSpeed = 8;

    /// <summary>The share of a drag that still moves the content beyond an end.</summary>
    private const float Resistance = 0.35f;

    // Rates of exponential decay, per second.
    private const float Friction = 2.6f;
    private const float Braking = 28;
    private const float Spring = 14;
    private const float SpeedMemory = 24;

    private float _speed;
    private float _draggedThisTick;
    private (float From, float To, float Seconds, float Elapsed)? _glide;

    /// <summary>The area round this one that shares the drag in hand.</summary>
    private ScrollArea? _outer;

    /// <summary>The child that moves: pinned to the top of a vertical area, to the left of a horizontal one.</summary>
    public required Frame Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    public bool IsDragged { get; private set; }

    /// <summary>How far the content has moved from its start. Setting it stops any movement.</summary>
    public float Offset
    {
        get => -Vector2.Dot(Content.AnchoredPosition, Axis.Forward);
        set
        {
            Stop();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
            Content.Node.Snap();
        }
    }

    public float MaxOffset => Math.Max(Axis.Of(Content.Size) - Axis.Of(Node.Frame.Size), 0);

    bool IHitShape.CatchesPointer => true;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>A finger on the content stops its coasting, before it has moved far enough to drag.</summary>
    private bool IsHeld => Pointers.Current is { IsDown: true, PressedOn: { } pressed } && pressed.IsWithin(Node);

    public void Stop() => (_speed, _glide) = (0, null);

    public void GlideTo(float offset, float seconds)
    {
        Stop();
        _glide = (Offset, Math.Clamp(offset, 0, MaxOffset), seconds, 0);
    }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        IsDragged = pointer.RunsAlong(Axis) && Group.AllowsUse(Node);
        if (!IsDragged)
        {
            pointer.PassDragUp();
            return;
        }

        Stop();
        _outer = FindOuter();
        _outer?.Stop();
        _outer?.IsDragged = true;
    }

    public virtual void OnDrag(Pointer pointer)
    {
        var step = -Vector2.Dot(pointer.Delta, Axis.Forward);
        if (_outer is { } outer)
            outer.DragBy(TakeOuterShare(ref step, outer.Offset, outer.MaxOffset));
        DragBy(step);
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        _outer?.EndDrag();
        _outer = null;
        EndDrag();
    }

    void IWheelTarget.OnWheel(float notches)
    {
        if (IsDragged || !Group.AllowsUse(Node))
            return;

        var step = -notches * NotchLength;
        if (FindOuter() is { } outer)
        {
            var aim = outer._glide?.To ?? outer.Offset;
            outer.GlideTo(aim + TakeOuterShare(ref step, aim, outer.MaxOffset), WheelGlideSeconds);
        }
        GlideTo((_glide?.To ?? Offset) + step, WheelGlideSeconds);
    }

    protected override void OnDisable()
    {
        IsDragged = false;
        _outer = null;
        Stop();
    }

    private void DragBy(float step)
    {
        _draggedThisTick += step;
        MoveTo(Offset + (step * Overshoot > 0 ? step * Resistance : step));
    }

    private void EndDrag()
    {
        if (_draggedThisTick != 0)
            TrackSpeed();

        IsDragged = false;
    }

    /// <summary>
    /// Splits a step between an outer area at <paramref name="outerOffset"/> and this one: forward, the outer one takes
    /// what it has room for; back, this one keeps what brings it to its start. Leaves this one's part in the step.
    /// </summary>
    private float TakeOuterShare(ref float step, float outerOffset, float outerMax)
    {
        var outerPart = step > 0 ? Math.Min(step, Math.Max(outerMax - outerOffset, 0)) : Math.Min(step + Offset, 0);
        outerPart = step > 0 ? outerPart : Math.Max(outerPart, step);
        step -= outerPart;
        return outerPart;
    }

    private ScrollArea? FindOuter()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
            if (node.Get<ScrollArea>() is { } area && area.Axis == Axis && Group.AllowsUse(area.Node))
                return area;
        return null;
    }

    protected override void OnUpdate()
    {
        if (IsDragged)
            TrackSpeed();
        else if (_glide is { } glide)
        {
            glide.Elapsed += GameTime.RealDelta;
            var left = glide.Elapsed < glide.Seconds ? 1 - glide.Elapsed / glide.Seconds : 0;
            MoveTo(float.Lerp(glide.To, glide.From, left * left * left));
            _glide = left > 0 ? glide : null;
        }
        else if (_speed != 0 || Overshoot != 0)
            Coast();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * GameTime.RealDelta);

    private void TrackSpeed()
    {
        _speed = float.Lerp(_draggedThisTick / GameTime.RealDelta, _speed, Decay(SpeedMemory));
        _draggedThisTick = 0;
    }

    private void Coast()
    {
        var overshoot = Overshoot;
        _speed = IsHeld || Math.Abs(_speed) < RestingSpeed ? 0 : _speed * Decay(overshoot == 0 ? Friction : Braking);
        var remaining = Math.Abs(overshoot) < 1 ? 0 : overshoot * Decay(Spring);
        MoveTo(Math.Clamp(Offset, 0, MaxOffset) + remaining + _speed * GameTime.RealDelta);
    }

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = Axis.Replace(Content.AnchoredPosition, -offset * Axis.Of(Axis.Forward));
}
