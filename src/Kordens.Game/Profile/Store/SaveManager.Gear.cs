namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>Raised with the boots id after boots were bought.</summary>
    public const string CHANGE_BOOTS = "ChangeBoots";

    /// <summary>Raised with the pet id after a pet was bought.</summary>
    public const string CHANGE_PETS = "ChangePets";

    public Items? GetBootUsing() => SaveGameHelper.ItemInUse(MainData.ListBoots);

    public Items? GetPetUsing() => SaveGameHelper.ItemInUse(MainData.ListPet);

    /// <summary>The id of the boots in use; empty when none are.</summary>
    public string GetBootIDUsing() => SaveGameHelper.GetBootIDUsing(MainData);

    /// <inheritdoc cref="GetBootIDUsing"/>
    public string GetBootID() => GetBootIDUsing();

    /// <summary>The id of the pet in use; empty when none is.</summary>
    public string GetPetIDUsing() => SaveGameHelper.GetPetIDUsing(MainData);

    /// <summary>The run speed that the boots in use add.</summary>
    public float GetSpeedBoots() => DesignContainer.GetSpeedBoots(GetBootIDUsing());

    /// <summary>The hit points that the pet in use adds.</summary>
    public int GetHPPet() => DesignContainer.GetHPPet(GetPetIDUsing());

    /// <summary>Puts on owned boots; any other id takes the boots off.</summary>
    public void ChangeBootsUsing(string bootsID) => Choose(MainData.ListBoots, bootsID);

    /// <summary>Takes an owned pet along; any other id leaves every pet at home.</summary>
    public void ChangePetsUsing(string petID) => Choose(MainData.ListPet, petID);

    /// <summary>Adds <paramref name="num"/> matches of use to a pair of boots and puts them on.</summary>
    public void BuyBoots(string bootID, int num)
    {
        AddUses(MainData.ListBoots, bootID, num);
        ChangeBootsUsing(bootID);
        DispatchAll(CHANGE_BOOTS, bootID);
    }

    /// <summary>Adds <paramref name="num"/> matches of use to a pet and takes it along.</summary>
    public void BuyPets(string petID, int num)
    {
        if (AddUses(MainData.ListPet, petID, num))
            ChangePetsUsing(petID);
        DispatchAll(CHANGE_PETS, petID);
    }

    /// <summary>Takes one match of use from the boots and from the pet in use.</summary>
    public void SubUseTimeOnce()
    {
        SpendUse(GetBootUsing());
        SpendUse(GetPetUsing());
    }

    private void SpendUse(Items? item)
    {
        if (item is not { UseTime: > 0 })
            return;

        item.UseTime--;
        SetDataDirty();
    }

    private void Choose(IEnumerable<Items> items, string id)
    {
        foreach (var item in items)
            item.State = AfterChoice(item.State, isChosen: item.ItemID == id);
        SetDataDirty();
    }

    private static bool AddUses(IEnumerable<Items> items, string id, int uses)
    {
        if (FindItem(items, id) is not { } item)
            return false;

        item.State = Unlocked(item.State);
        item.UseTime += uses;
        return true;
    }

    private static Items? FindItem(IEnumerable<Items> items, string id) =>
        items.FirstOrDefault(item => item.ItemID == id);
}
