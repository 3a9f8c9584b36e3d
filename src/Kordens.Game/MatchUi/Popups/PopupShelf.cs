namespace Kordens.Game.MatchUi;

/// <summary>Recycles the pop-ups of one kind, the last one returned first. It builds more only while none is free.</summary>
public sealed class PopupShelf<T>(Func<T> build)
    where T : Component
{
    private readonly List<T> _playing = [];
    private readonly Stack<T> _free = [];

    /// <summary>Taken and not yet returned, whether hidden or not.</summary>
    public IReadOnlyList<T> Playing => _playing;

    /// <summary>An active pop-up, in front of its siblings.</summary>
    public T Take(Node parent)
    {
        var popup = _free.TryPop(out var free) ? free : build();
        parent.AddChild(popup.Node).MoveToLastSibling();
        popup.Node.SetActive(true);
        _playing.Add(popup);
        return popup;
    }

    /// <summary>
    /// Builds pop-ups ahead until the shelf holds <paramref name="count"/>, each woken once under
    /// <paramref name="parent"/> and put away hidden, so that the first ones of a race are as cheap as the rest.
    /// </summary>
    public void Stock(Node parent, int count)
    {
        _playing.EnsureCapacity(count);
        while (_free.Count < count)
        {
            var popup = build();
            parent.AddChild(popup.Node);
            popup.Node.SetActive(true);
            popup.Node.SetActive(false);
            _free.Push(popup);
        }
    }

    /// <summary>Harmless for one that is back already.</summary>
    public void Return(T popup)
    {
        if (!_playing.Remove(popup))
            return;

        popup.Node.SetActive(false);
        _free.Push(popup);
    }

    /// <summary>They come free only as each returns itself, so that none is reused in the middle of its animation.</summary>
    public void HideAll() => _playing.ForEach(static popup => popup.Node.SetActive(false));
}
