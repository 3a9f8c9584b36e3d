namespace Kordens.Game.Shop;

/// <summary>How the test advert service answers a request for a video.</summary>
public enum TestVideoFill
{
    /// <summary>A video is ready a moment after each request.</summary>
    fill,

    /// <summary>Every request is answered: no video.</summary>
    nofill,

    /// <summary>No request is ever answered.</summary>
    hang,
}

/// <summary>
/// A local stand-in for an advert network: its "video" is a labelled overlay with a five-second bar. It shows nothing
/// real, reaches no network, and tracks nobody.
/// </summary>
public sealed class TestVideoNetwork(TestVideoFill fill) : IVideoAdNetwork
{
    private const float AnswerSeconds = 0.8f;
    private const string NoFill = "The test service was set to have no video";

    private readonly HashSet<VideoAdKind> _loaded = [];

    /// <summary>Reads the setting; anything but "nofill" or "hang" gives videos.</summary>
    public static TestVideoFill Parse(string? setting) =>
        Enum.TryParse<TestVideoFill>(setting?.Trim(), ignoreCase: true, out var mode) && Enum.IsDefined(mode)
            ? mode
            : TestVideoFill.fill;

    public void Load(VideoAdKind kind, Action<bool, string> onLoaded)
    {
        if (fill == TestVideoFill.hang)
            return;

        Routines.Run(AnswerLater(kind, onLoaded));
    }

    public bool IsLoaded(VideoAdKind kind) => _loaded.Contains(kind);

    /// <summary>The video comes up on the next tick, as a network's would.</summary>
    public void Show(VideoAdKind kind, VideoAdCallbacks callbacks)
    {
        _loaded.Remove(kind);
        Routines.Run(OpenLater(kind == VideoAdKind.Rewarded, callbacks));
    }

    private static IEnumerator<Wait> OpenLater(bool isRewarded, VideoAdCallbacks callbacks)
    {
        yield return Wait.Tick;
        TestVideoScreen.Open(isRewarded, callbacks);
    }

    private IEnumerator<Wait> AnswerLater(VideoAdKind kind, Action<bool, string> onLoaded)
    {
        yield return Wait.RealSeconds(AnswerSeconds);
        if (fill == TestVideoFill.fill)
            _loaded.Add(kind);
        onLoaded(fill == TestVideoFill.fill, fill == TestVideoFill.fill ? "" : NoFill);
    }
}
