using System.Text.Json;

namespace Kordens.Game.Foundation;

/// <summary>Helpers for views and hierarchies, and a round trip of objects through bytes.</summary>
public static class Q_Extension
{
    /// <summary>Where the search for a hierarchy's bounds starts, inside out.</summary>
    private const float FarAway = 1000;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Whether a point lies in a part of the view (0 to 1 each way). The right and top edges are outside.</summary>
    public static bool CheckObjectInViewPort(Vector2 position, Camera camera, Box viewport)
    {
        var point = camera.WorldToViewport(position);
        return viewport.Contains(point) && point.X < viewport.Right && point.Y < viewport.Top;
    }

    public static bool CheckObjectInViewPort(Node node, Camera camera, Box viewport) =>
        CheckObjectInViewPort(node.Position, camera, viewport);

    public static Tween ScaleFX(this Node node, float size, float time, Ease ease, Action? callback = null) =>
        node.ScaleTo(size, time).Eased(ease).OnComplete(callback);

    public static void SetColorAllImage(this Node node, Color color)
    {
        foreach (var picture in node.GetAllInChildren<Picture>())
            picture.Color = color;
    }

    /// <summary>
    /// The size of the box round the sprites below a node, each taken as centred on its local position. With no such
    /// sprite it is 2000 each way.
    /// </summary>
    public static Vector2 GetBoundSize(this Node root)
    {
        var (min, max) = (new Vector2(FarAway), new Vector2(-FarAway));
        foreach (var view in root.GetAllInChildren<SpriteView>())
        {
            var node = view.Node;
            if (node.Name == root.Name)
                continue;

            var size = node.Get<BoxArea>()?.Size ?? (view.Size ?? view.Sprite?.Size ?? default) / view.PixelsPerUnit;
            var box = Box.Around(node.LocalPosition, size * Vector2.Abs(node.LocalScale));
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        return Vector2.Abs(max - min);
    }

    /// <summary>Writes an object's public data, marked with the name of its type.</summary>
    public static byte[] SerializeObject(object value) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new Envelope(value.GetType().FullName, JsonSerializer.SerializeToElement(value, Json))
        );

    /// <summary>Only ever makes a <typeparamref name="T"/>: the type named in the bytes is compared, never loaded.</summary>
    /// <exception cref="InvalidCastException">The bytes hold another type.</exception>
    public static T DeserializeObject<T>(byte[] bytes)
    {
        var envelope = JsonSerializer.Deserialize<Envelope>(bytes);
        return envelope.Type == typeof(T).FullName
            ? envelope.Value.Deserialize<T>(Json)!
            : throw new InvalidCastException($"The bytes hold a {envelope.Type}, not a {typeof(T).FullName}.");
    }

    private readonly record struct Envelope(string? Type, JsonElement Value);
}
