namespace Kordens.Game.Design;

public sealed class DailyDealUnlockSlotDesignParse(string pathLoad)
    : TypedTable<DailyDealUnlockSlotMap>(pathLoad, "Unlock_Slot");

/// <summary>The slots of the daily deals, in screen order.</summary>
public sealed class DailyDealUnlockSlotMap() : GroupedMap<DailyDealUnlockSlot>(row => row.Name)
{
    /// <summary>The slots that are open to a player who has reached an arena.</summary>
    public List<DailyDealUnlockSlot> GetSlotAvailable(string arenaID)
    {
        var reached = DesignContainer.ConvertArenaToNum(arenaID);
        return [.. ARRAY.Where(slot => DesignContainer.ConvertArenaToNum(slot.ArenaRequire) <= reached)];
    }
}

/// <param name="SlotType">"Free", "Chest" or "Card".</param>
[SpareColumns("Slot")]
public sealed record DailyDealUnlockSlot(string Name, string ID = "", string ArenaRequire = "", string SlotType = "");
