namespace Kordens.Game.Match;

/// <summary>The leaves that both kinds of jump tree have. A leaf named after a request asks whether that is pending.</summary>
public abstract class BotJumpAgent<TModule>(TModule module) : DrevikAgent
    where TModule : BotJumpModule
{
    protected TModule _bot => module;

    /// <summary>Holds the tree up until the bot may jump.</summary>
    public DV_Status CheckCanJump() => Once(_bot.CheckCanJump());

    /// <summary>Presses the jump; fails when no request is pending.</summary>
    public DV_Status JumpNow()
    {
        if (_bot.jumpState == JumpState.None)
            return DV_Status.Failure;

        _bot.SetJumpNow();
        return DV_Status.Success;
    }

    public DV_Status Jump_Obstacle() => Wants(JumpState.Jump_Obstacle);

    protected DV_Status Wants(JumpState request) => When(_bot.jumpState == request);

    protected override string HoldingLeaf => nameof(CheckCanJump);

    protected override bool IsHeldUp => !_bot.CheckCanJump();

    /// <summary>With no request pending, a leaf that asks for one answers at once, and so does the jump.</summary>
    protected bool HasNoRequest => _bot.jumpState == JumpState.None;
}
