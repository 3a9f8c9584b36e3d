namespace Kordens.Game.Tests.Match;

public sealed class TerrainViewTests
{
    private const string Course = """
        ..........=====.........
        .S..uU#\......ww..E..T..
        #########~~~############
        #########~~~############
        ########################
        """;

    /// <summary>A small step, then over the pit and the pools, past the end, far behind the start and back.</summary>
    private static readonly Vector2[] Travels =
    [
        new(0, 0),
        new(0.3f, 0.1f),
        new(6.5f, -0.4f),
        new(13.2f, 1.2f),
        new(-9.1f, -2.5f),
        new(0, 0),
    ];

    [Fact]
    public void Ground_seen_by_a_moving_camera_is_drawn_as_when_first_seen_from_there()
    {
        var moving = new List<(Vector2, Vector4)[]>();
        var graphics = new CornerRecorder();
        using (var run = Start(graphics, out var camera))
        {
            foreach (var travel in Travels)
            {
                camera.LocalPosition = travel;
                run.Tick();
                moving.Add(graphics.DrawFrame());
            }
        }

        for (var i = 0; i < Travels.Length; i++)
        {
            using var run = Start(graphics, out var camera);
            run.Tick(i);
            camera.LocalPosition = Travels[i];
            run.Tick();
            Assert.True(moving[i].SequenceEqual(graphics.DrawFrame()), $"Drawn otherwise at {Travels[i]}.");
        }
    }

    /// <param name="camera">Is placed from the start of the course.</param>
    private static Headless Start(CornerRecorder graphics, out Node camera)
    {
        var run = Headless.Bare(new() { Display = new VirtualDisplay { Graphics = graphics } });
        var grid = MapGrid.Parse(Course);
        camera = new Node("Camera").With(new Camera());
        var start = new Node("Start", camera) { LocalPosition = grid.Start };
        Stage.Spawn(new Node("Course", start, TerrainView.Build(grid, ArenaTheme.Load("AR_001"))));
        return run;
    }

    /// <summary>
    /// Keeps where each corner of a frame goes and its colour. Where an image lies on its texture depends on what was
    /// drawn before, so that is left out.
    /// </summary>
    private sealed class CornerRecorder : IGraphics, ITexture
    {
        private readonly List<(Vector2, Vector4)> _corners = [];

        public (Vector2, Vector4)[] DrawFrame()
        {
            Runtime.Get<Renderer>().Draw(waitsForArt: true);
            return [.. _corners];
        }

        public ITexture CreateTexture(int width, int height) => this;

        public void Clear(Vector2 size, Color color) => _corners.Clear();

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip)
        {
            foreach (var corner in quads)
                _corners.Add((corner.Position, corner.Color));
        }

        public byte[] ReadPixels() => [];

        public void Write(PixelArea area, ReadOnlySpan<byte> pixels) { }

        public void Dispose() { }
    }
}
