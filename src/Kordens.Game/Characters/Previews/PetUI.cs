namespace Kordens.Game.Characters;

/// <summary>A pet on a menu screen, hovering over its node.</summary>
public sealed class PetUI : FigurePreview
{
    private PetUI(Rig figure)
        : base(figure) => _petAnim = figure;

    public Rig _petAnim { get; }

    /// <summary>The id of the pet shown.</summary>
    public string _petID { get; private set; } = "";

    /// <summary>An empty preview. At scale 1 a pet is about 80 design pixels across, and hovers 60 up.</summary>
    public static PetUI Create(float scale = RacerRigs.ShowcaseScale)
    {
        var figure = Rig.Create(RacerRigs.Pet);
        return Mount(new PetUI(figure), figure, scale);
    }

    /// <summary>Shows the pet of that id. With no pet as <paramref name="type"/>, the one shown before stays.</summary>
    public void LoadPetAnim(enumPetType type, string petID, Action? completeAnim = null)
    {
        if (type == enumPetType.NoPet)
            return;

        (_completeAnim, _petID) = (completeAnim, petID);
        PetFollow.Dress(_petAnim, petID);
        _petAnim.Alpha = 1;
        _petAnim.Play(PetFollow.ANIM_IDLE, loop: true);
    }
}
