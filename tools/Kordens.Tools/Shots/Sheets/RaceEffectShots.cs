/*
 * Shows how race effects develop, with a row for each template and a column for each age. Take
 * fills a sheet with inactive copies, starts each copy as many ticks before the shot as its age,
 * and saves the sheet. One run serves all sheets, each disposed before the next is made.
 */
namespace Kordens.Tools.Shots;

/// <summary>Every effect of a race as a strip of frames, a few effects to a sheet.</summary>
public sealed class RaceEffectShots : IShotSet
{
    private const int StripsOnASheet = 10;

    /// <summary>
    /// Must ascend: the first age carries the effect's label, and the last sets the length of the
    /// countdown, so a larger age placed earlier would never start.
    /// </summary>
    private static readonly int[] AgesInTicks = [4, 9, 16, 26, 40, 60];
    private static readonly Vector2 Cell = new(460);

    /// <summary>Where a racer's feet would be in a cell.</summary>
    private static readonly Vector2 Ground = new(0, -140);

    public void Take(Studio studio)
    {
        using var run = Headless.Bare(studio.Options);
        foreach (var (index, templates) in EffectTemplates.All.Chunk(StripsOnASheet).Index())
        {
            using var sheet = new ContactSheet(templates.Length * AgesInTicks.Length, Cell, AgesInTicks.Length);
            // The list is needed because AddFrame has side effects: a lazy query would build and
            // add the frames again on each pass of the countdown.
            var frames = templates
                .SelectMany(template => AgesInTicks.Select(age => AddFrame(sheet, template, age)))
                .ToList();

            // The oldest frames start first, so that all have their age when the picture is taken.
            for (var ticksLeft = AgesInTicks[^1]; ticksLeft > 0; ticksLeft--)
            {
                // A frame of age 60 starts before the first tick and gets all 60; one of age 4
                // starts with 4 left and gets 4.
                foreach (var frame in frames.Where(frame => frame.Age == ticksLeft))
                    Start(frame.Effect);
                run.Tick();
            }
            studio.Shoot($"race-effects-{index + 1}");
        }
    }

    private static (Node Effect, int Age) AddFrame(ContactSheet sheet, EffectTemplates.Template template, int age)
    {
        var effect = template.Build().Inactive();
        sheet.Add(
            age == AgesInTicks[0] ? template.Particles : $"{age * GameTime.TickSeconds:0.00} s",
            effect,
            OriginOf(template)
        );
        return (effect, age);
    }

    /// <summary>
    /// The jump trail starts at (0, -420), well below a cell that reaches 230 down from its centre.
    /// </summary>
    private static Vector2 OriginOf(EffectTemplates.Template template) =>
        template.Name switch
        {
            EffectInGameManager.VFX_JUMPTRAIL => Ground * 3,
            EffectInGameManager.VFX_EXPLOSION_BOMB
            or EffectInGameManager.VFX_EXPLOSION_MEAT
            or EffectInGameManager.VFX_FX_DIEBYBOMB
            or EffectInGameManager.VFX_WATER_SPLASH => Ground,
            _ => Vector2.Zero,
        };

    private static void Start(Node effect)
    {
        effect.SetActive(true);
        var controller = effect.Require<EffectInGameController>();
        controller.Initialize(effect.Position, LAYER_MANAGER.FX_INGAME);
        // A rig left without an animation by Initialize plays its skeleton's first one.
        if (controller._anim is { Animation: null } rig)
            rig.Play(rig.Skeleton.AnimationNames.First());
    }
}
