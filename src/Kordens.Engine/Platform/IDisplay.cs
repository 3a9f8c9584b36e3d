namespace Kordens.Engine.Platform;

/// <summary>The surface the game is shown on.</summary>
public interface IDisplay
{
    /// <summary>The pixels that no notch or rounded corner hides; null when that is all of them.</summary>
    Box? SafeArea => null;

    /// <summary>The size in real pixels, whatever the pixel density.</summary>
    Vector2 Size { get; }

    /// <summary>What draws on the surface; null when the game runs unseen.</summary>
    IGraphics? Graphics { get; }

    /// <summary>
    /// True when somebody watches in real time: loading then waits for art, and a frame never does. Otherwise it is
    /// the other way round, so that neither the game's state nor a picture depends on the speed of the machine.
    /// </summary>
    bool IsWatched { get; }
}

/// <summary>A display that nobody watches, for tests and tools.</summary>
public sealed class VirtualDisplay : IDisplay
{
    public Box? SafeArea { get; set; }

    public Vector2 Size { get; set; } = new(540, 960);

    public IGraphics? Graphics { get; init; }

    public bool IsWatched => false;
}
