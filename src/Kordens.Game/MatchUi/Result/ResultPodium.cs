namespace Kordens.Game.MatchUi;

/// <summary>Brings on the first three, their chests and the player's own place, and then calls for the rewards.</summary>
public sealed class ResultPodium : Component
{
    private const float OpeningSeconds = 0.5f;
    private const float FullPodiumSeconds = 0.2f;
    private const float MarkerSeconds = 0.3f;
    private const float OwnCardSeconds = 0.1f;
    private const float BeforeRewardsSeconds = 1.05f;

    /// <summary>From the winner down, as are the chests.</summary>
    public required IReadOnlyList<CharResultUI> listCharResultUI { get; init; }
    public required IReadOnlyList<AnimatedPanel> listChestUIElement { get; init; }
    public required OwnResultCard currentUserHud { get; init; }

    public Group RankCanvasGroup => Node.Group;

    /// <summary>The chest beside a place; null for a place off the podium.</summary>
    public Node? MarkerOf(int place) => listChestUIElement.ElementAtOrDefault(place - 1)?.Node;

    /// <param name="players">Their places are read half a second from now, when the match has settled them all.</param>
    /// <param name="myRank">The player's place.</param>
    /// <param name="hasChest">False when the place earns none, or the player may win no more for now.</param>
    /// <param name="isKicked">The race was cut short, so the others' places mean nothing.</param>
    public void Present(IReadOnlyList<PlayerData> players, int myRank, bool hasChest, bool isKicked)
    {
        foreach (var place in listCharResultUI)
            place.Clear();
        foreach (var marker in listChestUIElement)
            marker.Hide(instant: true);
        currentUserHud.ClearCurrentDataUI();
        StartRoutine(SetMatchResult(players, missedChest: hasChest ? null : myRank, isKicked));
    }

    public void Dismiss(float seconds) =>
        RankCanvasGroup.FadeAfresh(0, seconds).OnComplete(() => Node.SetActive(false));

    private IEnumerator<Wait> SetMatchResult(IReadOnlyList<PlayerData> players, int? missedChest, bool isKicked)
    {
        yield return Wait.Seconds(OpeningSeconds);
        yield return Wait.For(FillPlaces(isKicked ? players.Where(CardColors.IsMain) : players));
        if (!isKicked)
        {
            yield return Wait.Seconds(FullPodiumSeconds);
            StartRoutine(ShowChests(missedChest));
        }

        yield return Wait.Seconds(OwnCardSeconds);
        if (players.FirstOrDefault(CardColors.IsMain) is { } main)
            currentUserHud.SetReward(main);
        yield return Wait.Seconds(BeforeRewardsSeconds);
        DispatchAll(EVENT_NAME.SHOW_COIN_REWARD);
    }

    private IEnumerator<Wait> FillPlaces(IEnumerable<PlayerData> players)
    {
        foreach (var (index, place) in listCharResultUI.Index())
        {
            if (players.FirstOrDefault(player => player.Ranking == index + 1) is not { } player)
                continue;

            yield return Wait.Tick;
            place.SetCharacter(player);
            place.SetUIResultInfo(player);
            yield return Wait.Tick;
        }
    }

    private IEnumerator<Wait> ShowChests(int? missedChest)
    {
        foreach (var (index, marker) in listChestUIElement.Index())
        {
            if (index + 1 == missedChest)
            {
                TellOutOfChests();
                continue;
            }

            marker.Show();
            yield return Wait.Seconds(MarkerSeconds);
        }
    }

    private static void TellOutOfChests() =>
        GameManagerController.UIMainMenu!.AddDialog(
            ResourceManager.Instance.LocalizeOutOfChest.CacheString,
            "",
            DialogType.MaxChestCollectToday,
            DialogParam.OneButton(DialogTypeBox.MaxChestCollectToday)
        );
}
