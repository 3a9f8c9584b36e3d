namespace Kordens.Game.Menu;

/// <summary>Shows how far the player's crowns have filled the crown chest.</summary>
public sealed class CrownChestBar : Component
{
    private const float StepSeconds = 0.1f;
    private const float UnreadyAlpha = 100 / 255f;

    private int _counted;
    private Routine? _counting;

    public static int CrownsPerChest => DesignContainer.GetDesignNumber(DESIGN_PARAM.MAX_CROW_CHEST);

    public required ProgressBar _superChestProcess { get; init; }
    public required Label _txt_CrowAvailable { get; init; }
    public required Picture _img_CrowChest { get; init; }
    public required Frame _rectIconCrow { get; init; }
    public required ChestShine _parCrowChest { get; init; }

    /// <summary>The count that the bar shows, or is counting up to.</summary>
    public int curCrow { get; private set; }

    /// <summary>Counts up to a higher number one crown at a time, and drops to a lower one at once.</summary>
    public void Show(int crowns)
    {
        curCrow = crowns;
        var isReady = crowns >= CrownsPerChest;
        _parCrowChest.Show(isReady);
        _superChestProcess.SetTone(isReady ? Tone.Green : Tone.Blue);
        _img_CrowChest.Alpha = isReady ? 1 : UnreadyAlpha;

        if (_counted >= crowns)
            ShowCount(crowns);
        else if (_counting is not { IsRunning: true })
            _counting = Routines.Run(CountUp());
    }

    protected override void OnDestroy() => _counting?.Kill();

    private IEnumerator<Wait> CountUp()
    {
        while (_counted < curCrow)
        {
            ShowCount(_counted + 1);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void ShowCount(int crowns)
    {
        _counted = crowns;
        _superChestProcess.Value = (float)crowns / CrownsPerChest;
        _txt_CrowAvailable.Text = $"{crowns}/{CrownsPerChest}";
    }
}
