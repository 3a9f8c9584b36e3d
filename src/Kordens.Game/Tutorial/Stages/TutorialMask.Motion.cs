/*
 * Places the highlight on a step's target and moves the finger with one tween, kept in myTween.
 * UpdatePosition sets the first pair of circles; NextStepAnimation starts a jump towards the
 * second pair, once for a move or looping for a drag. The isAnimating flag keeps the two apart:
 * while it is set, both return at once.
 */
namespace Kordens.Game.Tutorial;

// The highlight's shapes and places, and the finger's jumps from one target to the next.
public partial class TutorialMask
{
    private const float JumpPower = 2;
    private static readonly Vector2 FingerOffset = new(-120, 120);

    private void StopJump()
    {
        myTween?.Kill();
        myTween = null;
        if (testMoving is not null)
            Tweens.Kill(testMoving);
    }

    private void LoadStepSprite(int step)
    {
        // A step beyond the configurations, or a null shape, leaves the present sprites in place.
        if (step >= _stepConfigs.Count)
            return;
        var config = Config(step);
        if (config.circleShape is { } circle)
            SetCircleShape(circle);
        if (config.fingerShape is { } finger)
            pointingFinger.Sprite = finger;
    }

    private void LoadDefaultSprite()
    {
        if (defaultCircleShape is { } circle)
            SetCircleShape(circle);
        if (defaultFingerShape is { } finger)
            pointingFinger.Sprite = finger;
    }

    private void SetCircleShape(Sprite shape) => (maskCircle.Sprite, maskCircle2.Sprite) = (shape, shape);

    private static Vector2 Centre(Node target) =>
        target.Get<Frame>() is { } frame ? frame.CanvasCenter : target.Position;

    /// <summary>Puts the highlight on the step's target, and the finger beside it when the step says so.</summary>
    private void UpdatePosition(int step)
    {
        if (isAnimating || Target(step) is not { } target)
            return;
        Log.Info("CURRENT STEP: " + currentStep);
        var config = Config(step);
        foreach (var circle in (ReadOnlySpan<Picture>)[maskCircle, maskCircleClick])
        {
            circle.Node.Position = Centre(target);
            circle.Node.LocalScale = new(config.size);
        }

        // Zero leaves the finger as it is. The offset is added to the circle's new place, so this
        // must follow the loop: a circle at (300, 200) puts the finger at (180, 320).
        if (config.rotatePointingFinger != 0)
        {
            pointingFinger.Node.LocalRotation = config.rotatePointingFinger;
            pointingFinger.Node.LocalPosition = maskCircleClick.Node.LocalPosition + FingerOffset;
        }
    }

    private Tween JumpToNextTarget()
    {
        var local = maskCircleClick2.Node.LocalPosition;
        // With either local coordinate at exactly zero, the goal is the circle's own position,
        // without the offset.
        var goal = local.X == 0 || local.Y == 0 ? maskCircleClick2.Node.Position : Node.ToWorld(local + FingerOffset);
        var finger = pointingFinger.Node;
        // The time follows the distance: 600 units at a jumpSpeed of 300 take 2 seconds.
        var seconds = Vector2.Distance(finger.Position, goal) / Config(currentStep).jumpSpeed;
        StopJump();
        return myTween = finger.JumpTo(goal, JumpPower, seconds);
    }

    private void RunAnimationMoveTo()
    {
        isAnimating = true;
        maskCircle.Node.SetActive(false);
        maskCircleClick.Node.SetActive(false);
        maskCircle2.Node.SetActive(true);
        maskCircleClick2.Node.SetActive(true);
        JumpToNextTarget()
            .OnComplete(() =>
            {
                isAnimating = false;
                Log.Info("RunAnimationMoveTo CURRENT STEP += 1");
                // Raised only on landing, so JumpToNextTarget still reads the speed of the step
                // being left.
                currentStep++;
            });
    }

    private void RunAnimationDragRepeat()
    {
        isAnimating = true;
        maskCircle2.Node.SetActive(true);
        maskCircleClick2.Node.SetActive(true);
        // A looping jump leaves currentStep alone and repeats until StopJump kills it, as
        // NextAfterDrag does.
        JumpToNextTarget().Looped();
    }

    public void NextStepAnimation(StepAnimation type)
    {
        if (isAnimating)
            return;
        if (type == StepAnimation.Move)
            RunAnimationMoveTo();
        else if (type == StepAnimation.Drag)
            RunAnimationDragRepeat();
    }
}
