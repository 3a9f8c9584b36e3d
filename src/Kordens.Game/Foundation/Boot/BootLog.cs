namespace Kordens.Game.Foundation;

/// <summary>The log lines that time the start-up and scene switches.</summary>
internal static class BootLog
{
    /// <summary>The last step of a start: nothing covers the home screen any more.</summary>
    public const string HomeIsReady = "Home Ready";

    public static void Mark(string step) => Log.Info($"=====>{step} {GameTime.RealNow:0.00}");
}
