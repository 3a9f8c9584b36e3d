namespace Kordens.Tools.Driver;

/// <summary>An advert network whose answers a test sets: each comes a few ticks after the request.</summary>
public sealed class ScriptedVideoAds : IVideoAdNetwork
{
    private const float AnswerSeconds = 0.1f;

    private readonly HashSet<VideoAdKind> _loaded = [];

    /// <summary>Whether loads succeed, fail, or get no answer.</summary>
    public TestVideoFill Fill { get; set; } = TestVideoFill.fill;

    /// <summary>Whether a video that is shown is watched to its end, or closed early.</summary>
    public bool WatchesToTheEnd { get; set; } = true;

    public int Loads { get; private set; }
    public int Shows { get; private set; }

    /// <summary>Whether a video is on the make-believe screen.</summary>
    public bool IsShowing { get; private set; }

    public void Load(VideoAdKind kind, Action<bool, string> onLoaded)
    {
        Loads++;
        if (Fill == TestVideoFill.hang)
            return;

        Routines.After(
            AnswerSeconds,
            () =>
            {
                if (Fill == TestVideoFill.fill)
                    _loaded.Add(kind);
                onLoaded(Fill == TestVideoFill.fill, Fill == TestVideoFill.fill ? "" : "no fill");
            }
        );
    }

    public bool IsLoaded(VideoAdKind kind) => _loaded.Contains(kind);

    public void Show(VideoAdKind kind, VideoAdCallbacks callbacks)
    {
        Shows++;
        _loaded.Remove(kind);
        IsShowing = true;
        Routines.After(0, callbacks.Started);
        Routines.After(
            AnswerSeconds,
            () =>
            {
                if (WatchesToTheEnd && kind == VideoAdKind.Rewarded)
                    callbacks.Rewarded();
                IsShowing = false;
                callbacks.Closed();
            }
        );
    }
}
