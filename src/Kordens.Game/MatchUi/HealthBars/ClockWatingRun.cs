namespace Kordens.Game.MatchUi;

/// <summary>The stopwatch over the player at the treasure. It empties with the wait, and jumps at each tap.</summary>
public sealed class ClockWatingRun : Component
{
    private const float FadeSeconds = 0.5f;
    private const float TapScale = 2;
    private const float HalfTapSeconds = 0.1f;

    /// <summary>Its fill is the time left.</summary>
    public required Picture _core { get; init; }

    public void Initialize()
    {
        _core.FillAmount = 1;
        Node.Group.Settle(0);
        Node.SetActive(false);
    }

    public void Show()
    {
        this.Scaled(1).Node.SetActive(true);
        Node.Group.FadeAfresh(1, FadeSeconds);
    }

    public void HideClock() => Node.Group.FadeAfresh(0, FadeSeconds).OnComplete(() => Node.SetActive(false));

    /// <param name="per">The share of the wait that has passed.</param>
    public void UpdateProcess(float per) => _core.FillAmount = 1 - per;

    public void OnTap()
    {
        Tweens.Kill(Node, complete: true);
        Node.ScaleTo(TapScale, HalfTapSeconds).Eased(Ease.Linear).Looped(2, yoyo: true);
    }
}
