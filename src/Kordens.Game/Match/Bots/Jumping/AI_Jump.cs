namespace Kordens.Game.Match;

/// <summary>The leaves of the tree of a bot that follows markers.</summary>
public sealed class AI_Jump(BotAI_Jump module) : BotJumpAgent<BotAI_Jump>(module), IAIJump
{
    private const float FlinchChance = 0.5f;

    private PlayerBotController Racer => _bot._bot;

    private bool IsCrowded => Racer.distancePlayer <= Racer._fearJumDistance.X;

    public DV_Status Jump_Hold() => Wants(JumpState.Jump_Hold);

    public DV_Status Jump_Wall() => Wants(JumpState.Jump_Wall);

    public DV_Status Jump_ChoseWay() => Wants(JumpState.Jump_ChoseWay);

    public DV_Status Jump_SomeTime() => Wants(JumpState.Jump_SomeTime);

    public DV_Status NearPlayer() => When(Racer.IsNearRacer);

    /// <summary>Asks for a series of jumps if a racer ahead has come very close.</summary>
    public DV_Status NearFrontPlayer() => BeginSeriesIf(Racer.nearFrontPlayer && IsCrowded);

    public DV_Status NearBehindPlayer() => BeginSeriesIf(Racer.nearBehindPlayer && IsCrowded);

    /// <summary>May ask for a series of jumps, once for each time the bot is hurt.</summary>
    public DV_Status BeHitDame()
    {
        var wasHurt = Racer.IsBeDame;
        Racer.IsBeDame = false;
        return BeginSeriesIf(wasHurt && Dice.Game.Chance(FlinchChance));
    }

    protected override IReadOnlySet<string> QuietLeaves => Quiet;

    /// <summary>A bot that is not hurt flinches at nothing.</summary>
    protected override bool IsIdle => HasNoRequest && !Racer.IsBeDame;

    private static readonly IReadOnlySet<string> Quiet = new HashSet<string>([
        nameof(CheckCanJump),
        nameof(JumpNow),
        nameof(Jump_Hold),
        nameof(Jump_Wall),
        nameof(Jump_Obstacle),
        nameof(Jump_ChoseWay),
        nameof(Jump_SomeTime),
        nameof(BeHitDame),
        nameof(NearPlayer),
    ]);

    private DV_Status BeginSeriesIf(bool isNervous)
    {
        if (!isNervous || _bot.IsInSeries)
            return DV_Status.Failure;

        _bot.SetJumpState(JumpState.Jump_Loop);
        return DV_Status.Success;
    }
}
