namespace Kordens.Game.Match;

/// <summary>The rules over the player list of a match setup. They change the list in place.</summary>
public static class GameParamHelper
{
    /// <summary>The ranking of a racer that has no final place yet.</summary>
    public const int Unranked = 100;

    /// <summary>The user id that the player's own entry carries.</summary>
    public static string MainPlayerID => SaveManager.Instance.MainData.Meta.ID;

    /// <summary>Shuffles, and then swaps the player to <paramref name="position"/> if the list has such a place.</summary>
    public static void ShuffleList(IList<PlayerData> players, int position)
    {
        Dice.Game.Shuffle(players);
        if (position < 0 || position >= players.Count || Find(players, MainPlayerID) is not { } main)
            return;

        var index = players.IndexOf(main);
        (players[index], players[position]) = (players[position], main);
    }

    /// <summary>Sorts by ranking; equals keep their order.</summary>
    public static void SortRanking(IList<PlayerData> players)
    {
        var sorted = players.OrderBy(player => player.Ranking).ToArray();
        for (var i = 0; i < sorted.Length; i++)
            players[i] = sorted[i];
    }

    /// <summary>The ranking of a racer; 1 for one that is not listed.</summary>
    public static int GetMyRanking(IList<PlayerData> players, string userID) => Find(players, userID)?.Ranking ?? 1;

    public static void SetMainPlayerRanking(IList<PlayerData> players, int rank) =>
        Find(players, MainPlayerID)?.Ranking = rank;

    /// <summary>Looked up as racers finish, so it walks the list by index: no closure or enumerator.</summary>
    public static PlayerData? Find(IList<PlayerData> players, string userID)
    {
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].UserID == userID)
                return players[i];
        }
        return null;
    }
}
