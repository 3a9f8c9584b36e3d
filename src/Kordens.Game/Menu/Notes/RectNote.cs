namespace Kordens.Game.Menu;

/// <summary>A count on the corner of a button.</summary>
public class RectNote : Component
{
    public required Label _txt { get; init; }

    public required Picture ImageCircle { get; init; }

    public Tone ColorNotifi { get; init; } = Tone.Red;

    /// <summary>For a count that the player has seen.</summary>
    public Tone ColorWarning { get; init; } = Tone.Blue;

    /// <summary>Shows a count; negated, as one already seen. 0 hides the badge.</summary>
    public virtual void SetNotifi(int value)
    {
        Node.SetActive(value != 0);
        ImageCircle.Sprite = Badges.Plate(value < 0 ? ColorWarning : ColorNotifi);
        _txt.SetNumber(Math.Abs(value));
    }
}
