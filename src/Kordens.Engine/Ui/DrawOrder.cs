using System.Runtime.InteropServices;

namespace Kordens.Engine.Ui;

/// <summary>
/// The part of the tree that a canvas draws, kept in drawing order between frames: the nodes that are switched on,
/// with their groups, clipping frames and live visuals. While no node joins, leaves or moves among its siblings and no
/// visual, group, canvas or clipping starts or stops, each frame walks this short list instead of every node's
/// children and components. What is read through it, such as placements, colours, opacities and texts, is read anew
/// each frame.
/// </summary>
internal sealed class DrawOrder
{
    private readonly List<Stop> _stops = [];
    private readonly List<Visual> _visuals = [];
    private long _shape;

    /// <summary>Draws the tree below <paramref name="root"/>, parents before children, as the canvas on it sees it.</summary>
    public void Draw(Batch batch, Node root, float alpha)
    {
        var shape = Runtime.Current.ShapeStamp;
        if (_shape != shape)
        {
            _stops.Clear();
            _visuals.Clear();
            Gather(root, root);
            _shape = shape;
        }
        if (_stops.Count > 0)
            Draw(batch, CollectionsMarshal.AsSpan(_stops), 0, alpha);
    }

    /// <summary>Lets go of the nodes and visuals, for a canvas that stops drawing; the next frame gathers them anew.</summary>
    public void Forget()
    {
        _stops.Clear();
        _visuals.Clear();
        _shape = 0;
    }

    private void Gather(Node node, Node root)
    {
        // One look over the node's components finds its group, any canvas of its own and what it draws.
        var (group, canvas, firstVisual) = ((Group?)null, (Canvas?)null, _visuals.Count);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas found:
                    canvas ??= found;
                    break;
                case Visual { IsLive: true } visual:
                    _visuals.Add(visual);
                    break;
                case Group found:
                    group ??= found;
                    break;
            }
        }
        if (node != root && canvas is { IsLive: true })
        {
            _visuals.RemoveRange(firstVisual, _visuals.Count - firstVisual);
            return;
        }

        var index = _stops.Count;
        var clip = Frame.Of(node) is { Clips: true } frame ? frame : null;
        _stops.Add(new Stop(node, group, clip, firstVisual, _visuals.Count));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Gather(node.Children[i], root);
        }
        CollectionsMarshal.AsSpan(_stops)[index].End = _stops.Count;
    }

    /// <returns>The index of the first stop after the subtree of this one.</returns>
    private int Draw(Batch batch, Span<Stop> stops, int index, float alpha)
    {
        ref readonly var stop = ref stops[index];
        alpha *= stop.Group is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0)
            return stop.End;

        if (stop.Clip is { } clip)
            batch.PushClip(clip.Rect.Transformed(stop.Node.DrawMatrix));

        batch.Opacity = Math.Min(alpha, 1);
        for (var i = stop.FirstVisual; i < stop.VisualsEnd; i++)
        {
            if (_visuals[i] is { IsLive: true } visual)
                visual.Render(batch);
        }
        for (var child = index + 1; child < stop.End; )
            child = Draw(batch, stops, child, alpha);

        if (stop.Clip is not null)
            batch.PopClip();
        return stop.End;
    }

    /// <summary>A node that is drawn, and where its visuals and its subtree lie in the lists.</summary>
    private record struct Stop(Node Node, Group? Group, Frame? Clip, int FirstVisual, int VisualsEnd)
    {
        public int End { get; set; }
    }
}
