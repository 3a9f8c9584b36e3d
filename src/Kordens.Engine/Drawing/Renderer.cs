namespace Kordens.Engine.Drawing;

/// <summary>
/// Draws frames: the world through each camera, then the overlays. What an overlay hides entirely is still drawn, so
/// that its art is made and kept as if it showed, but the graphics device never gets it.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Begins each line of the log that tells of a frame longer than two refreshes, and of its likely causes.</summary>
    public const string LongFrameNote = "Long frame";

    private readonly FrameWatch _frames = new();
    private Batch? _batch;

    /// <summary>How many calls the last frame made to the graphics device.</summary>
    public int DrawCalls => _batch?.DrawCalls ?? 0;

    /// <summary>How many images of art and letters the frames have needed made since the start.</summary>
    public int ImagesRequested => Runtime.Get<ImageStore>().Requested;

    /// <summary>How many frames have been asked for since the start, drawn or not for want of a display.</summary>
    public long FramesAsked { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    internal List<Overlay> Overlays { get; } = [];

    internal WorldVisuals World { get; } = new();

    internal Camera? MainCamera
    {
        get
        {
            Cameras.Sort((a, b) => (a.Depth, a.Node.Id).CompareTo((b.Depth, b.Node.Id)));
            return Cameras.Find(camera => camera.DrawsWorld);
        }
    }

    /// <summary>Draws one frame, if the display has anything to draw with. Presenting it is up to the host.</summary>
    /// <param name="waitsForArt">Whether to stop for missing pixels rather than show them in a later frame.</param>
    public void Draw(bool waitsForArt = false)
    {
        FramesAsked++;
        if (Runtime.Current.Host.Display.Graphics is not { } graphics)
            return;

        _frames.BeginFrame();
        _batch ??= new Batch(graphics);
        _batch.BeginFrame((MainCamera ?? Cameras.FirstOrDefault())?.Background ?? Color.Black, waitsForArt);
        DrawWorld(_batch);
        DrawOverlays(_batch);
        _batch.EndFrame();
    }

    /// <summary>Makes the first texture that frames draw on, which is slow to make, ahead of the first frame.</summary>
    public void Prepare()
    {
        if (Runtime.Current.Host.Display.Graphics is { } graphics)
            (_batch ??= new Batch(graphics)).Prepare();
    }

    /// <summary>
    /// The longest real time from the start of one frame to the start of the next, since the last call: what a
    /// player sees as a freeze. Zero before two frames have been drawn.
    /// </summary>
    public TimeSpan TakeLongestFrame() => _frames.TakeLongest();

    /// <summary>For when the graphics device has lost their contents. The next frame makes those that it needs again.</summary>
    public void ReleaseTextures() => _batch?.ReleaseTextures();

    public void Dispose() => ReleaseTextures();

    /// <summary>Puts <see cref="Overlays"/> in the order in which they are drawn.</summary>
    internal void SortOverlays() =>
        Overlays.Sort((a, b) => (a.SortingOrder, a.Node.Id).CompareTo((b.SortingOrder, b.Node.Id)));

    private void DrawWorld(Batch batch)
    {
        World.Sort();
        foreach (var camera in Cameras)
        {
            if (!camera.DrawsWorld)
                continue;
            batch.BeginView(camera.View);
            for (var i = 0; i < World.Count; i++)
                Guarded(World[i], batch, static (visual, target) => visual.Render(target));
        }
    }

    private void DrawOverlays(Batch batch)
    {
        SortOverlays();
        var cover = Overlays.FindLastIndex(overlay => overlay.HidesAllBelow);
        for (var i = 0; i < Overlays.Count; i++)
        {
            if (i == cover)
                batch.Hide();
            batch.BeginView(Screen.CanvasToPixels);
            Guarded(Overlays[i], batch, static (drawn, target) => drawn.Render(target));
        }
    }

    private static void Guarded<T>(T drawn, Batch batch, Action<T, Batch> render)
    {
        try
        {
            render(drawn, batch);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
