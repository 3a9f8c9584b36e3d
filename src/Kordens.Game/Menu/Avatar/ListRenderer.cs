namespace Kordens.Game.Menu;

/// <summary>Fills a container with items built from templates.</summary>
public sealed class ListRenderer(Node content)
{
    private readonly List<Component> _listRender = [];

    public int Count => _listRender.Count;

    public T AddRender<T>(Func<T> template)
        where T : Component
    {
        var item = template();
        content.AddChild(item.Node);
        _listRender.Add(item);
        return item;
    }

    /// <param name="clearObj">Also destroys everything in the container.</param>
    public void ClearList(bool clearObj)
    {
        _listRender.Clear();
        for (var i = content.Children.Count - 1; clearObj && i >= 0; i--)
            content.Children[i].DestroyNow();
    }
}
