namespace Kordens.Game.Menu;

/// <summary>
/// A row of items that is dragged sideways and always comes to rest with one in the middle. Items grow as they near
/// the middle. Put the items into <see cref="_content"/>, then call <see cref="Initialize"/>.
/// </summary>
public sealed class ScrollSelectController : Component, IHitShape, IDragTarget
{
    private const float _speedScale = 15;
    private const float _scrollPer = 0.8f;
    private const float _maxDelta = 200;
    private const float _minDistance = 800;
    private const float _distanceNext = 500;
    private const float _sizeItem = 0.8f;
    private const float _timeFX = 0.5f;
    private const float _speedDelta = 100;
    private const float ArrowFadeSeconds = 0.2f;

    private readonly List<Node> _listContent = [];

    /// <summary>The last step of the drag, which dies away while the finger rests.</summary>
    private float _delta;
    private bool _isDrag;
    private int _currentIndex;
    private int _nextIndex;

    /// <summary>The row that moves, anchored to the middle of the carousel. Each child is an item.</summary>
    public required Frame _content { get; init; }
    public required Group _arowLeft { get; init; }
    public required Group _arowRigh { get; init; }

    bool IHitShape.CatchesPointer => true;

    private int LastIndex => _listContent.Count - 1;

    public void Initialize()
    {
        _isDrag = false;
        Layout.ArrangeAll(_content.Node);
        _listContent.Clear();
        _listContent.AddRange(_content.Node.Children);
    }

    /// <summary>The item nearest the middle.</summary>
    public int GetCurrentIndex() => _currentIndex;

    public void StartFirst(int index) => MoveNextItem(index, 0);

    public void ScrollTo(int index, float time) => MoveNextItem(index, time);

    /// <summary>Brings an item to the middle, at once if <paramref name="time"/> is 0. Beyond an end means that end.</summary>
    public void MoveNextItem(int index, float time)
    {
        if (_listContent.Count == 0)
            return;

        index = Math.Clamp(index, 0, LastIndex);
        var target = -_listContent[index].LocalPosition.X;
        Tweens.Kill(_content.Node);
        if (time != 0)
        {
            _content.SlideXTo(target, time).Eased(Ease.OutQuart).OnComplete(() => SetArrow(index));
            return;
        }

        _content.AnchoredPosition = _content.AnchoredPosition.WithX(target);
        _content.Node.Snap();
        SetArrow(index);
    }

    public void OnButtonLeft() => JumpNextTick(_currentIndex - 1);

    public void OnButtonRight() => JumpNextTick(_currentIndex + 1);

    /// <summary>Shows an arrow on each side of an item on which there are more.</summary>
    public void SetArrow(int currIndex)
    {
        ShowArrow(_arowLeft, currIndex > 0);
        ShowArrow(_arowRigh, currIndex < LastIndex);
    }

    public void OnBeginDrag(Pointer pointer)
    {
        _delta = GetDelta(pointer);
        _isDrag = true;
        DoFade(_arowLeft, 0);
        DoFade(_arowRigh, 0);
        Tweens.Kill(_content.Node);
    }

    public void OnDrag(Pointer pointer)
    {
        _delta = GetDelta(pointer);
        _content.AnchoredPosition += new Vector2(_delta, 0);
        if (_delta != 0)
            _nextIndex = _currentIndex - Math.Sign(_delta);
    }

    public void OnEndDrag(Pointer pointer)
    {
        _isDrag = false;
        MoveNextItem(_nextIndex, _timeFX);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _listContent.Count; i++)
        {
            var distance = Math.Abs(Node.ToLocal(_listContent[i].Position).X);
            if (distance < _distanceNext)
                _currentIndex = i;

            var scale = Maths.Lerp(1, _sizeItem, distance / _minDistance);
            _listContent[i].LocalScale = new(
                Maths.Lerp(_listContent[i].LocalScale.X, scale, GameTime.Delta * _speedScale)
            );
        }

        if (_isDrag && (_delta = Maths.Approach(_delta, 0, GameTime.Delta * _speedDelta)) == 0)
            _nextIndex = _currentIndex;
    }

    private static float GetDelta(Pointer pointer) => _scrollPer * Math.Clamp(pointer.Delta.X, -_maxDelta, _maxDelta);

    private static void ShowArrow(Group arrow, bool isShown)
    {
        arrow.Node.SetActive(isShown);
        if (isShown)
            DoFade(arrow, 1);
    }

    private static void DoFade(Group arrow, float alpha) => arrow.FadeAfresh(alpha, ArrowFadeSeconds);

    private void JumpNextTick(int index) => After(0, () => StartFirst(index));
}
