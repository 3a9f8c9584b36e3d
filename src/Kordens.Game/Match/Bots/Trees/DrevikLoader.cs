/*
 * Turns the JSON text of a behaviour tree into linked nodes and back. Loading parses the text into
 * stored records, then builds the nodes recursively, checking the shape of each record as it goes;
 * any mismatch throws, so no partial tree is returned. Saving walks from the root and makes the
 * same records again. One table pairs kinds with node types for both directions.
 */
using System.Text.Json;

namespace Kordens.Game.Match;

/// <summary>A behaviour tree, stored in the content file at <paramref name="Path"/>.</summary>
public sealed record ScriptableTree(string Path);

/// <summary>Reads and writes behaviour trees as plain JSON, which can name nothing but the seven kinds of node.</summary>
public static class DrevikLoader
{
    /// <summary>
    /// Build looks a type up by kind and Store a kind by type, so each type may stand here only
    /// once. Each needs a public parameterless constructor for Activator.
    /// </summary>
    private static readonly Dictionary<Kind, Type> NodeTypes = new()
    {
        [Kind.Leaf] = typeof(DV_Leaf),
        [Kind.Selector] = typeof(DV_Selector),
        [Kind.Sequence] = typeof(DV_Sequence),
        [Kind.Inverter] = typeof(DV_Inverter),
        [Kind.Succeeder] = typeof(DV_Succeeder),
        [Kind.Repeater] = typeof(DV_Repeater),
        [Kind.RepeatUntilFail] = typeof(DV_RepeatUntilFail),
    };

    private enum Kind
    {
        /// <summary>
        /// Must stay the zero value: Store sets no kind for a leaf and relies on this default.
        /// </summary>
        Leaf,
        Selector,
        Sequence,
        Inverter,
        Succeeder,
        Repeater,
        RepeatUntilFail,
    }

    /// <summary>A fresh copy of the tree, not yet bound to an agent.</summary>
    /// <inheritdoc cref="ContentJson.Prepare(ReadOnlySpan{Type})"/>
    internal static void PrepareReading() => ContentJson.Prepare(typeof(StoredNode));

    /// <inheritdoc cref="ContentReaders.ReadOnce"/>
    internal static void ReadOnce(IContent content, ScriptableTree tree) =>
        _ = DeserializeObject(content.ReadText(tree.Path));

    /// <summary>
    /// Parses anew on each call, because nodes keep their own status and bound method and so cannot
    /// be shared between agents.
    /// </summary>
    public static DV_BehaviorTree LoadTree(ScriptableTree tree) =>
        DeserializeObject(Runtime.Current.Host.Content.ReadText(tree.Path));

    /// <exception cref="JsonException">The text is not a tree.</exception>
    public static DV_BehaviorTree DeserializeObject(string json)
    {
        List<DV_Node> nodes = [];
        Build(ContentJson.Parse<StoredNode>(json), nodes);
        return new(nodes);
    }

    public static string SerializeObject(DV_BehaviorTree tree) => ContentJson.Write(Store(tree.FindRoot()));

    private static DV_Node Build(StoredNode? stored, List<DV_Node> nodes)
    {
        // Also catches a JSON null, as the whole text or as a child.
        if (stored is null || !NodeTypes.TryGetValue(stored.Kind, out var type))
            throw new JsonException("A node is of no known kind.");

        var node = (DV_Node)Activator.CreateInstance(type)!;
        switch (node, stored)
        {
            case (DV_Leaf leaf, { Method: not "", Children: [] }):
                leaf.SetMethodName(stored.Method);
                leaf.SetArgs(stored.Args);
                break;
            case (DV_Decorator decorator, { Method: "", Children: [var child] }):
                decorator.SetChild(Build(child, nodes));
                break;
            // A composite may have no children at all.
            case (DV_Composite composite, { Method: "" }):
                foreach (var child in stored.Children)
                    composite.AddChild(Build(child, nodes));
                break;
            default:
                throw new JsonException("A leaf has a method and no children, and a decorator exactly one child.");
        }
        // Added after its children, so a selector over leaves A and B gives A, B, selector, with
        // the root last.
        nodes.Add(node);
        return node;
    }

    /// <summary>
    /// The type must match exactly: First throws for a bare DV_Node or an unlisted subclass. Notes
    /// are not carried over.
    /// </summary>
    private static StoredNode Store(DV_Node node) =>
        node is DV_Leaf leaf
            ? new() { Method = leaf.methodName, Args = leaf.args }
            : new()
            {
                Kind = NodeTypes.First(entry => entry.Value == node.GetType()).Key,
                Children = [.. node.GetChilds().Select(Store)],
            };

    private sealed record StoredNode
    {
        public Kind Kind { get; init; }

        /// <summary>For whoever reads the file.</summary>
        public string Note { get; init; } = "";
        public string Method { get; init; } = "";
        public IReadOnlyList<string> Args { get; init; } = [];
        public IReadOnlyList<StoredNode> Children { get; init; } = [];
    }
}
