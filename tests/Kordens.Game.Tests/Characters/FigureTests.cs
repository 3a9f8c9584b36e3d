/*
 * Drives skeleton figures in a booted headless game with no race, one through the pet preview and
 * one on a bare rig. xUnit builds a new instance for each test, so each gets its own game, which
 * Dispose ends.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class FigureTests : IDisposable
{
    private readonly Headless _game = Headless.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pet_preview_keeps_its_pet_when_asked_for_none()
    {
        var preview = PetUI.Create();
        Stage.Spawn(preview.Node);

        preview.LoadPetAnim(DesignContainer.ConvertPetType("CP_002"), "CP_002");
        // This second load must leave the skin, animation and alpha of the first as they were.
        preview.LoadPetAnim(enumPetType.NoPet, "");

        var pet = preview._petAnim;
        Assert.Equal(("CP_002", PetFollow.ANIM_IDLE, 1), (pet.SkinName, pet.Animation, pet.Alpha));
    }

    [Fact]
    public void An_appearing_figure_shows_after_its_delay_and_tells_when_it_has_played()
    {
        var rig = Rig.Create(RacerRigs.Pet);
        var figure = rig.Node.Add(new SkeletonAnimInGame());
        Stage.Spawn(rig.Node);
        figure.Initialize(rig);

        figure.PlayAnimation(PetFollow.ANIM_IDLE, looping: true, delayTime: 0.5f);
        figure.PlayAnimation(PetFollow.ANIM_JUMP, looping: false, delayTime: 0.5f);
        Assert.Equal((0, animStatus.ANIM_STATE_PLAY), (rig.Alpha, figure.state));

        // Covers one delay of 0.5 s plus the full jump, the animation asked for last.
        _game.Run(0.5 + rig.Skeleton.LengthOf(PetFollow.ANIM_JUMP));
        Assert.Equal((1, true), (rig.Alpha, figure.AnimIsCompleted()));
    }
}
