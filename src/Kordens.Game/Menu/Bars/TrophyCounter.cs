/*
 * Shows a trophy number, its rank and the progress to the next rank, either at once through Set or
 * as a running count through CountTo. Both end in UpdateTrophyText, which raises the rank on the
 * way and reports it. The two methods share one tween and finish it before they start, so that two
 * counts never write together.
 */
namespace Kordens.Game.Menu;

/// <summary>The trophies of the top bar, with the rank that they give and the way to the next.</summary>
public sealed class TrophyCounter : Component
{
    private int _curTrophy;
    private int _curLevel;
    private Tween? _effectAddTrophy;

    /// <summary>A count has reached this rank.</summary>
    public event Action<int>? RankedUp;

    public required Frame Icon { get; init; }

    public required Label _txt_Trophy { get; init; }

    public required Label _txt_Rank { get; init; }

    public required Picture _img_RankFlag { get; init; }

    public required ProgressBar _trophy_Progress { get; init; }

    /// <summary>Shows a number at once, without ceremony. Only this can lower the rank.</summary>
    public void Set(int trophies)
    {
        // Comes before the new number is stored, because the end of a count writes _curTrophy too.
        _effectAddTrophy?.Kill(complete: true);
        _curTrophy = trophies;
        // Storing the rank first keeps UpdateTrophyText from seeing a rise, so RankedUp stays
        // silent here.
        ShowRank(DesignContainer.GetCurrentRankFollowTrophy(trophies));
        UpdateTrophyText(trophies);
    }

    public void CountTo(int trophies, float delay, float time)
    {
        _effectAddTrophy?.Kill(complete: true);
        _effectAddTrophy = Tweens
            .Between(_curTrophy, trophies, time, UpdateTrophyText)
            .Delayed(delay)
            .For(this)
            .OnComplete(() =>
            {
                _curTrophy = trophies;
                GameManagerController.GetOldTrophy();
                UpdateTrophyText(trophies);
            });
    }

    /// <summary>
    /// The text and the rank use the whole part, the bar the fraction as well: 99.6 reads as 99
    /// while the bar moves on smoothly.
    /// </summary>
    private void UpdateTrophyText(float value)
    {
        GameLibs.SetTextInt(_txt_Trophy, (int)value, sv_SE: true);
        var rank = DesignContainer.GetCurrentRankFollowTrophy((int)value);
        if (rank > _curLevel)
        {
            ShowRank(rank);
            RankedUp?.Invoke(rank);
        }

        _trophy_Progress.Value = DesignContainer.GetTrophyNeedUpRankPercent(value, _curLevel);
    }

    private void ShowRank(int rank)
    {
        _curLevel = rank;
        // Ranks count from one and flags from zero, so rank 1 takes flag 0.
        _img_RankFlag.Sprite = ResourceManager.Instance.GetRankFlag(rank - 1);
        GameLibs.SetTextInt(_txt_Rank, rank, sv_SE: true);
    }
}
