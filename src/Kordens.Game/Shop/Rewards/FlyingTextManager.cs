namespace Kordens.Game.Shop;

/// <summary>Short notices that rise and fade. They have a canvas of their own, so they show during a race too.</summary>
public sealed class FlyingTextManager : Singleton<FlyingTextManager>
{
    public const string TEXTFLYING_POOL_NAME = "flyingText";

    private const string Template = "FXTextFlying";
    private const int UsualRise = 250;
    private const float UsualSeconds = 1.5f;
    private const float UsualFontSize = 40;

    private readonly LocalizedStringRefExtend _comingSoon = new("COMING_SOON_FEATURE_TXT");

    /// <summary>Holds the texts, which keep inside it.</summary>
    public required Frame _checkRect { get; init; }

    public static FlyingTextManager Build()
    {
        var column = Screens.Tab("Texts").Frame.Untouchable();
        column.Node.Add(new Pool(TEXTFLYING_POOL_NAME).Define(Template, FXTextFlying.Build));
        return Screens
            .Root("FlyingTexts", CanvasOrders.FlyingTexts, column)
            .Add(new FlyingTextManager { _checkRect = column });
    }

    /// <param name="pos">Where the text starts.</param>
    /// <param name="worldPos">Whether that is a widget's position, or else measured from the middle of the window.</param>
    /// <param name="height">How far it rises.</param>
    /// <param name="time">Seconds that it lasts; the usual time for 0.</param>
    /// <param name="text">Always drawn white.</param>
    public void AddTextFly(Vector2 pos, bool worldPos, int height, float time, TextConfig text) =>
        Pools
            .Take(TEXTFLYING_POOL_NAME, Template)
            ?.Get<FXTextFlying>()
            ?.Initialize(
                _checkRect.Rect,
                worldPos ? _checkRect.Node.ToLocal(pos) : pos,
                height,
                time > 0 ? time : UsualSeconds,
                text
            );

    public void AddTextFlyingLocal(Vector2 pos, int height, float time, TextConfig text) =>
        AddTextFly(pos, worldPos: false, height, time, text);

    public void AddTextFlyingWorld(Vector2 pos, int height, float time, TextConfig text) =>
        AddTextFly(pos, worldPos: true, height, time, text);

    public void AddTextFlyingWorldCenter(int height, float time, TextConfig text)
    {
        Log.Info("FlyingTextCenter");
        AddTextFlyingWorld(_checkRect.CanvasCenter, height, time, text);
    }

    /// <summary>Flies a text in the usual way, from a widget's position or else from the middle of the window.</summary>
    public void AddNotice(string text, Vector2 pos = default) =>
        AddTextFlyingWorld(pos, UsualRise, UsualSeconds, new(text, Color.White, UsualFontSize));

    public void AddComingSoon(Vector2 pos) => _comingSoon.GetCacheString(text => AddNotice(text, pos));
}
