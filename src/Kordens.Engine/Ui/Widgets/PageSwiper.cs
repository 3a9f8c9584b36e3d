namespace Kordens.Engine.Ui;

/// <summary>
/// Keeps track of which of a row of pages is open, and turns to a neighbour on a sideways swipe anywhere on its frame.
/// Showing the page is up to whoever listens to <see cref="PageChanged"/>.
/// </summary>
public sealed class PageSwiper : Component, IHitShape, IDragTarget
{
    /// <summary>Canvas units that a swipe must cover to turn the page.</summary>
    private const float SwipeLength = 150;

    /// <summary>How far the content leans after the finger, at most.</summary>
    private const float MaxLean = 90;

    private const float SettleRate = 18;

    private bool _isSwiping;

    /// <summary>The player has turned to the page with this key.</summary>
    public event Action<string>? PageChanged;

    /// <summary>The keys of the pages, from left to right.</summary>
    public required IReadOnlyList<string> Pages { get; init; }

    /// <summary>A frame, at rest at x = 0, that leans after the finger during a swipe.</summary>
    public Frame? Content { get; init; }

    /// <summary>The open page. Setting it tells nobody; swipes do nothing while it is none of <see cref="Pages"/>.</summary>
    public string? Current { get; set; }

    bool IHitShape.CatchesPointer => true;

    /// <summary>Opens a page as a click on its header does; nothing happens if it is open already.</summary>
    public void TurnTo(string page)
    {
        if (page != Current)
        {
            Current = page;
            PageChanged?.Invoke(page);
        }
    }

    void IDragTarget.OnBeginDrag(Pointer pointer) =>
        _isSwiping = pointer.RunsAlong(Axis.Horizontal) && Group.AllowsUse(Node) && CurrentIndex() >= 0;

    void IDragTarget.OnDrag(Pointer pointer)
    {
        if (_isSwiping)
            Lean(MaxLean * MathF.Tanh(Travel(pointer) / (2 * SwipeLength)));
    }

    void IDragTarget.OnEndDrag(Pointer pointer)
    {
        var turns = _isSwiping && Math.Abs(Travel(pointer)) >= SwipeLength;
        var next = CurrentIndex() - Math.Sign(Travel(pointer));
        _isSwiping = false;
        if (turns && next >= 0 && next < Pages.Count)
            TurnTo(Pages[next]);
    }

    protected override void OnDisable() => _isSwiping = false;

    protected override void OnUpdate()
    {
        if (!_isSwiping && Content is { AnchoredPosition.X: not 0 and var lean })
            Lean(Math.Abs(lean) < 1 ? 0 : lean * MathF.Exp(-SettleRate * GameTime.RealDelta));
    }

    private static float Travel(Pointer pointer) => pointer.Position.X - pointer.PressPosition.X;

    private void Lean(float x) => Content?.AnchoredPosition = Content.AnchoredPosition with { X = x };

    private int CurrentIndex()
    {
        var index = Pages.Count - 1;
        while (index >= 0 && Pages[index] != Current)
            index--;

        return index;
    }
}
