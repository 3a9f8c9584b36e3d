/*
 * Keeps one flag for the healing shield and one for the giant, and derives from them the second
 * bar's width, the panel's lift and whether flashing goes on. Initialize calls ResetPowers before
 * the base set-up and ListenToPowers after it, and RemoveEvent takes the listeners off. The show
 * events of these two powers set a flag, then go through Swell or Subside. The second fill does
 * not follow CurrentHP by itself: new HP shows there only when one of the handlers or
 * UpdateHealingShieldInstantly runs.
 */
namespace Kordens.Game.MatchUi;

// The time left of a power, and the second HP bar that the healing shield and the giant share. The panel hears of
// the player's powers only through the event bus.
public sealed partial class MainHPInfoController
{
    /// <summary>
    /// Four wider than FullWidth, so the backing still shows past a full fill. The giant multiplies
    /// both by 1.2, giving 158.4 against 153.6.
    /// </summary>
    public const float healingShieldBGBarSizeX = 132;

    // How far the panel is raised, in units.
    private const float HealingLift = 0.15f;
    /// <summary>
    /// UpdatePosition takes the larger of this and the form's own lift, not their sum. From zero,
    /// the form's lift climbs 0.12 a step towards 1.4 and passes 1 at the ninth, so this height
    /// counts only at first.
    /// </summary>
    private const float GiantLift = 1;

    private const float SwollenScale = 1.25f;
    private const float GiantWidening = 1.2f;
    private const float GroupFadeSeconds = 0.25f;
    private const float GrowSeconds = 0.5f;
    private const float NarrowSeconds = 0.1f;
    private const float flashInterval = 0.1f;
    private const float punchTime = 0.75f;
    private static readonly Vector2 initialPunch = new(0.3f);

    private bool _showHealingShield;
    private bool _showGodzilla;

    /// <summary>Holds the bar of the time left.</summary>
    public required Group _groupShield { get; init; }
    public required Picture _img_Shield { get; init; }

    /// <summary>Holds the second HP bar, which covers the first.</summary>
    public required Group _groupHealingShield { get; init; }
    public required Picture _img_HealingShield { get; init; }
    public required ParticleEffect _healingDot { get; init; }

    /// <summary>The second bar's colour between flashes.</summary>
    public required Color flashColor { get; init; }

    private Frame HealingFill => _img_HealingShield.Node.Frame;

    private float Widening => _showGodzilla ? GiantWidening : 1;

    /// <summary>
    /// A healing shield counts only while HP is missing, the giant at any HP.
    /// </summary>
    private bool IsHealing => _showGodzilla || (_showHealingShield && CurrentHP < MaxHP);

    public override void UpdateHealingShieldInstantly() => HealingFill.Width = WidthFor(HealthShare);

    public override void FlashColorHealth(float duration) => StartRoutine(Flash(duration));

    private static void Reveal(Group group)
    {
        group.Node.SetActive(true);
        group.FadeAfresh(1, GroupFadeSeconds);
    }

    /// <summary>A bar stands a moment longer than its power, and then goes at once.</summary>
    private static void Withdraw(Group group) =>
        group.FadeAfresh(1, GroupFadeSeconds).OnComplete(() => group.Inactive());

    /// <summary>
    /// Must run before the base Initialize, whose ResetInfo reaches ShowShield(false) and reads
    /// _showGodzilla there. The base also resets increaseY and the panel's scale, so neither is
    /// touched here.
    /// </summary>
    private void ResetPowers()
    {
        _showHealingShield = _showGodzilla = false;
        _groupShield.Inactive();
        _groupHealingShield.Inactive().Scaled(1).Node.Frame.Width = healingShieldBGBarSizeX;
        _img_HealingShield.Color = flashColor;
    }

    /// <summary>
    /// Each pair of event and handler needs its twin in StopListeningToPowers, with the same type
    /// argument, or the handler would stay on the bus after the panel is disabled.
    /// </summary>
    private void ListenToPowers()
    {
        AddListener<bool>(this, EVENT_NAME.SHOW_TIME_SHIELD, ShowShield);
        AddListener<float>(this, EVENT_NAME.UPDATE_SHOW_TIME, UpdateTimeShield);
        AddListener<bool>(this, EVENT_NAME.SHOW_HEALING_SHIELD, ShowHealingShield);
        AddListener(this, EVENT_NAME.UPDATE_SHOW_HEALING_SHIELD, UpdateHealingShield);
        AddListener<bool>(this, EVENT_NAME.SHOW_GODZILLA, ShowGodzilla);
        AddListener(this, EVENT_NAME.UPDATE_SHOW_GODZILLA, UpdateGodzilla);
    }

    private void StopListeningToPowers()
    {
        RemoveListener<bool>(this, EVENT_NAME.SHOW_TIME_SHIELD, ShowShield);
        RemoveListener<float>(this, EVENT_NAME.UPDATE_SHOW_TIME, UpdateTimeShield);
        RemoveListener<bool>(this, EVENT_NAME.SHOW_HEALING_SHIELD, ShowHealingShield);
        RemoveListener(this, EVENT_NAME.UPDATE_SHOW_HEALING_SHIELD, UpdateHealingShield);
        RemoveListener<bool>(this, EVENT_NAME.SHOW_GODZILLA, ShowGodzilla);
        RemoveListener(this, EVENT_NAME.UPDATE_SHOW_GODZILLA, UpdateGodzilla);
    }

    /// <summary>The giant keeps the time bar for itself when a shield ends.</summary>
    private void ShowShield(bool val)
    {
        if (val)
        {
            Reveal(_groupShield);
            UpdateTimeShield(1);
        }
        else if (!_showGodzilla)
        {
            Withdraw(_groupShield);
        }
    }

    private void UpdateTimeShield(float per) => _img_Shield.Node.Frame.Width = WidthFor(per);

    private void ShowHealingShield(bool val)
    {
        _showHealingShield = val;
        if (val)
        {
            Swell(_showGodzilla ? GiantLift : HealingLift);
            // Comes after Swell, which starts the particles, so that HP above the maximum can stop
            // them again.
            UpdateHealingShield();
            return;
        }

        _healingDot.Stop();
        if (!_showGodzilla)
            Subside();
    }

    private void UpdateHealingShield()
    {
        if (CurrentHP > MaxHP)
            _healingDot.Stop();
        else
            _healingDot.Play();
        GrowHealingFill(WidthFor(HealthShare));
    }

    private void ShowGodzilla(bool val)
    {
        // Set first, because Widening and the flash's IsHealing read it below.
        _showGodzilla = val;
        var widen = _groupHealingShield
            .Node.Frame.ResizeWidthTo(healingShieldBGBarSizeX * Widening, val ? GrowSeconds : NarrowSeconds)
            .Eased(Ease.OutSine);
        if (val)
        {
            Swell(GiantLift);
            FlashColorHealth(GrowSeconds);
            widen.OnComplete(_healingDot.Stop);
        }
        else
        {
            _healingDot.Stop();
            Subside();
        }
        UpdateGodzilla();
    }

    private void UpdateGodzilla() => GrowHealingFill(FullWidth * Widening * HealthShare);

    private void GrowHealingFill(float width)
    {
        // A repeated event at unchanged HP starts no new tween once the fill has reached its
        // width.
        if (width != HealingFill.Width)
            HealingFill.ResizeWidthTo(width, GrowSeconds).Eased(Ease.OutQuart);
    }

    private void Swell(float lift)
    {
        increaseY = lift;
        Rescale(SwollenScale, GrowSeconds);
        Reveal(_groupHealingShield);
        // Finishes a punch still under way, so that the next starts from the resting scale and
        // quick repeats do not add up.
        Tweens.Kill(_groupHealingShield.Node, complete: true);
        _groupHealingShield.Node.PunchScale(initialPunch, punchTime, swings: 1);
        _healingDot.Play();
    }

    private void Subside()
    {
        increaseY = 0;
        Rescale(1, GroupFadeSeconds);
        Withdraw(_groupHealingShield);
    }

    private void Rescale(float scale, float seconds)
    {
        Tweens.Kill(Node);
        Node.ScaleTo(scale, seconds);
    }

    private IEnumerator<Wait> Flash(float duration)
    {
        // The condition is checked only between blinks of 0.2 seconds, so each ends in flashColor
        // and the last may overrun: a duration of 0.5 gives blinks at 0, 0.2 and 0.4, and takes
        // 0.6.
        for (var elapsed = 0f; IsHealing && elapsed < duration; elapsed += 2 * flashInterval)
        {
            _img_HealingShield.Color = Color.White;
            yield return Wait.Seconds(flashInterval);
            _img_HealingShield.Color = flashColor;
            yield return Wait.Seconds(flashInterval);
        }
    }
}
