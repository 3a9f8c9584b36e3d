/*
 * Runs the result half of the screen and the way from there into the next search. PrepareResult
 * finds the player's place, which SetResult then needs for the podium and the chest. Play Again
 * clears the result, and SearchAgain sets up a new match and joins the normal search flow. Until
 * the match is entered, the new fee leaves only the top bar, not the profile.
 */
namespace Kordens.Game.MatchUi;

public sealed partial class UIFindMatchResult
{
    private const float CardsFadeSeconds = 0.1f;

    /// <summary>The player's place in the last match; 0 before the first.</summary>
    private int _myRank;

    public required ResultPodium Podium { get; init; }
    public required RewardChain Rewards { get; init; }

    public void SetResult(bool isKickedFromBattle)
    {
        var reward = GameParamManager.Instance.RewardBattle;
        // Without a chest, the rewards get null and the podium is told so too.
        var hasChest = DesignContainer.ConvertChestType(reward.ChestID) != enumChestType.NotUse;
        (typeSearching, _coinFee) = (TypeSearching.Result, 0);
        MainMusic.Channel.Play(SOUND_CONTENT.RESULT);
        Rewards.Prepare(reward, hasChest ? new WonChest(_myRank, Podium.MarkerOf(_myRank)) : null, Fee);
        Podium.Present(ListPlayerInput, _myRank, hasChest, isKickedFromBattle);
    }

    public void OnButtonPlayAgain()
    {
        if (SaveManager.Instance.MainData.CritData.Coin < Fee)
        {
            MainMenu.AddNotice(ResourceManager.Instance.LocalizeNotEnoughCoin, DialogType.WarningCoin);
            return;
        }

        // This has to come before SearchAgain is started, because it stops the screen's routines.
        RemoveEvent();
        Rewards.Clear();
        Podium.Dismiss(SwapSeconds);
        FadeIn(ArenaPicture);
        SaveGameHelper.AddGold_UI(-Fee, instant: false, delay: 0, RewardChain.CountSeconds);
        StartRoutine(SearchAgain());
    }

    private void PrepareResult()
    {
        _myRank = GameParamHelper.GetMyRanking(ListPlayerInput, GameParamHelper.MainPlayerID);
        GameLibs.HideCanvasGroup(ArenaPicture, instant: true);
        FadeIn(Podium.RankCanvasGroup);
    }

    private IEnumerator<Wait> SearchAgain()
    {
        yield return Wait.For(_playerParent.FadeAfresh(0, CardsFadeSeconds));

        var (matches, profile) = (GameParamManager.Instance, SaveManager.Instance.MainData);
        matches.SetMapID(
            ArenaMapsController.Instance.SetPlayWithArena(matches.ArenaID, profile.GameTut, profile.PlayTimes)
        );
        matches.ReLoadDataOffline(profile);

        _playerParent.Alpha = 1;
        // The setup has just been reloaded, so the racers must be copied before SetSearching seats
        // them by their count. SetSearching in turn sets the fee that ArmSafe multiplies.
        CopyPlayers();
        SetSearching();

        // Only now, because the new match may have more or fewer racers than the last.
        ArmSafe();
        LayOutCards();
    }
}
