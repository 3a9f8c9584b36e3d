namespace Kordens.Game.Match;

/// <summary>A layer that fills itself from left to right with pieces drawn at random from one of the arena's decor sets.</summary>
public sealed class BackgroundLayerConfig : Component
{
    private const int MostDraws = 500;

    /// <summary>The index of the decor set; negative for a layer without random decor.</summary>
    public int _layer;

    /// <summary>Starts at the world's origin.</summary>
    public bool ResetPos;

    /// <summary>Hides the children it was built with before it fills itself.</summary>
    public bool NeedRemoveDecor = true;

    /// <summary>The least and the most gap after a piece.</summary>
    public Vector2 rangeRandom;

    /// <summary>Spaces the pieces by the gap alone, whatever their width.</summary>
    public bool NoBoundSize;

    /// <summary>The length to fill.</summary>
    public float distanceRandom;

    private float randDistance;
    private bool loadDecorStepComplete;
    private Vector2 _startPos;

    public void Initialize(string arenaID)
    {
        if (ResetPos)
            Node.Position = Vector2.Zero;
        _startPos = Node.LocalPosition;
        randDistance = 0;
        StartRoutine(Fill());
    }

    /// <summary>
    /// Goes back to where it started within its parent, which may be a parallax layer that has moved since. The filled
    /// length is kept: filling may still be going on, and would lay a second row of pieces over the first.
    /// </summary>
    public void Reset() => Node.LocalPosition = _startPos;

    public void RemoveDecor()
    {
        if (_layer == -1)
            return;
        foreach (var child in Node.Children)
            child.SetActive(false);
    }

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.Tick;

        // The match does not wait for decor: the layer reports first, and fills while the race is set up.
        Dispatch(this, EVENT_NAME.SET_INIT_BG_STEP);
        if (_layer < 0)
            yield break;
        if (NeedRemoveDecor)
            RemoveDecor();

        var draws = 0;
        do
        {
            if (ArenaMapsController.Existing?.GetLayerDecor(_layer) is not { } piece)
                continue;

            Load(piece.SourceAssetRef);
            while (!loadDecorStepComplete)
                yield return Wait.Tick;
        } while (++draws < MostDraws && distanceRandom > randDistance);
    }

    private void Load(AssetRef<Func<Node>>? source)
    {
        loadDecorStepComplete = false;
        if (source is null)
            return;
        source.LoadAsync(Place);
        MapObjectManager.Existing?.AddLoadedRefToList(source);
    }

    private void Place(Func<Node>? template)
    {
        if (template is null || IsDestroyed)
            return;

        var piece = Node.AddChild(template());
        MapObjectManager.Existing?.AddLoadedObjectToList(piece);
        piece.LocalScale = Vector2.One;
        piece.LocalPosition = piece.LocalPosition.WithX(randDistance);
        randDistance += Dice.Looks.Range(rangeRandom.X, rangeRandom.Y) + (NoBoundSize ? 0 : piece.GetBoundSize().X);
        loadDecorStepComplete = true;
    }
}
