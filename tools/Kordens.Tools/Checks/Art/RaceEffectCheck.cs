/*
 * Checks the art of the race in two stages. FindFaults first compares names: the spawner's
 * constants with the templates, the templates' particles with the effect files, and the needs in
 * Rigs with the skeletons. Only when that finds nothing are the finish, the smoke and the markers
 * built, so that a lack already found is returned as a fault and not thrown by the building.
 */
using System.Reflection;

namespace Kordens.Tools.Checks;

/// <summary>Every effect that the spawner names has a template, and effects, markers and the finish find their art.</summary>
public sealed class RaceEffectCheck : IContentCheck
{
    /// <summary>
    /// Filled when the class is initialised, ahead of FindFaults, so the two effects looked up by
    /// RigOf must have a template by then. Each worn template adds its own rig, which must be set,
    /// and all of those need the same opening and loop.
    /// </summary>
    private static readonly RigNeeds[] Rigs =
    [
        new(RigOf(EffectInGameManager.VFX_FX_DIEBYBOMB)) { Animations = [EffectInGameController.BurnedAnimation] },
        new(RigOf(EffectInGameManager.VFX_FX_STUN)) { Animations = [EffectInGameManager.StunAnimation] },
        .. EffectTemplates
            .All.Where(template => template.IsWorn)
            .Select(template => new RigNeeds(template.RigId!)
            {
                Animations = [EffectTemplates.WornOpening, EffectTemplates.WornLoop],
            }),
        new(MarkerTemplates.BeastRig) { Animations = [TrapBeast.ANIM_BITE_STICK] },
        new(TreasureLayout.HoardRig) { Animations = [TreasureLayout.HoardAnimation] },
        new(FinishLayout.GateRig) { Animations = [FinishLayout.GateAnimation] },
        new(FinishLayout.CatRig)
        {
            Animations = [CinematicEndGameController.ANIM_KITTY],
            Bones = [CinematicEndGameController.ROCKET_LEFT, CinematicEndGameController.ROCKET_RIGHT],
        },
        new(FinishLayout.WinLightRig)
        {
            Animations =
            [
                CinematicEndGameController.ANIM_WIN_LIGHT_APPEAR,
                CinematicEndGameController.ANIM_WIN_LIGHT_IDLE,
            ],
        },
    ];

    /// <summary>
    /// Found by reflection, so a new public "VFX_" constant is checked with no change here. It must
    /// be a const string: GetRawConstantValue throws for a static field that is not a constant.
    /// </summary>
    private static IEnumerable<string> NamedEffects =>
        typeof(EffectInGameManager)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(constant => constant.Name.StartsWith("VFX_", StringComparison.Ordinal))
            .Select(constant => (string)constant.GetRawConstantValue()!);

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        // Except yields each name once, even if several constants hold the same one.
        var withoutTemplate = NamedEffects.Except(EffectTemplates.All.Select(template => template.Name));
        // The run dust belongs to the models and not to an effect template, so it is added by
        // hand.
        var withoutFile = EffectTemplates
            .All.Select(template => template.Particles)
            .Append(ModelTemplates.RunDust)
            .Except(EffectRecipe.Ids);
        // The spreads run the lazy queries at once, so the count below is final.
        List<Fault> faults =
        [
            .. withoutTemplate.Select(name => new Fault(EffectRecipe.Folder, name, "no template has this name")),
            .. withoutFile.Select(id => new Fault(EffectRecipe.FileOf(id), "file", "the game needs this effect")),
            .. Rigs.SelectMany(rig => rig.FindFaults()),
        ];
        if (faults.Count == 0)
            BuildTheRest();
        return faults;
    }

    private static string RigOf(string name) => EffectTemplates.All.First(template => template.Name == name).RigId!;

    /// <summary>A template throws when a sprite or an effect of its is missing, and that is reported as a fault.</summary>
    private static void BuildTheRest()
    {
        // Nothing is caught here: an exception passes through FindFaults to its caller.
        FinishLayout.Build();
        TreasureLayout.BuildSmoke();
        Stage.Spawn(new Node().With(MarkerTemplates.Define(new Pool(nameof(MarkerTemplates)))));
    }
}
