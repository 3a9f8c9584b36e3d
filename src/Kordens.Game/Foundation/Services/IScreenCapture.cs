namespace Kordens.Game.Foundation;

/// <summary>The games service's overlay for recording and streaming.</summary>
public interface IScreenCapture
{
    /// <summary>Carries the name of the overlay's new state.</summary>
    event Action<string>? OverlayStateChanged;

    bool IsSupported { get; }

    /// <summary>Answers with the capabilities, or null on failure, and the name of the reply's status.</summary>
    void GetCapabilities(Action<CaptureCapabilities?, string> onReply);

    void ShowOverlay();
}

public sealed record CaptureCapabilities(
    bool Camera,
    bool Microphone,
    bool WriteStorage,
    CaptureModes Modes,
    CaptureQualities Qualities
);

[Flags]
public enum CaptureModes
{
    File = 1,
    Stream = 2,
}

[Flags]
public enum CaptureQualities
{
    SD = 1,
    HD = 2,
    XHD = 4,
    FullHD = 8,
}
