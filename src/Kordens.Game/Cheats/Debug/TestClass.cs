namespace Kordens.Game.Cheats;

/// <summary>A plain record of assorted values, for trying out how a value is shown or stored.</summary>
public sealed record TestClass
{
    public string myString { get; set; } = "";
    public Node? go { get; set; }
    public int go_id { get; set; }
    public Vector2 somePosition { get; set; }
    public Color color { get; set; }
    public int[] myArray { get; set; } = [2, 43, 12];
}

/// <summary>A place in a scene to try a compression on; it does nothing by itself.</summary>
public sealed class TestCompression : Component;
