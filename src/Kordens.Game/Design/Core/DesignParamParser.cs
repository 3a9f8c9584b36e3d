namespace Kordens.Game.Design;

/// <summary>The general parameters. Values are texts, which each reader converts.</summary>
public sealed class DesignParamParser() : KeyedTable<string>("ParamConfig", row => DesignFile.ReadColumn(row, "Value"));

/// <summary>The keys of the general parameters.</summary>
public static class DESIGN_PARAM
{
    /// <summary>Every racer's hit points before the bonuses of arenas and pets.</summary>
    public const string HP_PLAYER = nameof(HP_PLAYER);

    /// <summary>The run speed that the avatar screen shows, times ten. Racers take theirs from the tuning asset.</summary>
    public const string SPEED_RUN = nameof(SPEED_RUN);

    public const string COIN_DEFAULT = nameof(COIN_DEFAULT);
    public const string GEM_DEFAULT = nameof(GEM_DEFAULT);

    /// <summary>The size of the chest quota.</summary>
    public const string NUM_CHEST_COLLECT = nameof(NUM_CHEST_COLLECT);

    /// <summary>The medals that fill the crown chest.</summary>
    public const string MAX_CROW_CHEST = nameof(MAX_CROW_CHEST);

    /// <summary>Minutes for one chest of the quota to refill.</summary>
    public const string TIME_COLLECT_CHEST = nameof(TIME_COLLECT_CHEST);
}
