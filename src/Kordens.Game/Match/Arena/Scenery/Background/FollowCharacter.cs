namespace Kordens.Game.Match;

/// <summary>Keeps its sideways distance to a racer, and carries drifting scenery along.</summary>
public sealed class FollowCharacter : Component
{
    private Node? _target;
    private Vector2 _offset;
    private List<ObjectMoving> _objectMovings = [];

    public void Initialize(Node target)
    {
        _target = target;
        _offset = target.Position - Node.Position;
        _objectMovings = Node.GetAllInChildren<ObjectMoving>();
        foreach (var moving in _objectMovings)
            moving.Initialize();
    }

    public void LateUpdateFollow(float timeUpdate)
    {
        if (_target is not null)
            Node.Position = Node.Position.WithX(_target.Position.X - _offset.X);
    }

    /// <param name="timeUpdate">In seconds.</param>
    /// <param name="direct">1 on the way out, -1 on the way back.</param>
    public void LateObjectUpdateFollow(float timeUpdate, float direct)
    {
        foreach (var moving in _objectMovings)
            moving.LateUpdateMove(timeUpdate, direct);
    }

    public void Reset()
    {
        foreach (var moving in _objectMovings)
            moving.Reset();
    }
}
