namespace Kordens.Game.Shop;

/// <summary>
/// The test advert service's video: an overlay above everything, plainly a test, with a bar that fills in five seconds.
/// A rewarded one earns its reward when the bar is full; closing it before that earns nothing. Escape closes it too.
/// </summary>
public sealed class TestVideoScreen : Singleton<TestVideoScreen>
{
    public const float PlaySeconds = 5;

    private VideoAdCallbacks? _callbacks;
    private bool _isRewarded;
    private bool _hasEarned;
    private float _elapsed;

    public required ProgressBar _bar { get; init; }
    public required Label _status { get; init; }
    public required Node _earlyNote { get; init; }
    public required Button _close { get; init; }

    /// <summary>A video is on screen.</summary>
    public bool IsPlaying => _callbacks is not null;

    /// <summary>Shows a video, building the overlay the first time.</summary>
    public static void Open(bool isRewarded, VideoAdCallbacks callbacks)
    {
        var screen = Existing ?? Build();
        screen.Play(isRewarded, callbacks);
    }

    /// <summary>Ends the video: a rewarded one that hasn't filled its bar earns nothing.</summary>
    public void Close()
    {
        if (_callbacks is not { } callbacks)
            return;

        _callbacks = null;
        Node.SetActive(false);
        callbacks.Closed();
    }

    /// <summary>The back key closes a video that is playing.</summary>
    public static bool HandleBackKey()
    {
        if (Existing is not { IsPlaying: true } video)
            return false;

        video.Close();
        return true;
    }

    protected override void OnUpdate()
    {
        if (_callbacks is not { } callbacks || _hasEarned)
            return;

        // Real time: the video plays on whatever the game's time scale is.
        _elapsed += GameTime.RealDelta;
        _bar.Value = Math.Min(1, _elapsed / PlaySeconds);
        if (_elapsed < PlaySeconds)
            return;

        _hasEarned = true;
        _status.Text = Localisation.Get(_isRewarded ? "TEST_ADVERT_DONE" : "TEST_ADVERT_CLOSE");
        _earlyNote.SetActive(false);
        if (_isRewarded)
            callbacks.Rewarded();
    }

    private void Play(bool isRewarded, VideoAdCallbacks callbacks)
    {
        Close();
        _isRewarded = isRewarded;
        _hasEarned = false;
        _elapsed = 0;
        _bar.Value = 0;
        _status.Text = Localisation.Get("TEST_ADVERT_PLAYING");
        _earlyNote.SetActive(isRewarded);
        _callbacks = callbacks;
        Node.SetActive(true);
        Node.MoveToLastSibling();
        callbacks.Started();
    }

    private static TestVideoScreen Build()
    {
        var screen = TestVideoLayout.Build();
        Stage.GetScene(GameContant.SCENE_GAME_MANAGER)!.Root.AddChild(screen.Node);
        return screen;
    }
}
