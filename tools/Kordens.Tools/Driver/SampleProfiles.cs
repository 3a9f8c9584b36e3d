namespace Kordens.Tools.Driver;

public static class SampleProfiles
{
    /// <summary>The hardest case for a layout: a long name, nine-digit balances, the top rank and everything owned.</summary>
    public static void Rich(UserData profile)
    {
        profile.Meta.UserName = "Wilhelmina Wobblebottom the Third";
        profile.CritData.Coin = 987_654_321;
        profile.CritData.Gem = 123_456_789;
        profile.CritData.Trophy = 88_888;
        profile.CritData.Level = DesignContainer.GetCurrentRankFollowTrophy(profile.CritData.Trophy);
        profile.CurCrowCollect = 25;

        foreach (var arena in profile.ListArena)
            arena.IsLock = false;
        foreach (var character in profile.ListCharacter.Where(character => character.State == enumItemState.Lock))
            SaveManager.Instance.SetUnlockCharacter(character.CharID, SaveGameHelper.DefaultSkinID);
        foreach (var item in profile.ListBoots.Concat(profile.ListPet))
            (item.State, item.UseTime) = (enumItemState.Normal, 99);
        foreach (var card in profile.ListCard)
            (card.Level, card.PowerPoint, card.CardState) = (5, 9_999, enumCardState.Upgrade);
        AddChests(1);
    }

    /// <summary>Puts that many wood, silver and gold chests each in the live profile, waiting to be opened.</summary>
    public static void AddChests(int each)
    {
        for (var round = 0; round < each; round++)
        {
            foreach (var kind in (enumChestType[])[enumChestType.Wood, enumChestType.Silver, enumChestType.Gold])
                SaveManager.Instance.AddChestReward(
                    kind,
                    DesignContainer.FirstArenaID,
                    $"{kind}",
                    GameContant.CHEST_IN_GAME,
                    true
                );
        }
    }
}
