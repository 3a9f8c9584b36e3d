namespace Kordens.Game.Match;

/// <summary>The leaves of the tree of a bot that jumps by sight.</summary>
public sealed class AI_JumpNew(BotAI_JumpNew module) : BotJumpAgent<BotAI_JumpNew>(module), IAIJumpNew
{
    public DV_Status CheckFreeJump() => WantsOptional(JUMP_MODULE.Jump_Free, JumpState.Jump_Free);

    public DV_Status Jump_Hold() => WantsOptional(JUMP_MODULE.Jump_Hold, JumpState.Jump_Hold);

    public DV_Status Jump_Pos() => Wants(JumpState.Jump_POS_Hold);

    /// <summary>Looks for a wall, and asks for a jump if there is one.</summary>
    public DV_Status Jump_Wall() => When(_bot.Allows(JUMP_MODULE.Jump_Wall) && _bot.CheckWall());

    /// <summary>Looks for an edge, and asks for a jump if there is one.</summary>
    public DV_Status Jump_Verge() => When(_bot.CheckVerge());

    protected override IReadOnlySet<string> QuietLeaves => Quiet;

    protected override bool IsIdle => HasNoRequest && _bot.SeesNothingToJump;

    private static readonly IReadOnlySet<string> Quiet = new HashSet<string>([
        nameof(CheckCanJump),
        nameof(JumpNow),
        nameof(CheckFreeJump),
        nameof(Jump_Hold),
        nameof(Jump_Pos),
        nameof(Jump_Obstacle),
        nameof(Jump_Wall),
        nameof(Jump_Verge),
    ]);

    private DV_Status WantsOptional(JUMP_MODULE jump, JumpState request) =>
        _bot.Allows(jump) ? Wants(request) : DV_Status.Failure;
}
