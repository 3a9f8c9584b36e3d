/*
 * Fills the two kinds of result card through the methods inherited from PlayerCard. ResultPodium
 * fills a podium card in one call, but clears its own card to a waiting state first and sets the
 * reward later.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The name under a step of the podium.</summary>
public sealed class PodiumCard : PlayerCard
{
    private const float HeadStartSeconds = 0.25f;

    public void SetRewardResult(PlayerData player)
    {
        Node.SetActive(true);
        ShowRacer(CardColors.Of(player), player);
        ShowPlayer(-HeadStartSeconds);
    }
}

/// <summary>The player's own card, which keeps the place back until the podium is full.</summary>
public sealed class OwnResultCard : PlayerCard
{
    private const string PlaceFormat = "{0}<voffset=70m><size=50>{1}";

    public required Picture _img_Avatar { get; init; }
    public required Label _txt_new_rank { get; init; }

    public void ClearCurrentDataUI()
    {
        ShowNobody(CardColors.colorSearch, "RESULT_WAITING");
        ShowPlace(false);
    }

    public void SetReward(PlayerData player)
    {
        ShowRacer(CardColors.colorMain, player);
        // A ranking of 2 gives "2", followed by its ordinal text, raised and at size 50.
        _txt_new_rank.Text = string.Format(PlaceFormat, player.Ranking, HudParts.Ordinal(player.Ranking));
        ShowPlace(true);
    }

    /// <summary>
    /// The place and the avatar swap: one is active exactly while the other is not.
    /// </summary>
    private void ShowPlace(bool isShown)
    {
        _txt_new_rank.Node.SetActive(isShown);
        _img_Avatar.Node.SetActive(!isShown);
    }
}
