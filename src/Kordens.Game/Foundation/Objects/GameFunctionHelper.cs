namespace Kordens.Game.Foundation;

/// <summary>A scene singleton with a few small helpers.</summary>
public sealed class GameFunctionHelper : CorvelGameObject
{
    private const float RoughRadiansPerDegree = 3.14f / 180;

    private static GameFunctionHelper? _instance;

    public static GameFunctionHelper? Instance => _instance;

    /// <summary>Directions spread evenly round a circle. They have length 1 whatever the radius.</summary>
    public List<Vector2> GetVectorCircle(int count, float radius) =>
        [
            .. Enumerable
                .Range(0, Math.Max(count, 0))
                .Select(index => index * (360f / count) * RoughRadiansPerDegree)
                .Select(angle => (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius).Unit()),
        ];

    public void DisAppearSprite(SpriteView sprite) => sprite.Alpha = 0;

    public void AppearSprite(SpriteView sprite) => sprite.Alpha = 1;

    /// <summary>A routine, not yet started, that calls back after a delay.</summary>
    public IEnumerator<Wait> DelayMethodCoro(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    /// <inheritdoc cref="DelayMethodCoro"/>
    public IEnumerator<Wait> DelayMethodCoro_Float(float delay, Action callback) => DelayMethodCoro(delay, callback);

    /// <summary>1 for a screen of about 37:18, 2 for one of very roughly 812:375, otherwise 0.</summary>
    public int DetectScreen()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        Log.Info($"Check Note 8 : {width}/{height}/{width / 37}/{height / 18}");
        return width / 37 == height / 18 ? 1
            : width / 812 == height / 375 ? 2
            : 0;
    }

    protected override void OnWake()
    {
        base.OnWake();
        CreateSingleton(ref _instance, isDontDestroyOnUnload: false, isDeleteDuplicate: false);
    }

    protected override void OnDestroy() => _instance = null;
}
