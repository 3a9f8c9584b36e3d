namespace Kordens.Tools.Soak;

// Quests, the daily gift and the ad gift, priced from the tables. An ad gift pays a moment after its round is counted,
// so it is expected, and booked when it arrives.
public sealed partial class Ledger
{
    /// <summary>Game seconds within which an expected payment must arrive.</summary>
    private const double PaymentGraceSeconds = 3;

    private readonly List<Expected> _expected = [];
    private QuestBook _quests = null!;

    private void FollowQuests()
    {
        var (before, now) = (_quests, QuestBook.Of(Profile));
        _quests = now;
        if (before.Owner != now.Owner)
            return;

        if (now.ResetAt != before.ResetAt)
            BookFinishedAtNoon(before);
        else if (now.Claimed == before.Claimed + 1)
        {
            _journal.Reach("quests_claimed");
            BookClaim(before, now);
        }

        // Only a claim moves the time the gift was taken. The gift may be ready again in the same tick: the claim
        // reads the clock as the tick began, and a jump of the clock within it may outrun the cooldown.
        if (now.GiftTakenAt != before.GiftTakenAt)
        {
            _journal.Reach("daily_gifts_taken");
            BookDailyGift(before.GiftID);
        }
        if (now.AdsRound == before.AdsRound + 1 && before.AdsRound >= 1)
        {
            _journal.Reach("ad_gifts_taken");
            ExpectAdsGift(before);
        }
    }

    /// <summary>Books what was expected once the profile shows exactly that much more; reports what never came.</summary>
    private void SettleExpected(Holdings held)
    {
        foreach (var expected in _expected.ToList())
        {
            if (held.Coins - _booked.Coins == expected.Coins && held.Gems - _booked.Gems == expected.Gems)
            {
                Book(expected.Coins, expected.Gems, expected.Reason);
                _expected.Remove(expected);
            }
            else if (GameTime.Now > expected.Until)
            {
                _journal.Report(Mishap.Ledger, $"{expected.Reason} was never paid.");
                _expected.Remove(expected);
            }
        }
    }

    private void BookFinishedAtNoon(QuestBook before)
    {
        foreach (var quest in before.Quests.Where(quest => quest.IsFinished))
        {
            var (coins, gems) = Price(quest);
            Book(coins, gems, $"{quest.QuestID}, finished by noon");
        }
    }

    /// <summary>
    /// The claimed quest leaves its place, and any replacement joins at the end: the first place that changed is
    /// the claimed one's. Its id alone would not do, as the same quest may be drawn again.
    /// </summary>
    private void BookClaim(QuestBook before, QuestBook now)
    {
        if (before.Quests.Count == 0)
            return;

        var place = 0;
        while (
            place < before.Quests.Count - 1
            && place < now.Quests.Count
            && before.Quests[place].QuestID == now.Quests[place].QuestID
        )
            place++;

        var claimed = before.Quests[place];
        var (coins, gems) = Price(claimed);
        Book(coins, gems, $"claiming {claimed.QuestID}");
    }

    private void BookDailyGift(string shownID)
    {
        var gifts = DesignParseData.Instance._DailyGiftDesignParse.Parse;
        var gift = gifts.GetDailyGiftByID(shownID) ?? gifts.GetDailyGift();
        Book(gift?.Value ?? 0, 0, $"the daily gift {gift?.GiftID}");
    }

    private void ExpectAdsGift(QuestBook before)
    {
        var round = before.AdsRound;
        var rows = DesignParseData.Instance._AdsGiftDesignParse.Parse.GetListAdsGift();
        if (round > rows.Count)
            return;

        var row = rows[round - 1];
        var values = DesignParseData.Instance._AdsGiftValueDesignParse.Parse.GetAdsGiftValue()!;
        if (row.RewardType == "CHEST")
        {
            var type = DesignContainer.ConvertChestType(row.Reward);
            ExpectChest(Drawn(type, HighestOpenArena), $"the ad gift of round {round}");
            return;
        }

        var (coins, gems) = (row.RewardType, row.Reward) switch
        {
            (_, "Gem") => (
                0,
                round == 1 ? before.Gems1
                : round == 3 ? before.Gems2
                : 0
            ),
            _ => (round == 2 ? values.CoinRound2 : values.CoinRound1, 0),
        };
        if (coins == 0 && gems == 0)
            return;

        _expected.Add(new(coins, gems, $"the ad gift of round {round}", GameTime.Now + PaymentGraceSeconds));
    }

    private static (int Coins, int Gems) Price(QuestBook.Quest quest)
    {
        var row = DesignParseData.Instance._DailyQuestDesignParse.Parse.GetDailyQuestByID(quest.QuestID);
        var terms = row?.TermsAt(DesignContainer.ConvertArenaToNum(quest.ArenaID)) ?? default;
        return (quest.Target * terms.CoinPer, terms.Gem);
    }

    private void Book(int coins, int gems, string reason)
    {
        if (coins == 0 && gems == 0)
            return;

        _booked = _booked with { Coins = _booked.Coins + coins, Gems = _booked.Gems + gems };
        _journal.Note($"booked {coins} coins and {gems} gems: {reason}");
    }

    private sealed record Expected(int Coins, int Gems, string Reason, double Until);
}
