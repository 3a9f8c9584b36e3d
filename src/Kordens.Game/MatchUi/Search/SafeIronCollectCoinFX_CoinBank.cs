namespace Kordens.Game.MatchUi;

/// <summary>One racer's entry fee, which it shoots into the safe in about ten coins.</summary>
public sealed class SafeIronCollectCoinFX_CoinBank : Component
{
    private const int Shots = 10;
    private const float ShotSeconds = 0.2f;
    private const float ShortestPause = 0.2f;
    private const float PunchSeconds = 0.02f;
    private const float FlightSeconds = 1;
    private const float FadeSeconds = 0.95f;

    /// <summary>How far to either side of the safe's mouth a coin may land.</summary>
    private const float Scatter = 60;

    private readonly HeldSound soundCoinInstance = Sounds.Hold(SOUND_ID_CALL.SFX_COIN_COUNTING);
    private int _coins;

    public required Picture ImageCoin { get; init; }
    public required Label TextCoin { get; init; }

    public void SetCoin(int coins)
    {
        _coins = coins;
        GameLibs.SetTextInt(TextCoin, coins, sv_SE: true);
    }

    /// <summary>Empties the bank into the safe, and then tells all. An empty bank tells them at once.</summary>
    public IEnumerator<Wait> EmitGold(SafeIronCollectCoinFX safe)
    {
        var onePart = Math.Max(1, _coins / Shots);
        while (_coins > 0)
        {
            var chance = Dice.Looks.Fraction();
            ImageCoin
                .Node.PunchScale(Vector2.One, PunchSeconds, swings: 1)
                .Delayed(ShotSeconds * chance)
                .OnComplete(() => Launch(safe, onePart, Scatter * chance));
            SetCoin(Math.Max(0, _coins - onePart));
            yield return Wait.Seconds((chance + ShortestPause) * ShotSeconds);
        }

        DispatchAll(EVENT_NAME.EFF_SAFE_IRON_COLLECT_COIN_PHASE_1_DONE);
    }

    protected override void OnDestroy() => soundCoinInstance.Release();

    private void Launch(SafeIronCollectCoinFX safe, int worth, float scatter)
    {
        // Two punches may overlap, and the second then ends on the first one's swollen scale.
        ImageCoin.Scaled(1);

        var shade = Maths.Clamp01(Dice.Looks.Range(0.8f, 1.2f));
        var coin = Icons.Of(ImageCoin.Sprite, SafeIronCollectCoinFX.CoinSize).Tinted(new(shade, shade, shade, 1));
        safe.Mouth.With(coin.Untouchable());
        coin.Node.Teleport(ImageCoin.Node.Position);
        coin.FadeTo(0, FadeSeconds).Eased(Ease.InExpo);
        coin.Node.MoveLocalTo(new(scatter * Dice.Looks.Range(-1, 2), 0), FlightSeconds)
            .OnComplete(() =>
            {
                coin.Node.Destroy();
                safe.AddToPot(worth);
                soundCoinInstance.Play();
            });
    }
}
