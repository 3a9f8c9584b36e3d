namespace Kordens.Engine.Drawing;

/// <summary>
/// The display's measures, and the one transform that drawing and hit tests share. Screen positions are real pixels
/// from the bottom left. Canvas positions are design pixels from the centre, scaled so that 1080 x 1920 just fits.
/// Both have y up.
/// </summary>
public static class Screen
{
    /// <summary>The part of the canvas that every window shows.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public static Vector2 Size => Vector2.Max(Runtime.Current.Host.Display.Size, Vector2.One);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <inheritdoc cref="IDisplay.SafeArea"/>
    public static Box SafeArea => Runtime.Current.Host.Display.SafeArea ?? new(Vector2.Zero, Size);

    public static bool IsLandscape => Width > Height;

    /// <summary>Real pixels for each design pixel.</summary>
    public static float Scale => MathF.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    /// <summary>The whole window in design pixels: at least <see cref="DesignSize"/> each way.</summary>
    public static Vector2 CanvasSize => Size / Scale;

    public static Matrix3x2 CanvasToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Size / 2);

    public static Vector2 ToCanvas(Vector2 pixel) => (pixel - Size / 2) / Scale;

    public static Vector2 FromCanvas(Vector2 point) => point * Scale + Size / 2;
}
