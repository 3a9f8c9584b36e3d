/*
 * Gathers the balancing tables behind one object: the first get of a property builds its table,
 * and later gets return that same instance. The properties down to GoldConvert build theirs
 * without arguments, while the others pass on the prefix in _pathLoad. SetPathLoad must therefore
 * run before the first get of any table it is to affect. PreloadRewards gets three tables early
 * just to have them built.
 */
namespace Kordens.Game.Design;

/// <summary>
/// Holds the balancing tables for one run of the game. Each is read when first asked for and never changed; most
/// readers go through <see cref="DesignContainer"/>.
/// </summary>
public sealed class DesignParseData
{
    /// <summary>
    /// Joined to the table path with no separator, so a prefix has to end in its own slash: "Mods/"
    /// gives "Mods/", then DESIGN_PATH, then "/Consumable_Item_Offer".
    /// </summary>
    private string _pathLoad = "";

    public static DesignParseData Instance => Runtime.Get<DesignParseData>();

    public DesignParamParser DesignParam
    {
        get => field ??= new();
        // A table set before the first get stands in for the file, which is then not read here.
        set;
    }
    public BotNameParser BotName
    {
        get => field ??= new();
        set;
    }
    public ArenaParser Arena
    {
        get => field ??= new();
        set;
    }
    public RankRewarParser RankReward
    {
        get => field ??= new();
        set;
    }
    /// <summary>
    /// Row order matters: GetCurrentRankFollowTrophy takes index rank - 1 and scans down from the
    /// last row, so Trophy has to rise. With thresholds 0, 100 and 300, a total of 150 fails 300,
    /// passes 100 and gives rank 2.
    /// </summary>
    public LevelDesignParser LevelDesign
    {
        get => field ??= new();
        set;
    }
    public RankFlagParser RankFlag
    {
        get => field ??= new();
        set;
    }
    public CharacterIDParser CharacterID
    {
        get => field ??= new();
        set;
    }
    public CharacterSkinsParser CharacterSkins
    {
        get => field ??= new();
        set;
    }
    public PetsParser Pets
    {
        get => field ??= new();
        set;
    }
    public BootsParser Boots
    {
        get => field ??= new();
        set;
    }
    public CharacterHPBonusParser CharacterHPBonus
    {
        get => field ??= new();
        set;
    }
    public GoldConvertParser GoldConvert
    {
        get => field ??= new();
        set;
    }

    public TrapDesignCardParse _TrapDesignCardParse
    {
        // The prefix is taken as it stands at this moment. If the constructor throws, nothing is
        // assigned, so the next get builds the table again.
        get => field ??= new(_pathLoad);
        set;
    }
    public TrapIDDesignParse _TrapIDDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }

    public RewardChestItemDesignParse _RewardChestItemDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public RewardWiningCycleDesignParse _RewardWiningCycleDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public IAPBigMegaCycleParse _IAPBigMegaCycleParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public IAPSmallMegaCycleParse _IAPSmallMegaCycleParse
    {
        get => field ??= new(_pathLoad);
        set;
    }

    public ShopDesignParse _ShopDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public SpecialOfferParse _SpecialOfferParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public NonConsumableOfferDesignParse _NonConsumableOfferDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    /// <summary>
    /// The profile keeps the ID of the offer on show and ConsumableOfferMap looks it up again by ID
    /// and type, so a changed table has to keep the IDs in use.
    /// </summary>
    public ConsumableOfferDesignParse _ConsumableOfferDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }

    public DailyDealFreeOfferDesignParse _DailyDealFreeOfferDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public DailyDealFreeOfferValueDesignParse DailyDealFreeOfferValueDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public DailyDealUnlockSlotDesignParse _DailyDealUnlockSlotDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public DailyDealChestDesignParse _DailyDealChestDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public DailyDealCardDesignParse _DailyDealCardDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }

    public DailyGiftDesignParse _DailyGiftDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public DailyQuestDesignParse _DailyQuestDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public AdsGiftValueDesignParse _AdsGiftValueDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }
    public AdsGiftDesignParse _AdsGiftDesignParse
    {
        get => field ??= new(_pathLoad);
        set;
    }

    /// <summary>Reads the tables that the finish line asks for, so that crossing it does not stutter.</summary>
    public void PreloadRewards() => _ = (RankReward, _RewardChestItemDesignParse, _RewardWiningCycleDesignParse);

    /// <summary>Sets a prefix to the folder of the typed tables that are still unread.</summary>
    public void SetPathLoad(string path) => _pathLoad = path;

    /// <summary>
    /// Tables already built may have been read under an earlier prefix.
    /// </summary>
    public string GetPathLoad() => _pathLoad;
}
