namespace Kordens.Game.Foundation;

/// <summary>The log lines that time the start-up and scene switches.</summary>
internal static class BootLog
{
    /// <summary>The last step of a start: nothing covers the home screen any more.</summary>
    public const string HomeIsReady = "Home Ready";

    /// <summary>Begins the line that gives, in milliseconds, the longest frame since the game started or last said it.</summary>
    public const string LongestFrame = "Longest frame";

    /// <summary>Begins each line that marks a step.</summary>
    public const string StepMark = "=====>";

    public static void Mark(string step) => Log.Info($"{StepMark}{step} {GameTime.RealNow:0.00}");

    /// <summary>Says how long the longest frame since the last such line took: the worst pause of a loading screen.</summary>
    public static void MarkLongestFrame() =>
        Log.Info($"{StepMark}{LongestFrame} {Runtime.Get<Renderer>().TakeLongestFrame().TotalMilliseconds:0.0}");
}
