namespace Kordens.Game.Theme;

/// <summary>The picture behind a button: one of three cuts, chosen by height so that corners and lip stay in proportion.</summary>
internal sealed class ButtonPlate(Picture picture, float height, Tone tone)
{
    private readonly (string Name, float Lip) _cut = height switch
    {
        < 108 => ("small", 7),
        < 172 => ("medium", 13),
        _ => ("large", 20),
    };

    public Picture Picture => picture;

    public Tone Tone { get; set; } = tone;

    /// <summary>The height of the shaded edge under the face.</summary>
    public float Lip => _cut.Lip;

    public void Show(bool isEnabled, bool isPressed)
    {
        var shown = isEnabled ? Tone : Tone.Grey;
        var state = isPressed && shown != Tone.Grey ? "-pressed" : "";
        picture.Sprite = Kit.Sprite($"buttons/{Kit.Name(shown)}-{_cut.Name}{state}");
    }
}
