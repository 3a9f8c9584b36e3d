using System.Globalization;

namespace Kordens.Game.Cheats;

/// <summary>
/// The frame-rate panel: the real frame rate, smoothed, whatever the game's speed. The average starts from 0, so the
/// first frame shows ten times the rate, and the figure settles over the next frames.
/// </summary>
public sealed class UIDebugPerformance : Component
{
    private const float Smoothing = 0.1f;

    private long _framesSeen;
    private float _sinceFrame;

    public static UIDebugPerformance? Instance { get; private set; }

    public bool IsActive { get; private set; }
    public required Label txtFPS { get; init; }
    public string FPSString { get; init; } = "FPS : ";

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime { get; private set; }
    public float fps { get; private set; }

    /// <summary>The rate times 100, truncated.</summary>
    public int fpsInt { get; private set; }

    public void ActiveUI()
    {
        Node.SetActive(true);
        Init();
    }

    public void Init()
    {
        Node.LocalPosition = Vector2.Zero;
        IsActive = true;
    }

    public void Reset() => IsActive = false;

    public void DisActiveUI()
    {
        IsActive = false;
        Node.SetActive(false);
    }

    /// <summary>Takes one frame of that many real seconds.</summary>
    public void Measure(float realSeconds)
    {
        deltaTime += (realSeconds - deltaTime) * Smoothing;
        fps = 1 / deltaTime;
        fpsInt = (int)(fps * 100);
        txtFPS.Text = FPSString + (fpsInt / 100m).ToString("0.##", CultureInfo.InvariantCulture);
    }

    protected override void OnWake() => Instance = this;

    /// <summary>A frame may hold several ticks, as when the game runs fast: their real time is the frame's.</summary>
    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        _sinceFrame += GameTime.RealDelta;
        var frames = Runtime.Get<Renderer>().FramesAsked;
        if (frames == _framesSeen)
            return;

        _framesSeen = frames;
        Measure(_sinceFrame);
        _sinceFrame = 0;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
