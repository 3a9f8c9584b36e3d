/*
 * Shows what the caller passes in and keeps no chests of its own. ShowChests sets the pile, the
 * badge and the empty look from the waiting chests, while ShowQuota and ShowTimeToNext set the bar
 * and the countdown. The three can be called apart, but the countdown is seen only while ShowQuota
 * leaves the timer active.
 */
namespace Kordens.Game.Menu;

/// <summary>The home screen's pile of waiting chests, with the quota of chests that may still be won.</summary>
public sealed class ChestButton : Component
{
    private const float EmptyAlpha = 200 / 255f;

    /// <summary>The piles of one, two and three kinds. Each has a picture for every kind, the best first.</summary>
    public required IReadOnlyList<Picture[]> _rectBTChest { get; init; }
    public required Picture _img_ButtonChest { get; init; }
    public required Node _txt_Empty { get; init; }
    public required Node _btShowChest { get; init; }
    public required RectNote _note_TotalChest { get; init; }
    public required ChestShine _parChest { get; init; }
    public required ProgressBar _quotaBar { get; init; }
    public required Label _txt_ChestAvailable { get; init; }
    public required Label _txt_ChestInTime { get; init; }

    /// <summary>Holds <see cref="_txt_ChestInTime"/>.</summary>
    public required Node _timer { get; init; }

    public void ShowChests(IList<Chest> chests)
    {
        var isEmpty = chests.Count == 0;
        _txt_Empty.SetActive(isEmpty);
        _btShowChest.SetActive(!isEmpty);
        _img_ButtonChest.Grey = isEmpty;
        _img_ButtonChest.Alpha = isEmpty ? EmptyAlpha : 1;
        _note_TotalChest.SetNotifi(chests.Count);
        // Wooden chests alone do not make the pile shine; one chest of another kind is enough.
        _parChest.Show(chests.Any(chest => chest.Type != enumChestType.Wood));
        // Each kind counts once, in the order of WonKinds: two gold and five wooden chests give
        // gold and wood, so the pile of two is shown.
        ShowPile([.. ChestChoice.WonKinds.Where(kind => chests.Any(chest => chest.Type == kind))]);
    }

    public void ShowQuota(int chests)
    {
        var most = ChestQuota.Maximum;
        _txt_ChestAvailable.Text = $"<color={(chests == 0 ? "red" : "#FFFC00")}>{chests}<color=white>/{most}";
        // Without the cast the division would be between whole numbers, and the bar would stay
        // empty until the quota was full.
        _quotaBar.Value = (float)chests / most;
        // At a full quota there is no next chest to wait for.
        _timer.SetActive(chests != most);
    }

    public void ShowTimeToNext(int seconds) =>
        _txt_ChestInTime.Text = string.Format(
            ResourceManager.Instance.CountDownChestRefText.CacheString,
            "+1",
            TimeService.TimeDurationToShortString(seconds)
        );

    private void ShowPile(List<enumChestType> kinds)
    {
        foreach (var pile in _rectBTChest)
        {
            // The pile is chosen by its length, so there must be one for each possible number of
            // kinds. With no kinds none matches, and all the piles are hidden.
            var isShown = pile.Length == kinds.Count;
            for (var i = 0; i < pile.Length; i++)
            {
                pile[i].Node.SetActive(isShown);
                if (isShown)
                    pile[i].Sprite = ResourceManager.Instance.GetChestIcon(kinds[i]);
            }
        }
    }
}
