/*
 * Starts a capture in up to two passes. While inited is false, StartStreamingCapture initializes
 * and asks for a sign-in; a successful sign-in calls it again, and this time it queries the
 * capture capabilities and then shows the overlay. A failed sign-in ends the attempt.
 */
namespace Kordens.Game.Menu;

/// <summary>Starts the games service's overlay for recording or streaming the game. Failures are only logged.</summary>
public sealed class VideoStreamingManager : Singleton<VideoStreamingManager>
{
    /// <summary>
    /// Set by the first Initialize even when there is no service or it was already activated, so
    /// activation is tried at most once.
    /// </summary>
    private bool inited;

    private static IGamesService? Service => GameServices.Current.GamesService;

    public void Initialize()
    {
        if (!inited && Service is { IsActivated: false } service)
            service.Activate(new(RequestsServerCode: true, ForcesRefresh: false));
        inited = true;
    }

    public void StartStreamingCapture()
    {
        if (!inited)
        {
            // Must come before the sign-in: it sets inited, which sends the callback's second call
            // to the capture branch instead of back here.
            Initialize();
            Service?.Authenticate(mayAsk: true, OnSignedIn);
        }
        else if (Service?.Capture is { IsSupported: true } capture)
        {
            capture.GetCapabilities((capabilities, status) => OnCapabilities(capture, capabilities, status));
        }
        else
        {
            Log.Error("Video IsCaptureSupported Not Supported!");
        }
    }

    protected override void OnEnable() => Service?.Capture?.OverlayStateChanged += OnCaptureOverlayStateChanged;

    protected override void OnDisable() => Service?.Capture?.OverlayStateChanged -= OnCaptureOverlayStateChanged;

    private static void OnCaptureOverlayStateChanged(string state) => Log.Info($"Overlay State is now {state}");

    private static void OnCapabilities(IScreenCapture capture, CaptureCapabilities? capabilities, string status)
    {
        if (capabilities is null)
        {
            Log.Info($"Error: {status}");
            return;
        }

        Log.Info($"Capture Capabilities:\n{capabilities}");
        capture.ShowOverlay();
    }

    private void OnSignedIn(bool succeeded)
    {
        if (succeeded)
            StartStreamingCapture();
    }
}
