namespace Kordens.Tools.Soak;

// A chest is granted whole as its screen opens. The ledger works out which chest it is from where it came: a waiting
// chest leaves the profile's list, a bought one was booked with its purchase, a daily deal's and the ad gift's were
// booked as due, and a crown chest costs its crowns. What the screen reveals is checked against the chest's own rows of
// the tables, and then booked; the books then tell whether the profile received exactly that.
public sealed partial class Ledger
{
    /// <summary>The card rows of the last opening seen: each opening makes a new list.</summary>
    private List<CardItemDisplay>? _chestSeen;

    /// <summary>The waiting chests as the last audit left them.</summary>
    private readonly List<ChestOpened> _waiting = [];

    /// <summary>Chests made on the spot, by a deal or an ad gift, that must open soon.</summary>
    private readonly List<(ChestOpened Chest, string Reason, double Until)> _chestsDue = [];

    private (int Winning, int Small, int Big) _cycles;

    private static string HighestOpenArena =>
        Profile.ListArena.LastOrDefault(arena => !arena.IsLock)?.ArenaID ?? DesignContainer.GetDefaultArenaID();

    private void FollowChests()
    {
        if (
            GameManagerController.UIMainMenu?.GetUIOpenChest() is { } screen
            && screen._listCardRewardGetFromDesign != _chestSeen
        )
        {
            _chestSeen = screen._listCardRewardGetFromDesign;
            _journal.Reach("chests_opened");
            FollowOpening(screen);
        }

        foreach (var due in _chestsDue.Where(due => GameTime.Now > due.Until).ToList())
        {
            _journal.Report(Mishap.Ledger, $"The {due.Chest} of {due.Reason} was never opened.");
            _chestsDue.Remove(due);
        }
        RememberChests();
    }

    private void FollowOpening(UIOpenChest screen)
    {
        var grant = ChestGrant.Of(screen);
        var isCrownChest = screen._chestType == enumChestType.Crow;
        var (chest, tookWaiting) = WhichChest(screen);

        BookCoins(grant.Coins + grant.BonusCoins, $"a {screen._chestType} chest");
        _booked = _booked with
        {
            Gems = _booked.Gems + grant.Gems + grant.BonusGems,
            Crowns = _booked.Crowns + grant.Medals - (isCrownChest ? CrownChestBar.CrownsPerChest : 0),
            CardPoints = _booked.CardPoints + grant.Cards.Values.Sum(),
            Chests = _booked.Chests - (tookWaiting ? 1 : 0),
        };
        _journal.Note($"booked the rest of the {chest}");
        if (chest is { } opened)
            CheckContents(opened, grant, screen._shopData?.ID);
    }

    /// <summary>Tells what the chest gave that its rows don't allow, and what the profile's cards took otherwise.</summary>
    private void CheckContents(ChestOpened chest, ChestGrant grant, string? packID)
    {
        // The cards of another copy are not known: the chest opened as the copy came in.
        if (_cards is not { } cards)
        {
            _journal.Note($"left the contents of the {chest} unchecked, as the profile is a new copy");
            return;
        }

        var before = new ChestRollState(
            cards.ToDictionary(card => DesignContainer.ConvertTrapID(card.Key), card => card.Value.Level),
            _cycles.Winning,
            _cycles.Small,
            _cycles.Big
        );
        var offerID = chest.Type == enumChestType.SpecialOfferChest ? packID : null;
        _journal.Note($"checked the contents of the {chest} against its rows");
        foreach (var difference in ChestContents.Differences(chest, before, grant, offerID))
            _journal.Report(Mishap.Ledger, $"The {chest} gave {difference}.");

        var cycles = ChestContents.CyclesAfter(chest, before);
        var moved = (Profile.RewardWinningCycle, Profile.IapChestSmallCycle, Profile.IapChestBigCycle);
        if (moved != cycles)
            _journal.Report(Mishap.Ledger, $"The {chest} left the cycles at {moved}, not {cycles}.");

        foreach (var card in Profile.ListCard)
        {
            var id = DesignContainer.ConvertTrapID(card.CardType);
            var took = card.PowerPoint - cards.GetValueOrDefault(card.CardType).Points;
            if (cards.ContainsKey(card.CardType) && took != grant.Cards.GetValueOrDefault(id))
                _journal.Report(
                    Mishap.Ledger,
                    $"{id} took {took} points from the {chest}, which shows {grant.Cards.GetValueOrDefault(id)}."
                );
        }
    }

    /// <summary>The chest that the screen opened, and whether it was one of the waiting ones. Null where it can't be told.</summary>
    private (ChestOpened? Chest, bool TookWaiting) WhichChest(UIOpenChest screen)
    {
        var type = screen._chestType;
        var taken = TakenChests();
        if (taken.Count > 1)
            _journal.Report(Mishap.Ledger, $"Opening one {type} chest took {taken.Count} waiting ones.");

        ChestOpened? chest;
        bool tookWaiting;
        if (type == enumChestType.Crow)
            (chest, tookWaiting) = (Drawn(type, HighestOpenArena), false);
        else if (type is enumChestType.IapChest or enumChestType.SpecialOfferChest)
            // A bought chest joins the waiting ones with its purchase, and leaves them as it opens.
            (chest, tookWaiting) = (Bought(type, screen._shopData?.ID), true);
        else if (_chestsDue.FindIndex(due => due.Chest.Type == type) is var due and >= 0)
        {
            (chest, tookWaiting) = (_chestsDue[due].Chest, false);
            _chestsDue.RemoveAt(due);
        }
        else if (taken.FindIndex(waiting => waiting.Type == type) is var held and >= 0)
            (chest, tookWaiting) = (WonChest(taken[held]), true);
        else
        {
            // The contents are still those of the first one waiting, which is the one that the home screen opens.
            _journal.Report(Mishap.Ledger, $"A waiting {type} chest was opened, and no waiting one left.");
            var stayed = _waiting.FindIndex(waiting => waiting.Type == type);
            return (stayed >= 0 ? WonChest(_waiting[stayed]) : null, false);
        }

        if (!tookWaiting && taken.Count > 0)
            _journal.Report(Mishap.Ledger, $"The {chest} was made on the spot, and took a waiting {taken[0]}.");
        if (chest is { } known && known.ArenaID != screen._arenaID)
            _journal.Report(Mishap.Ledger, $"The {known} was opened with the rewards of {screen._arenaID}.");
        return (chest, tookWaiting);
    }

    /// <summary>The waiting chests that have left the list since the last audit.</summary>
    private List<ChestOpened> TakenChests()
    {
        var left = new List<ChestOpened>(_waiting);
        foreach (var chest in Profile.ListChest)
            left.Remove(Waiting(chest));
        return left;
    }

    private void RememberChests()
    {
        _waiting.Clear();
        foreach (var chest in Profile.ListChest)
            _waiting.Add(Waiting(chest));
        _cycles = (Profile.RewardWinningCycle, Profile.IapChestSmallCycle, Profile.IapChestBigCycle);
    }

    /// <summary>A daily deal's chest is the one that the scripted first matches give, while they last.</summary>
    private void ExpectDealChest(string chestID, string arenaID, int slot)
    {
        const int LastScriptedPlayCount = 4;
        var games = Profile.PlayTimes is 5 or 6 ? LastScriptedPlayCount : Profile.PlayTimes;
        var scripted = AIDesignParam.ScriptedBattle;
        var offered = DesignContainer.ConvertChestType(chestID);
        var chest = Drawn(offered, arenaID);
        if (games < scripted.Count() && offered != enumChestType.Crow)
        {
            var row = scripted.GetValue(games);
            var byPlace = offered switch
            {
                enumChestType.Wood => row.Chest_ID_rank_3,
                enumChestType.Silver => row.Chest_ID_rank_2,
                enumChestType.Gold => row.Chest_ID_rank_1,
                _ => "",
            };
            var parts = byPlace.Split('-', 2);
            var type = DesignContainer.ConvertChestType(parts[0]);
            chest = new(
                type,
                DesignContainer.ConvertChestID(type),
                arenaID,
                parts.ElementAtOrDefault(1) ?? chest.SubID
            );
        }
        ExpectChest(chest, $"the deal of slot {slot}");
    }

    private void ExpectChest(ChestOpened chest, string reason) =>
        _chestsDue.Add((chest, reason, GameTime.Now + PaymentGraceSeconds));

    private static ChestOpened Drawn(enumChestType type, string arenaID) =>
        new(type, DesignContainer.ConvertChestID(type), arenaID, GameContant.CHEST_IN_GAME);

    /// <summary>A special offer's chest is the chest pack that the offer's row names.</summary>
    private static ChestOpened Bought(enumChestType type, string? packID)
    {
        var chestID =
            type == enumChestType.SpecialOfferChest
                ? Tables._SpecialOfferParse.Parse.ARRAY.LastOrDefault(row => row.IDPack == packID)?.Chest_ID
                : packID;
        return new(type, chestID ?? "", HighestOpenArena, GameContant.CHEST_IN_GAME);
    }

    /// <summary>A won chest's contents follow its kind, whatever id its record carries.</summary>
    private static ChestOpened WonChest(ChestOpened waiting) =>
        waiting with
        {
            ChestID = DesignContainer.ConvertChestID(waiting.Type),
        };

    private static ChestOpened Waiting(Chest chest) => new(chest.Type, chest.ChestID, chest.ArenaID, chest.SubID);
}
