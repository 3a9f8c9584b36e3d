namespace Kordens.Engine.Scenes;

/// <summary>A set of named layers. A node is on one; a query or a camera takes any number, joined with <c>|</c>.</summary>
public readonly record struct Layers(uint Bits)
{
    public static readonly Layers None = new(0);
    public static readonly Layers Default = new(1);
    public static readonly Layers All = new(uint.MaxValue);

    private static readonly List<string> Names = [nameof(Default)];

    /// <summary>The layer of that name. There is room for 32; keep the result in a static field.</summary>
    public static Layers Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No room for layer {name}."));
            return new(1u << Names.IndexOf(name));
        }
    }

    /// <summary>Whether the two sets share a layer.</summary>
    public bool Includes(Layers other) => (Bits & other.Bits) != 0;

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public static Layers operator &(Layers a, Layers b) => new(a.Bits & b.Bits);

    public static Layers operator ~(Layers layers) => new(~layers.Bits);
}
