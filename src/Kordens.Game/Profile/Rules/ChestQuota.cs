namespace Kordens.Game.Profile;

/// <summary>
/// How many chests the player may still collect. Every chest taken puts off by one period the moment at which
/// the quota is full again, and the count follows from the time left until then.
/// </summary>
public static class ChestQuota
{
    public static int Maximum => DesignContainer.GetDesignNumber(DESIGN_PARAM.NUM_CHEST_COLLECT);

    /// <summary>How long one chest takes to come back.</summary>
    public static int PeriodSeconds =>
        DesignContainer.GetDesignNumber(DESIGN_PARAM.TIME_COLLECT_CHEST) * (int)TimeSpan.SecondsPerMinute;

    public static int Available(double secondsUntilFull) =>
        (int)Math.Clamp(Maximum - Math.Ceiling(secondsUntilFull / PeriodSeconds), 0, Maximum);
}
