namespace Kordens.Game.Shop;

/// <summary>One flying text, on a dark plate so that it reads over any screen. It returns to its pool by itself.</summary>
public sealed class FXTextFlying : Component
{
    private const float EdgeMargin = 50;
    private const float DropFromTop = 100;
    private const float FadeInShare = 0.7f;

    private static readonly Vector2 Padding = new(64, 44);

    public required Label _txt { get; init; }

    public static Node Build()
    {
        var text = Labels.Title("").Verbatim().Stretched(24, 0, 24, 6).Shrinking();
        return Bars.Well(0).With(text).Named("FlyingText").Node.With(new FXTextFlying { _txt = text });
    }

    /// <summary>Flies from a place in the parent, and stays inside <paramref name="bounds"/>.</summary>
    public void Initialize(Box bounds, Vector2 position, float height, float time, TextConfig text)
    {
        var width = Write(text, mostWidth: bounds.Size.X - 2 * EdgeMargin);

        var reach = bounds.Size.X / 2 - EdgeMargin - width / 2;
        var x = Math.Clamp(position.X, bounds.Center.X - reach, bounds.Center.X + reach);
        var y = position.Y + height > bounds.Max.Y ? position.Y - DropFromTop : position.Y;
        Fly(new(x, y), Math.Min(y + height, bounds.Max.Y - EdgeMargin), time);
    }

    /// <summary>Flies from a place on the canvas, wherever that leads.</summary>
    public void Initialize(Vector2 worldPosition, float height, float time, TextConfig text)
    {
        Write(text, mostWidth: float.MaxValue);
        Node.Position = worldPosition;
        Fly(Node.LocalPosition, Node.LocalPosition.Y + height, time);
    }

    /// <summary>Returns the width that the text takes.</summary>
    private float Write(TextConfig text, float mostWidth)
    {
        _txt.Text = text.text;
        _txt.FontSize = text.fontSize;
        var width = Math.Min(_txt.PreferredSize.X, mostWidth);
        Node.Frame.Size = new Vector2(width, text.fontSize) + Padding;
        return width;
    }

    private void Fly(Vector2 from, float toY, float time)
    {
        Node.LocalPosition = from;
        Node.MoveToLastSibling();
        Node.MoveLocalYTo(toY, time).Eased(Ease.OutQuart);

        var group = Node.Group;
        group.Alpha = 0;
        Tweens
            .Sequence()
            .Then(group.FadeTo(1, time * FadeInShare).Eased(Ease.OutQuart))
            .Then(group.FadeTo(0, time * (1 - FadeInShare)).Eased(Ease.InQuad))
            .For(Node)
            .OnComplete(() => Pools.Return(Node));
    }
}
