namespace Kordens.Game.Pending;

/// <summary>Stands in for the timer that plays a recorded match back; it never runs.</summary>
public sealed class ReplayTimerExtension
{
    public void StartTimer(bool reset) { }

    public void StopTimer() { }
}
