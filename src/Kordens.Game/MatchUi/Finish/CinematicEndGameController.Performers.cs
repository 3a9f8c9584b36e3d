/*
 * Plays the cat on its rockets and the light behind the winners. ResetPerformers hides both and
 * looks up the rocket bones, timers started by PlayEndGameDecor then call BringInCat and
 * SwitchOnWinLight, and OnUpdate calls KeepFiresOnRockets to hold the two fires under their
 * rockets.
 */
namespace Kordens.Game.MatchUi;

public sealed partial class CinematicEndGameController
{
    public const string ROCKET_LEFT = "Rocket2";
    public const string ROCKET_RIGHT = "Rocket4";
    public const string ANIM_KITTY = "anim_idle";
    public const string ANIM_WIN_LIGHT_APPEAR = "anim_appearance";
    public const string ANIM_WIN_LIGHT_IDLE = "anim_idle";

    private const float CatFlightSeconds = 1.5f;

    private RigBone? _rocketLeft;
    private RigBone? _rocketRight;

    public required Rig _djKitty { get; init; }
    public required Node _kittyStartPos { get; init; }
    public required Node _kittyEndPos { get; init; }

    /// <summary>The left and the right rocket's fire, both children of the cat.</summary>
    public required IReadOnlyList<Node> _effectFires { get; init; }

    public required Rig _winLight { get; init; }

    private void ResetPerformers()
    {
        // Ends a flight left from the last show, which would otherwise go on moving the cat.
        Tweens.Kill(_djKitty.Node);
        _djKitty.Node.SetActive(false);
        _djKitty.Play(ANIM_KITTY, loop: true);
        _rocketLeft = _djKitty.FindBone(ROCKET_LEFT);
        _rocketRight = _djKitty.FindBone(ROCKET_RIGHT);
        _winLight.Reset();
        _winLight.Node.SetActive(false);
    }

    private void BringInCat()
    {
        _djKitty.Node.Position = _kittyStartPos.Position;
        _djKitty.Node.SetActive(true);
        // The easing overshoots at both ends. Starting 0.7 s into the show, the flight ends at 2.2
        // s, just before the light at 2.5 s.
        _djKitty.Node.MoveTo(_kittyEndPos.Position, CatFlightSeconds).Eased(Ease.InOutBack);
    }

    private void SwitchOnWinLight()
    {
        _winLight.Node.SetActive(true);
        _winLight.Play(ANIM_WIN_LIGHT_APPEAR);
        _winLight.Queue(ANIM_WIN_LIGHT_IDLE, loop: true);
    }

    private void KeepFiresOnRockets()
    {
        // The pattern wants exactly two fires; with any other number none is moved.
        if (
            !_djKitty.IsLive
            || _effectFires is not [var left, var right]
            || _rocketLeft is null
            || _rocketRight is null
        )
            return;

        // Only X follows the bone, so each fire keeps its own height.
        left.LocalPosition = left.LocalPosition.WithX(_rocketLeft.LocalPosition.X);
        right.LocalPosition = right.LocalPosition.WithX(_rocketRight.LocalPosition.X);
    }
}
