namespace Kordens.Game.MatchUi;

/// <summary>
/// The HP bar over a racer. It also times the racer's wait at the treasure, and sends it home when that is over. It
/// shows and hides only when told.
/// </summary>
public class PlayerHPInfoController : Component, IPooled
{
    public const float FullWidth = 128;

    /// <summary>The wait at the treasure, without taps.</summary>
    public const float TreasureWaitSeconds = 5;

    public static readonly Color COLOR_MAIN_HP = Color.FromRgb(0x35F51C);
    public static readonly Color COLOR_OTHER_HP = Color.FromRgb(0xF5DC1C);
    public static readonly Color COLOR_DEAL_DAMNGE = Color.FromRgb(0xFF0300);

    protected const float FadeSeconds = 0.2f;

    /// <summary>From the racer's feet up to the origin of the template, in units.</summary>
    private const float _hpYStart = 1.5f;

    // How much taller than a racer its larger forms are, and how fast the bar gives way to them, in units.
    private const float GiantHeadroom = 1.4f;
    private const float BulldozerHeadroom = 0.6f;
    private const float LiftPerStep = 0.12f;

    private const float PulseScale = 1.5f;
    private const float HalfPulseSeconds = 0.1f;

    // Design pixels a second that a bar moves to its row in a pack, and how fast it dims behind the player's.
    private const float PackShiftPerSecond = 240;
    private const float PackFadePerSecond = 4;

    private float _pulseLeft;
    private float _formLift;
    private float _packDrop;
    private float _packDropShown;
    private float _packAlpha = 1;
    private Routine? _treasureWait;

    public required HealthBarView View { get; init; }

    public float MaxHP { get; private set; }

    /// <summary>What the bar shows.</summary>
    public float CurrentHP { get; private set; }

    /// <summary>Seconds left of the wait at the treasure.</summary>
    public float tmWaitLock { get; private set; }

    /// <summary>Extra height over the racer, in units.</summary>
    public float increaseY { get; protected set; }

    public Group _hpCanvas => View.Group;

    protected ICharacter _player { get; private set; } = null!;

    /// <summary>
    /// The bar's one fade, played again each time that it shows or hides, so that neither makes garbage. It is made
    /// as the bar is bound to its racer, before the race.
    /// </summary>
    private ReplayedTween<Group> Fade =>
        field ??= Tweens.Replayed(_hpCanvas, static group => group.Alpha, static (group, alpha) => group.Alpha = alpha);

    protected float HealthShare => CurrentHP / MaxHP;

    private Color OwnColor => _player.IsMain() ? COLOR_MAIN_HP : COLOR_OTHER_HP;

    private float FormHeadroom =>
        _player.IsGodzilla ? GiantHeadroom
        : _player.IsBulldozerShield ? BulldozerHeadroom
        : 0;

    /// <summary>Binds the bar to a racer, hidden and with nothing left of its last use.</summary>
    public virtual void Initialize(ICharacter player)
    {
        _player = player;
        _ = Fade;
        tmWaitLock = increaseY = _formLift = _packDrop = _packDropShown = 0;
        Node.Group.Alpha = _packAlpha = 1;
        Node.LocalScale = Vector2.One;
        LockControl(false);
        ShowPulse(secondsLeft: 0);
        ShowDebugInfo(false, "");

        if (player.IsMain())
        {
            AddListener<bool>(this, EVENT_NAME.LOCK_CONTROL_HP, LockControl);
            Node.MoveToLastSibling();
        }
        else
        {
            Node.MoveToFirstSibling();
        }
        ResetInfo(player, reborn: false);
    }

    /// <summary>Fills the bar, and hides it unless the racer was <paramref name="reborn"/>.</summary>
    public virtual void ResetInfo(ICharacter player, bool reborn)
    {
        _player = player;
        MaxHP = player.MaxHP;
        if (!reborn)
            _hpCanvas.Settle(0);
        UpdateHP(MaxHP);
    }

    public void UpdateMaxHp(ICharacter player)
    {
        _player = player;
        MaxHP = player.MaxHP;
        UpdateHP(player.CurrentHP);
    }

    /// <summary>Fades the bar to an opacity, taking over from any fade under way, which then never calls back.</summary>
    public virtual void ShowHP(float val)
    {
        Tweens.Kill(_hpCanvas);
        Fade.For(_hpCanvas);
        Fade.PlayTo(val, FadeSeconds);
    }

    /// <summary>Shows the bar at once, for the fill to grow during the wait to be reborn.</summary>
    public void ShowAnimHPReborn() => _hpCanvas.Settle(1);

    public void OnDamage(int currentHP, int dame)
    {
        UpdateHP(currentHP);
        UIPlayerDameHPManager.Instance.AddFX_DameHit(_player, dame);
        AnimOnDamge();
    }

    public void OnHeal(int currentHP) => UpdateHP(currentHP);

    /// <summary>Sets the fill alone, from 0 to 1; the number stays.</summary>
    public void UpdateHPByPercent(float percent) => View._imageHP.Node.Frame.Width = WidthFor(percent);

    /// <summary>
    /// Gives way to the racer's larger form by one step. It comes with each step of the race and again as the bar is
    /// placed, but only <see cref="UpdatePosition"/> moves the bar: what the racers do in between would undo a move here.
    /// </summary>
    public void StepLift() => _formLift = Maths.Approach(_formLift, FormHeadroom, LiftPerStep);

    /// <summary>Puts the bar over its racer, once a tick, after the racers and the camera have moved.</summary>
    public void UpdatePosition()
    {
        StepLift();
        var height = _hpYStart + MathF.Max(increaseY, _formLift);
        Node.Position = Spot = UIPlayerDameHPManager.Instance.PointOver(_player.Position, height);
    }

    /// <summary>Where the bar stands over its racer, on the canvas, before a pack moves it aside.</summary>
    public Vector2 Spot { get; private set; }

    /// <summary>Whether the bar can be seen at all.</summary>
    public bool IsShown => _hpCanvas.Alpha > 0 && Node.IsActive;

    public bool IsOwn => _player.IsMain();

    /// <summary>
    /// Gives a rival's bar its row in a pack, some design pixels below its own spot, and dims it while it lies behind
    /// the player's panel. It moves there smoothly, after <see cref="UpdatePosition"/> of this tick.
    /// </summary>
    public void KeepInPack(float drop, bool behindPlayer, float seconds)
    {
        _packDrop = drop;
        _packDropShown = Maths.Approach(_packDropShown, _packDrop, PackShiftPerSecond * seconds);
        _packAlpha = Maths.Approach(_packAlpha, behindPlayer ? BehindPlayerAlpha : 1, PackFadePerSecond * seconds);
        Node.Position -= new Vector2(0, _packDropShown);
        Node.Group.Alpha = _packAlpha;
    }

    /// <summary>A rival's bar behind the player's panel stays in view, but the player's reads through.</summary>
    public const float BehindPlayerAlpha = 0.35f;

    /// <summary>Starts the wait at the treasure.</summary>
    public virtual void ShowClock()
    {
        _treasureWait?.Kill();
        _treasureWait = StartRoutine(WaitAtTreasure());
    }

    /// <summary>Takes some seconds off the wait at the treasure.</summary>
    public virtual void UpdateWaitLock(float tm) => tmWaitLock -= MathF.Max(0, tm);

    public void ShowDebugInfo(bool enable, string value)
    {
        View._txt_Debug.Node.SetActive(enable);
        View._txt_Debug.Text = value;
    }

    public virtual void RemoveEvent() => RemoveListener<bool>(this, EVENT_NAME.LOCK_CONTROL_HP, LockControl);

    // Only the player's own panel has anything to show for these.
    public virtual void ChangeRanking() { }

    public virtual void SetDiamondHead(bool isActive, bool isFirstTime) { }

    public virtual void LockControl(bool val) { }

    public virtual void SetCountDown(int time) { }

    public virtual void UpdateHealingShieldInstantly() { }

    public virtual void FlashColorHealth(float duration) { }

    protected static float WidthFor(float share) => Maths.Clamp01(share) * FullWidth;

    protected override void OnUpdate()
    {
        if (_pulseLeft > 0)
            ShowPulse(MathF.Max(0, _pulseLeft - GameTime.Delta));
    }

    protected override void OnDisable() => RemoveEvent();

    protected override void OnDestroy() => UIPlayerDameHPManager.Existing?.Detach(this);

    void IPooled.OnReturned() => UIPlayerDameHPManager.Existing?.Detach(this);

    private void UpdateHP(float hp)
    {
        CurrentHP = hp;
        View._txt_CurrentHP.SetNumber((long)MathF.Max(0, hp));
        UpdateHPByPercent(HealthShare);
    }

    private void AnimOnDamge() => ShowPulse(2 * HalfPulseSeconds);

    /// <summary>A hit swells the bar, in red, and lets it shrink back in its own colour.</summary>
    private void ShowPulse(float secondsLeft)
    {
        _pulseLeft = secondsLeft;
        View._rectHPBar.Scaled(float.Lerp(PulseScale, 1, MathF.Abs(secondsLeft / HalfPulseSeconds - 1)));
        View._imageHP.Color = secondsLeft > HalfPulseSeconds ? COLOR_DEAL_DAMNGE : OwnColor;
    }

    private IEnumerator<Wait> WaitAtTreasure()
    {
        tmWaitLock = TreasureWaitSeconds;
        while (tmWaitLock > 0)
        {
            tmWaitLock -= GameTime.Delta;
            yield return Wait.Tick;
        }
        DispatchEnum(_player, enumCharEvent.SET_RUN_BACK);
    }
}

/// <summary>The parts that every HP bar has.</summary>
/// <param name="Group">All that fades with the bar.</param>
/// <param name="_rectHPBar">Holds the fill, and swells on a hit.</param>
/// <param name="_imageHP">Its width shows the HP.</param>
/// <param name="_txt_CurrentHP">The HP.</param>
/// <param name="_txt_Debug">A bot's thoughts, for testers.</param>
public sealed record HealthBarView(
    Group Group,
    Picture _rectHPBar,
    Picture _imageHP,
    Label _txt_CurrentHP,
    Label _txt_Debug
);
