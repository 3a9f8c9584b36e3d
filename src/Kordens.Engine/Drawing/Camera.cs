namespace Kordens.Engine.Drawing;

/// <summary>
/// An orthographic view of the world, centred on its node and filling the window; a wider window shows more.
/// Viewport positions run from 0 to 1 across the window, from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The live camera that draws the world first; null when there is none.</summary>
    public static Camera? Main => Runtime.Get<Renderer>().MainCamera;

    /// <summary>Half the height in view, in units. The default shows world art at its design size.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignSize.Y / 2 / Visual.WorldPixelsPerUnit;

    /// <summary>Cameras draw in rising order of depth, and all of them before the interface.</summary>
    public int Depth { get; set; }

    /// <summary>What the window is filled with first, when this is the main camera or, with none, the first.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>False for a camera that only switches an <see cref="Overlay"/> on and off.</summary>
    public bool DrawsWorld { get; set; } = true;

    /// <summary>Width over height.</summary>
    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The part of the world in view.</summary>
    public Box VisibleArea => Box.Around(Node.Position, ViewSize);

    /// <summary>From the world to screen pixels, for the frame being drawn.</summary>
    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.DrawMatrix.Translation)
        * Matrix3x2.CreateScale(Screen.Size.Y / ViewSize.Y)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private Vector2 ViewSize => 2 * OrthographicSize * new Vector2(Aspect, 1);

    public Vector2 WorldToViewport(Vector2 point) => (point - Node.Position) / ViewSize + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 point) => (point - new Vector2(0.5f)) * ViewSize + Node.Position;

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / Screen.Size);

    public Vector2 WorldToCanvas(Vector2 point) => Screen.ToCanvas(WorldToScreen(point));

    protected override void OnEnable() => Runtime.Get<Renderer>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.Get<Renderer>().Cameras.Remove(this);
}
