/*
 * Simulates a player's progress by calling the game's own reward, chest and upgrade rules. RaceTo
 * repeats Race, which pays the fee, lets time pass, awards a place, opens the chests and then
 * upgrades the deck. The state lives in the game's profile, so each step sees the coins, cards and
 * arenas left by the one before.
 */
namespace Kordens.Game.Tests.Design;

/// <summary>
/// Plays a profile through the real rules, with the races themselves left out: it enters the highest arena it can pay
/// for, opens every chest, and upgrades its deck with what it can spare.
/// </summary>
/// <param name="place">Picks the finishing place, given the number of racers.</param>
internal sealed class Career(DesignGame game, Func<int, int> place)
{
    private const int SecondsPerRace = 100;
    private const int RacesPerDay = 12;

    /// <summary>Entry fees kept back when buying upgrades.</summary>
    private const int FeesInReserve = 3;

    /// <summary>
    /// Nothing in this class raises the count, so the limit in RaceTo depends on the game's rules
    /// doing so.
    /// </summary>
    public int Races => Profile.PlayTimes;
    public int CardsFound => SaveManager.Instance.GetListCardHaveCurrent().Count;

    private UserData Profile => game.Profile;
    /// <summary>
    /// Evaluated afresh at each use, so an arena unlocked by a reward counts at once. Callers take
    /// the last entry as the highest, which relies on ListArena being in ascending order.
    /// </summary>
    private IEnumerable<string> OpenArenas =>
        Profile.ListArena.Where(arena => !arena.IsLock).Select(arena => arena.ArenaID);

    /// <summary>Races until an arena is open, or far too long.</summary>
    public Career RaceTo(string arenaID)
    {
        // The limit ends the loop without an error, so a caller has to check whether the arena was
        // reached.
        while (!OpenArenas.Contains(arenaID) && Races < 1000)
            Race();
        return this;
    }

    public void Race()
    {
        var arena = OpenArenas.LastOrDefault(arena => Fee(arena) <= Profile.CritData.Coin);
        Assert.True(arena is not null, $"After {Races} races the player can pay for no arena.");

        SaveGameHelper.AddCoin(Profile, -Fee(arena));
        // Races 0, 12, 24 and so on are preceded by a whole day as well as the 100 seconds.
        game.Wait(hours: Races % RacesPerDay == 0 ? 24 : 0, SecondsPerRace);
        SaveGameHelper.AddRewardEndGame(Profile, place(Racers(arena)), arena);
        OpenChests();
        UpgradeDeck();
    }

    private static int Fee(string arenaID) => DesignContainer.GetArea(arenaID)!.Fee;

    private int Racers(string arenaID)
    {
        var firstBots = AIDesignParam.AIGameTut;
        // The scripted battle is looked up by the number of races so far, so Racers has to run
        // before the race is rewarded.
        if (Profile.GameTut)
            return firstBots.Count(AIDesignParam.ScriptedBattle.GetValue(Races).AI_Mode);
        if (AIDesignParam.GetLevelTable(arenaID) is not { } bots)
            return firstBots.Count(firstBots.GetAIMode());

        var arena = SaveManager.Instance.GetArea(arenaID)!;
        // Sets the starting level on an arena that has none; without it the count below would look
        // up level 0.
        bots.CheckAndSetDefaultValue(arena);
        return bots.Count($"{arena.CurrentLevel}");
    }

    private void OpenChests()
    {
        foreach (var chest in Profile.ListChest)
            SaveGameHelper.AddChestReward(Profile, chest.Type, chest.SubID, chest.ArenaID, chest.ChestID, null);
        // Cleared after the loop, since changing a list while foreach runs over it throws.
        Profile.ListChest.Clear();

        var medals = DesignContainer.GetDesignNumber(DESIGN_PARAM.MAX_CROW_CHEST);
        if (Profile.CurCrowCollect < medals)
            return;
        // Only the price is taken off, so surplus medals carry over. At most one such chest is
        // opened per race.
        Profile.CurCrowCollect -= medals;
        SaveGameHelper.AddChestReward(
            Profile,
            enumChestType.Crow,
            GameContant.CHEST_IN_GAME,
            OpenArenas.Last(),
            "",
            null
        );
    }

    private void UpgradeDeck()
    {
        foreach (
            var card in Profile
                .BattleDeck[0]
                .ListCard.Select(type => SaveManager.Instance.GetCard(type)!)
                .Where(SaveGameHelper.HasUpgrade)
        )
        {
            var price = DesignContainer
                .GetTrapUpgrade(DesignContainer.ConvertTrapID(card.CardType), card.Level + 1)
                .Row!.DataUpgrade.CoinUpgrade;
            // With a fee of 100 and a price of 500, the upgrade needs at least 800 coins. A card
            // that is too dear is skipped rather than ending the loop, as a later one may cost
            // less.
            if (Profile.CritData.Coin - price < FeesInReserve * Fee(OpenArenas.Last()))
                continue;
            SaveGameHelper.AddCoin(Profile, -price);
            SaveGameHelper.SetUpLevel(card);
        }
    }
}
