namespace Kordens.Game.Match;

/// <summary>
/// A layer of waves. A piece that has rolled past <see cref="EndPos"/> goes to the back of the row. It steps in the
/// update as well as late, so it auto-scrolls twice a tick.
/// </summary>
public sealed class ParallaxSongNuoc : ParallaxLayer
{
    private List<SongNuocDuoi> ListSongNuocDuoi = [];

    public required Node EndPos { get; init; }

    protected override void OnStart() => ListSongNuocDuoi = Node.GetAllInChildren<SongNuocDuoi>();

    protected override void OnUpdate()
    {
        Step(onlyOneDirection: false);
        foreach (var piece in ListSongNuocDuoi)
        {
            if (piece.Tail.Position.X < EndPos.Position.X)
                continue;

            Log.Info("MOVE");
            piece.Node.Teleport(piece.Node.Position.WithX(FarthestFrom(piece).MovePos.Position.X));
            return;
        }
    }

    private SongNuocDuoi FarthestFrom(SongNuocDuoi piece)
    {
        var (farthest, longest) = (ListSongNuocDuoi[0], 0f);
        foreach (var other in ListSongNuocDuoi)
        {
            var distance = MathF.Abs(other.Node.Position.X - piece.Node.Position.X);
            if (distance > longest)
                (farthest, longest) = (other, distance);
        }
        return farthest;
    }
}

/// <summary>One piece of a wave layer.</summary>
public sealed class SongNuocDuoi : Component
{
    /// <summary>Its trailing end.</summary>
    public required Node Tail { get; init; }

    /// <summary>Where a piece goes to follow behind this one.</summary>
    public required Node MovePos { get; init; }
}
