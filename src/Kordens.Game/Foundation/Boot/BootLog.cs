namespace Kordens.Game.Foundation;

/// <summary>The log lines that time the start-up and scene switches.</summary>
internal static class BootLog
{
    public static void Mark(string step) => Log.Info($"=====>{step} {GameTime.RealNow:0.00}");
}
