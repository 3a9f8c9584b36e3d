namespace Kordens.Game.Tutorial;

/// <summary>How a mask step is answered.</summary>
public enum StepAnimation
{
    Tap = 0,
    Move = 1,
    Drag = 2,
}

/// <summary>The authored steps of a <see cref="TutorialMask"/>, one for each of its targets.</summary>
public sealed class TutorialMaskConfig : TutorialStepScriptableObject
{
    public const float DefaultJumpSpeed = 200;

    public List<StepConfig> stepConfigs { get; init; } = [];

    /// <summary>What the authoring check does: a step without a jump speed or a size gets the defaults of both.</summary>
    public void OnValidate()
    {
        foreach (var step in stepConfigs)
        {
            if (step.jumpSpeed == 0 || step.size == 0)
                (step.jumpSpeed, step.size) = (DefaultJumpSpeed, 1);
        }
    }

    public sealed class StepConfig
    {
        public StepAnimation stepAnimation { get; init; } = StepAnimation.Tap;

        public bool enableTimeout { get; init; }

        public float timeout { get; init; }

        /// <summary>Interface units a second of the finger's jump to the next target.</summary>
        public float jumpSpeed { get; set; } = DefaultJumpSpeed;

        /// <summary>The scale of the highlight circles.</summary>
        public float size { get; set; } = 1;

        /// <summary>0 leaves the finger where it is; any other angle places and turns it by the circle.</summary>
        public float rotatePointingFinger { get; init; }

        public Sprite? circleShape { get; init; }

        public Sprite? fingerShape { get; init; }
    }
}
