namespace Kordens.Game.Shop;

/// <summary>Flies the icons of a reward to the counter that receives it.</summary>
public sealed class GoldFlyingGroup : Singleton<GoldFlyingGroup>
{
    private const float BurstRange = 1.5f;
    private const float LingerSeconds = 1;
    private const float CrownSpeed = 0.35f;

    private readonly Stack<CoinRewardMove> ListDeActive = [];

    /// <summary>The icons of the latest flight that have not gone back yet.</summary>
    private readonly List<CoinRewardMove> _listFlying = [];

    /// <summary>What the number of a flight means.</summary>
    public enum FlyObjectType
    {
        /// <summary>An amount of gems.</summary>
        GEM,

        /// <summary>An amount of coins.</summary>
        COIN,

        /// <summary>The number of icons itself.</summary>
        NONE,
    }

    public required ObjectFlyingDesign CoinThresholdDesign { get; init; }

    public required ObjectFlyingDesign GemThresholdDesign { get; init; }

    /// <summary>Dims the screen behind flying crowns.</summary>
    public required Group _bg { get; init; }

    /// <summary>Where crowns start.</summary>
    public required Node _crow { get; init; }

    public int GetNumFlyingThresholdCoin(float value) => CoinThresholdDesign.CountFor(value);

    public int GetNumFlyingThresholdGem(float value) => GemThresholdDesign.CountFor(value);

    /// <param name="num">See <paramref name="flyObjectType"/>. Without icons there is no callback.</param>
    /// <param name="speed">Scales the time to the counter: smaller is faster.</param>
    /// <param name="data">The icon.</param>
    /// <param name="pos">Where the icons start, on the canvas.</param>
    /// <param name="target">The counter.</param>
    /// <param name="flyObjectType">What <paramref name="num"/> counts.</param>
    /// <param name="firstCallback">Called when the first icon has arrived.</param>
    /// <param name="_delayMove">Seconds before the burst.</param>
    public void AddFlying(
        int num,
        float speed,
        Sprite data,
        Vector2 pos,
        Frame target,
        FlyObjectType flyObjectType,
        Action? firstCallback,
        float _delayMove = 0
    )
    {
        var count = flyObjectType switch
        {
            FlyObjectType.COIN => GetNumFlyingThresholdCoin(num),
            FlyObjectType.GEM => GetNumFlyingThresholdGem(num),
            _ => num,
        };

        _listFlying.Clear();
        for (var i = 0; i < count; i++)
        {
            var icon = Take();
            var onArrival = (i == 0 ? firstCallback : null) + (() => Linger(icon));
            icon.Initialize(
                pos,
                target,
                BurstRange,
                true,
                data,
                true,
                onArrival,
                _delayMove,
                IsFirst: i == 0,
                perMove: speed
            );
            _listFlying.Add(icon);
        }
    }

    /// <summary>Flies crowns to their counter, which then shows what the profile holds.</summary>
    public void CollectCrow(Frame target, int numCrow) => StartRoutine(FlyCrowns(target, numCrow));

    /// <summary>Makes the latest flight invisible. It still arrives, so its counter is never left behind.</summary>
    public void Hide()
    {
        foreach (var icon in _listFlying)
            icon.Node.SetActive(false);
    }

    /// <inheritdoc cref="Hide"/>
    public void DoKillListFlying() => Hide();

    private static void OnCrownArrived(Frame target)
    {
        target.Node.ForceZoomRect(1.1f, 0.075f, foreStart: false);
        GameManagerController.GetCrow();
        DispatchAll(SaveGameHelper.UPDATE_CROW, GameManagerController.OldCrow, true);
    }

    private IEnumerator<Wait> FlyCrowns(Frame target, int count)
    {
        GameLibs.ShowCanvasGroup(_bg, instant: false);
        Sounds.Play(SOUND_ID_CALL.SFX_CROWN_FLYING);
        var crown = ResourceManager.Instance._crowIconSmall;
        AddFlying(count, CrownSpeed, crown, _crow.Position, target, FlyObjectType.NONE, () => OnCrownArrived(target));

        yield return Wait.Seconds(0.4f);
        _bg.FadeTo(0, 0.75f).OnComplete(() => _bg.Node.SetActive(false));
    }

    private CoinRewardMove Take() =>
        ListDeActive.TryPop(out var spare)
            ? spare
            : Node.AddChild(RewardFlightLayout.Icon().Node).Require<CoinRewardMove>();

    /// <summary>Lets the trail fade before the icon is put away.</summary>
    private void Linger(CoinRewardMove icon) =>
        icon
            .Node.Group.FadeTo(0, LingerSeconds)
            .Eased(Ease.OutQuart)
            .OnComplete(() =>
            {
                icon.Node.SetActive(false);
                _listFlying.Remove(icon);
                ListDeActive.Push(icon);
            });
}
