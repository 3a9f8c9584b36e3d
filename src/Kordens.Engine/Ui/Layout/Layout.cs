namespace Kordens.Engine.Ui;

/// <summary>Something that sizes or places frames at the end of each tick while it is enabled.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out at once, for a caller that needs the result before the tick ends.</summary>
    public abstract void Arrange();

    /// <summary>Lays out everything under <paramref name="root"/> at once, the innermost first.</summary>
    public static void ArrangeAll(Node root)
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].IsActiveSelf)
                ArrangeAll(root.Children[i]);
        }

        if (root.Get<Layout>() is { Enabled: true } layout)
            layout.ArrangeIfChanged();
    }

    protected virtual void ArrangeIfChanged() => Arrange();
}
