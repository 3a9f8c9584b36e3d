namespace Kordens.Game.Progression;

/// <summary>What a card reveal showed, for the summary of a chest.</summary>
public readonly record struct ShownCard(Sprite? Picture, bool IsNew, int Rarity);

/// <summary>
/// Shows the power points that a card has received: its name and picture pop in, the points stamp onto it, its bar
/// slides up, a few point icons fly into the bar, and the bar counts up to what the profile already holds. The chest
/// screen and the single card screen share it, and differ only in when they take taps.
/// </summary>
public sealed partial class CardReveal : Component
{
    public const string ShowCardRewardTag = "ShowCardReward";

    /// <summary>However many points a card gets, no more icons than these fly; the bar still counts every point.</summary>
    public const int MostPowerPointIcons = 24;

    private const float PowerPointFlightSpeed = 0.5f;
    private const float CountUpSeconds = 0.75f;
    private const float ColorLoopSeconds = 0.075f;
    private const float UpgradeLabelSeconds = 0.3f;
    private const float SingleTapDelay = 1;
    private static readonly Vector2 UpgradePanelStart = new(27, -510);
    private const float UpgradePanelY = -450;

    private LocalizedStringRefExtend? _localizedCardNameRef;

    /// <summary>Counts the reveals, so that a flight of an earlier one that lands late is not counted again.</summary>
    private int _take;

    public required Node _rectCard { get; init; }
    public required Label _txt_CardName { get; init; }
    public required Label _txt_CardPoint { get; init; }
    public required ProgressBar _img_CardPointProcess { get; init; }

    /// <summary>The bar's fill, which flashes white while the points count up.</summary>
    public required Picture _img_CardPointFill { get; init; }
    public required Label _txt_CardPointProcess { get; init; }
    public required Node _txt_CardUpgrade { get; init; }
    public required Picture _img_Card { get; init; }

    /// <summary>The window of the card, coloured by its family.</summary>
    public required Picture _img_CardFace { get; init; }
    public required CardTabStarRageInterface CardTabStarRageInterfaceController { get; init; }
    public required Node _newCard { get; init; }
    public required Node _rectCardFX { get; init; }
    public required Node _rectPP { get; init; }
    public required Node _rectUpgrade { get; init; }
    public required Frame _iconPP { get; init; }
    public required RarityParticles Particles { get; init; }

    /// <summary>Taps are off from the flight on, and the bar's count-up lets them through; see <see cref="RevealScreen"/>.</summary>
    public bool IsSingleReward { get; init; }

    /// <summary>The screen whose taps the reveal opens and closes.</summary>
    public RevealScreen Host { get; set; } = null!;

    public float timeText_1 { get; init; } = 0.3f;
    public float timeCard_1 { get; init; } = 0.3f;
    public float timeCard_2 { get; init; } = 0.3f;
    public float timePP_1 { get; init; } = 0.3f;
    public float timePP_2 { get; init; } = 0.3f;
    public float timeUpgrade_1 { get; init; } = 0.3f;
    public float timeUpgrade_2 { get; init; } = 0.3f;

    public int _addPP { get; private set; }
    public int _currentPP { get; private set; }
    public int _maxPP { get; private set; }

    /// <summary>0: no upgrade yet; 1: upgradable before these points; 2: upgradable with them; 3: the label has popped.</summary>
    public int _showUpgrade { get; private set; }

    /// <summary>
    /// Reveals the points that a card has just received; the profile already holds them. Stops any reveal before it.
    /// </summary>
    public ShownCard Show(string cardID, int points)
    {
        Host.CanTap = false;
        _rectCard.SetActive(true);
        _addPP = points;
        ShowName(cardID);
        _txt_CardPoint.Text = $"+{points}";
        var picture = ResourceManager.Instance.GetCardIcon(cardID);
        _img_Card.Sprite = picture;

        var type = DesignContainer.ConvertTrapType(cardID);
        _img_CardFace.Sprite = Cards.Face(Cards.ToneOf(type));
        var card = SaveManager.Instance.GetCard(type);
        _currentPP = (card?.PowerPoint ?? points) - points;
        var isNew = IsFoundBy(card, points);
        _newCard.SetActive(isNew);
        _maxPP = DesignContainer.GetTrapUpgrade(cardID, (card?.Level ?? 1) + 1).Row?.DataUpgrade.PowerPoint ?? 0;

        var rarity = DesignContainer.GetRarity(type);
        if (rarity >= 0)
            Particles.SetIndexCurrentShowParticle(rarity);
        CardTabStarRageInterfaceController.UpdateDataAndShow(rarity, nativeSize: true);

        UpdatePowerPoint(_currentPP);
        KillOldShowCard();
        _showUpgrade =
            _currentPP >= _maxPP ? 1
            : _currentPP + _addPP >= _maxPP ? 2
            : 0;
        Routines.Run(ShowCardReward(_addPP, _showUpgrade), ShowCardRewardTag);
        return new(picture, isNew, rarity);
    }

    /// <summary>Whether the card had never been found before it got these points.</summary>
    public static bool IsFoundBy(CardItem? card, int points) =>
        card is { Level: 1, CardState: enumCardState.New } && card.PowerPoint == points;

    /// <summary>Stops the reveal under way, its tweens and its flying icons; a late icon adds nothing.</summary>
    public void KillOldShowCard()
    {
        _take++;
        Routines.Kill(ShowCardRewardTag);
        foreach (var target in (ReadOnlySpan<object>)[_txt_CardName.Node, _rectCardFX, _rectPP, _rectUpgrade])
            Tweens.Kill(target);
        Tweens.Kill(_img_CardPointProcess);
        Tweens.Kill(_img_CardPointFill);
        _img_CardPointFill.Flash = 0;
        GoldFlyingGroup.Existing?.DoKillListFlying();
    }

    /// <summary>Hides the card panel, once its reveal has been stopped.</summary>
    public void Hide()
    {
        KillOldShowCard();
        _rectCard.SetActive(false);
    }

    public void UpdatePowerPoint(float value)
    {
        var fill = _maxPP > 0 ? value / _maxPP : 1;
        _img_CardPointProcess.Value = fill;
        _txt_CardPointProcess.Text = $"{(int)value}/{_maxPP}";
        if (fill < 1 || _showUpgrade != 2)
            return;

        _showUpgrade = 3;
        _txt_CardUpgrade.SetActive(true);
        _txt_CardUpgrade.LocalScale = new(0.5f);
        _txt_CardUpgrade.ScaleTo(1, UpgradeLabelSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Counts the bar up to the points that the card holds now.</summary>
    public void AddPowerPoint()
    {
        if (IsSingleReward)
            Host.CanTap = true;
        SetColorLoop(ColorLoopSeconds);
        Tweens
            .Between(_currentPP, _currentPP + _addPP, CountUpSeconds, UpdatePowerPoint)
            .For(_img_CardPointProcess)
            .OnComplete(EndCountUp);
    }

    /// <summary>Flashes the bar white and back, without end, each way taking <paramref name="time"/>.</summary>
    public void SetColorLoop(float time) =>
        Tweens
            .Between(0, 1, time, flash => _img_CardPointFill.Flash = flash)
            .Eased(Ease.OutQuart)
            .Looped(Tween.Forever, yoyo: true)
            .For(_img_CardPointFill);

    private void EndCountUp()
    {
        Tweens.Kill(_img_CardPointFill);
        _img_CardPointFill.Flash = 0;
        if (!IsSingleReward)
            Host.CanTap = true;
    }

    private void ShowName(string cardID)
    {
        var key = $"{cardID.ToUpperInvariant()}_{LOCALIZE_CONSTANT.TRAP_NAME}";
        var reference = _localizedCardNameRef ??= new LocalizedStringRefExtend();
        var isNewKey = reference.Key != key;
        reference.Key = key;
        reference.GetCacheString(text => _txt_CardName.Text = text, forceReload: isNewKey);
    }

    private IEnumerator<Wait> ShowCardReward(int num, int showUpgrade)
    {
        var take = _take;
        _rectUpgrade.SetActive(false);
        _rectCardFX.SetActive(false);
        _rectPP.SetActive(false);
        _showUpgrade = showUpgrade;
        _img_CardPointFill.Flash = 0;
        _txt_CardUpgrade.SetActive(showUpgrade == 1);
        _txt_CardUpgrade.LocalScale = Vector2.One;
        PopIn(_txt_CardName.Node, from: 3, timeText_1);
        _rectCardFX.SetActive(true);
        PopIn(_rectCardFX, from: 0.75f, timeCard_1);
        yield return Wait.Seconds(timeCard_2);

        if (!IsSingleReward)
            Host.CanTap = true;
        _rectPP.SetActive(true);
        PopIn(_rectPP, from: 3, timePP_1);
        Sounds.Play(SOUND_ID_CALL.SFX_CARD_STAMP);
        yield return Wait.Seconds(timePP_2);

        _rectUpgrade.SetActive(true);
        _rectUpgrade.Frame.AnchoredPosition = UpgradePanelStart;
        _rectUpgrade.Frame.SlideYTo(UpgradePanelY, timeUpgrade_1).Eased(Ease.OutBack);
        yield return Wait.Seconds(timeUpgrade_2);

        Host.CanTap = false;
        FlyPowerPoints(num, take);
        if (!IsSingleReward)
            yield break;

        yield return Wait.Seconds(SingleTapDelay);
        Host.CanTap = true;
    }

    private void FlyPowerPoints(int num, int take)
    {
        if (num < 1 || GoldFlyingGroup.Existing is not { } flights)
        {
            AddPowerPoint();
            return;
        }

        flights.AddFlying(
            Math.Min(num, MostPowerPointIcons),
            PowerPointFlightSpeed,
            ResourceManager.Instance._powerPoint,
            _img_Card.Node.Frame.CanvasCenter,
            _iconPP,
            GoldFlyingGroup.FlyObjectType.NONE,
            () =>
            {
                if (take == _take)
                    AddPowerPoint();
            }
        );
    }

    private static void PopIn(Node node, float from, float seconds)
    {
        node.LocalScale = new(from);
        node.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }
}
