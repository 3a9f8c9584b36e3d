namespace Kordens.Game.Shop;

public sealed partial class ShopVerticalScrollController
{
    private const float UnbuiltWait = 0.6f;
    private const float FadingWait = 0.5f;
    private const float OuterGlideSeconds = 0.3f;

    public void StartScrollToGemShop() => StartScroll(ShopGroupData.ShopGroupTypeEnum.ShopGem);

    public void StartScrollToCoinShop() => StartScroll(ShopGroupData.ShopGroupTypeEnum.ShopCoin);

    /// <summary>A new request replaces one still running, so that two never pull against each other.</summary>
    private void StartScroll(ShopGroupData.ShopGroupTypeEnum target)
    {
        _scroll?.Kill();
        _scroll = StartRoutine(ScrollTo(target));
    }

    private IEnumerator<Wait> ScrollTo(ShopGroupData.ShopGroupTypeEnum target)
    {
        if (ListShopGroups.Count == 0 || !IsInit || ShopGroupContentRectTransform.Node.Children.Count == 0)
            yield return Wait.Seconds(UnbuiltWait);
        else if (!_isActive)
            yield return Wait.Seconds(FadingWait);

        var kind = target == ShopGroupData.ShopGroupTypeEnum.ShopGem ? ShopGroupType.GEM : ShopGroupType.COIN;
        foreach (var group in ListShopGroupController)
            if (group._ShopGroupData?.GroupType == kind)
                yield return Wait.For(SnapTo(group.Node.Frame));
    }

    /// <summary>Brings a group to the middle of the page, with the banner above the page moved out of the way.</summary>
    private IEnumerator<Wait> SnapTo(Frame group)
    {
        OuterScroll?.GlideTo(OuterScroll.MaxOffset, OuterGlideSeconds);
        if (GetNormalizedPosition(group) is not { } destination)
            yield break;

        var value = NormalizedPosition;
        while (value != destination)
        {
            var factor = Math.Min(GameTime.RealDelta / (Math.Abs(destination - value) / ScrollToSpeed), 1);
            value = float.Lerp(value, destination, factor);
            NormalizedPosition = value;
            yield return Wait.Tick;
        }
    }

    /// <summary>1 at the top of the page, 0 at the bottom.</summary>
    private float NormalizedPosition
    {
        get => ShopGroupScrollRect.MaxOffset == 0 ? 1 : 1 - ShopGroupScrollRect.Offset / ShopGroupScrollRect.MaxOffset;
        set => ShopGroupScrollRect.Offset = (1 - value) * ShopGroupScrollRect.MaxOffset;
    }

    /// <summary>
    /// The position at which a group stands in the middle of the window, within the ends; null while the page is no
    /// taller than its window, when there is nothing to scroll.
    /// </summary>
    public float? GetNormalizedPosition(Frame target)
    {
        var max = ShopGroupScrollRect.MaxOffset;
        if (max <= 0)
            return null;

        var difference = ShopGroupViewPortMask.CanvasCenter.Y - target.CanvasCenter.Y;
        return Math.Clamp(NormalizedPosition - difference / max, 0, 1);
    }
}
