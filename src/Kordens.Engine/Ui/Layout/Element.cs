namespace Kordens.Engine.Ui;

/// <summary>A node, or a component standing for its node, so that a list of children can mix the two.</summary>
public readonly record struct Element(Node Node)
{
    public static implicit operator Element(Node node) => new(node);

    public static implicit operator Element(Component component) => new(component.Node);
}
