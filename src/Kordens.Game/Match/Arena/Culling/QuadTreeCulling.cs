namespace Kordens.Game.Match;

/// <summary>A box in space, by its middle and its size. Boxes that only touch intersect.</summary>
public readonly record struct CullingBox(Vector3 Centre, Vector3 Size)
{
    /// <summary>The height and the middle y of every box in a tree, which makes y count for nothing there.</summary>
    public const float Flat = 1000;

    /// <summary>The flattened box of something in the plane of the race.</summary>
    public static CullingBox Of(Box bounds) => new(new(bounds.Center.X, Flat, 0), new(bounds.Width, Flat, 0));

    public bool Intersects(CullingBox other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre) * 2, Size + other.Size);
}

public readonly record struct CullingEntity(SpriteView? Entity, CullingBox BoundingBox);

/// <summary>A node of a tree that divides space by x and depth. Entities live only in leaves, perhaps in several.</summary>
public sealed class QuadTreeCulling(int level, CullingBox region)
{
    public const int MAX_LEVEL = 5;
    public const int MAX_OBJECT_IN_REGION = 4;

    private static readonly Vector3[] Quarters = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];

    private readonly List<CullingEntity> ObjectList = [];
    private QuadTreeCulling[] Nodes = [];

    public bool isContain(CullingEntity entity) => region.Intersects(entity.BoundingBox);

    public void Insert(CullingEntity entity)
    {
        if (!isContain(entity))
            return;
        foreach (var child in Nodes)
            child.Insert(entity);
        if (Nodes.Length > 0)
            return;

        ObjectList.Add(entity);
        if (ObjectList.Count > MAX_OBJECT_IN_REGION && level < MAX_LEVEL)
            Split();
    }

    /// <summary>Adds the entities of every leaf that the query meets, except the query's own, to <paramref name="result"/>.</summary>
    public void Retrieve(List<CullingEntity> result, CullingEntity query)
    {
        if (!isContain(query))
            return;
        foreach (var child in Nodes)
            child.Retrieve(result, query);
        foreach (var entity in ObjectList)
        {
            if (entity.Entity != query.Entity)
                result.Add(entity);
        }
    }

    /// <summary>Turns a leaf into four, and hands its entities down.</summary>
    public void Split()
    {
        var size = region.Size * new Vector3(0.5f, 1, 0.5f);
        var centre = region.Centre with { Y = CullingBox.Flat };
        Nodes = [.. Quarters.Select(side => new QuadTreeCulling(level + 1, new(centre + side * size / 2, size)))];
        for (var i = ObjectList.Count - 1; i >= 0; i--)
            Insert(ObjectList[i]);
        ObjectList.Clear();
    }

    public void Clear()
    {
        Nodes = [];
        ObjectList.Clear();
    }
}
