/*
 * Follows the current match and books in `_booked` what it should cost and pay: the fee, the
 * prize, trophies, a chest and knock-out coins. FollowMatch compares the game's runner with the
 * watched one, and ChangeMatch swaps the watched match when they differ. Follow then books the
 * result a single time, and knock-outs until the match closes. The fee may be booked before the
 * match exists, so `_isNextFeePaid` carries that fact over to ChangeMatch.
 */
namespace Kordens.Tools.Soak;

// The rules are written out a second time on purpose: calling the game's own would hide a fault in them.
public sealed partial class Ledger
{
    private const int LastWinningPlace = 3;

    /// <summary>
    /// BookResult reads this by indexer, which throws on a missing key, so the arena needs its
    /// entry before a match there is paid.
    /// </summary>
    private Dictionary<string, int> _trophiesByArena = [];
    private long _quotaFullAt;
    private bool _isNextFeePaid;
    private WatchedMatch? _match;

    private static int NextFee => DesignContainer.GetArea(GameParamManager.Instance.ArenaID)!.Fee;

    private static bool IsSearchFull =>
        GameManagerController.UIMainMenu?.GetUIFindMatchResult() is { IsOpen: true, _lockGoBack: true };

    private void FollowMatch()
    {
        if (GamePlayController.Existing is var runner && runner != _match?.Runner)
            ChangeMatch(runner);

        if (_match is not null)
            Follow(_match);
        else if (!_isNextFeePaid && IsSearchFull && Profile.CritData.Coin == _booked.Coins - NextFee)
            BookFee();
    }

    /// <summary>The fee may leave at any time from a full search on, and must have left when the match exists.</summary>
    private void ChangeMatch(GamePlayController? runner)
    {
        if (_match is { IsPaid: false })
            _journal.Report(Mishap.Ledger, "A match was paid for, and ended without a result.");
        _match = runner is null ? null : new(runner, GameParamManager.Instance.ArenaID);
        if (_match is null)
            return;

        if (!_isNextFeePaid)
            BookFee();
        // The flag now stands for the fee of the match after this one.
        _isNextFeePaid = false;
    }

    private void BookFee()
    {
        _isNextFeePaid = true;
        BookCoins(-NextFee, $"the fee of {GameParamManager.Instance.ArenaID}/{GameParamManager.Instance.MapID}");
        if (_booked.Coins < 0)
            _journal.Report(Mishap.Ledger, "A match was entered on credit.");
    }

    private void Follow(WatchedMatch match)
    {
        if (match.IsClosed)
            return;

        var runner = match.Runner;
        if (runner.IsCalledOff)
        {
            // No result follows a refund: with both flags set, Follow returns early and
            // ChangeMatch reports nothing.
            BookCoins(DesignContainer.GetArea(match.ArenaID)!.Fee, $"the fee of {match.ArenaID} given back");
            match.IsPaid = match.IsClosed = true;
            return;
        }

        // Kept from before the booking, so that the tick that pays the result also pays the
        // knock-outs.
        var wasPaid = match.IsPaid;
        if (!wasPaid && runner.MainPlayer is PlayerController { IsFinish: true } player)
            BookResult(match, player.EndRanking);
        else if (!wasPaid && runner._isEndGame)
            BookResult(match, runner.NumPlayer);

        // Knock-outs are paid as the counter showed them: at the finish, and the later ones on leaving.
        match.IsClosed = match.IsPaid && (!runner._isPlayGame || Runtime.Current.HasQuit);
        if (match.IsPaid != wasPaid || match.IsClosed)
        {
            BookCoins(match.KillCoinsShown - match.KillCoinsPaid, "knock-outs");
            match.KillCoinsPaid = match.KillCoinsShown;
        }
        // Updated after the booking, so a payment uses the count of the call before. If 2 were
        // shown and a third falls as the player finishes, 2 are booked now and 3 - 2 = 1 on
        // closing.
        match.KillCoinsShown = Math.Min(GameManagerController.Instance._coinBonusKill, runner._countKill);
    }

    private void BookResult(WatchedMatch match, int place)
    {
        var arena = DesignContainer.GetArea(match.ArenaID)!;
        var farmed = _trophiesByArena[match.ArenaID];
        // A win is cut to what the arena has left to give: 30 trophies at 50 percent make 15, but
        // only 10 if 90 of 100 are farmed.
        var trophies =
            place <= LastWinningPlace
                ? Math.Min(
                    arena.WinTrophy * DesignContainer.GetRankTrophyReward(place) / 100,
                    arena.TrophyFarm - farmed
                )
                : -arena.LoseTrophy;
        _trophiesByArena[match.ArenaID] = Math.Max(0, farmed + trophies);

        BookCoins(arena.MaxPrize * DesignContainer.GetRankCoinReward(place) / 100, $"place {place}");
        // EarnsChest is asked first, as TakeFromQuota uses up quota when it succeeds. Both run
        // before `_booked` is replaced, so EarnsChest still sees the count without this match.
        _booked = _booked with
        {
            Trophies = Math.Max(0, _booked.Trophies + trophies),
            Chests = _booked.Chests + (EarnsChest(place) && TakeFromQuota() ? 1 : 0),
            Matches = _booked.Matches + 1,
        };
        match.IsPaid = true;
        MatchPaid?.Invoke();
    }

    private bool EarnsChest(int place)
    {
        var chestID = DesignContainer.GetChestReward(place);
        // Matches booked so far serve as a zero-based row: the first match reads row 0.
        if (_booked.Matches < AIDesignParam.ScriptedBattle.Count())
        {
            var battle = AIDesignParam.ScriptedBattle.GetValue(_booked.Matches);
            string[] byPlace = [battle.Chest_ID_rank_1, battle.Chest_ID_rank_2, battle.Chest_ID_rank_3];
            chestID = byPlace.ElementAtOrDefault(place - 1)?.Split('-')[0] ?? "";
        }
        return DesignContainer.ConvertChestType(chestID) != enumChestType.NotUse;
    }

    /// <summary>
    /// Each chest pushes the time one period on, starting from now if it has passed. With a maximum
    /// of 3, three chests at once reach now + 3 periods and pass; a fourth is refused and leaves
    /// the time unchanged.
    /// </summary>
    private bool TakeFromQuota()
    {
        long now = TimeService.GetCurrentTimeStamp();
        var fullAt = Math.Max(_quotaFullAt, now) + ChestQuota.PeriodSeconds;
        if (fullAt - now > ChestQuota.Maximum * ChestQuota.PeriodSeconds)
            return false;

        _quotaFullAt = fullAt;
        return true;
    }

    /// <summary>
    /// Holds the arena chosen at the start, so a later choice can't change what this match pays.
    /// </summary>
    private sealed class WatchedMatch(GamePlayController runner, string arenaID)
    {
        public GamePlayController Runner => runner;
        public string ArenaID => arenaID;
        public bool IsPaid { get; set; }

        /// <summary>The player has left it, and it owes nothing more.</summary>
        public bool IsClosed { get; set; }
        public int KillCoinsShown { get; set; }
        public int KillCoinsPaid { get; set; }
    }
}
