using System.Text;

namespace Kordens.Game.Foundation;

/// <summary>Small helpers for texts, frames, routines, units and the screen.</summary>
public static partial class CorvelUtil
{
    private const string DebugFile = "Debug_FILE_MESSAGE.txt";
    private const float RatioTolerance = 0.01f;

    public static readonly Color COLOR_ZERO_ALPHA = Color.White.WithAlpha(0);

    public static string CreateStrings(params ReadOnlySpan<string> texts) => string.Concat(texts);

    /// <summary>"RRGGBB", without the alpha.</summary>
    public static string ColorToHex(Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

    public static string CreateRichTextColorString(string text, Color color) =>
        CreateRichTextColorString(text, ColorToHex(color));

    public static string CreateRichTextColorString(string text, string hexColor) =>
        $"<color=#{hexColor}>{text}</color>";

    /// <summary>Replaces every <paramref name="replaceStr"/> in the text by a coloured <paramref name="replaceStrValue"/>.</summary>
    public static string CreateRichTextColorString(
        string text,
        string? replaceStr,
        string replaceStrValue,
        Color color
    ) =>
        string.IsNullOrEmpty(replaceStr)
            ? text
            : text.Replace(replaceStr, CreateRichTextColorString(replaceStrValue, color));

    /// <summary>Points a localised label at another text, and refreshes it.</summary>
    public static void RefUpdate(this LocalizedLabel label, string key, string? tableName = null)
    {
        label.Reference.Key = key;
        if (!string.IsNullOrEmpty(tableName))
            label.Reference.Table = tableName;
        label.Refresh();
    }

    public static void SetLeft(this Frame frame, float left) =>
        frame.SetOffsets(OffsetMin(frame).WithX(left), OffsetMax(frame));

    public static void SetBottom(this Frame frame, float bottom) =>
        frame.SetOffsets(OffsetMin(frame).WithY(bottom), OffsetMax(frame));

    public static void SetRight(this Frame frame, float right) =>
        frame.SetOffsets(OffsetMin(frame), OffsetMax(frame).WithX(-right));

    public static void SetTop(this Frame frame, float top) =>
        frame.SetOffsets(OffsetMin(frame), OffsetMax(frame).WithY(-top));

    public static void DoOnNextFrame(Action? callback) => Routines.Run(DoNextFrameCoroutine(callback));

    public static IEnumerator<Wait> DoNextFrameCoroutine(Action? callback)
    {
        yield return Wait.Tick;
        callback?.Invoke();
    }

    /// <summary>A routine, not yet started, that enables a component for one tick.</summary>
    public static IEnumerator<Wait> DisableComponentNextFrame(Component component)
    {
        component.Enabled = true;
        yield return Wait.Tick;
        component.Enabled = false;
    }

    /// <summary>At a nominal 100 pixels a unit; art is drawn at <see cref="Visual.WorldPixelsPerUnit"/>.</summary>
    public static float ConvertPixelToUnit(float pixels) => pixels / 100;

    public static float ConvertPercentToUnit(float percent) => percent / 100;

    public static float ConvertValueOnTimeToValueOnFrames(float value, int FPS) => value / FPS;

    public static int convertTimeToFrames(float timeValue, int FPS) => (int)MathF.Floor(timeValue / (1f / FPS));

    /// <summary>Cuts to two decimals, towards zero.</summary>
    public static float RoundFloatTo2Digit(float value) => MathF.Truncate(value * 100) / 100;

    public static Vector2 GetTopRightScreenPosition() => Camera.Main!.VisibleArea.Max;

    public static Vector2 GetBottomLeftScreenPosition() => Camera.Main!.VisibleArea.Min;

    public static bool Is4x3Resolution() => HasRatio(4f / 3);

    public static bool Is16x10Resolution() => HasRatio(1.6f);

    public static bool Is16x9Resolution() => HasRatio(1.78f);

    public static bool Is3x2Resolution() => HasRatio(1.5f);

    public static bool Is5x3Resolution() => HasRatio(5f / 3);

    /// <summary>A picture of what one camera sees, without the other cameras and the interface.</summary>
    public static Screenshot? GetCameraRenderTarget(Camera camera)
    {
        var others = Stage
            .FindAll<Component>()
            .FindAll(other => other is Camera or Overlay && other.Enabled && other != camera);
        others.ForEach(other => other.Enabled = false);
        var picture = Screenshot.Take();
        others.ForEach(other => other.Enabled = true);
        return picture;
    }

    /// <summary>Appends a paragraph to the debug file in the data folder.</summary>
    public static void SaveToDebugFile(string text)
    {
        var storage = Runtime.Current.Host.Storage;
        storage.Write(DebugFile, [.. storage.Read(DebugFile) ?? [], .. Encoding.UTF8.GetBytes($"{text}\n\n")]);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);

    private static bool HasRatio(float ratio) => MathF.Abs(Screen.Size.X / Screen.Size.Y - ratio) <= RatioTolerance;

    private static Vector2 OffsetMin(Frame frame) => frame.AnchoredPosition - frame.ExtraSize * frame.Pivot;

    private static Vector2 OffsetMax(Frame frame) => OffsetMin(frame) + frame.ExtraSize;
}
