namespace Kordens.Game.Match;

/// <summary>
/// Builds its node's collider from a size in cells. The node's origin is the centre of the first cell, or the middle
/// of a slope's surface. Building again reshapes the collider that is there.
/// </summary>
public sealed class AddTileCollider : Component
{
    /// <summary>The length of a 45-degree slope across one cell.</summary>
    public static readonly float CellDiagonal = Cell * MathF.Sqrt(2);

    private const float Cell = GameContant.CELL_WIDTH;
    private const float HalfCell = Cell / 2;

    /// <summary>The length of a flat platform, in cells.</summary>
    public int sizeX { get; set; }

    /// <summary>The length and height of a box, in cells.</summary>
    public Vector2 boxSize { get; set; }

    public float alpha { get; set; } = 1;

    /// <summary>What <see cref="GetSizeAll"/> measured.</summary>
    public Vector2 sizeBound { get; private set; }

    /// <summary>A level edge along the top of the cells.</summary>
    public void AddEdgeCollider2D()
    {
        var edge = Node.Get<EdgeLine>() ?? Node.Add(new EdgeLine { Senses = Layers.None });
        edge.From = new(-HalfCell, HalfCell);
        edge.To = new(Cell * sizeX - HalfCell, HalfCell);
        Node.Rotation = 0;
    }

    /// <summary>A box under one cell's diagonal, this many cells thick; 0 takes the height of <see cref="boxSize"/>.</summary>
    public void AddEdgeCollider2D_Curve(float boxSizeY) => ShapeSlope(diagonals: 1, boxSizeY);

    /// <summary>The same, as many diagonals long as <see cref="boxSize"/> says.</summary>
    public void AddEdgeCollider2D_CurveNew(float boxSizeY) => ShapeSlope(boxSize.X, boxSizeY);

    /// <summary>A level trigger, from the first cell's top left corner to the right and down.</summary>
    public void AddBoxCollider2D()
    {
        var size = boxSize * Cell;
        ShapeBox(new(size.X / 2 - HalfCell, HalfCell - size.Y / 2), size).IsTrigger = true;
        Node.Rotation = 0;
    }

    public void SetColorAlphaAll()
    {
        foreach (var view in Node.GetAllInChildren<SpriteView>())
            view.Color = Color.White with { A = alpha };
    }

    public void GetSizeAll() => sizeBound = Node.GetBoundSize();

    private void ShapeSlope(float diagonals, float cellsThick)
    {
        var thickness = Cell * (cellsThick == 0 ? boxSize.Y : cellsThick);
        ShapeBox(new(0, -thickness / 2), new(CellDiagonal * diagonals, thickness));
    }

    private BoxArea ShapeBox(Vector2 offset, Vector2 size)
    {
        var box = Node.Get<BoxArea>() ?? Node.Add(new BoxArea { Senses = Layers.None });
        (box.Offset, box.Size) = (offset, size);
        return box;
    }
}
