namespace Kordens.Game.Menu;

/// <summary>The flights of coins and gems that the quest screen pays, to the counters of the top bar.</summary>
internal static class QuestRewards
{
    private const float FlightSpeed = 0.5f;
    private const float CounterSeconds = 0.5f;

    /// <summary>Flies an amount that the profile already holds; the counter follows when the first icon arrives.</summary>
    public static void Fly(int amount, bool isGem, Vector2 from)
    {
        if (amount <= 0 || GameManagerController.UIMainMenu is not { } menu)
            return;

        GoldFlyingGroup.Instance.AddFlying(
            amount,
            FlightSpeed,
            Sprite.Get(isGem ? "ui/icons/gem" : "ui/icons/coin")!,
            from,
            isGem ? menu._gemTarget : menu._coinTarget,
            isGem ? GoldFlyingGroup.FlyObjectType.GEM : GoldFlyingGroup.FlyObjectType.COIN,
            () =>
            {
                if (isGem)
                    SaveGameHelper.AddGem_UI(amount, instant: false, delay: 0, time: CounterSeconds);
                else
                    SaveGameHelper.AddGold_UI(amount, instant: false, delay: 0, time: CounterSeconds);
            }
        );
    }
}
