/*
 * Prepare writes the race's tutorial state, trophies, arena locks, deck and card levels into the
 * profile, and runs AdjustProfile last so that it can override them.
 */
namespace Kordens.Tools.Driver;

/// <summary>Turns a new profile into that of a player who is about to run a certain race.</summary>
public static class RaceProfile
{
    public static void Prepare(UserData profile, RaceOptions race)
    {
        profile.GameTut = race.Scripted is not null;
        // Scripted 3 gives 2 earlier plays; null minus 1 stays null, so the count of scripted
        // battles is used instead.
        profile.PlayTimes = race.Scripted - 1 ?? AIDesignParam.ScriptedBattle.Count();
        OpenUpTo(profile, race.Arena);
        Deal(profile, race.Deck, race.CardLevel);
        race.AdjustProfile?.Invoke(profile);
    }

    /// <summary>For <see cref="RaceOptions.AdjustProfile"/>: the player brings this pet.</summary>
    public static Action<UserData> WithPet(string petID) =>
        profile =>
        {
            var pet = profile.ListPet.First(item => item.ItemID == petID);
            (pet.State, pet.UseTime) = (enumItemState.Using, int.MaxValue);
        };

    private static void OpenUpTo(UserData profile, string arenaID)
    {
        var trophies = profile.CritData.Trophy = DesignContainer.GetArea(arenaID)!.TrophyUnlock;
        profile.CritData.Level = DesignContainer.GetCurrentRankFollowTrophy(trophies);
        // An arena whose threshold equals the trophies is open.
        foreach (var arena in profile.ListArena)
            arena.IsLock = DesignContainer.GetArea(arena.ArenaID)!.TrophyUnlock > trophies;
    }

    private static void Deal(UserData profile, IReadOnlyList<enumCardType> firstCards, int level)
    {
        var slots = profile.BattleDeck.First(deck => deck.IsUsing).ListCard;
        // The chosen cards come first, without repeats: X, B over a deck of A, B, C gives X, B, A.
        // ToList must run before the clear, as the query reads slots itself.
        var cards = firstCards.Union(slots).Take(slots.Count).ToList();
        slots.Clear();
        slots.AddRange(cards);

        SaveGameHelper.SetDefaultCard(profile, cards);
        foreach (var card in profile.ListCard.Where(card => cards.Contains(card.CardType)))
            card.Level = level;
    }
}
