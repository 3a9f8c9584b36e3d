namespace Kordens.Engine.Ui;

/// <summary>Shows a fraction by stretching a frame over that much of its parent, so that rounded ends stay round.</summary>
public sealed class ProgressBar : Component
{
    public required Frame Fill { get; init; }

    /// <summary>From 0, which hides the fill, to 1. Anything else is brought into that range.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.AnchorMax = new(field, 1);
            Fill.Node.SetActive(field > 0);
        }
    }
}
