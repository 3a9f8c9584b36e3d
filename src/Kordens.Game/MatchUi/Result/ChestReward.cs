/*
 * Flies one chest icon from a start point through a centre to a target, in two legs on the same
 * Node. Initialize resets the node and starts the Fly routine, which tweens x and y apart with
 * different easings, so that the path curves. Land ends the flight and sends the key on which
 * RewardChain goes on to Play Again.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The won chest: it swells on its way to the middle, holds there, and shrinks into the way out.</summary>
public sealed class ChestReward : Component
{
    private const float StartScale = 0.25f;
    private const float _timeCenter = 0.2f;
    private const float _timeDelayChest = 0.2f;
    private const float _timeTarget = 0.5f;
    private const Ease _easeCenterX = Ease.OutQuad;
    private const Ease _easeCenterY = Ease.InOutSine;
    private const Ease _easeTargetX = Ease.OutQuad;
    private const Ease _easeTargetY = Ease.InBack;

    public required Picture _icon_ChestReward { get; init; }
    public required ParticleEffect _parLight { get; init; }
    public required ParticleEffect _parFollow { get; init; }

    /// <summary>Starts a flight, at whose end all are sent <see cref="EVENT_NAME.HIDE_CHEST_REWARD"/>.</summary>
    public void Initialize(Vector2 startPos, Vector2 centerPos, Vector2 targetPos)
    {
        // Tweens left from an earlier flight would pull against the scale and position set below.
        Tweens.Kill(Node);
        Node.LocalScale = new(StartScale);
        Node.Teleport(startPos);
        Node.SetActive(true);
        _parLight.Node.SetActive(true);
        _parFollow.Restart();
        StartRoutine(Fly(centerPos, targetPos));
    }

    private IEnumerator<Wait> Fly(Vector2 center, Vector2 target)
    {
        Node.ScaleTo(1, _timeCenter);
        Node.MoveXTo(center.X, _timeCenter).Eased(_easeCenterX);
        Node.MoveYTo(center.Y, _timeCenter).Eased(_easeCenterY);
        // The first leg takes 0.2 s of these 0.4 s; the rest is the hold in the middle.
        yield return Wait.Seconds(_timeCenter + _timeDelayChest);

        _parLight.Node.SetActive(false);
        Node.ScaleTo(0, _timeTarget).Eased(Ease.InQuad);
        Node.MoveXTo(target.X, _timeTarget).Eased(_easeTargetX);
        // The three tweens last equally long, so one callback is enough to end the flight, about
        // 0.9 s after its start.
        Node.MoveYTo(target.Y, _timeTarget).Eased(_easeTargetY).OnComplete(Land);
    }

    private void Land()
    {
        Node.SetActive(false);
        DispatchAll(EVENT_NAME.HIDE_CHEST_REWARD);
    }
}
