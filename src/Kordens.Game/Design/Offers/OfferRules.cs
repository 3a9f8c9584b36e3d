namespace Kordens.Game.Design;

/// <summary>What the rotations of sale offers share. Stamps are whole seconds.</summary>
internal static class OfferRules
{
    public static bool IsOver(int endStamp) => endStamp - TimeService.GetCurrentTimeStampUTC() < 1;

    /// <summary>The stamps of a period that starts now.</summary>
    public static (int Begin, int End) Period(int hours)
    {
        var now = TimeService.GetCurrentTimeStampUTC();
        return (now, now + hours * (int)TimeSpan.SecondsPerHour);
    }

    /// <summary>
    /// Runs a rule. If the table and the profile don't fit each other, it offers nothing; as the game writes the profile
    /// and ships the table, that is a defect, and logged as one.
    /// </summary>
    public static TOffer? OrNothing<TOffer>(Func<TOffer?> rule)
        where TOffer : class
    {
        try
        {
            return rule();
        }
        catch (KeyNotFoundException failure)
        {
            Log.Exception(failure);
            return null;
        }
    }
}
