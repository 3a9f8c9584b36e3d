namespace Kordens.Game.Cheats;

/// <summary>
/// Shows the path that an object has followed since the recorder started, one point a tick. The oldest points go
/// once there are a minute's worth, so that a long run keeps a bounded line.
/// </summary>
public sealed class RunRecorder : Component
{
    public const int MostPoints = GameTime.TicksPerSecond * 60;

    public required PathLine _lineRenderer { get; init; }
    public required Node _target { get; init; }

    public List<Vector2> _path { get; } = [];

    protected override void OnStart() => _path.Clear();

    protected override void OnUpdate()
    {
        if (_path.Count == MostPoints)
            _path.RemoveAt(0);
        _path.Add(_target.Position);
        _lineRenderer.SetPositions(_path);
    }
}
