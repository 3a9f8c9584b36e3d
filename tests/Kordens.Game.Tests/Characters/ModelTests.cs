/*
 * Checks what a character model carries and how it gives it back: stuck markers, flashes, attached
 * effects and the state of a pooled body. Most tests take models from a headless race and read the
 * figure's flash and alpha as time passes. Two objects may hold the same pooled marker or body one
 * after the other, so several checks are about who owns it now. The last test needs no race and
 * watches a character preview.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class ModelTests
{
    [Fact]
    public void A_marker_that_timed_out_is_no_longer_its_racers_to_remove()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var (first, second) = (game.Player.PlayerModel, game.Bots[0].PlayerModel);
        first.AddShuriken();
        var marker = first.Markers.Single();
        // Runs just past the time a marker stays stuck, after which the first model must have let
        // go of it.
        game.Run(ShurikenFollow.StuckSeconds + 0.1);
        Assert.Empty(first.Markers);

        // Goes on until reuse hands the very same marker to the second racer.
        while (!second.Markers.Contains(marker))
            second.AddShuriken();
        // The first racer no longer owns the marker, so this must leave it active on the second,
        // drawn one layer below its new racer.
        first.RemoveShuriken();

        Assert.True(marker.Node.IsActive);
        Assert.Equal(game.Bots[0].LayerIndex - 1, marker._shuriken!.SortingOrder);
        // The effects under the node must match the list, so none hangs there unlisted.
        Assert.Equal(second.Markers.Count, second.Node.GetAllInChildren<EffectInGameController>().Count);

        second.RemoveShuriken();
        Assert.Empty(second.Node.GetAllInChildren<EffectInGameController>());
    }

    [Fact]
    public void A_reused_body_starts_clean()
    {
        using var game = Headless.Race(Maps.Flat);
        var pool = CharacterHelper.Pool_Model_Container!;
        var name = CharacterHelper.GetCharacterModelName(enumCharacterType.CoDaVang)!;
        var model = pool.Take(name)!.Require<CharacterModelController>();
        model.Initialize(isMainPlayer: true, enumCharacterType.CoDaVang);
        // Loads the body with an outline, a flash, a marker and an attached effect, each of which
        // could outlive its return to the pool.
        model.SetOutlineActive(true);
        model.SetFlashEff();
        model.AddBeastFollow(duration: 3, interval: 1);
        var rider = EffectInGameManager.Instance.SpawnVFX(EffectInGameManager.VFX_SHIELD, model.Node);
        game.Run(0.2);
        Assert.True(model._characterAnim.Flash > 0);

        Pools.Return(model.Node);
        // The pool must give back this same node, or the checks below would pass on a body that
        // was never used.
        Assert.Same(model.Node, pool.Take(name));
        // Now a rival's body, so the skin must change too.
        model.Initialize(isMainPlayer: false, enumCharacterType.CoDaVang);
        game.Run(1);

        var body = model._characterAnim;
        Assert.Equal(("other_player", Color.White, 0), (body.SkinName, body.Color, body.Flash));
        Assert.False(model.Node.Find(CharacterModelController.LightEffectName)!.IsActive);
        Assert.False(Pools.IsTaken(rider));
        Assert.Empty(model.Markers);
    }

    [Fact]
    public void The_flash_of_a_reborn_racer_ends_with_its_immortality()
    {
        using var game = Headless.Race(Maps.Level(cells: 120));
        var body = game.RunUntil(game.Player.CanBeDame).Player.PlayerModel._characterAnim;

        game.Player.Hurt(game.Player.MaxHP);
        // Waits for a strong flash first, so that the next wait is for the end of the immortality
        // after rebirth, and then allows 1.2 s for the flash to fade out.
        game.RunUntil(() => body.Flash > 0.5f).RunUntil(game.Player.CanBeDame).Run(1.2);

        // A whole second is read tick by tick, since a flash that still pulsed could be at zero in
        // a single reading.
        for (var tick = 0; tick < GameTime.TicksPerSecond; tick++, game.Tick())
            Assert.Equal((1, 0), (body.Alpha, body.Flash));
    }

    [Fact]
    public void A_racer_that_flashes_again_makes_no_garbage_and_its_flash_still_ends()
    {
        using var game = Headless.Race(Maps.Flat);
        var model = game.Player.PlayerModel;
        // The first flash may allocate what later ones reuse; only the second, begun while this
        // one still runs, is measured.
        model.SetFlashEff();
        game.Run(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        model.SetFlashEff();
        // The counter covers this thread alone and only grows, so equal readings mean that the
        // call allocated nothing.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        game.Run(0.4);
        Assert.True(model._characterAnim.Flash > 0);
        model.ResetFlashEff();
        game.Run(1.5);
        Assert.Equal((1, 0), (model._characterAnim.Alpha, model._characterAnim.Flash));
    }

    // The timer rests between flashes. A flash begun on a resting body must keep the beat of one begun on a body that
    // is still flashing, wherever in the tick it begins, also when it is cut short and begun again in the same call.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_flash_on_a_resting_body_keeps_the_beat_of_one_on_a_flashing_body(bool fromARoutine, bool afterAReset)
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var (flashing, resting) = (game.Player.PlayerModel, game.Bots[0].PlayerModel);
        // This body has flashed once and been stopped, and gets 1.5 s to come to rest before the
        // other begins.
        resting.SetFlashEff();
        resting.ResetFlashEff();
        game.Run(1.5);
        flashing.SetFlashEff();
        game.Run(0.4);
        Assert.True(flashing._characterAnim.Flash > 0);
        Assert.Equal(0, resting._characterAnim.Flash);

        void Begin()
        {
            foreach (var model in new[] { flashing, resting })
            {
                if (afterAReset)
                    model.ResetFlashEff();
                model.SetFlashEff();
            }
        }
        // With a delay of 0 the flashes begin from inside a routine, otherwise from outside the
        // tick.
        if (fromARoutine)
            Routines.After(0, Begin);
        else
            Begin();

        // Until the first beat each fades in from where it was; from then on the two must be alike.
        game.Run(0.29);
        for (var tick = 0; tick < 2 * GameTime.TicksPerSecond; tick++, game.Tick())
        {
            var (shown, rested) = (flashing._characterAnim, resting._characterAnim);
            Assert.Equal((shown.Flash, shown.Alpha), (rested.Flash, rested.Alpha));
        }
    }

    [Theory]
    [InlineData(5, 2, 3)]
    [InlineData(4, 2, 2)]
    [InlineData(4, 0, 0)]
    public void A_stepped_beast_shakes_once_for_each_interval_begun(float duration, float interval, int shakes)
    {
        using var game = Headless.Race(Maps.Flat);
        game.Player.PlayerModel.AddBeastFollow(duration, interval);
        var beast = (BeastFollow)game.Player.PlayerModel.Markers.Single();

        // Stepped by hand, 1 s at a time and well past its duration. Intervals of 2 s begin at 0,
        // 2 and 4, so 5 s give three shakes; with 4 s the last would begin just as the beast ends,
        // which leaves two. An interval of 0 gives none.
        for (var second = 0; second < 10; second++)
            beast.UpdateShuriken(1);

        Assert.Equal(shakes, beast.countShake);
    }

    [Fact]
    public void A_preview_fades_in_and_reports_each_loop_once_however_often_it_was_loaded()
    {
        using var game = Headless.Boot();
        var preview = CharacterUI.Create();
        Stage.Spawn(preview.Node);
        var (figure, loops) = (preview._charAnim, 0);

        preview.LoadCharacterAnim(enumCharacterType.Banana, () => loops++);
        preview.LoadCharacterAnim(enumCharacterType.AnhDaDen, () => loops++, isMain: false);
        Assert.Equal((0, "anh_da_den_xam"), (figure.Alpha, figure.SkinName));
        // Two and a half lengths hold two whole loops. Had the callback of the first load stayed
        // on as well, the count would be 4.
        game.Run(figure.Skeleton.LengthOf(CharacterUI.IdleAnimation) * 2.5);

        Assert.Equal((1, 2), (figure.Alpha, loops));
    }
}
