namespace Kordens.Game.Traps;

/// <summary>Shows a dash platform as a run of glowing slabs that appear ahead of its racer and fade behind.</summary>
public sealed class DashPlatformLook : Visual
{
    private const int SlabsAhead = 3;
    private const int SlabsBehind = 6;

    private readonly Sprite _slab = Sprite.Get("race/powers/dash-slab");

    /// <summary>The racer who runs on it.</summary>
    public Node? Runner { get; set; }

    /// <summary>A node for the platform's own, which lies <paramref name="depth"/> under the surface.</summary>
    public static Node Build(float depth) =>
        new Node("Look") { LocalPosition = new(0, depth) }.With(
            new DashPlatformLook { SortingOrder = LAYER_MANAGER.TRAP }
        );

    protected override void OnDisable()
    {
        base.OnDisable();
        Runner = null;
    }

    protected override void Draw(Batch batch)
    {
        if (Runner is null)
            return;

        var width = _slab.Size.X;
        var runner = Node.ToLocal(Runner.DrawMatrix.Translation).X * PixelsPerUnit / width;
        for (var slab = Math.Max(0, (int)runner - SlabsBehind); slab <= runner + SlabsAhead; slab++)
        {
            var presence = Maths.Clamp01(
                MathF.Min(runner + SlabsAhead - slab, (slab - runner + SlabsBehind) / SlabsAhead)
            );
            var placement = Maths.Placement(new(slab * width, 0), 0, new(float.Lerp(0.5f, 1, presence)));
            batch.Draw(_slab, placement, Color.White.WithAlpha(presence));
        }
    }
}
