using Kordens.Tools.Soak;

namespace Kordens.Tools.Bench;

/// <summary>
/// What only a match's result brings: a second, short match, won by a player who is one win short of a new rank and
/// of the newest arena, has taken the day's chests and is out of coins. The fee asks for coins first, which the
/// player buys with gems; the result then brings the out-of-chests box, the rank-up and the first rating prompt, and
/// the arena choice announces the new arena.
/// </summary>
public sealed partial class ScreenTour
{
    /// <summary>On a profile that has never asked for a rating, the first rank above this one asks for one.</summary>
    private const int LastRankWithoutRating = 3;

    /// <summary>The cheapest pack of coins, bought with gems.</summary>
    private const string CoinPack = "Pack COIN_PACK_1";

    /// <summary>Alone in the race, the player finishes first, and wins no coins for others knocked down.</summary>
    private const int Racers = 1;

    private const double MostResultSeconds = 40;

    /// <summary>The boxes that a result can open over itself, by the names under which the tour times them.</summary>
    private static readonly Dictionary<DialogType, string> ResultBoxes = new()
    {
        [DialogType.MaxChestCollectToday] = "the out-of-chests box",
        [DialogType.Rating] = "the rating box",
    };

    public void TakePromotion()
    {
        var arena = StandOneWinShort();
        BuyFee(arena);
        Open($"Fee {arena}", settle: 0, step: $"Fee {arena}, with coins");
        race.RaceThrough();
        Open(TimedRace.Proceed, settle: 0);
        TakeResult();
        AnnounceNewArena();
    }

    /// <summary>
    /// Sets up the profile, as the game's own rules keep it: the trophies one short of the next arena's, and the
    /// rank and the arenas that they give; the arena before it to play; the day's chests taken; no coins. The
    /// bar at the top shows the profile anew.
    /// </summary>
    /// <returns>The arena to play.</returns>
    private static string StandOneWinShort()
    {
        var (save, profile) = (SaveManager.Instance, SaveManager.Instance.MainData);
        var next = profile.ListArena.ToList().FindLastIndex(arena => !arena.IsLock);
        if (next < 1)
            throw new InvalidOperationException("The profile has no arena before its newest one.");

        var trophies = DesignContainer.GetArea(profile.ListArena[next].ArenaID)!.TrophyUnlock - 1;
        profile.CritData.Trophy = trophies;
        profile.CritData.Level = DesignContainer.GetCurrentRankFollowTrophy(trophies);
        if (DesignContainer.GetCurrentRankFollowTrophy(trophies + 1) is var rank && rank <= profile.CritData.Level)
            throw new InvalidOperationException("The newest arena's trophies give no new rank.");
        if (rank <= LastRankWithoutRating || profile.Meta is not { HasRatedGame: false, LastTimeShowRating: 0 })
            throw new InvalidOperationException("The rank-up would not ask for a rating.");
        foreach (var arena in profile.ListArena)
            arena.IsLock = DesignContainer.GetArea(arena.ArenaID)!.TrophyUnlock > trophies;
        profile.IndexArenaPlaying = next - 1;

        while (SaveGameHelper.SetCollectChest(profile)) { }
        save.AddCoin(-checked((int)profile.CritData.Coin));
        GameParamManager.Instance._gameParamEditor.NumberPlayer = Racers;
        Menu.ResetTopBar();
        return profile.ListArena[next - 1].ArenaID;
    }

    /// <summary>
    /// From home, taps the arena's fee with no coins, and follows the warning to the shop's coins; buys the cheapest
    /// pack there, and goes back to the arena's choice.
    /// </summary>
    private void BuyFee(string arena)
    {
        Open("Play", step: "Play, out of coins");
        Open($"Fee {arena}", settle: 0, step: $"Fee {arena}, out of coins");
        AwaitBox(DialogType.WarningCoin, "the too-few-coins warning");
        Open("Confirm", settle: 0, step: "the warning's way to the shop");
        race.RunUntil(
            () => Menu.GetCurrentMenuState() == SceneState.SHOP,
            Frames,
            "the warning leads to the shop",
            Patience
        );
        Buy(CoinPack, "Confirm");
        Open("TabHOME", step: "TabHOME, with coins");
        Open("Play", step: "Play, with coins");
    }

    /// <summary>
    /// Waits, timed, through the result's rewards, and closes by the back key each box that they bring, until Play
    /// Again can be tapped; then leaves for home. A box that does not come within the result is an error.
    /// </summary>
    private void TakeResult()
    {
        BeginStep("the result");
        var (seen, hadRankUp, closeAt) = (new HashSet<DialogType>(), false, double.MaxValue);
        race.RunUntil(
            () =>
            {
                if (!hadRankUp && IsRankUpOn())
                {
                    hadRankUp = true;
                    BeginStep("the rank-up box");
                }
                if (
                    Menu.FindTopActiveMenu() is UIDialogController { Type: var type }
                    && ResultBoxes.TryGetValue(type, out var name)
                )
                {
                    if (seen.Add(type))
                    {
                        BeginStep(name);
                        closeAt = GameTime.RealNow + Settle;
                    }
                    else if (GameTime.RealNow >= closeAt)
                    {
                        BeginStep("back");
                        game.Window.Input.Stroke(Key.Escape);
                        closeAt = double.MaxValue;
                    }
                    return false;
                }
                return seen.Count == ResultBoxes.Count && hadRankUp && CanPlayAgain();
            },
            Frames,
            "the result has brought the rank-up, the rating and the out-of-chests boxes",
            MostResultSeconds
        );
        Back();
        if (!OrdinaryPlay.IsHome)
            throw new InvalidOperationException("The back key did not leave the result for home.");
    }

    private static bool IsRankUpOn() =>
        Menu.PopupLayer.Node.Descendants().Any(node => node.IsActive && node.Get<PopupUpRankUp>() is not null);

    private static bool CanPlayAgain() =>
        Menu.GetUIFindMatchResult()!.Rewards._rectPlay.Node is { IsActive: true } play && Pointers.CanReach(play);

    /// <summary>Opens the arena choice, which announces the new arena; its button brings the arena into view.</summary>
    private void AnnounceNewArena()
    {
        Open("Play", settle: 0, step: "Play, with a new arena");
        AwaitBox(DialogType.UnlockNewArena, "the new-arena box");
        Open("Confirm", step: "the new arena's card");
        BackHome();
    }

    /// <summary>Waits for the box of that kind on top, and lets it settle.</summary>
    private void AwaitBox(DialogType type, string name)
    {
        race.RunUntil(
            () => Menu.FindTopActiveMenu() is UIDialogController dialog && dialog.Type == type,
            Frames,
            $"{name} opens",
            Patience
        );
        BeginStep(name);
        race.Run(Settle, Frames);
    }
}
