namespace Kordens.Engine.Ui;

/// <summary>Containers that draw nothing. Rows, columns and grids take the size of their active children.</summary>
public static class Layouts
{
    /// <summary>A frame of no size, for placing and moving its children together.</summary>
    public static Frame Holder(string name, params ReadOnlySpan<Element> children) =>
        new Node(name).Frame.With(children);

    /// <summary>A frame that fills its parent.</summary>
    public static Frame Layer(string name, params ReadOnlySpan<Element> children) => Holder(name, children).Stretched();

    public static LineLayout Row(float spacing, params ReadOnlySpan<Element> children) =>
        new Node("Row").Add(new LineLayout { Axis = Axis.Horizontal, Spacing = spacing }).With(children);

    public static LineLayout Column(float spacing, params ReadOnlySpan<Element> children) =>
        new Node("Column").Add(new LineLayout { Axis = Axis.Vertical, Spacing = spacing }).With(children);

    public static GridLayout Grid(int columns, Vector2 cell, Vector2 spacing, params ReadOnlySpan<Element> children) =>
        new Node("Grid")
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    Cell = cell,
                    Spacing = spacing,
                }
            )
            .With(children);

    /// <summary>Keeps a label's frame as large as its text, so that a row or column can make room for it.</summary>
    public static Label Fitted(this Label label)
    {
        label.Node.Add(new TextFit { Label = label });
        return label;
    }
}
