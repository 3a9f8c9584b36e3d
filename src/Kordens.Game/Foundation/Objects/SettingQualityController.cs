namespace Kordens.Game.Foundation;

/// <summary>Frees memory when the device runs low on it.</summary>
public sealed class SettingQualityController : Singleton<SettingQualityController>
{
    /// <summary>Real seconds between two looks at the device's memory.</summary>
    private const float WatchSeconds = 5;

    private bool isRunningRamCollect;
    private double _lastLook;

    /// <summary>The least real seconds from the end of one freeing of memory to the start of the next.</summary>
    public float TIME_BETWEEN { get; init; } = 180;

    /// <summary>The real time at which the last freeing of memory ended; 0 before the first.</summary>
    public double lastGCTime { get; private set; }

    /// <summary>The rate last asked for. The game always ticks 60 times a second, and the window draws at its display's rate.</summary>
    public int TargetFrameRate { get; private set; } = GameTime.TicksPerSecond;

    public static void SetFPSTarget(int targetFPS) => Existing?.TargetFrameRate = targetFPS;

    /// <summary>
    /// Releases the art that nothing uses and, a tick later, starts a full collection of garbage, which may outlast the
    /// two ticks that this takes. The collection is asked to go over the heap beside the game, so that a loading
    /// screen's spinner keeps turning: a blocking one stops every managed thread for 10-50 ms. The runtime may still
    /// choose to block, as it does on a very small heap.
    /// </summary>
    public static IEnumerator<Wait> FreeMemory()
    {
        ArtGroups.ReleaseUnused();
        yield return Wait.Tick;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        yield return Wait.Tick;
    }

    public void ApplicationOnLowMemory()
    {
        Log.Warning("ApplicationOnLowMemory Release Some Ram Now");
        if (!isRunningRamCollect && GameTime.RealNow - lastGCTime >= TIME_BETWEEN)
            StartRoutine(CollectRam());
    }

    protected override void OnUpdate()
    {
        if (GameTime.RealNow - _lastLook < WatchSeconds)
            return;

        _lastLook = GameTime.RealNow;
        if (Runtime.Current.Host.Device.IsMemoryLow)
            ApplicationOnLowMemory();
    }

    private IEnumerator<Wait> CollectRam()
    {
        isRunningRamCollect = true;
        yield return Wait.For(FreeMemory());
        lastGCTime = GameTime.RealNow;
        isRunningRamCollect = false;
    }
}
