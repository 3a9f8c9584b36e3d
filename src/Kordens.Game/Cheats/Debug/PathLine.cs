namespace Kordens.Game.Cheats;

/// <summary>A line through points in the world, drawn as a dot at each: what a path recorder shows.</summary>
public sealed class PathLine : Component
{
    private const string Dot = "race/effects/confetti-dot";
    private const float DotScale = 0.25f;

    private readonly List<Node> _dots = [];

    public int PositionCount => _dots.Count;

    public Vector2 GetPosition(int index) => _dots[index].LocalPosition;

    /// <summary>Makes the line as many points as given, at those places, in order.</summary>
    public void SetPositions(IReadOnlyList<Vector2> points)
    {
        while (_dots.Count < points.Count)
        {
            var dot = new Node("Point") { LocalScale = new(DotScale) };
            dot.Add(new SpriteView { Sprite = Sprite.Find(Dot) });
            _dots.Add(Node.AddChild(dot));
        }
        while (_dots.Count > points.Count)
        {
            _dots[^1].DestroyNow();
            _dots.RemoveAt(_dots.Count - 1);
        }

        for (var i = 0; i < points.Count; i++)
            _dots[i].LocalPosition = points[i];
    }
}
