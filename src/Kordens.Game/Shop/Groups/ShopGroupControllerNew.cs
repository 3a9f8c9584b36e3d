/*
 * Fills a group with tiles for its active packs and announces when it is done. SetShopGroupData or
 * AssignData has to come before Initialize, which passes the stored group to the view and starts
 * Build as a routine. Build works over many ticks and reads _ShopItemList and ShopItemGroups as it
 * goes, so neither may change until it ends.
 */
namespace Kordens.Game.Shop;

/// <summary>A titled panel of tiles, one for each active pack. Tiles are made a tick apart, then revealed in turn.</summary>
public class ShopGroupControllerNew : Component
{
    private const float RevealInterval = 0.2f;
    private const float ReportDelay = 1;

    public List<ShopItemControllerNew> ShopItemGroups { get; } = [];

    public object? ParentController { get; private set; }

    /// <summary>None for a group that builds no tiles of its own.</summary>
    public ShopGroupView? ShopGroupView { get; init; }

    public Func<ShopItemControllerNew> TileTemplate { get; init; } = PackTileLayout.Build;

    public List<ShopData> _ShopItemList { get; private set; } = [];

    public ShopGroup? _ShopGroupData { get; set; }

    public int _NumberOfItem { get; private set; }

    /// <summary>Every tile has been revealed.</summary>
    public bool _IsInit { get; private set; }

    public ShopGroup? GetShopGroupData() => _ShopGroupData;

    public void SetShopGroupData(ShopGroup group) => _ShopGroupData = group;

    public void AssignData(ShopGroup group) => _ShopGroupData = group;

    /// <summary>
    /// Without a view the list and the count are still stored, but no tile is made, _IsInit stays
    /// false and no event is sent.
    /// </summary>
    public void Initialize(object parent, List<ShopData> shopDatas)
    {
        (ParentController, _IsInit, _ShopItemList, _NumberOfItem) = (parent, false, shopDatas, shopDatas.Count);
        if (ShopGroupView is not { } view)
            return;

        view.AssignData(_ShopGroupData!);
        view.Display();
        StartRoutine(Build(view));
    }

    /// <summary>
    /// The list is the one passed to Initialize, not a copy, so clearing it empties it for the
    /// caller too.
    /// </summary>
    public void ClearData()
    {
        ShopItemGroups.Clear();
        _ShopItemList.Clear();
    }

    private IEnumerator<Wait> Build(ShopGroupView view)
    {
        for (var i = 0; i < _NumberOfItem; i++)
        {
            if (!_ShopItemList[i].IsActive)
                continue;

            var tile = TileTemplate();
            view.ContentPnl.With(tile);
            tile.AssignData(_ShopItemList[i]);
            tile.Node.SiblingIndex = i;
            ShopItemGroups.Add(tile);
            yield return Wait.Tick;
        }

        foreach (var tile in ShopItemGroups)
        {
            // Runs as a routine of its own, so the next tile starts 0.2 seconds later even if this
            // one is still appearing.
            StartRoutine(tile.Display());
            yield return Wait.Seconds(RevealInterval);
        }

        // Set 0.2 seconds after the last reveal began, without waiting for that reveal to end; the
        // event follows a second later. A group with no active pack gets here as well.
        _IsInit = true;
        yield return Wait.Seconds(ReportDelay);
        DispatchAll(EVENT_NAME.MENU_INITIALIZE_FINISHED);
        yield return Wait.Tick;
    }
}
