namespace Kordens.Game.Match;

/// <summary>
/// Switches off the sprites that lie far from the main camera. It manages those that exist shortly after it starts,
/// where they then are, so it suits a very large scene that stands still.
/// </summary>
public sealed class CullingController : CorvelGameObject
{
    private const float BuildDelay = 0.05f;

    private static readonly CullingBox World = new(new(0, CullingBox.Flat, 0), new(30000, CullingBox.Flat, 30000));
    private static readonly Vector3 QuerySize = new(1200, CullingBox.Flat, 1200);

    private readonly QuadTreeCulling _QuadTree = new(level: 0, World);
    private readonly List<CullingEntity> _found = [];
    private readonly HashSet<SpriteView?> _near = [];
    private List<SpriteView> _CullingMeshRenders = [];

    /// <summary>A sprite that rides on the camera is never found by the camera's query.</summary>
    private SpriteView? _cameraSprite;

    /// <summary>Takes over every sprite that is active now.</summary>
    public void AssignData()
    {
        _CullingMeshRenders = Stage.FindAll<SpriteView>();
        CreateQuadTree();
    }

    public void CreateQuadTree()
    {
        _QuadTree.Clear();
        foreach (var view in _CullingMeshRenders)
            _QuadTree.Insert(new(view, CullingBox.Of(view.WorldBounds ?? Box.Around(view.Node.Position, default))));
    }

    /// <summary>Leaves on just the sprites that the tree finds around a position.</summary>
    public void QuadTreeCheck(Vector2 position)
    {
        _found.Clear();
        _near.Clear();
        _QuadTree.Retrieve(_found, new(_cameraSprite, new(new(position, 0), QuerySize)));
        foreach (var entity in _found)
            _near.Add(entity.Entity);
        foreach (var view in _CullingMeshRenders)
        {
            if (!view.IsDestroyed)
                GameLibs.SetSafeEnable(view, _near.Contains(view));
        }
    }

    protected override void OnStart() => StartRoutine(Track());

    private IEnumerator<Wait> Track()
    {
        yield return Wait.Seconds(BuildDelay);
        if (Camera.Main?.Node is not { } camera)
            yield break;

        After(BuildDelay, AssignData);
        _cameraSprite = camera.GetInChildren<SpriteView>();
        AssignData();
        while (true)
        {
            QuadTreeCheck(camera.Position);
            yield return Wait.Tick;
        }
    }
}
