/*
 * Checks how a pet follows its master, in a race of two with the bots paused and a pet in the
 * player's profile. Some tests let the race bring about the events, others dispatch them on the
 * master by hand. Gap is the pet's X minus the player's, so it is negative behind a racer on the
 * way out and positive on the way back.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class PetTests : IDisposable
{
    private const string PetID = "CP_002";

    private readonly Headless _game = Headless.Race(
        new RaceOptions
        {
            MapText = Maps.Flat,
            Racers = 2,
            PausesBots = true,
            AdjustProfile = RaceProfile.WithPet(PetID),
        }
    );

    private PetFollow Pet => _game.Player.PlayerPet!;

    private float Gap => Pet.Node.Position.X - _game.Player.Position.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_trails_its_master_both_ways_even_after_a_quick_wait_at_the_treasure()
    {
        _game.Run(2);
        Assert.Equal(PetID, Pet._petAnim.SkinName);
        Assert.InRange(Gap, -1.5, -0.5);

        _game.RunUntil(PlayerState.TAKE_TREASURE);
        Assert.Equal((PetFollow.ANIM_WIN, -1), (Pet._petAnim.Animation, Pet._currentDirect));

        // The taps shorten the wait, so the pet has less time to turn before its master leaves.
        _game.Tap(25).Run(4);
        Assert.True(_game.Player.HasPlayerState(PlayerState.RUN));
        Assert.InRange(Gap, 0.5, 1.5);
    }

    [Fact]
    public void It_waits_under_the_first_point_of_rebirth_that_it_is_told()
    {
        var point = _game.Player.Position + new Vector2(10, 5);

        Dispatch(_game.Player, EVENT_NAME.MASTER_REBORN, point);
        // The second point must be ignored: the pet waits 3 units below the first.
        Dispatch(_game.Player, EVENT_NAME.MASTER_REBORN, Vector2.Zero);
        _game.Run(1.5);

        Assert.True(Vector2.Distance(point - new Vector2(0, 3), Pet.Node.Position) < 0.01);
    }

    [Fact]
    public void Reused_it_follows_only_its_new_master()
    {
        var (pet, newMaster) = (Pet, _game.Bots[0]);
        _game.Run(1);
        // Returns the pet while it is busy with the treasure, so that a state left over would
        // show.
        Dispatch(_game.Player, EVENT_NAME.MASTER_TAKE_TREASURE);
        _game.Player.ResetPet();

        Assert.Same(pet.Node, MapObjectManager.Instance.SpawnCharacter(PetTemplate.Name));
        pet.Initialize(newMaster);
        // The old master dies after the handover, and the pet must not react.
        Dispatch(_game.Player, EVENT_NAME.MASTER_DIE);
        _game.Run(3);

        Assert.Equal((PetState.IDLE, Skeleton.DefaultSkin), (pet._petState, pet._petAnim.SkinName));
        Assert.InRange(newMaster.Position.X - pet.Node.Position.X, 0.5, 1.5);
    }
}
